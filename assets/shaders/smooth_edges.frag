// Softens stair-steps by blurring along each edge, where drawing with several samples a pixel would be too slow. The stage's vignette,
// when it comes last, is laid on here too, which spares a software driver a pass over every pixel; without one, its strength is zero.
#include "common.glsl"
#include "vignette.glsl"

uniform sampler2D _MainTex;

in vec2 vUv;
out vec4 fragment;

const vec3 k_Brightness = vec3(0.35, 0.5, 0.15);

vec3 colourAt(ivec2 pixel)
{
    return texelFetch(_MainTex, clamp(pixel, ivec2(0), ivec2(_TargetSize) - 1), 0).rgb;
}

void main()
{
    ivec2 pixel = ivec2(vUv * _TargetSize);
    vec3 centre = colourAt(pixel);
    vec3 left = colourAt(pixel - ivec2(1, 0));
    vec3 right = colourAt(pixel + ivec2(1, 0));
    vec3 below = colourAt(pixel - ivec2(0, 1));
    vec3 above = colourAt(pixel + ivec2(0, 1));

    // Across an edge the brightness changes most; the neighbours that lie along it count for more.
    vec2 change = vec2(
        dot(abs(left - centre) + abs(right - centre), k_Brightness),
        dot(abs(below - centre) + abs(above - centre), k_Brightness));
    float upright = change.x / (change.x + change.y + 1e-4);
    vec3 along = mix(left + right, below + above, smoothstep(0.2, 0.8, upright)) * 0.5;
    fragment = vec4(mix(mix(centre, along, 0.6), _MaskColor.rgb, vignetteShare(vUv)), 1.0);
}
