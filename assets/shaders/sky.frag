// A gradient from the haze on the horizon up to the sky's own colour, with the world's signs drifting across it.
uniform vec4 _BackgroundColor;
uniform vec4 _FogBottomColor;
uniform float _FogBottomHeightBG;
uniform float _FogBottomFalloffBG;
uniform vec4 _SignColor;
uniform sampler2D _MainTex;
uniform sampler2D _SecTex;
uniform float _TexTransition;

in float vHeight;
in vec2 vSign;
out vec4 fragment;

void main()
{
    float up = clamp((vHeight - _FogBottomHeightBG) / _FogBottomFalloffBG, 0.0, 1.0);

    // Green leaves first and red last, as in a sunset; an even blend would pass through grey.
    vec3 colour = mix(_FogBottomColor.rgb, _BackgroundColor.rgb, up + up * (1.0 - up) * vec3(-0.35, 0.7, 0.3));

    float sign = texture(_MainTex, vSign).a;
    if (_TexTransition > 0.0)
        sign = mix(sign, texture(_SecTex, vSign).a, _TexTransition);
    fragment = vec4(mix(colour, _SignColor.rgb, sign * _SignColor.a * min(up * 2.0, 1.0)), 1.0);
}
