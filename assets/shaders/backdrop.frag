// The night sky beside the design surface, lit by it along its edges.
#include "common.glsl"

uniform vec4 _Surface; // left, bottom, width and height, in pixels

out vec4 fragment;

const vec3 k_Zenith = vec3(0.078, 0.039, 0.169);
const vec3 k_Horizon = vec3(0.180, 0.106, 0.369);
const vec3 k_Glow = vec3(1.0, 0.310, 0.639);
const vec3 k_Starlight = vec3(0.788, 0.722, 0.961);
const float k_StarsPerHeight = 11.0;

// One four-pointed star somewhere in each cell of a grid.
float stars(vec2 position)
{
    vec3 chance = fract(floor(position).xyx * vec3(0.1031, 0.1030, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yzz) * chance.zyx);

    vec2 arms = sqrt(abs(fract(position) - 0.15 - 0.7 * chance.xy));
    float reach = 0.14 + 0.26 * chance.z * chance.z;
    float twinkle = 0.4 + 0.25 * abs(fract(_Time * 0.15 + chance.x * 7.0) * 4.0 - 2.0);
    return clamp((reach - arms.x - arms.y) * 14.0, 0.0, 1.0) * twinkle;
}

void main()
{
    vec2 halfSize = _Surface.zw * 0.5;
    vec2 fromCentre = gl_FragCoord.xy - _Surface.xy - halfSize;
    vec2 beyond = (abs(fromCentre) - halfSize) / _Surface.w;
    float outside = max(beyond.x, beyond.y);

    vec3 sky = mix(k_Horizon, k_Zenith, gl_FragCoord.y / _TargetSize.y);
    sky = mix(sky, k_Starlight, 0.6 * stars(fromCentre / _Surface.w * k_StarsPerHeight + 100.0));
    float glow = outside > 0.0 ? 0.22 / (1.0 + outside * 45.0) : 0.0;
    fragment = vec4(mix(sky, k_Glow, glow), 1.0);
}
