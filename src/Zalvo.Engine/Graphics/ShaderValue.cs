namespace Zalvo.Engine.Graphics;

/// <summary>What a shader's uniform is set to: up to four numbers, or a texture.</summary>
public readonly record struct ShaderValue(Vector4 Numbers, Texture? Texture = null)
{
    public static implicit operator ShaderValue(float value) => new(new Vector4(value, 0, 0, 0));

    public static implicit operator ShaderValue(Vector2 value) => new(new Vector4(value, 0, 0));

    public static implicit operator ShaderValue(Vector3 value) => new(new Vector4(value, 0));

    public static implicit operator ShaderValue(Vector4 value) => new(value);

    public static implicit operator ShaderValue(Colour value) => new(value.ToVector());

    public static implicit operator ShaderValue(Texture? value) => new(Vector4.Zero, value);
}
