// Slanted stripes over a bar's fill. They are laid out on the screen, so they keep their width as the bar grows.
uniform sampler2D _MainTex;
uniform vec2 _MainTex_Offset;

in vec2 vPosition;
in vec2 vUv;
in vec4 vColour;
out vec4 fragment;

const float STRIPE_PERIOD = 56.0;
const float STRIPES_PER_OFFSET = 8.0;

void main()
{
    vec4 colour = texture(_MainTex, vUv) * vColour;
    float phase = fract((vPosition.x - vPosition.y) / STRIPE_PERIOD + _MainTex_Offset.x * STRIPES_PER_OFFSET);
    float stripe = smoothstep(0.22, 0.28, abs(phase - 0.5));
    fragment = vec4(mix(colour.rgb, vec3(colour.a), stripe * 0.2), colour.a);
}
