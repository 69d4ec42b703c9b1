layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec3 vertexFinish; // gloss, glow, share of the outline
layout(location = 4) in vec3 vertexBones;  // two bones, and the second one's share
layout(location = 5) in mat3x4 placement;
layout(location = 8) in vec4 tint;         // for an outline: its colour and its width

uniform mat4 worldToClip;

#ifdef SKINNED
uniform vec4 bones[3 * MAX_BONES];

mat3x4 bone(float index)
{
    int first = 3 * int(index);
    return mat3x4(bones[first], bones[first + 1], bones[first + 2]);
}
#endif

#ifdef LIT
uniform mat4 worldToShadow;
uniform float shadowTexel;
out vec3 position, normal, inShadowMap;
out vec4 albedo;
out vec2 finish;
#else
flat out vec3 color;
#endif

void main()
{
#ifdef SKINNED
    mat3x4 toWorld = bone(vertexBones.x) * (1.0 - vertexBones.z) + bone(vertexBones.y) * vertexBones.z;
#else
    mat3x4 toWorld = placement;
#endif
    vec3 p = vec4(vertexPosition, 1.0) * toWorld;
    // Nothing is sheared, so dividing by the squared scales keeps the normals of a stretched mesh true.
    vec3 squaredScale = toWorld[0].xyz * toWorld[0].xyz + toWorld[1].xyz * toWorld[1].xyz + toWorld[2].xyz * toWorld[2].xyz;
    vec3 n = normalize(vec4(vertexNormal / max(squaredScale, 1e-8), 0.0) * toWorld);
#ifdef LIT
    position = p;
    normal = n;
    albedo = vertexColor * tint;
    finish = vertexFinish.xy;
    inShadowMap = (worldToShadow * vec4(p + n * shadowTexel * 2.2, 1.0)).xyz * 0.5 + 0.5;
#else
    // The line thins with what shrinks, or a vanishing thing would leave a blot behind.
    p += n * tint.a * vertexFinish.z * min(1.0, 8.0 * sqrt(dot(squaredScale, vec3(1.0))));
    color = tint.rgb;
#endif
    gl_Position = worldToClip * vec4(p, 1.0);
}
