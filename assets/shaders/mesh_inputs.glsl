// What a mesh's vertex shader is given. Skinned meshes arrive already bent.
#include "common.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;
layout(location = 4) in mat4 aObjectToWorld;
layout(location = 8) in vec4 aTint;
layout(location = 9) in vec4 aCustom;

vec3 worldPosition()
{
    return (aObjectToWorld * vec4(aPosition, 1.0)).xyz;
}

// Dividing by the squared scale keeps normals upright on stretched objects.
vec3 worldNormal()
{
    mat3 axes = mat3(aObjectToWorld);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    return normalize(axes * (aNormal / max(squaredScale, 1e-12)));
}
