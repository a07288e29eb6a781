namespace Zalvo.Desktop;

/// <summary>The process's error output, which can refuse what it is given.</summary>
internal static class StandardError
{
    /// <summary>Writes the text, or drops it where the output refuses it: what tells of a fault must not end the game, nor turn a stop with its
    /// reason into an abort.</summary>
    public static void TryWrite(string text)
    {
        try
        {
            Console.Error.Write(text);
        }
        // Closed, the output is denied; a full disk, a pipe whose reader has gone or no file handle left to open it is an I/O error.
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
        }
    }
}
