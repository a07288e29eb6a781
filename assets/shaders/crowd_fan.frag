in vec3 vColour;
in vec3 vRimColour;
in vec3 vBands;
out vec4 fragment;

const vec3 k_Ink = vec3(0.078, 0.039, 0.169);

void main()
{
    vec3 bands = clamp(vBands, 0.0, 1.0);
    fragment = vec4(mix(k_Ink, mix(vColour * (1.0 - 0.24 * bands.z), vRimColour, bands.y), bands.x), 1.0);
}
