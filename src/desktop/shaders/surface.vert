// Positions are relative to the eye, which keeps them precise far from the origin.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 viewProjection;
uniform vec4 tint;
uniform vec2 textureOffset;
uniform float lead;

out vec3 point;
out vec3 facing;
out vec2 texel;
out vec4 paint;

#ifdef SKINNED
layout(location = 4) in ivec2 boneIndices;
layout(location = 5) in float secondWeight;
uniform mat3x4 bones[48];
#elif defined(INSTANCED)
uniform mat3x4 models[48];
#define model models[gl_InstanceID]
#else
uniform mat3x4 model;
#endif

void main()
{
#ifdef SKINNED
    mat3x4 placement = bones[boneIndices.x] * (1.0 - secondWeight) + bones[boneIndices.y] * secondWeight;
    facing = vec4(normal, 0.0) * placement;
#else
    mat3x4 placement = model;
    vec3 scaleSquared = model[0].xyz * model[0].xyz + model[1].xyz * model[1].xyz + model[2].xyz * model[2].xyz;
    facing = vec4(normal / max(scaleSquared, 1e-8), 0.0) * placement;
#endif
    point = vec4(position, 1.0) * placement;
    paint = color * tint;
    texel = uv + textureOffset;
    gl_Position = viewProjection * vec4(point, 1.0);
    gl_Position.z -= lead;
#ifdef BACKDROP
    gl_Position.z = 0.0;
#endif
}
