#include "mesh_inputs.glsl"

out vec3 vNormal; // as the camera sees it
out vec3 vColour;
out vec2 vPlace;  // on the model
out float vLamp;

void main()
{
    vNormal = mat3(_View) * worldNormal();
    vColour = aColour.rgb * aTint.rgb;
    vPlace = aPosition.xy;
    vLamp = aUv.x;
    gl_Position = _ViewProjection * vec4(worldPosition(), 1.0);
}
