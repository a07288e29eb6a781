#include "common.glsl"

in vec4 vColour;
out vec4 fragment;

void main()
{
    fragment = premultiplied(vColour);
}
