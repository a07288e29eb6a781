namespace Zalvo.Services.Storage;

/// <summary>A text file that only grows. When it is full it becomes the old file, in place of the one before.</summary>
public sealed class CappedFile(string path, long capBytes)
{
    public const long UsualCap = 1 << 20;

    /// <returns>Whether the disk took it.</returns>
    public bool TryAppend(string text)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + text.Length > capBytes)
                file.MoveTo(Path.ChangeExtension(path, $".old{file.Extension}"), overwrite: true);

            File.AppendAllText(path, text);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
