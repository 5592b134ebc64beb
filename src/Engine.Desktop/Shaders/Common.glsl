// Stands ahead of every shader.

layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 toSceneryShadow;
    mat4 toMovingShadow;
    vec4 eye;
    vec4 toSun;
    vec4 sunColor;
    vec4 skyLight;     // alpha: how strongly lamps shine
    vec4 groundLight;  // alpha: how strong reflections are
    vec4 fogColor;
    vec4 fogRange;     // start, 1 / depth, density
    vec4 lightmapArea; // corner, 1 / size
};

uniform mat4 uModel;
uniform vec4 uColor;
uniform vec4 uParams;

#ifdef VERTEX
#define PASSED out

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aFinish; // gloss, glow, second bone's weight, unlit
layout(location = 5) in vec2 aBones;

#ifdef SKINNED
uniform vec4 uBones[192]; // three rows to a bone

void place(out vec3 position, out vec3 normal)
{
    ivec2 row = ivec2(aBones) * 3;
    mat3x4 skin = mat3x4(
        mix(uBones[row.x], uBones[row.y], aFinish.z),
        mix(uBones[row.x + 1], uBones[row.y + 1], aFinish.z),
        mix(uBones[row.x + 2], uBones[row.y + 2], aFinish.z));
    position = vec4(aPosition, 1.0) * skin;
    normal = vec4(aNormal, 0.0) * skin;
}
#else
uniform vec4 uNormalScale;

void place(out vec3 position, out vec3 normal)
{
    position = (uModel * vec4(aPosition, 1.0)).xyz;
    normal = mat3(uModel) * (aNormal * uNormalScale.xyz);
}
#endif

#else
#define PASSED in

out vec4 fragment;
#endif
