// A lightstick. What glows in its model is the lamp: dim glass that fills with light from the bottom up.
#include "common.glsl"

uniform float _LightStickerFill;
uniform vec4 _HighlightColor; // the surface of the light, and its rim
uniform vec4 _FarColor;       // the empty glass

in vec3 vNormal;
in vec3 vColour;
in vec2 vPlace;
in float vLamp;
out vec4 fragment;

const vec2 k_LampSpan = vec2(0.40, 1.34);
const vec3 k_ToLight = vec3(-0.42, 0.52, -0.74);

void main()
{
    vec3 normal = normalize(vNormal);
    float facing = dot(normal, k_ToLight);
    float shade = smoothstep(0.30, 0.37, facing);
    vec3 plastic = vColour * mix(vec3(0.78, 0.68, 0.86), vec3(1.0), shade);

    float edge = 1.0 + normal.z;
    vec3 highlight = mix(vec3(1.0), _HighlightColor.rgb, 0.4 * _HighlightColor.a);
    vec3 glass = (vColour * 0.26 + mix(vec3(0.2, 0.16, 0.36), _FarColor.rgb * 0.4, 0.4 * _FarColor.a)) * (0.8 + 0.3 * shade + 0.5 * edge);
    vec3 light = mix(vColour, highlight, 0.42 * smoothstep(0.55, 1.0, facing) + 0.3 * edge * edge) * (0.92 + 0.12 * shade);

    float ripple = 0.012 * sin(vPlace.x * 14.0 + _Time * 7.0);
    float depth = mix(k_LampSpan.x, k_LampSpan.y, _LightStickerFill) + ripple - vPlace.y;
    vec3 lamp = mix(glass, mix(highlight, light, smoothstep(0.02, 0.09, depth)), smoothstep(-0.008, 0.008, depth));
    lamp += 0.5 * smoothstep(0.955, 0.97, facing);

    fragment = vec4(mix(plastic, lamp, step(0.9, vLamp)), 1.0);
}
