// Two tones, a rim in the stage's light, and a band of shine on whatever is glossy.
#include "character.glsl"

in vec3 vNormal;
in vec3 vColour;
in vec2 vFinish;
out vec4 fragment;

// The key light is fixed to the camera, so that faces are lit well in every world and every preview.
const vec3 k_ToLight = vec3(-0.42, 0.52, -0.74);
const vec3 k_ToRim = vec3(0.80, 0.38, 0.46);
const vec3 k_Shade = vec3(0.82, 0.70, 0.86);

void main()
{
    vec3 normal = normalize(vNormal);
    float facing = dot(normal, k_ToLight);
    float lit = max(smoothstep(0.20, 0.27, facing), vFinish.x);
    vec3 colour = vColour * mix(k_Shade, vec3(0.96 + 0.06 * facing), lit);

    float band = 1.0 - smoothstep(0.045, 0.065, abs(normal.y - 0.50 - 0.10 * normal.z * normal.z));
    colour = mix(colour, min(vColour * 0.75 + 0.42, 1.0), band * vFinish.y * smoothstep(0.35, 0.6, -normal.z));

    float rim = smoothstep(0.56, 0.64, dot(normal, k_ToRim));
    colour += rim * 0.42 * mix(vec3(0.75, 0.85, 1.0), _GroundColor.rgb, 0.6 * _GroundColor.a) * (1.1 - 0.6 * colour);

    fragment = vec4(mix(colour * characterTint(), vColour, vFinish.x), 1.0);
}
