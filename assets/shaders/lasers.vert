// A fan of rays, of which more light up as the tap streak climbs. A ray's u coordinate is the step at which it does.
#include "mesh_inputs.glsl"

uniform float _Step;

out vec4 vColour;

void main()
{
    vColour = aColour * aTint;
    gl_Position = aUv.x <= _Step ? _ViewProjection * vec4(worldPosition(), 1.0) : vec4(0.0, 0.0, 2.0, 1.0);
}
