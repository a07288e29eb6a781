// Two tones, a rim in the stage's light, and a highlight on whatever is glossy, or a band of shine on hair.
#include "character.glsl"

in vec3 vNormal;
in vec3 vColour;
in vec2 vFinish;
out vec4 fragment;

// The key light is fixed to the camera, so that faces are lit well in every world and every preview.
const vec3 k_ToLight = vec3(-0.42, 0.52, -0.74);
const vec3 k_ToRim = vec3(0.80, 0.38, 0.46);
const vec3 k_Shade = vec3(0.80, 0.69, 0.84);

// Gloss above 1 is hair, and says how far the place is from the middle of the band.
const float k_BandMiddle = 4.0;

void main()
{
    vec3 normal = normalize(vNormal);
    float facing = dot(normal, k_ToLight);
    float lit = smoothstep(0.30, 0.36, facing);

    // A shadow is also deeper in its own colour, which keeps skin warm instead of grey.
    vec3 colour = vColour * mix(k_Shade * (0.55 + 0.5 * vColour), vec3(0.97 + 0.05 * facing), lit);

    float bandWidth = 0.036 * smoothstep(0.40, 0.95, -normal.z) - 0.006;
    float band = smoothstep(-0.003, 0.003, bandWidth - abs(vFinish.y - k_BandMiddle));
    float spot = vFinish.y > 1.0 ? 0.0 : vFinish.y * smoothstep(0.955, 0.97, facing);
    colour = mix(colour, min(vColour * 0.7 + 0.46, 1.0), max(band, spot));

    float rim = smoothstep(0.64, 0.70, dot(normal, k_ToRim));
    colour += rim * 0.42 * mix(vec3(0.75, 0.85, 1.0), _GroundColor.rgb, 0.6 * _GroundColor.a) * (1.1 - 0.6 * colour);

    fragment = vec4(mix(colour, vColour, vFinish.x) * mix(characterTint(), vec3(1.0), step(0.99, vFinish.x)), 1.0);
}
