in vec3 vLit;
in vec3 vShaded;
in float vFacing;
out vec4 fragment;

void main()
{
    fragment = vec4(mix(vShaded, vLit, clamp((vFacing - 0.3) * 16.0, 0.0, 1.0)), 1.0);
}
