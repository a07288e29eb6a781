#include "mesh_inputs.glsl"

out vec3 vWorld;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColour;
flat out vec4 vCustom;

void main()
{
    vWorld = worldPosition();
    vNormal = worldNormal();
    vUv = aUv;
    vColour = aColour * aTint;
    vCustom = aCustom;
    gl_Position = _ViewProjection * vec4(vWorld, 1.0);
}
