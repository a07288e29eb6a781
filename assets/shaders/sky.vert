// Stretches a unit quad over the whole view, behind everything else.
#include "mesh_inputs.glsl"

uniform vec3 _Parallax;
uniform vec2 _SignDirectionUV;
uniform float _SignDirectionSpeed;
uniform float _SignScale;
uniform float _SignRotator; // degrees

out float vHeight; // in stage units above the middle of the screen
out vec2 vSign;

const vec2 k_HalfView = vec2(2.8125, 5.0);
const float k_TilesPerSecond = 0.04;
const float k_TurnShift = 4.0;

void main()
{
    vec2 corner = aUv * 2.0 - 1.0;
    vec2 place = corner * k_HalfView;
    vHeight = place.y;

    place += _CameraForward.xy * k_TurnShift - _Parallax.xy * 1.4;
    float turn = radians(_SignRotator);
    vec2 scrolled = fract(_SignDirectionUV * _SignDirectionSpeed * k_TilesPerSecond * _Time);
    vSign = mat2(cos(turn), sin(turn), -sin(turn), cos(turn)) * place * _SignScale + scrolled;
    gl_Position = vec4(corner, 0.9999, 1.0);
}
