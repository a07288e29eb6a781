// Tints the picture towards its corners. The mask is clear in the middle of the screen and solid in its corners.
uniform sampler2D _Mask;
uniform vec4 _MaskColor;
uniform float _FallOff;    // how steeply the tint sets in
uniform float _BlurOffset; // how far it reaches past the mask

in vec2 vUv;
out vec4 fragment;

void main()
{
    float edge = texture(_Mask, vUv).a * _FallOff + _BlurOffset;
    fragment = vec4(_MaskColor.rgb, 1.0) * (edge * edge * _MaskColor.a);
}
