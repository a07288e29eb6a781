// A soft round shadow on a quad.
#include "character.glsl"

in vec2 vUv;
out vec4 fragment;

void main()
{
    float strength = 0.5 * (1.0 - smoothstep(0.2, 0.5, distance(vUv, vec2(0.5))));
    fragment = vec4(k_Ink, 1.0) * strength;
}
