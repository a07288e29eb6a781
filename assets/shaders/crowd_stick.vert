// A lightstick in a fan's right hand. The tint's alpha says how far the fan's own colour replaces the world's.
#include "crowd.glsl"

uniform vec4 _NearColor;
uniform vec4 _FarColor;
uniform vec4 _HighlightColor;
uniform vec4 _AmbientLight;

out vec2 vPlace; // from the middle of the tube
flat out vec3 vGlow;
flat out vec3 vCore;

void main()
{
    vPlace = aUv;
    vGlow = mix(mix(_NearColor.rgb, _FarColor.rgb, 0.5 * towardsStage()), aTint.rgb * _AmbientLight.rgb, aTint.a);
    vCore = mix(_HighlightColor.rgb, vec3(1.0), max(aTint.a, 0.4));
    gl_Position = _ViewProjection * waved(1.0);
}
