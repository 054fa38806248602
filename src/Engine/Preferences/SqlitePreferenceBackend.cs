using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Oralie.Engine.Preferences;

/// <summary>
/// Keeps preferences in an embedded SQLite file (WAL journal, one transaction per batch).
/// Nothing here throws at the game: a damaged file is set aside beside the new one, a store
/// that cannot be written answers false (logged once per outage), and a store that cannot be
/// opened at all leaves the game running without persistence.
/// </summary>
public sealed class SqlitePreferenceBackend : IPreferenceBackend
{
    public const string FileName = "prefs.db";
    private const string DataFolderName = "PlayfulOralie";

    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private const string CreateTableSql =
        "CREATE TABLE IF NOT EXISTS prefs (" +
        "key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, ivalue INTEGER, fbits INTEGER, svalue TEXT" +
        ") WITHOUT ROWID;";
    private const string TableExistsSql = "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'prefs';";
    private const string SelectAllSql = "SELECT key, kind, ivalue, fbits, svalue FROM prefs;";
    private const string UpsertSql =
        "INSERT INTO prefs (key, kind, ivalue, fbits, svalue) VALUES ($key, $kind, $ivalue, $fbits, $svalue) " +
        "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, ivalue = excluded.ivalue, " +
        "fbits = excluded.fbits, svalue = excluded.svalue;";
    private const string DeleteSql = "DELETE FROM prefs WHERE key = $key;";
    private const string ClearSql = "DELETE FROM prefs;";

    private static readonly IReadOnlyDictionary<string, PreferenceValue> Empty =
        new Dictionary<string, PreferenceValue>(0);

    private readonly string _path;
    private readonly Action<string> _log;
    private readonly Func<DateTime> _now;
    // The flush may come from a timer thread while quit disposes.
    private readonly Lock _gate = new();

    private SqliteConnection? _connection;
    private SqliteCommand? _upsert;
    private SqliteCommand? _delete;
    private SqliteCommand? _clear;
    private SqliteParameter? _upsertKey;
    private SqliteParameter? _upsertKind;
    private SqliteParameter? _upsertInt;
    private SqliteParameter? _upsertFloatBits;
    private SqliteParameter? _upsertText;
    private SqliteParameter? _deleteKey;

    // What the open-time validation already read; handed out by the first LoadAll so the file is read once.
    private Dictionary<string, PreferenceValue>? _loadedAtOpen;
    private bool _writeFailing;
    private bool _disposed;

    public SqlitePreferenceBackend(string path, Action<string> log)
        : this(path, log, static () => DateTime.Now)
    {
    }

