namespace Zalvo.Engine.Assets;

/// <summary>A file of the game is missing or wrong. The message names it, and is fit to show as it is.</summary>
public sealed class AssetException(string file, string problem, Exception? inner = null) : Exception($"assets/{file}: {problem}", inner);
