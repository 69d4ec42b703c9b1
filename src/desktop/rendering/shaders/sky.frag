#include "gradient.glsl"
uniform float rays, stars;
out vec4 pixel;

float sunburst(vec2 fromCentre)
{
    float reach = length(fromCentre), wave = fromCentre.y / max(reach, 1e-4);
    for (int i = 0; i < 4; i++) wave = 2.0 * wave * wave - 1.0; // doubles the angle: sixteen rays
    float ray = mix(1.2, smoothstep(-0.12, 0.12, wave), smoothstep(0.03, 0.3, reach)); // the rays melt into a glow where they meet
    return (1.0 - smoothstep(0.25, 1.05, reach)) * (0.04 + 0.14 * ray);
}

// One star to each cell of a grid, most of them faint; the brightest get a cross of light.
float starlight(vec2 at)
{
    vec3 chance = fract(floor(at).xyx * vec3(0.1031, 0.1030, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yzz) * chance.zyx);
    vec2 offset = abs(fract(at) - 0.25 - 0.5 * chance.xy);
    float rank = chance.z * chance.z * chance.z, reach = length(offset);
    float core = 1.0 - smoothstep(0.0, 0.04 + 0.06 * rank, reach);
    float flare = max(0.0, 1.0 - reach * 4.0) * max(0.0, 1.0 - min(offset.x, offset.y) * 30.0) * step(0.85, rank);
    return min(1.0, core * (0.2 + 1.4 * rank) + flare);
}

void main()
{
    vec2 fromCentre = (gl_FragCoord.xy - pictureSize * vec2(0.5, 0.42)) / pictureSize.y;
    float light = rays * sunburst(fromCentre);
    if (stars > 0.0) light += stars * starlight(fromCentre * 20.0 + 100.0);
    pixel = vec4(mix(gradient(), vec3(1.0), light), 1.0);
}
