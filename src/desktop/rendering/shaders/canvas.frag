// Everything on the canvas is a distance to an edge, in pixels: worked out for boxes, looked up for letters and icons.
in vec2 local;
in vec2 uv;
in vec4 fill;
flat in vec4 shape; // a box's half size and corner radius; or, in w, the pixels to a texel of the distance field
flat in vec3 edge;  // how far the shape is grown, its border's width, and the width over which it fades
flat in vec4 borderColor;

uniform sampler2D source; // the distance fields, or the picture

out vec4 result;

void main()
{
    vec2 corner = abs(local) - shape.xy + shape.z;
    float distance = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.z;
    vec4 inside = fill;
#ifdef PICTURE
    vec4 picture = texture(source, uv);
    inside *= vec4(picture.rgb * picture.a, picture.a);
#else
    if (shape.w > 0.0) distance = textureLod(source, uv, 0.0).r * shape.w;
#endif
    distance -= edge.x;
    float outer = clamp(0.5 - distance / edge.z, 0.0, 1.0);
    float inner = clamp(0.5 - (distance + edge.y) / edge.z, 0.0, 1.0);
    if (edge.z > 1.0) inner = outer = outer * outer;
    result = inside * inner + borderColor * (outer - inner);
}
