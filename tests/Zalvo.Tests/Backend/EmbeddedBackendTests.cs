/*
 * Runs the backend against a real SQLite file in a temporary folder, with requests grouped into
 * frames that each succeed or fail as one. Every test starts from a signed-in player with a stored
 * save. Send only queues a request; Answers commits the frame, waits for the folder's worker and
 * delivers, so that a test reads results in the order they were sent.
 */
using Microsoft.Data.Sqlite;
using Zalvo.Services;
using Zalvo.Services.Backend;
using Zalvo.Services.Storage;
using static Zalvo.Services.Backend.BackendRequest;

namespace Zalvo.Tests.Backend;

public sealed class EmbeddedBackendTests : IDisposable
{
    private readonly DataFolder m_Folder = new(Directory.CreateTempSubdirectory("zalvo-").FullName);
    private readonly AnswerQueue m_Answers = new();
    private readonly EmbeddedBackend m_Backend;
    /// <summary>
    /// Results and errors share this list, so tests tell them apart by type.
    /// </summary>
    private readonly List<object?> m_Heard = [];

    public EmbeddedBackendTests()
    {
        m_Backend = new EmbeddedBackend(m_Folder, m_Answers, TimeProvider.System) { TitleId = "test" };
        Send(new DeviceSignIn("secret-device"));
        // The text holds a quote and an SQL command: reading it back later shows that it was
        // stored as plain data.
        Send(new WriteUserData("save", "first'); DROP TABLE user_data; --"));
        // Empties the list of the two set-up answers, so that tests count only their own.
        Answers();
    }

    public void Dispose()
    {
        // The database and the folder are closed before the directory is deleted, since open files
        // can block the deletion.
        m_Backend.Dispose();
        m_Folder.Dispose();
        Directory.Delete(m_Folder.Root, recursive: true);
    }

    [Fact]
    public void AFrameFailsAsAWholeAndSoDoesWhatWasSentBeforeTheGameKnew()
    {
        // Only the currency update is refused, so the save written before it in the same frame
        // shows whether the whole frame is undone.
        Meddle("CREATE TRIGGER refuse BEFORE UPDATE ON currencies BEGIN SELECT RAISE(ABORT, 'refused'); END");
        Send(new WriteUserData("save", "second"));
        Send(ServerFunctions.UpdateUserCurrency([new() { add = true, key = "MC", value = 5 }]));
        m_Backend.Commit();
        // Sent after the commit but before any answer is delivered, so it must fail too: two
        // errors from the first frame and one from this.
        Send(new WriteUserData("save", "third"));
        Assert.Equal(3, Answers().OfType<BackendError>().Count());

        Send(new ReadUserData("save"));
        Assert.StartsWith("first", (string?)Assert.Single(Answers()));
    }

    // The player signed in with a frame that was refused was rolled back with it: the next frames are the player's from before.
    [Fact]
    public void ASignInInAFrameThatFailsLeavesThePlayerBefore()
    {
        // The trigger refuses the save, not the sign-in before it, yet both must answer with an
        // error.
        Meddle("CREATE TRIGGER refuse BEFORE INSERT ON user_data BEGIN SELECT RAISE(ABORT, 'refused'); END");
        Send(new DeviceSignIn("another-device"));
        Send(new WriteUserData("save", "second"));
        Assert.Equal(2, Answers().OfType<BackendError>().Count());

        Meddle("DROP TRIGGER refuse");
        Send(new ReadUserData("save"));
        Assert.StartsWith("first", (string?)Assert.Single(Answers()));
    }

    // A player holds one profile at a time: linking their own again is no conflict, and linking another lets the first one go.
    [Fact]
    public void LinkingAgainKeepsOneProfilePerPlayer()
    {
        Send(new LinkSocial("profile:ANN"));
        Send(new LinkSocial("profile:ANN"));
        Send(new LinkSocial("profile:BEA"));
        Assert.All(Answers(), answer => Assert.IsType<Done>(answer));

        Send(new SocialSignIn("profile:ANN"));
        Send(new SocialSignIn("profile:BEA"));
        var answers = Answers();
        // Linking BEA released ANN, so the first sign-in finds no account while the second
        // succeeds.
        Assert.Equal(BackendErrorCode.UnknownAccount, Assert.IsType<BackendError>(answers[0]).Code);
        Assert.IsType<string>(answers[1]);
    }

    [Fact]
    public void NoFrameWaitsForABusyDisk()
    {
        using var disk = new ManualResetEventSlim();
        // Holds the worker until the event is set, as a slow disk would.
        m_Folder.Worker.Post(disk.Wait);
        Send(new WriteUserData("save", "second"));
        m_Backend.Commit();
        m_Answers.Deliver();
        int answeredWhileBusy = m_Heard.Count;
        disk.Set();

        // Nothing is heard while the worker is held, and the one answer comes after its release.
        Assert.Equal((0, 1), (answeredWhileBusy, Answers().Length));
    }

    [Fact]
    public void ASecondGameCannotOpenTheFolder() =>
        Assert.Contains("already running", Assert.Throws<StorageException>(() => new DataFolder(m_Folder.Root)).Message);

    // As another program writing the file would, between the game's frames.
    private void Meddle(string sql)
    {
        // Without pooling, disposing the connection really closes the file.
        using var meddler = new SqliteConnection($"Data Source={m_Folder.PathOf("test.db")};Pooling=false");
        meddler.Open();
        using var command = meddler.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private void Send<T>(BackendRequest<T> request) => m_Backend.Send(request, result => m_Heard.Add(result), m_Heard.Add);

    private object?[] Answers()
    {
        m_Backend.Commit();
        m_Folder.Worker.WaitUntilIdle();
        m_Answers.Deliver();
        object?[] heard = [.. m_Heard];
        m_Heard.Clear();
        return heard;
    }
}
