// The stage floor, dim but for the pool of light in which the idols stand.
uniform vec4 _GroundColor;
uniform float _SphericalMaskRadius;
uniform float _SphericalMaskFalloff;

in vec3 vColour;
in vec2 vFromPool;
out vec4 fragment;

void main()
{
    float beyond = length(vFromPool) - _SphericalMaskRadius;
    float pool = 0.4 * clamp(-beyond * 14.0, 0.0, 1.0) + 0.6 * smoothstep(_SphericalMaskFalloff, -_SphericalMaskFalloff, beyond);
    fragment = vec4(vColour * (0.68 + 0.42 * pool) + _GroundColor.rgb * 0.3 * pool, 1.0);
}
