using Microsoft.Data.Sqlite;
using Zalvo.Services.Storage;
using static SQLitePCL.raw;

namespace Zalvo.Services.Backend;

/// <summary>
/// The backend as one SQLite file per title, worked on the disk thread. The requests of one frame are one transaction,
/// so a save and its balances are stored together or not at all, and nothing is answered before it is on the disk.
/// </summary>
public sealed class EmbeddedBackend(DataFolder folder, AnswerQueue answers, TimeProvider clock) : IBackend, IDisposable
{
    private List<Call> m_Gathered = [];
    private int m_FailuresAnswered;

    // These belong to the disk thread.
    private TitleDatabase? m_Database;
    private BackendError? m_LastFailure;
    private int m_Failures;

    public string TitleId { get; set; } = "";

    public static string FileOf(string titleId) => $"{Uri.EscapeDataString(titleId)}.db";

    public void Send<TResult>(BackendRequest<TResult> request, Action<TResult> onSuccess, Action<BackendError> onFailure) =>
        m_Gathered.Add(new Call(request, result => onSuccess((TResult)result!), onFailure));

    /// <summary>Hands the frame's requests to the disk thread.</summary>
    public void Commit()
    {
        if (m_Gathered.Count == 0)
            return;

        Submit(new Batch(folder.PathOf(FileOf(TitleId)), m_Gathered, clock.GetUtcNow().UtcDateTime, m_FailuresAnswered));
        m_Gathered = [];
    }

    public void Dispose()
    {
        Commit();
        folder.Worker.Post(Close);
    }

    private static BackendError Describe(Exception exception) => new(
        (exception as SqliteException)?.SqliteErrorCode switch
        {
            SQLITE_CORRUPT or SQLITE_NOTADB => BackendErrorCode.StorageDamaged,
            SQLITE_FULL => BackendErrorCode.StorageFull,
            SQLITE_READONLY or SQLITE_CANTOPEN or SQLITE_IOERR => BackendErrorCode.StorageUnwritable,
            _ => BackendErrorCode.Unavailable,
        },
        exception.Message);

    // Apart from Commit, so that the closure is not allocated on the frames that ask nothing.
    private void Submit(Batch batch) => folder.Worker.Post(() => Run(batch));

    private void Run(Batch batch)
    {
        // Balances travel as differences, so what was sent before the game heard of a failure must not land on top of it. The time
        // lands on nothing, and the catch-up after a minimise asks for it before the failure of the minimise's own save is heard:
        // failing it too would stop saving, and trying again would go back to an older save.
        bool lands = batch.FailuresAnswered == m_Failures || batch.Calls.TrueForAll(call => call.Request is BackendRequest.ReadTime);
        object?[]? results = lands ? TryExecute(batch) : null;
        var (failure, failures) = (m_LastFailure, m_Failures);
        answers.Post(() =>
        {
            m_FailuresAnswered = failures;
            foreach (var (index, call) in batch.Calls.Index())
            {
                object? result = results is null ? failure : results[index];
                if (result is BackendError error)
                    Guard.Run(call.OnFailure, error);
                else
                    Guard.Run(call.OnSuccess, result);
            }
        });
    }

    private object?[]? TryExecute(Batch batch)
    {
        try
        {
            if (m_Database?.Path != batch.Path)
                Close();
            m_Database ??= new TitleDatabase(batch.Path);
            return m_Database.Execute(batch.Calls.Select(call => call.Request), batch.Time);
        }
        catch (Exception exception)
        {
            // Whatever went wrong, every call must be answered.
            m_LastFailure = Describe(exception);
            m_Failures++;
            Log.Warning($"The database {batch.Path} failed: {exception.Message}");
            return null;
        }
    }

    private void Close()
    {
        m_Database?.Dispose();
        m_Database = null;
    }

    private sealed record Call(BackendRequest Request, Action<object?> OnSuccess, Action<BackendError> OnFailure);

    private sealed record Batch(string Path, List<Call> Calls, DateTime Time, int FailuresAnswered);
}
