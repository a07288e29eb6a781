#include "common.glsl"

layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColour;

out vec2 vPosition; // in design units
out vec2 vUv;
out vec4 vColour;   // premultiplied

void main()
{
    vPosition = aPosition;
    vUv = aUv;
    vColour = aColour;
    gl_Position = _ViewProjection * vec4(aPosition, 0.0, 1.0);
}
