uniform vec2 pictureSize;
uniform vec3 zenith, horizon, nadir;

// The sky behind this pixel. The height fog fades to it too, so that sinking things melt into the backdrop.
vec3 gradient()
{
    vec2 uv = gl_FragCoord.xy / pictureSize;
    vec3 low = mix(nadir, horizon, smoothstep(-0.1, 0.55, uv.y));
    return mix(low, zenith, smoothstep(0.45, 1.15, uv.y + 0.5 * (uv.x - 0.5) * (uv.x - 0.5)));
}