    internal SqlitePreferenceBackend(string path, Action<string> log, Func<DateTime> now)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(now);
        _path = path;
        _log = log;
        _now = now;
        Open();
    }

    /// <summary>False when the game runs without persistence this session.</summary>
    public bool IsPersistent => _connection is not null;

    /// <summary>The open connection, so tests can make SQLite itself refuse writes.</summary>
    internal SqliteConnection? Connection => _connection;

    /// <summary>
    /// Where the store lives: <c>&lt;dataDirOverride&gt;/prefs.db</c> when an override is given, else
    /// <c>$XDG_DATA_HOME/PlayfulOralie/prefs.db</c>, else <c>~/.local/share/PlayfulOralie/prefs.db</c>.
    /// </summary>
    public static string DefaultPath(string? dataDirOverride) =>
        DefaultPath(
            dataDirOverride,
            Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string DefaultPath(string? dataDirOverride, string? xdgDataHome, string home)
    {
        if (!string.IsNullOrEmpty(dataDirOverride))
            return Path.Combine(dataDirOverride, FileName);

        // The XDG rules say a relative value is invalid and must be ignored.
        string dataHome = !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)
            ? xdgDataHome
            : Path.Combine(home, ".local", "share");
        return Path.Combine(dataHome, DataFolderName, FileName);
    }

    public IReadOnlyDictionary<string, PreferenceValue> LoadAll()
    {
        lock (_gate)
        {
            if (_loadedAtOpen is { } loaded)
            {
                _loadedAtOpen = null;
                return loaded;
            }

            if (_connection is null)
                return Empty;

            try
            {
                return ReadAll(_connection);
            }
            catch (SqliteException e)
            {
                _log($"Preferences could not be read ({Describe(e)}); starting from defaults.");
                return Empty;
            }
        }
    }

    public bool Write(IReadOnlyList<KeyValuePair<string, PreferenceValue?>> changes, bool clearFirst)
    {
        ArgumentNullException.ThrowIfNull(changes);
        for (int i = 0; i < changes.Count; i++)
        {
            var (key, value) = changes[i];
            if (key is null)
                throw new ArgumentException("A preference key cannot be null.", nameof(changes));
            if (value is { Kind: not (PreferenceKind.Int or PreferenceKind.Float or PreferenceKind.String) })
                throw new ArgumentException($"The value for '{key}' has no kind.", nameof(changes));
        }

        lock (_gate)
        {
            if (_connection is null || _upsert is null || _delete is null || _clear is null)
                return false;
            if (changes.Count == 0 && !clearFirst)
                return true;

            SqliteTransaction? transaction = null;
            try
            {
                transaction = _connection.BeginTransaction();
                _upsert.Transaction = transaction;
                _delete.Transaction = transaction;
                _clear.Transaction = transaction;

                if (clearFirst)
                    _clear.ExecuteNonQuery();

                for (int i = 0; i < changes.Count; i++)
                {
                    var (key, value) = changes[i];
                    if (value is { } present)
                        Upsert(key, present);
                    else
                    {
                        _deleteKey!.Value = key;
                        _delete.ExecuteNonQuery();
                    }
                }

                transaction.Commit();
            }
            catch (SqliteException e)
            {
                RollBackQuietly(transaction);
                if (!_writeFailing)
                {
                    _writeFailing = true;
                    _log($"Preferences could not be saved ({Describe(e)}); the game goes on and will keep trying.");
                }
                return false;
            }
            finally
            {
                DisposeQuietly(transaction);
            }

            _loadedAtOpen = null;
            if (_writeFailing)
            {
                _writeFailing = false;
                _log("Preferences are being saved again.");
            }
            return true;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed)
                return;
            _disposed = true;
            CloseConnection(checkpoint: true);
        }
    }

    private void Upsert(string key, PreferenceValue value)
    {
        _upsertKey!.Value = key;
        _upsertKind!.Value = (int)value.Kind;
        _upsertInt!.Value = DBNull.Value;
        _upsertFloatBits!.Value = DBNull.Value;
        _upsertText!.Value = DBNull.Value;
        switch (value.Kind)
        {
            case PreferenceKind.Int:
                _upsertInt.Value = value.Int;
                break;
            case PreferenceKind.Float:
                // The bit pattern, so -0, subnormals and every last digit come back as they went in.
                _upsertFloatBits.Value = BitConverter.SingleToInt32Bits(value.Float);
                break;
            default:
                _upsertText.Value = value.Text ?? string.Empty;
                break;
        }
        _upsert!.ExecuteNonQuery();
    }

    private void Open()
    {
        string? folder = Path.GetDirectoryName(Path.GetFullPath(_path));
        try
        {
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            _log($"Preferences will not be saved this session: the folder '{folder}' cannot be made ({e.Message}).");
            return;
        }

        if (TryOpen(out bool damaged, out string problem))
            return;

        if (!damaged)
        {
            _log($"Preferences will not be saved this session: '{_path}' cannot be opened ({problem}).");
            return;
        }

        if (!DamagedStoreFile.TrySetAside(_path, _now(), out string asideName, out string moveProblem))
        {
            _log($"Preferences will not be saved this session: '{_path}' is damaged ({problem}) " +
                 $"and could not be moved aside ({moveProblem}).");
            return;
        }

        _log($"The preference file was damaged ({problem}); kept it as '{asideName}' and started a fresh one.");
        if (!TryOpen(out _, out string freshProblem))
            _log($"Preferences will not be saved this session: a fresh '{_path}' cannot be made ({freshProblem}).");
    }

    /// <summary>Opens and checks the file; on failure tells whether the file itself is at fault.</summary>
    private bool TryOpen(out bool damaged, out string problem)
    {
        damaged = false;
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = _path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // Pooling would keep the file open after Dispose and stop a damaged file from moving cleanly.
            Pooling = false,
            // A second copy of the game holding the lock must not stall a frame for long.
            DefaultTimeout = 1,
        };

        var connection = new SqliteConnection(builder.ToString());
        bool readingLayout = false;
        try
        {
            connection.Open();

            string check = Scalar(connection, "PRAGMA integrity_check(1);");
            if (check != "ok")
            {
                problem = "integrity check: " + check;
                connection.Dispose();
                damaged = true;
                return false;
            }

            // Read before changing anything, so a file set aside is kept exactly as it was found.
            // A table of that name laid out some other way is as unusable as a broken one.
            readingLayout = true;
            var loaded = Scalar(connection, TableExistsSql) == "1"
                ? ReadAll(connection)
                : new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
            readingLayout = false;

            Execute(connection, "PRAGMA journal_mode = WAL;");
            Execute(connection, "PRAGMA synchronous = NORMAL;");
            Execute(connection, CreateTableSql);
            PrepareCommands(connection);

            _connection = connection;
            _loadedAtOpen = loaded;
            problem = string.Empty;
            return true;
        }
        catch (SqliteException e)
        {
            DisposeCommands();
            connection.Dispose();
            problem = Describe(e);
            damaged = e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase
                      || (readingLayout && e.SqliteErrorCode == SqliteError);
            return false;
        }
    }

    private Dictionary<string, PreferenceValue> ReadAll(SqliteConnection connection)
    {
        var result = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        int unreadable = 0;
        using (var select = connection.CreateCommand())
        {
            select.CommandText = SelectAllSql;
            using var reader = select.ExecuteReader();
            while (reader.Read())
            {
                if (TryReadRow(reader, out string key, out PreferenceValue value))
                    result[key] = value;
                else
                    unreadable++;
            }
        }

        if (unreadable > 0)
            _log($"Skipped {unreadable} unreadable preference entr{(unreadable == 1 ? "y" : "ies")}.");
        return result;
    }

    private static bool TryReadRow(SqliteDataReader reader, out string key, out PreferenceValue value)
    {
        key = reader.IsDBNull(0) ? string.Empty : reader.GetString(0);
        value = default;
        if (reader.IsDBNull(0) || reader.IsDBNull(1))
            return false;

        switch (reader.GetInt64(1))
        {
            case (long)PreferenceKind.Int when !reader.IsDBNull(2):
                long number = reader.GetInt64(2);
                if (number is < int.MinValue or > int.MaxValue)
                    return false;
                value = PreferenceValue.OfInt((int)number);
                return true;
            case (long)PreferenceKind.Float when !reader.IsDBNull(3):
                value = PreferenceValue.OfFloat(BitConverter.Int32BitsToSingle(unchecked((int)reader.GetInt64(3))));
                return true;
            case (long)PreferenceKind.String when !reader.IsDBNull(4):
                value = PreferenceValue.OfString(reader.GetString(4));
                return true;
            default:
                return false;
        }
    }

    private void PrepareCommands(SqliteConnection connection)
    {
        _upsert = connection.CreateCommand();
        _upsert.CommandText = UpsertSql;
        _upsertKey = _upsert.Parameters.Add("$key", SqliteType.Text);
        _upsertKind = _upsert.Parameters.Add("$kind", SqliteType.Integer);
        _upsertInt = _upsert.Parameters.Add("$ivalue", SqliteType.Integer);
        _upsertFloatBits = _upsert.Parameters.Add("$fbits", SqliteType.Integer);
        _upsertText = _upsert.Parameters.Add("$svalue", SqliteType.Text);
        _upsertKey.Value = string.Empty;
        _upsertKind.Value = 0;
        _upsertInt.Value = DBNull.Value;
        _upsertFloatBits.Value = DBNull.Value;
        _upsertText.Value = DBNull.Value;
        _upsert.Prepare();

        _delete = connection.CreateCommand();
        _delete.CommandText = DeleteSql;
        _deleteKey = _delete.Parameters.Add("$key", SqliteType.Text);
        _deleteKey.Value = string.Empty;
        _delete.Prepare();

        _clear = connection.CreateCommand();
        _clear.CommandText = ClearSql;
        _clear.Prepare();
    }

    private void CloseConnection(bool checkpoint)
    {
        DisposeCommands();
        if (_connection is null)
            return;

        if (checkpoint)
        {
            try
            {
                Execute(_connection, "PRAGMA wal_checkpoint(TRUNCATE);");
            }
            catch (SqliteException)
            {
                // Closing checkpoints again on its own; a busy log only means the next open replays it.
            }
        }

        try
        {
            _connection.Dispose();
        }
        catch (SqliteException)
        {
            // Nothing is left to save at this point.
        }
        _connection = null;
    }

    private void DisposeCommands()
    {
        _upsert?.Dispose();
        _delete?.Dispose();
        _clear?.Dispose();
        _upsert = _delete = _clear = null;
        _upsertKey = _upsertKind = _upsertInt = _upsertFloatBits = _upsertText = _deleteKey = null;
    }

    private static void RollBackQuietly(SqliteTransaction? transaction)
    {
        if (transaction is null)
            return;
        try
        {
            transaction.Rollback();
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException)
        {
            // SQLite may already have rolled back on its own (a full disk does that).
        }
    }

    private static void DisposeQuietly(SqliteTransaction? transaction)
    {
        try
        {
            transaction?.Dispose();
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException)
        {
            // Same as above: the transaction is gone either way.
        }
    }

    private static string Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), CultureInfo.InvariantCulture) ?? string.Empty;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static string Describe(SqliteException e) => e.Message;
}
