in vec3 vColour;
in float vStrength;
out vec4 fragment;

void main()
{
    fragment = vec4(vColour * vStrength * vStrength, 0.0);
}
