// Flies flat rings at the viewer: each swells from the far end until it is past the screen's edge, and starts again.
#include "mesh_inputs.glsl"

uniform vec4 _Color; // the colour that the whole tunnel leans to

out vec4 vColour;

const float k_FlightSeconds = 5.0;
const vec2 k_Sizes = vec2(0.7, 12.0);

void main()
{
    float flown = fract(aUv.x + _Time / k_FlightSeconds);
    float size = k_Sizes.x * pow(k_Sizes.y / k_Sizes.x, flown);
    float twist = 0.5 * (flown - 0.5) * sin(_Time * 0.6);
    vec2 place = mat2(cos(twist), sin(twist), -sin(twist), cos(twist)) * aPosition.xy * size;

    vColour = vec4(mix(aColour.rgb, _Color.rgb, 0.3), aColour.a * smoothstep(0.0, 0.25, flown) * smoothstep(1.0, 0.85, flown));
    gl_Position = _ViewProjection * aObjectToWorld * vec4(place, 0.0, 1.0);
}
