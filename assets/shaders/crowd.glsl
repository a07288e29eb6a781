// What the crowd's figures and their sticks share. Both are modelled flat, in units of a head's radius, about the head's middle.
#include "mesh_inputs.glsl"

uniform float _DepthPos;
uniform float _DepthFallOff;

const vec2 k_Shoulder = vec2(0.9, -1.45);

// Swings a point about the right (+1) or left (-1) shoulder. The wave rolls across the crowd, and the instance's last custom
// number keeps each figure a little out of step.
vec4 waved(float arm)
{
    float beat = _Time * 5.2 - aObjectToWorld[3].x * 0.7 + aCustom.w * 2.2;
    float angle = abs(arm) * 0.2 * sin(beat) * sign(aObjectToWorld[0].x);
    vec2 shoulder = k_Shoulder * vec2(arm, 1.0);
    vec2 point = shoulder + mat2(cos(angle), sin(angle), -sin(angle), cos(angle)) * (aPosition.xy - shoulder);
    point.x -= (point.y + 3.0) * 0.05 * sin(beat + 0.6) * sign(aObjectToWorld[0].x);
    return aObjectToWorld * vec4(point, aPosition.z, 1.0);
}

// From 0 beside the viewer to 1 at the stage.
float towardsStage()
{
    return clamp((aObjectToWorld[3].z - _DepthPos) / _DepthFallOff, 0.0, 1.0);
}
