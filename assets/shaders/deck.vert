#include "mesh_inputs.glsl"
#include "stage.glsl"

uniform vec3 _SphericalMaskPos;
uniform float _FlattenWidth; // how many times wider than deep the pool of light is

out vec3 vColour;
out vec2 vFromPool;

void main()
{
    vec3 world = worldPosition();
    vColour = aColour.rgb * aTint.rgb * _AmbientLight.rgb;
    vFromPool = (world - _SphericalMaskPos).xz / vec2(_FlattenWidth, 1.0);
    gl_Position = _ViewProjection * vec4(world, 1.0);
}
