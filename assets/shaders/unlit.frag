// Vertex colour times tint times texture.
#include "common.glsl"

uniform sampler2D _Texture;

in vec2 vUv;
in vec4 vColour;
out vec4 fragment;

void main()
{
    fragment = texture(_Texture, vUv) * premultiplied(vColour);
}
