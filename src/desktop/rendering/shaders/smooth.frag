// Smooths the stair steps of a picture drawn with one sample a pixel. Each pixel on an edge finds how far along the edge it
// lies, from where the edge's step ends on either side, and takes as much of its neighbour across the edge as the edge's true
// line would have covered of it. Pixels are read one by one: a renderer in software pays four reads for a filtered look-up, and
// pays for the whole of this on every pixel, edge or not.
#ifdef GL_ARB_derivative_control
#extension GL_ARB_derivative_control : enable
#endif
uniform sampler2D picture;
out vec4 pixel;

const float LEAST_CONTRAST = 0.03, LEAST_SHARE = 0.0625;

float luma(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

float lumaAt(ivec2 at)
{
    return luma(texelFetch(picture, clamp(at, ivec2(0), textureSize(picture, 0) - 1), 0).rgb);
}

#ifdef GL_ARB_derivative_control
// What the other pixel of this one's pair along x, or along y, holds. The renderer works pixels out in blocks of 2x2 and tells the
// difference across each pair, which is the other's value exactly where this one puts in nothing. Values are not negative.
float otherAlongX(float value, bool even)
{
    float fromOdd = abs(dFdxFine(even ? 0.0 : value)), fromEven = abs(dFdxFine(even ? value : 0.0));
    return even ? fromOdd : fromEven;
}

float otherAlongY(float value, bool even)
{
    float fromOdd = abs(dFdyFine(even ? 0.0 : value)), fromEven = abs(dFdyFine(even ? value : 0.0));
    return even ? fromOdd : fromEven;
}

// The eight neighbours' lumas, from three reads: the rest are in this pixel's block, or read by another pixel of it. Every pixel
// of the block has to come here, so this goes before any of them turns back.
void neighbours(ivec2 at, float middle, out vec4 sides, out vec4 corners)
{
    bvec2 even = equal(at & 1, ivec2(0));
    // Which way the other of each pair lies, a pixel either way.
    ivec2 toOther = ivec2(otherAlongX(float(at.x), even.x), otherAlongY(float(at.y), even.y)) - at;
    float beyondX = lumaAt(at - ivec2(toOther.x, 0)), beyondY = lumaAt(at - ivec2(0, toOther.y)), beyondBoth = lumaAt(at - toOther);
    float otherX = otherAlongX(middle, even.x), otherY = otherAlongY(middle, even.y);

    bvec2 ahead = greaterThan(toOther, ivec2(0));
    float east = ahead.x ? otherX : beyondX, west = ahead.x ? beyondX : otherX;
    float north = ahead.y ? otherY : beyondY, south = ahead.y ? beyondY : otherY;
    sides = vec4(north, south, east, west);
    // The corners towards the other pixel along both x and y, along x only, along y only, and along neither.
    float towardsBoth = otherAlongY(otherX, even.y), towardsX = otherAlongX(beyondY, even.x);
    float towardsY = otherAlongY(beyondX, even.y), towardsNeither = beyondBoth;
    float northEast = ahead.x ? (ahead.y ? towardsBoth : towardsX) : (ahead.y ? towardsY : towardsNeither);
    float northWest = ahead.x ? (ahead.y ? towardsY : towardsNeither) : (ahead.y ? towardsBoth : towardsX);
    float southEast = ahead.x ? (ahead.y ? towardsX : towardsBoth) : (ahead.y ? towardsNeither : towardsY);
    float southWest = ahead.x ? (ahead.y ? towardsNeither : towardsY) : (ahead.y ? towardsX : towardsBoth);
    corners = vec4(northEast, northWest, southEast, southWest);
}
#else
void neighbours(ivec2 at, float middle, out vec4 sides, out vec4 corners)
{
    sides = vec4(lumaAt(at + ivec2(0, 1)), lumaAt(at - ivec2(0, 1)), lumaAt(at + ivec2(1, 0)), lumaAt(at - ivec2(1, 0)));
    corners = vec4(lumaAt(at + ivec2(1, 1)), lumaAt(at + ivec2(-1, 1)), lumaAt(at + ivec2(1, -1)), lumaAt(at + ivec2(-1, -1)));
}
#endif

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 here = texelFetch(picture, clamp(at, ivec2(0), textureSize(picture, 0) - 1), 0);
    float middle = luma(here.rgb);
    vec4 sides, corners;
    neighbours(at, middle, sides, corners);
    float north = sides.x, south = sides.y, east = sides.z, west = sides.w;
    float lowest = min(middle, min(min(north, south), min(east, west)));
    float highest = max(middle, max(max(north, south), max(east, west)));
    float contrast = highest - lowest;
    if (contrast < max(LEAST_CONTRAST, highest * LEAST_SHARE))
    {
        pixel = here;
        return;
    }

    float northEast = corners.x, northWest = corners.y, southEast = corners.z, southWest = corners.w;

    // An edge that runs along x changes the light along y.
    float acrossY = 2.0 * abs(north + south - 2.0 * middle) + abs(northEast + southEast - 2.0 * east)
        + abs(northWest + southWest - 2.0 * west);
    float acrossX = 2.0 * abs(east + west - 2.0 * middle) + abs(northEast + northWest - 2.0 * north)
        + abs(southEast + southWest - 2.0 * south);
    bool runsAlongX = acrossY >= acrossX;

    // The neighbour across the edge is on the side where the light changes most.
    float before = runsAlongX ? south : west, after = runsAlongX ? north : east;
    bool towardsAfter = abs(after - middle) >= abs(before - middle);
    float other = towardsAfter ? after : before;
    ivec2 across = (runsAlongX ? ivec2(0, 1) : ivec2(1, 0)) * (towardsAfter ? 1 : -1);
    ivec2 along = runsAlongX ? ivec2(1, 0) : ivec2(0, 1);

    // Walk both ways along the line between this pixel and that neighbour, until the light along it is no longer the edge's: one
    // pixel, then four. Edges that step further apart are rare at this size, and those still get most of their slope. On that line
    // the light is the mean of the two pixels it runs between; one pixel along, those are neighbours that have been read already.
    float edgeLuma = 0.5 * (middle + other), threshold = 0.25 * abs(other - middle);
    float backLuma = 0.5 * (runsAlongX ? west + (towardsAfter ? northWest : southWest) : south + (towardsAfter ? southEast : southWest));
    float forthLuma = 0.5 * (runsAlongX ? east + (towardsAfter ? northEast : southEast) : north + (towardsAfter ? northEast : northWest));
    backLuma -= edgeLuma;
    forthLuma -= edgeLuma;
    bool backEndsNear = abs(backLuma) >= threshold, forthEndsNear = abs(forthLuma) >= threshold;
    if (!backEndsNear) backLuma = 0.5 * (lumaAt(at - 4 * along) + lumaAt(at - 4 * along + across)) - edgeLuma;
    if (!forthEndsNear) forthLuma = 0.5 * (lumaAt(at + 4 * along) + lumaAt(at + 4 * along + across)) - edgeLuma;

    float toBack = backEndsNear ? 1.0 : 4.0, toForth = forthEndsNear ? 1.0 : 4.0;
    bool backEndsNearer = toBack < toForth;
    float nearest = min(toBack, toForth), span = toBack + toForth;

    // Only the end where the step turns towards this pixel's side makes this pixel part of the slope.
    bool middleIsLower = middle - edgeLuma < 0.0;
    bool endTurns = ((backEndsNearer ? backLuma : forthLuma) < 0.0) != middleIsLower;
    float share = endTurns ? 0.5 - nearest / span : 0.0;

    // A pixel that stands out from all around it, such as a thin line's, is softened as a whole.
    float around = (2.0 * (north + south + east + west) + northEast + northWest + southEast + southWest) / 12.0;
    float lone = clamp(abs(around - middle) / contrast, 0.0, 1.0);
    lone = smoothstep(0.0, 1.0, lone);
    share = max(share, lone * lone * 0.75);

    pixel = mix(here, texelFetch(picture, clamp(at + across, ivec2(0), textureSize(picture, 0) - 1), 0), share);
}
