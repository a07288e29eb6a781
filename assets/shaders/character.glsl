// The light that all characters share. A colour that nobody has set has no alpha, and then changes nothing.
uniform vec4 _CharactersTint;
uniform vec4 _GroundColor;

const vec3 k_Ink = vec3(0.078, 0.039, 0.169);

vec3 characterTint()
{
    return mix(vec3(1.0), _CharactersTint.rgb, _CharactersTint.a);
}
