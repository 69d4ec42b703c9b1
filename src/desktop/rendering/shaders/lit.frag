#include "gradient.glsl"
in vec3 position, normal, inShadowMap;
in vec4 albedo;
in vec2 finish; // gloss, glow

uniform vec3 eye, toSun, sunlight, skyLight, bounceLight;
uniform vec4 fogColor, fogRanges; // the haze's start and end, the height fog's bottom and top
uniform vec4 contactShades[MAX_CONTACT_SHADES];
uniform int contactShadeCount;
uniform sampler2DShadow shadowMap;
out vec4 pixel;

float sunShare()
{
    const float SPREAD = 0.7 / SHADOW_MAP_SIZE;
    vec3 p = vec3(inShadowMap.xy, min(inShadowMap.z, 1.0) - 0.0002);
    // Shadows thin out at the map's edge, and long before they could land on scenery far below the action.
    vec2 fromMiddle = abs(p.xy - 0.5);
    float strength = smoothstep(-0.495, -0.44, -max(fromMiddle.x, fromMiddle.y)) * clamp(position.y - fogRanges.w + 1.2, 0.0, 1.0);
#ifdef SKINNED
    strength *= 0.75; // a big head should not leave the body in the dark
#endif
    if (strength <= 0.0) return 1.0;
    float share = texture(shadowMap, p + vec3(SPREAD, SPREAD, 0.0)) + texture(shadowMap, p - vec3(SPREAD, SPREAD, 0.0))
        + texture(shadowMap, p + vec3(SPREAD, -SPREAD, 0.0)) + texture(shadowMap, p - vec3(SPREAD, -SPREAD, 0.0));
    return mix(1.0, share * 0.25, strength);
}

// A soft patch on whatever lies below a character; it thins out as the character rises.
float contactShade()
{
    float shade = 0.0;
#ifndef SKINNED
    for (int i = 0; i < contactShadeCount; i++)
    {
        vec3 offset = contactShades[i].xyz - position;
        float inside = max(0.0, 1.0 - dot(offset.xz, offset.xz) * contactShades[i].w);
        shade += inside * inside * clamp(min(offset.y * 8.0, 1.15 - offset.y * 0.2), 0.0, 1.0);
    }
#endif
    return min(shade, 1.0);
}

// Light adds up on squared colours, a cheap stand-in for the screen's gamma.
void main()
{
    vec3 n = normalize(normal), view = eye - position;
    float range = length(view);
    view /= range;

    float sun = smoothstep(-0.1, 0.85, dot(n, toSun)) * sunShare();
    vec3 paint = albedo.rgb * albedo.rgb;
    vec3 lit = paint * (mix(bounceLight, skyLight, n.y * 0.5 + 0.5) + sunlight * sun) * (1.0 - 0.26 * contactShade() * max(n.y, 0.0));

    float glint = max(0.0, 1.0 - 6.0 * (1.0 - dot(n, normalize(toSun + view))));
    glint *= glint;
    glint *= glint;
    lit += finish.x * 0.6 * sun * glint * glint;

    float rim = 1.0 - clamp(dot(n, view), 0.0, 1.0);
    lit += 0.14 * (paint + vec3(0.8, 0.9, 1.0)) * rim * rim * rim * (0.4 + 0.6 * rim);

    vec3 color = sqrt(mix(lit, paint, finish.y));
    color = mix(color, fogColor.rgb, fogColor.a * smoothstep(fogRanges.x, fogRanges.y, range));
    color = mix(color, gradient(), (1.0 - smoothstep(fogRanges.z, fogRanges.w, position.y)) * (1.0 - finish.y));
    pixel = vec4(min(color, 1.0) * albedo.a, albedo.a);
}
