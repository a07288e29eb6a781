// What the stage's scenery shares.
uniform vec4 _AmbientLight;
uniform vec3 _Parallax; // how far the furthest scenery has slid

const vec2 k_Depths = vec2(2.3, 12.0);

// Whatever stands behind the stage slides with the pointer, the more the further back it is.
vec3 slid(vec3 world)
{
    return world + _Parallax * max(world.z - k_Depths.x, 0.0) / (k_Depths.y - k_Depths.x);
}

// A phase of 1 or more makes a lamp blink; lamps with phases in a row chase each other.
// They dim as a filament does, blue first, since an evenly dimmed bulb looks grey.
vec3 twinkle(float phase)
{
    float dimmed = phase >= 1.0 ? 0.5 - 0.5 * sin((_Time * 0.8 - phase) * 6.2832) : 0.0;
    return 1.0 - dimmed * vec3(0.18, 0.42, 0.55);
}

// Lamps keep part of their own colour under any light.
vec3 lampTint()
{
    return mix(_AmbientLight.rgb, vec3(1.0), 0.3);
}
