// Tints the picture towards its corners.
#include "vignette.glsl"

in vec2 vUv;
out vec4 fragment;

void main()
{
    fragment = vec4(_MaskColor.rgb, 1.0) * vignetteShare(vUv);
}
