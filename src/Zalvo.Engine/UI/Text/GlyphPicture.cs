namespace Zalvo.Engine.UI;

/// <summary>A painted letter, and where its quad lies from the pen's place on the baseline, in font sizes.</summary>
internal readonly record struct GlyphPicture(Picture Picture, Box Quad);
