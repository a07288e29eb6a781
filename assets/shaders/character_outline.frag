flat in vec3 vColour;
out vec4 fragment;

void main()
{
    fragment = vec4(vColour, 1.0);
}
