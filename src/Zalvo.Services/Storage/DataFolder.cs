using System.Text;
using System.Text.Json;

namespace Zalvo.Services.Storage;

/// <summary>The folder that holds everything the game keeps. While it is open, no other game can open it.</summary>
public sealed class DataFolder : IDisposable
{
    private const string k_LockFile = "game.lock";

    private readonly FileStream m_Lock;

    /// <exception cref="StorageException">The folder cannot be used, or another game is using it.</exception>
    public DataFolder(string path)
    {
        Root = FullPathOf(path);
        m_Lock = TakeLock();
        Worker = new DiskWorker();
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "zalvo");

    public string Root { get; }

    public DiskWorker Worker { get; }

    public string PathOf(string file) => Path.Combine(Root, file);

    /// <summary>A file's text, or null when there is none. It waits for the disk: read at launch.</summary>
    public string? ReadText(string file)
    {
        try
        {
            return File.Exists(PathOf(file)) ? File.ReadAllText(PathOf(file)) : null;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            throw new StorageException($"Zalvo cannot read {PathOf(file)}: {exception.Message}", exception);
        }
    }

    /// <summary>Replaces a file whole or not at all. It waits for the disk: see <see cref="Store"/>.</summary>
    public void WriteText(string file, string text)
    {
        string draft = PathOf(file + ".new");
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, PathOf(file), overwrite: true);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            throw new StorageException($"Zalvo cannot write {PathOf(file)}: {exception.Message}", exception);
        }
    }

    /// <summary>A record kept by <see cref="Store"/>; a new one when the file is missing or unreadable.</summary>
    /// <param name="isWhole">
    /// Whether what was read can be used. A file edited by hand may hold a null where the game never writes one, and the service
    /// would then fail at every use instead of once here.
    /// </param>
    public T Load<T>(string file, Func<T, bool>? isWhole = null)
        where T : new()
    {
        try
        {
            if (ReadText(file) is not { } text)
                return new T();

            var record = Json.Read<T>(text);
            return isWhole?.Invoke(record) ?? true ? record : throw new JsonException("It holds an empty entry.");
        }
        catch (JsonException exception)
        {
            Log.Warning($"{PathOf(file)} is unreadable and starts afresh: {exception.Message}");
            return new T();
        }
    }

    /// <summary>
    /// Keeps a record as JSON, in the background. A disk that refuses it, a full one say, is the machine's trouble and not a fault of
    /// the game: it is warned of, and the game goes on.
    /// </summary>
    public void Store<T>(string file, T record) => Store(file, record, _ => { });

    /// <summary>As <see cref="Store{T}(string, T)"/>, and tells on the disk thread whether the disk took it.</summary>
    public void Store<T>(string file, T record, Action<bool> stored)
    {
        string text = Json.Write(record);
        Worker.Post(() =>
        {
            try
            {
                WriteText(file, text);
            }
            catch (StorageException exception)
            {
                Log.Warning(exception.Message);
                stored(false);
                return;
            }

            stored(true);
        });
    }

    public void Dispose()
    {
        Worker.Dispose();
        m_Lock.Dispose();
    }

    private static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // A relative path is read from the working folder, which can have been deleted since the game was started from it.
    private static string FullPathOf(string path)
    {
        try
        {
            return Path.GetFullPath(path);
        }
        catch (IOException exception)
        {
            throw new StorageException($"Zalvo cannot use the data folder {path}: the folder it was started from is gone.", exception);
        }
        catch (ArgumentException exception)
        {
            throw new StorageException($"Zalvo cannot use the data folder \"{path}\": it is no path.", exception);
        }
    }

    private FileStream TakeLock()
    {
        bool lockable = false;
        try
        {
            Directory.CreateDirectory(Root);
            lockable = File.Exists(PathOf(k_LockFile));

            // Read access is enough to hold the lock, so a failure to open an existing file can only mean that it is held.
            return new FileStream(PathOf(k_LockFile), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (lockable)
        {
            throw new StorageException($"Zalvo is already running with the data folder {Root}. Close the other window first.", exception);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            throw new StorageException($"Zalvo cannot use the data folder {Root}: {exception.Message}", exception);
        }
    }
}
