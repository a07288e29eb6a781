// A band of light that sweeps across a prize's picture every few seconds.
#include "common.glsl"

uniform sampler2D _MainTex;

in vec2 vUv;
in vec4 vColour;
out vec4 fragment;

const float SWEEP_SECONDS = 2.2;

void main()
{
    vec4 colour = texture(_MainTex, vUv) * vColour;
    float centre = fract(_Time / SWEEP_SECONDS) * 4.0 - 1.5;
    float band = 1.0 - smoothstep(0.04, 0.2, abs(vUv.x - vUv.y * 0.6 - centre));
    fragment = vec4(mix(colour.rgb, vec3(colour.a), band * 0.55), colour.a);
}
