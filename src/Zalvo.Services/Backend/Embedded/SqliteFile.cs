using Microsoft.Data.Sqlite;

namespace Zalvo.Services.Backend;

/// <summary>A SQLite file that has passed its check and is set to lose no committed write. Values go in as $1, $2 and so on.</summary>
internal sealed class SqliteFile : IDisposable
{
    private const int k_LockedTimeoutSeconds = 2;

    private readonly SqliteConnection m_Connection;

    public SqliteFile(string path, string schema)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            ForeignKeys = true,
            DefaultTimeout = k_LockedTimeoutSeconds,
        };
        m_Connection = new SqliteConnection(settings.ToString());
        try
        {
            // Checked before the first write, so that a damaged file is left as it is for rescue.
            m_Connection.Open();
            if (Text("PRAGMA integrity_check") is var verdict and not "ok")
                throw new SqliteException($"The integrity check failed: {verdict}", SQLitePCL.raw.SQLITE_CORRUPT);

            // A file that may not be written, or whose write-ahead files may not be, opens for reading without a word, and every save on
            // that connection would fail however the permissions were mended since. It is refused here, and trying again opens it anew.
            if (SQLitePCL.raw.sqlite3_db_readonly(m_Connection.Handle, "main") == 1)
                throw new SqliteException($"{path} is read-only.", SQLitePCL.raw.SQLITE_READONLY);

            Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            if (!TakesWrites())
                throw new SqliteException($"The write-ahead files of {path} are read-only.", SQLitePCL.raw.SQLITE_READONLY);

            using var transaction = Begin();
            Run(schema);
            transaction.Commit();
        }
        catch (SqliteException)
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Deferred, so that reading goes on working when the disk is full.</summary>
    public SqliteTransaction Begin() => m_Connection.BeginTransaction(deferred: true);

    public void Run(string sql, params ReadOnlySpan<object> values)
    {
        using var command = Prepare(sql, values);
        command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row, or null when there is no row.</summary>
    public string? Text(string sql, params ReadOnlySpan<object> values)
    {
        using var command = Prepare(sql, values);
        return (string?)command.ExecuteScalar();
    }

    /// <summary>Rows of a name and a whole number.</summary>
    public Dictionary<string, int> Numbers(string sql, params ReadOnlySpan<object> values)
    {
        using var command = Prepare(sql, values);
        using var rows = command.ExecuteReader();
        var numbers = new Dictionary<string, int>();
        while (rows.Read())
            numbers[rows.GetString(0)] = rows.GetInt32(1);
        return numbers;
    }

    public void Dispose() => m_Connection.Dispose();

    // Write-ahead files that may not be written show only when the write lock is asked for. It is asked for straight from SQLite, which
    // does not wait: a lock held by another program writing the file, a backup say, holds up a save at most, and must not keep the player
    // from the game as the connection's own retries, waiting out their timeout, would.
    private bool TakesWrites() =>
        (SQLitePCL.raw.sqlite3_exec(m_Connection.Handle, "BEGIN IMMEDIATE; ROLLBACK") & 0xFF) != SQLitePCL.raw.SQLITE_READONLY;

    private SqliteCommand Prepare(string sql, ReadOnlySpan<object> values)
    {
        var command = m_Connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
