/*
 * Answers batches of backend requests from one SQLite file. EmbeddedBackend hands a frame's
 * requests to the public Execute, which runs them in order through the private one, where the
 * request's type picks the SQL. A sign-in sets m_Player, and the requests after it, in the same
 * batch or a later one, act on that player. A refusal is an ordinary result and the rest of the
 * batch still commits, whereas an exception undoes the whole batch.
 */
using System.Security.Cryptography;
using System.Text;
using static Zalvo.Services.Backend.BackendRequest;

namespace Zalvo.Services.Backend;

/// <summary>
/// One title's players, and what each request does to them. A refused request's result is its <see cref="BackendError"/>.
/// </summary>
internal sealed class TitleDatabase(string path) : IDisposable
{
    /// <summary>
    /// Run at each opening, hence IF NOT EXISTS. Deleting a row of players takes the player's
    /// links, data, statistics and balances with it, which works only while SqliteFile keeps
    /// foreign keys switched on.
    /// </summary>
    private const string k_Schema = """
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY) STRICT;
        CREATE TABLE IF NOT EXISTS links (
            kind TEXT, account TEXT, player TEXT NOT NULL REFERENCES players ON DELETE CASCADE, PRIMARY KEY (kind, account)) STRICT;
        CREATE TABLE IF NOT EXISTS user_data (
            player TEXT REFERENCES players ON DELETE CASCADE, key TEXT, value TEXT NOT NULL, PRIMARY KEY (player, key)) STRICT;
        CREATE TABLE IF NOT EXISTS statistics (
            player TEXT REFERENCES players ON DELETE CASCADE, name TEXT, value INTEGER NOT NULL, PRIMARY KEY (player, name)) STRICT;
        CREATE TABLE IF NOT EXISTS currencies (
            player TEXT REFERENCES players ON DELETE CASCADE, code TEXT, balance INTEGER NOT NULL, PRIMARY KEY (player, code)) STRICT;
        """;

    private const string k_DeviceLink = "device";
    private const string k_SocialLink = "social";
    private const int k_PlayerIdLength = 16;

    private static readonly string[] k_Currencies = ["MC", "MI", "HC", "HI", "PC", "PI", "LC", "LI"];

    private readonly SqliteFile m_File = new(path, k_Schema);
    /// <summary>
    /// Null until a sign-in succeeds, and again after DeletePlayer. It is held in memory only, so a
    /// newly opened database has nobody signed in.
    /// </summary>
    private string? m_Player;

    public string Path => path;

    /// <summary>Carries out the requests as one transaction and gives their results.</summary>
    public object?[] Execute(IEnumerable<BackendRequest> requests, DateTime now)
    {
        // An uncommitted transaction rolls back the rows but not this field. Without putting it
        // back, a failed batch that created a player would leave the id of one who does not exist.
        string? playerBefore = m_Player;
        try
        {
            using var transaction = m_File.Begin();
            // Select is lazy: collecting into an array here is what runs the requests before the
            // commit.
            object?[] results = [.. requests.Select(request => Execute(request, now))];
            transaction.Commit();
            return results;
        }
        catch
        {
            m_Player = playerBefore;
            throw;
        }
    }

    public void Dispose() => m_File.Dispose();

