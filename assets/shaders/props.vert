// Scenery in two tones that fades into the distance. Both tones are worked out here, since pixels cost more than vertices.
#include "mesh_inputs.glsl"
#include "stage.glsl"

uniform vec3 _FrontLightDir;
uniform vec4 _FrontLightColor;
uniform vec4 _NearColor;    // the light on the lit side
uniform vec4 _ShadowsColor; // and on the other
uniform vec4 _TopColor;     // the sky's light on whatever is tall; alpha is its strength
uniform float _TopHeight;
uniform float _TopFallOff;
uniform vec4 _FarColor;     // what distant things fade to; alpha is how far they go
uniform float _DepthPos;
uniform float _DepthFallOff;
uniform float _Levels;      // above zero, the fade goes in so many steps
uniform vec4 _FogBottomColor;
uniform float _FogBottomHeightProps;
uniform float _FogBottomFalloffProps;

out vec3 vLit;
out vec3 vShaded;
out float vFacing;

void main()
{
    vec3 world = worldPosition();
    vec3 paint = aColour.rgb * aTint.rgb;
    float glow = aUv.x;
    vFacing = -dot(worldNormal(), _FrontLightDir);

    float far = clamp((world.z - _DepthPos) / _DepthFallOff, 0.0, 1.0);
    far = _Levels > 0.0 ? ceil(far * _Levels) / _Levels : far;
    float haze = far * clamp(1.0 - (world.y - _FogBottomHeightProps) / _FogBottomFalloffProps, 0.0, 1.0);
    vec3 top = _TopColor.rgb * _TopColor.a * clamp((world.y - _TopHeight) / _TopFallOff, 0.0, 1.0);

    vec3 lamp = paint * lampTint() * twinkle(aUv.y);
    vec3 lit = mix(paint * _AmbientLight.rgb * _FrontLightColor.rgb * _NearColor.rgb * (0.84 + 0.22 * vFacing) + top, lamp, glow);
    vec3 shaded = mix(paint * _AmbientLight.rgb * _ShadowsColor.rgb + top * 0.5, lamp, glow);

    float veil = 1.0 - 0.7 * glow;
    vLit = mix(mix(lit, _FarColor.rgb, far * _FarColor.a * veil), _FogBottomColor.rgb, haze * veil);
    vShaded = mix(mix(shaded, _FarColor.rgb, far * _FarColor.a * veil), _FogBottomColor.rgb, haze * veil);
    gl_Position = _ViewProjection * vec4(slid(world), 1.0);
}
