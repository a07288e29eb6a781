// A glow full of drifting signs that fades away from the middle of its image.
uniform sampler2D _MainTex;
uniform vec2 _MainTex_Offset;
uniform vec2 _RectPosition; // from 0 to 1 across the screen
uniform vec2 _Reach;        // in design units

in vec2 vPosition;
in vec4 vColour;
out vec4 fragment;

const vec2 k_Screen = vec2(1080.0, 1920.0);
const float k_TileSide = 150.0;

void main()
{
    float strength = 1.0 - smoothstep(0.2, 1.0, length((vPosition - _RectPosition * k_Screen) / _Reach));
    float sign = texture(_MainTex, vPosition / k_TileSide + _MainTex_Offset).a;
    fragment = vec4((vColour.rgb * 0.45 + vColour.a * sign * 0.6) * strength, 0.0);
}
