// The mesh again, swollen and inside out: what shows around the real one is the outline. A vertex's alpha scales its width.
#include "mesh_inputs.glsl"
#include "character.glsl"

uniform float _Width;

flat out vec3 vColour;

void main()
{
    vColour = mix(k_Ink, aColour.rgb * aColour.rgb * 0.5, 0.36);
    float width = _Width * aColour.a * length(aObjectToWorld[1].xyz);
    gl_Position = _ViewProjection * vec4(worldPosition() + worldNormal() * width, 1.0);

    // Where there is no outline at all, the copy is sunk into the mesh so that the two do not flicker.
    if (aColour.a == 0.0)
        gl_Position.z += 0.002;
}
