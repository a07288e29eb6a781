namespace Zalvo.Engine.UI;

/// <summary>A piece of a texture, ready to be put on a quad.</summary>
public readonly record struct Picture(Texture Texture, Box Uv);