    // Device ids and tokens are as good as passwords, so only their digests are stored.
    private static string Digest(string credential) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(credential)));

    /// <summary>
    /// The order of the arms matters: the time and the sign-ins need no player, and those below the
    /// null check rely on one. A social sign-in that finds nobody leaves the earlier player signed
    /// in. An unknown function answers with an error text, but an unknown kind of request throws
    /// and so fails the batch.
    /// </summary>
    private object? Execute(BackendRequest request, DateTime now) => request switch
    {
        ReadTime => now,
        DeviceSignIn device => m_Player = FindOrCreatePlayer(k_DeviceLink, Digest(device.DeviceId)),
        SocialSignIn social => FindPlayer(k_SocialLink, Digest(social.AccessToken)) is { } linked
            ? m_Player = linked
            : new BackendError(BackendErrorCode.UnknownAccount, "No player has this social account linked."),
        _ when m_Player is null => new BackendError(BackendErrorCode.NotSignedIn, $"{request} needs a signed-in player."),
        LinkSocial link => Link(m_Player, Digest(link.AccessToken)),
        UnlinkSocial => Unlink(m_Player),
        ReadUserData read => m_File.Text("SELECT value FROM user_data WHERE player = $1 AND key = $2", m_Player, read.Key),
        WriteUserData write => Change("INSERT OR REPLACE INTO user_data VALUES ($1, $2, $3)", m_Player, write.Key, write.Value),
        ReadStatistics => m_File.Numbers("SELECT name, value FROM statistics WHERE player = $1", m_Player),
        UpdateStatistics update => StoreStatistics(m_Player, update.Values),
        ReadInventory => Balances(m_Player),
        RunFunction { Name: ServerFunctions.k_UpdateUserCurrency, Parameter: { } parameter } => UpdateCurrencies(m_Player, parameter),
        RunFunction { Name: ServerFunctions.k_DeletePlayer } => DeletePlayer(m_Player),
        RunFunction function => $"There is no function {function.Name} with such a parameter.",
        _ => throw new NotSupportedException($"{request} is not a request that this backend knows."),
    };

    private Done Change(string sql, params ReadOnlySpan<object> values)
    {
        m_File.Run(sql, values);
        return default;
    }

    private string? FindPlayer(string kind, string account) =>
        m_File.Text("SELECT player FROM links WHERE kind = $1 AND account = $2", kind, account);

    private string FindOrCreatePlayer(string kind, string account)
    {
        if (FindPlayer(kind, account) is { } known)
            return known;

        string player = RandomNumberGenerator.GetHexString(k_PlayerIdLength);
        m_File.Run("INSERT INTO players VALUES ($1)", player);
        AddLink(kind, account, player);
        // UpdateCurrencies only changes rows that exist, so each currency needs its row from the
        // start. A code with no row would pass its check and change nothing.
        foreach (string code in k_Currencies)
            m_File.Run("INSERT INTO currencies VALUES ($1, $2, 0)", player, code);
        return player;
    }

    private Done AddLink(string kind, string account, string player) =>
        Change("INSERT INTO links VALUES ($1, $2, $3)", kind, account, player);

    private object Link(string player, string account)
    {
        if (FindPlayer(k_SocialLink, account) is { } owner && owner != player)
            return new BackendError(BackendErrorCode.SocialAccountBelongsToAnother, "The account is linked to another player.");

        // Leaves a player at most one social account. It also clears the row when the same account
        // is linked again, as the plain INSERT would otherwise break the primary key and fail the
        // batch.
        Unlink(player);
        return AddLink(k_SocialLink, account, player);
    }

    private Done Unlink(string player) => Change("DELETE FROM links WHERE kind = $1 AND player = $2", k_SocialLink, player);

    private Done StoreStatistics(string player, IReadOnlyDictionary<string, int> values)
    {
        // Only the names given are replaced, and the player's other statistics stay as they are.
        foreach (var (name, value) in values)
            m_File.Run("INSERT OR REPLACE INTO statistics VALUES ($1, $2, $3)", player, name, value);
        return default;
    }

    private Dictionary<string, int> Balances(string player) =>
        m_File.Numbers("SELECT code, balance FROM currencies WHERE player = $1", player);

    private string? UpdateCurrencies(string player, string parameter)
    {
        var updates = Json.Read<ServerFunctions.CurrencyUpdate>(parameter).currencyUpdateRequestDatas;
        // All updates are checked before the first is applied, because the returned text is a
        // result like any other and rolls nothing back.
        if (updates.Any(update => !k_Currencies.Contains(update.key) || update.value <= 0))
            return "An update names an unknown currency or an amount that is not above zero.";

        // Changes are relative and add up: plus 50 and minus 30 on the same code take a balance of
        // 100 to 120.
        foreach (var update in updates)
            m_File.Run("UPDATE currencies SET balance = balance + $1 WHERE player = $2 AND code = $3", update.Change, player, update.key);
        return null;
    }

    private string? DeletePlayer(string player)
    {
        m_File.Run("DELETE FROM players WHERE id = $1", player);
        // Later requests now answer NotSignedIn until the next sign-in. The device's link went
        // with the player, so signing in from that device creates a new one.
        m_Player = null;
        return null;
    }
}
