// Lays a picture drawn by another context over the target, pixel by pixel, wherever it drew something no farther than the target's.
// Its draws came later than the target's, so on equal depths it wins, as it would have drawn in the same context.
uniform sampler2D _MainTex;
uniform sampler2D _Depths;

out vec4 fragment;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    float depth = texelFetch(_Depths, pixel, 0).r;

    // Where the depth is still the cleared one, it drew nothing.
    if (depth >= 1.0)
        discard;

    fragment = texelFetch(_MainTex, pixel, 0);
    gl_FragDepth = depth;
}
