/*
 * Keeps the player's values in memory and mirrors changes to a SQLite file. The constructor loads
 * the saved rows, after which reads are answered from memory and the database is just written to.
 * Write and DeleteAll change memory first, then pass one SQL statement to Commit. A null
 * connection means there is no usable file: Commit then does nothing, and the values last as long
 * as the object.
 */
using Microsoft.Data.Sqlite;

namespace Sidings.Desktop;

/// <summary>
/// The player's store: one table, read once and written through. A write is committed when the call returns.
/// When the file cannot be written the game goes on with the copy in memory.
/// </summary>
public sealed class SqliteStore : IKeyValueStore, IDisposable
{
    public const string FileName = "player.db";

    /// <summary>
    /// SQLite result codes that make OpenOrStartFresh set the file aside. Code 1 is its general
    /// error, also given when an existing store table lacks a key or value column.
    /// </summary>
    private const int Malformed = 1, Corrupt = 11, NotADatabase = 26;

    private readonly MemoryStore memory = new();
    private readonly ILogSink log;
    private SqliteConnection? connection;

    public SqliteStore(string folder, ILogSink log)
    {
        this.log = log;
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            OpenOrStartFresh(path);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            // Whatever the file holds was not read, so it must not be written over either.
            Dispose();
            log.Write(LogLevel.Error, $"Cannot open {path}, so progress will not be kept: {e.Message}", null);
        }
    }

    public string? Read(string key) => memory.Read(key);

    public void Write(string key, string value)
    {
        memory.Write(key, value);
        Commit(key, "INSERT OR REPLACE INTO store VALUES ($key, $value)", new("$key", key), new("$value", value));
    }

    public void DeleteAll()
    {
        memory.DeleteAll();
        Commit("the cleared data", "DELETE FROM store");
    }

    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    private void OpenOrStartFresh(string path)
    {
        try
        {
            Open(path);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is Malformed or Corrupt or NotADatabase)
        {
            // The file has to be closed before it is renamed, and with pooling off Dispose really
            // closes it.
            Dispose();
            // Rows read before the damage was met would otherwise mix with the fresh game.
            memory.DeleteAll();
            string aside = $"{path}.damaged-{DateTime.Now:yyyyMMdd-HHmmss-ffff}";
            // If the rename fails, its exception reaches the constructor, which carries on without
            // a file.
            File.Move(path, aside);
            log.Write(LogLevel.Warning, $"The store is not a readable database. It was renamed to {aside}, and the game starts fresh.", null);
            Open(path);
        }
    }

    private void Open(string path)
    {
        // The field is set before the connection opens, so that Dispose can release it if opening
        // throws.
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        // SQLite allows NULL in a text primary key, and GetString would throw on one.
        command.CommandText = "CREATE TABLE IF NOT EXISTS store (key TEXT PRIMARY KEY, value TEXT); SELECT key, value FROM store WHERE key NOT NULL AND value NOT NULL";
        using var rows = command.ExecuteReader();
        while (rows.Read()) memory.Write(rows.GetString(0), rows.GetString(1));
    }

    private void Commit(string what, string sql, params SqliteParameter[] parameters)
    {
        if (connection is null) return;
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            command.Parameters.AddRange(parameters);
            command.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            log.Write(LogLevel.Error, $"Could not store {what}: {e.Message}", null);
        }
    }
}
