// The tint towards the picture's corners. The mask is clear in the middle of the screen and solid in its corners.
uniform sampler2D _Mask;
uniform vec4 _MaskColor;  // alpha is the tint's strength
uniform float _FallOff;    // how steeply the tint sets in
uniform float _BlurOffset; // how far it reaches past the mask

// How much of the tint goes over the picture here.
float vignetteShare(vec2 uv)
{
    float edge = texture(_Mask, uv).a * _FallOff + _BlurOffset;
    return edge * edge * _MaskColor.a;
}
