// A solid tube, white-hot along its middle, in a halo that only adds light.
in vec2 vPlace;
flat in vec3 vGlow;
flat in vec3 vCore;
out vec4 fragment;

const float k_HalfLength = 0.62;
const float k_Radius = 0.23;
const float k_HaloRadius = 0.8;

void main()
{
    float away = length(vec2(vPlace.x, max(abs(vPlace.y) - k_HalfLength, 0.0)));
    float tube = clamp((k_Radius - away) * 20.0 + 0.5, 0.0, 1.0);
    float halo = max(1.0 - away / k_HaloRadius, 0.0);
    vec3 solid = mix(vGlow, vCore, clamp(1.2 - away * 7.5, 0.0, 1.0));
    fragment = vec4(mix(vGlow * halo * halo * 0.95, solid, tube), tube);
}
