namespace Zalvo.Engine.Graphics;

/// <summary>A rectangle of whole pixels, counted from the top-left corner of a picture.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
