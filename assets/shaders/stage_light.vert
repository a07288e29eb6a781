// Beams and haloes. Their soft edges are in their vertices' alpha.
#include "mesh_inputs.glsl"
#include "stage.glsl"

out vec3 vColour;
out float vStrength;

void main()
{
    vColour = aColour.rgb * aTint.rgb * aTint.a * _AmbientLight.rgb * twinkle(aUv.y);
    vStrength = sqrt(aColour.a);
    gl_Position = _ViewProjection * vec4(slid(worldPosition()), 1.0);
}
