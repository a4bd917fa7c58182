/*
 * Keeps accounts, the logins that lead to them, their saved entries and their letters in
 * accounts.db. The constructor opens the file and creates the tables that are missing. The other
 * instance methods send their SQL through Command, which numbers the parameters $1, $2 and so on
 * by the order of the arguments. When opening or a query fails and IsDamage blames the file, the
 * caller disposes of the store, calls SetAside and constructs a new one.
 */
using Microsoft.Data.Sqlite;

namespace Kelmor.Services;

/// <summary>A way of logging in: a device's id or a social account's.</summary>
internal readonly record struct Identity(int Type, string Id);

internal sealed record Letter(long Id, string Title, string Text, long Coins, long Status, bool Claimed);

/// <summary>The accounts of one game, in a SQLite file.</summary>
internal sealed class AccountStore : IDisposable
{
    /// <summary>
    /// Runs at every opening. SQLite keeps foreign_keys per connection and not in the file, and
    /// without it the cascades that Delete relies on would not happen. IF NOT EXISTS leaves an
    /// existing table as it is, so a column added here does not reach older files. AUTOINCREMENT
    /// keeps the id of a deleted account from being given out again.
    /// </summary>
    private const string Schema = """
        PRAGMA foreign_keys = ON;
        CREATE TABLE IF NOT EXISTS accounts (id INTEGER PRIMARY KEY AUTOINCREMENT);
        CREATE TABLE IF NOT EXISTS identities (
            game INTEGER, type INTEGER, id TEXT, account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            PRIMARY KEY (game, type, id));
        CREATE TABLE IF NOT EXISTS entries (
            account INTEGER REFERENCES accounts ON DELETE CASCADE, key TEXT, value TEXT NOT NULL,
            PRIMARY KEY (account, key));
        CREATE TABLE IF NOT EXISTS letters (
            account INTEGER REFERENCES accounts ON DELETE CASCADE, id INTEGER, title TEXT, text TEXT, coins INTEGER,
            status INTEGER DEFAULT 0, claimed INTEGER DEFAULT 0,
            PRIMARY KEY (account, id));
        """;

    /// <summary>
    /// These are SQLite's primary result codes. IsDamage masks off the higher bits, which hold the
    /// extended part: 267 &amp; 0xff is 11, so it counts as corrupt.
    /// </summary>
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection connection;
    /// <summary>
    /// Only identities carry the game. Two games may share a file, and the same login then leads to
    /// a separate account in each.
    /// </summary>
    private readonly long game;

    public AccountStore(string folder, long game)
    {
        this.game = game;
        string path = SafePath.ToWrite(PathIn(folder));
        // Without pooling, Dispose really closes the file, which must happen before SetAside can
        // move it.
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        connection = new SqliteConnection(source.ConnectionString);
        try
        {
            connection.Open();
            Execute(Schema);
        }
        catch (SqliteException)
        {
            // A constructor that throws gives its caller nothing to dispose of, so the connection
            // has to be closed here. Damage often shows only at the first statement and not at
            // Open, so both are inside the try.
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Whether the failure is the file's own: it is no database, or a damaged one.</summary>
    public static bool IsDamage(SqliteException error) => (error.SqliteErrorCode & 0xff) is Corrupt or NotADatabase;

    /// <summary>
    /// Moves a damaged file out of the way, so that a new one starts in its place and the old one is kept for whoever
    /// can mend it. Gives the name that it was moved to.
    /// </summary>
    public static string SetAside(string folder) => SafeFile.SetAside(PathIn(folder));

    /// <summary>
    /// With no matching row the scalar is null, and the cast passes that on as "no account".
    /// </summary>
    public long? Find(Identity identity) => (long?)Scalar(
        "SELECT account FROM identities WHERE game = $1 AND type = $2 AND id = $3", game, identity.Type, identity.Id);

    /// <summary>A new account, with the welcome letter in its box.</summary>
    public long Create(Identity identity)
    {
        // The account, its identity and its letter appear together or not at all: a throw before
        // Commit rolls back on dispose. Commands made by the connection join its open transaction
        // by themselves.
        using var transaction = connection.BeginTransaction();
        long account = (long)Scalar("INSERT INTO accounts DEFAULT VALUES RETURNING id")!;
        Bind(identity, account);
        Execute(
            "INSERT INTO letters (account, id, title, text, coins) VALUES ($1, 1, $2, $3, 50)",
            account, "Welcome to Kelmor", "Here are a few coins to get your cottage started.");
        transaction.Commit();
        return account;
    }

    /// <summary>
    /// The cascades take the account's identities, entries and letters along.
    /// </summary>
    public void Delete(long account) => Execute("DELETE FROM accounts WHERE id = $1", account);

    /// <summary>
    /// An identity that is already bound moves to the new account without an error. Callers that
    /// must not take over another account's login have to check with Find first.
    /// </summary>
    public void Bind(Identity identity, long account) =>
        Execute("INSERT OR REPLACE INTO identities VALUES ($1, $2, $3, $4)", game, identity.Type, identity.Id, account);

    public void Unbind(Identity identity) =>
        Execute("DELETE FROM identities WHERE game = $1 AND type = $2 AND id = $3", game, identity.Type, identity.Id);

    /// <summary>
    /// A key that was never written reads the same as one holding an empty value.
    /// </summary>
    public string Read(long account, string key) =>
        (string?)Scalar("SELECT value FROM entries WHERE account = $1 AND key = $2", account, key) ?? "";

    /// <summary>Gives back the value.</summary>
    public string Write(long account, string key, string value)
    {
        Execute("INSERT OR REPLACE INTO entries VALUES ($1, $2, $3)", account, key, value);
        return value;
    }

    /// <summary>
    /// Identities and letters stay, with their claimed marks, so a reset does not let the welcome
    /// coins be claimed again.
    /// </summary>
    public void Reset(long account) => Execute("DELETE FROM entries WHERE account = $1", account);

    public List<Letter> Letters(long account)
    {
        using var command = Command(
            "SELECT id, title, text, coins, status, claimed FROM letters WHERE account = $1 ORDER BY id", [account]);
        using var row = command.ExecuteReader();
        var letters = new List<Letter>();
        while (row.Read())
        {
            letters.Add(new(
                Id: row.GetInt64(0), Title: row.GetString(1), Text: row.GetString(2),
                Coins: row.GetInt64(3), Status: row.GetInt64(4), Claimed: row.GetBoolean(5)));
        }

        return letters;
    }

    /// <summary>The letter's coins; null when there is no such letter or it has been claimed before.</summary>
    public long? Claim(long account, long letter) => (long?)Scalar(
        "UPDATE letters SET claimed = 1 WHERE account = $1 AND id = $2 AND NOT claimed RETURNING coins",
        account, letter);

    /// <summary>
    /// An unknown letter matches no row and is passed over silently.
    /// </summary>
    public void SetStatus(long account, long letter, int status) =>
        Execute("UPDATE letters SET status = $3 WHERE account = $1 AND id = $2", account, letter, status);

    public void Dispose() => connection.Dispose();

    private static string PathIn(string folder) => Path.Combine(folder, "accounts.db");

    private void Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    private object? Scalar(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar();
    }

    /// <summary>
    /// The caller owns the command and disposes of it. The value at index 0 becomes $1, so the
    /// order of the arguments must match the numbers in the SQL.
    /// </summary>
    private SqliteCommand Command(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value);
        return command;
    }
}
