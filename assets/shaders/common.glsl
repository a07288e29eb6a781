// Set by the renderer for every shader. It also adds the #version line.
uniform mat4 _View;
uniform mat4 _ViewProjection;
uniform vec3 _CameraForward;
uniform vec2 _TargetSize; // in pixels
uniform float _Time;      // seconds of game time

// Every fragment shader puts out premultiplied colour.
vec4 premultiplied(vec4 colour)
{
    return vec4(colour.rgb * colour.a, colour.a);
}
