// Washes the picture out. What the mask camera sees turns into a silhouette instead.
uniform sampler2D _Mask;
uniform vec4 _ColorBG; // brighter than white, so that it burns in early
uniform vec4 _ColorMask;
uniform float _Intensity;

in vec2 vUv;
out vec4 fragment;

void main()
{
    float figure = smoothstep(0.0, 0.06, texture(_Mask, vUv).r);
    vec3 wash = _ColorBG.rgb * _Intensity * 0.42;
    fragment = vec4(mix(wash, _ColorMask.rgb * _Intensity, figure), _Intensity);
}
