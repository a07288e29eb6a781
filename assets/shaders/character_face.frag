// Lays eyes and mouth over a head. The eyes' picture has its frames one below the other, the mouth's side by side;
// the instance's custom numbers choose the frame of the left eye, the right eye and the mouth.
#include "character.glsl"

uniform sampler2D _EyesTex;
uniform sampler2D _MouthTex;

in vec2 vUv;
flat in vec4 vCustom;
out vec4 fragment;

const float k_EyeFrames = 3.0;
const float k_MouthFrames = 4.0;
const vec2 k_MouthCentre = vec2(0.5, 0.25);
const vec2 k_MouthSize = vec2(0.25, 0.4);

// Each picture is read at one size throughout, so that the jump between two frames does not blur the seam.
vec4 frameOf(sampler2D picture, vec2 uv, vec2 frame, vec2 frames)
{
    const float sharpness = 0.7;
    vec2 scale = sharpness / frames;
    return textureGrad(picture, (clamp(uv, 0.01, 0.99) + frame) / frames, dFdx(uv) * scale, dFdy(uv) * scale);
}

void main()
{
    float eyeFrame = vUv.x < 0.5 ? vCustom.x : vCustom.y;
    vec4 eyes = frameOf(_EyesTex, vUv, vec2(0.0, k_EyeFrames - 1.0 - eyeFrame), vec2(1.0, k_EyeFrames));
    vec4 mouth = frameOf(_MouthTex, (vUv - k_MouthCentre) / k_MouthSize + 0.5, vec2(vCustom.z, 0.0), vec2(k_MouthFrames, 1.0));
    fragment = (mouth + eyes * (1.0 - mouth.a)) * vec4(characterTint(), 1.0);
}
