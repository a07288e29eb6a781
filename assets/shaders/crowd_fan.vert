// A cut-out figure, lit from the stage beyond it. A vertex's u says whose colour it takes and its v how far inside its piece it is;
// its normal points out of the piece, with the arm it belongs to as z.
#include "crowd.glsl"
#include "stage.glsl"

uniform vec4 _NearColor;
uniform vec4 _FarColor;
uniform vec4 _HighlightColor;
uniform float _FillLightIntensity; // in hundredths, the light that falls on the backs
uniform float _FillLightFactor;    // how quickly it fades from the head down
uniform vec4 _FogBottomColor;
uniform float _FogBottomHeight;
uniform float _FogBottomFalloff;

out vec3 vColour;
out vec3 vRimColour;
out vec3 vBands; // above zero: inside the ink, in the rim of light, in the shade

const vec3 k_Night = vec3(0.10, 0.05, 0.21);
const vec3 k_FillLight = vec3(0.9, 0.58, 1.05);
const float k_InkWidth = 0.075;
const float k_Sharpness = 20.0;

vec3 paint()
{
    vec3 skin = mix(vec3(1.0, 0.84, 0.72), vec3(0.52, 0.32, 0.22), aTint.a);
    return aColour.rgb * (aUv.x == 1.0 ? aTint.rgb : aUv.x == 2.0 ? aCustom.rgb : aUv.x == 3.0 ? skin : vec3(1.0));
}

void main()
{
    vec4 world = waved(aNormal.z);
    float far = towardsStage();
    vec3 own = paint();

    float lowness = clamp((-0.7 - aPosition.y) * _FillLightFactor * 0.04, 0.0, 1.0);
    vec3 light = (mix(_NearColor.rgb, _FarColor.rgb, far * 0.75) * 0.7 + _FillLightIntensity * 0.01 * k_FillLight) * _AmbientLight.rgb;
    vec3 colour = mix(own * light + k_Night * 0.6, k_Night, lowness);
    float fog = clamp(1.0 - (world.y - _FogBottomHeight) / _FogBottomFalloff, 0.0, 1.0);
    colour = mix(colour, _FogBottomColor.rgb * 0.4, 0.08 * fog + 0.1 * far);

    bool glows = aUv.x == 4.0;
    vColour = glows ? own * lampTint() : colour;
    vec3 rim = mix(colour, _HighlightColor.rgb * (0.55 + 0.55 * own), (0.5 + 0.4 * far) * (1.0 - lowness));
    vRimColour = glows ? mix(vColour, vec3(1.0), 0.6) : rim;

    float inside = aUv.y - k_InkWidth;
    float upwards = aNormal.y * 0.9 - aNormal.x * sign(aObjectToWorld[0].x) * clamp(world.x * 0.25, -0.5, 0.5);
    vBands = k_Sharpness * vec3(inside, 0.22 * upwards - 0.02 - inside, glows ? -1.0 : -0.42 * upwards - 0.04 - inside) + 0.5;
    gl_Position = _ViewProjection * world;
}
