// Turns a double-size, upside-down, premultiplied picture into an upright one with straight alpha.
uniform sampler2D negative;
uniform vec2 pictureSize;
out vec4 pixel;

void main()
{
    vec2 uv = vec2(gl_FragCoord.x, pictureSize.y - gl_FragCoord.y) / pictureSize;
    vec4 here = textureLod(negative, uv, 0.0);
    // Clear pixels take the colour of what is near, or filtering would give the subject a dark fringe.
    vec4 paint = here.a > 0.0 ? here : textureLod(negative, uv, 4.0);
    pixel = vec4(paint.rgb / max(paint.a, 1e-4), here.a);
}
