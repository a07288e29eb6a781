namespace Zalvo.Desktop.Windowing;

/// <summary>This machine cannot show the game. The message is one line, fit to show as it is.</summary>
internal sealed class DisplayException(string message) : Exception(message);
