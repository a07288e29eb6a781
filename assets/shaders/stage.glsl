// What the stage's scenery shares.
uniform vec4 _AmbientLight;

// A phase above zero makes a lamp blink; lamps with phases in a row chase each other.
float twinkle(float phase)
{
    return phase > 0.0 ? 0.72 + 0.28 * sin((_Time * 0.8 - phase) * 6.2832) : 1.0;
}

// Lamps keep part of their own colour under any light.
vec3 lampTint()
{
    return mix(_AmbientLight.rgb, vec3(1.0), 0.3);
}
