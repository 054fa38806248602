using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Oralie.Engine.Preferences;

/// <summary>
/// Keeps preferences in an embedded SQLite file (WAL journal, one transaction per batch).
/// Nothing here throws at the game. A damaged file, a database that is not ours, and a store whose
/// layout refuses our writes are set aside beside a fresh one, carrying over what could be read;
/// a store the file system will not let us write is read and played without saving; a write that
/// fails later answers false (logged once per outage).
/// </summary>
public sealed class SqlitePreferenceBackend : IPreferenceBackend
{
    public const string FileName = "prefs.db";
    private const string DataFolderName = "PlayfulOralie";

    private const int SqliteError = 1;
    private const int SqlitePermission = 3;
    private const int SqliteReadOnly = 8;
    private const int SqliteCorrupt = 11;
    private const int SqliteCantOpen = 14;
    private const int SqliteConstraint = 19;
    private const int SqliteMismatch = 20;
    private const int SqliteNotADatabase = 26;

    // Written and rolled back at open; never lands in the file.
    private const string ProbeKey = "\u0001write probe";

    private const string CreateTableSql =
        "CREATE TABLE IF NOT EXISTS prefs (" +
        "key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, ivalue INTEGER, fbits INTEGER, svalue TEXT" +
        ") WITHOUT ROWID;";
    private const string PrefsExistsSql = "SELECT count(*) FROM sqlite_master WHERE type IN ('table', 'view') AND name = 'prefs';";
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
    // Connections get the full path: a relative "file:..." would otherwise be read as a URI.
    private readonly string _fullPath;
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
    // Values read from a store that was set aside, written into the fresh one with the next batch.
    private List<KeyValuePair<string, PreferenceValue>>? _carried;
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
        _fullPath = Path.GetFullPath(path);
        _log = log;
        _now = now;
        Open();
    }

    /// <summary>False when the game runs without persistence this session.</summary>
    public bool IsPersistent => _connection is not null;

    /// <summary>Same as <see cref="IsPersistent"/>: a read-only or unusable store keeps nothing.</summary>
    public bool CanSave => IsPersistent;

    /// <summary>The open connection, so tests can make SQLite itself refuse writes.</summary>
    internal SqliteConnection? Connection => _connection;

    /// <summary>
    /// Where the store lives: <c>&lt;dataDirOverride&gt;/prefs.db</c> when an override is given, else
    /// <c>$XDG_DATA_HOME/PlayfulOralie/prefs.db</c>, else <c>~/.local/share/PlayfulOralie/prefs.db</c>;
    /// null when there is no usable home to put it in (the game then keeps preferences in memory).
    /// </summary>
    public static string? DefaultPath(string? dataDirOverride) =>
        DefaultPath(
            dataDirOverride,
            Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string? DefaultPath(string? dataDirOverride, string? xdgDataHome, string? home)
    {
        if (dataDirOverride is not null)
        {
            // An empty folder would quietly mean the working directory.
            if (string.IsNullOrWhiteSpace(dataDirOverride))
                throw new ArgumentException("The data folder cannot be empty.", nameof(dataDirOverride));
            return Path.Combine(dataDirOverride, FileName);
        }

        // The XDG rules say a relative value is invalid and must be ignored; a relative or missing
        // home would land the store in whatever folder the game was started from.
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
            return Path.Combine(xdgDataHome, DataFolderName, FileName);
        if (string.IsNullOrEmpty(home) || !Path.IsPathRooted(home))
            return null;
        return Path.Combine(home, ".local", "share", DataFolderName, FileName);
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
            if (changes.Count == 0 && !clearFirst && _carried is null)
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
                else if (_carried is not null)
                {
                    foreach (var (key, value) in _carried)
                        Upsert(key, value);
                }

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
            _carried = null;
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
        // Values carried over from a store set aside are not lost to one failed write.
        if (_carried is not null && !_disposed)
            Write([], clearFirst: false);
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

    /// <summary>What opening found out about the file.</summary>
    private enum Verdict
    {
        /// <summary>Read and writable: the store is used.</summary>
        Usable,
        /// <summary>The file system or the file itself refuses writes.</summary>
        ReadOnly,
        /// <summary>Not a database, or ours broken.</summary>
        Damaged,
        /// <summary>A database that holds no preferences of this game.</summary>
        Foreign,
        /// <summary>Our table is readable but laid out so that our writes fail.</summary>
        RefusesWrites,
        /// <summary>Cannot even be opened for writing.</summary>
        Unopenable,
    }

    private enum Layout { Empty, Ours, Foreign }

    private void Open()
    {
        string? folder = Path.GetDirectoryName(_fullPath);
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

        Verdict verdict = Inspect(out var loaded, out string problem);
        switch (verdict)
        {
            case Verdict.Usable:
                _loadedAtOpen = loaded;
                return;
            case Verdict.ReadOnly or Verdict.Unopenable:
                if (loaded is null && !TryReadOnly(out loaded))
                {
                    _log($"Preferences will not be saved this session: '{_path}' cannot be opened ({problem}).");
                    return;
                }
                _loadedAtOpen = loaded;
                _log($"Preferences were read from '{_path}' but will not be saved this session: it cannot be written ({problem}).");
                return;
        }

        string reason = verdict switch
        {
            Verdict.Damaged => $"The preference file was damaged ({problem})",
            Verdict.Foreign => "The preference file held no preferences of this game",
            _ => $"The preference file could not take a write ({problem})",
        };
        // What could be read is played with whatever happens to the file.
        _loadedAtOpen = loaded;

        if (!DamagedStoreFile.TrySetAside(_path, _now(), out string asideName, out string moveProblem))
        {
            _log($"Preferences will not be saved this session: {Lowered(reason)} and could not be moved aside ({moveProblem}).");
            return;
        }

        string carried = loaded is { Count: > 0 } ? $" with its {loaded.Count} saved value{(loaded.Count == 1 ? "" : "s")}" : "";
        _log($"{reason}; kept it as '{asideName}' and started a fresh one{carried}.");
        if (Inspect(out _, out string freshProblem) != Verdict.Usable)
        {
            _log($"Preferences will not be saved this session: a fresh '{_path}' cannot be made ({freshProblem}).");
            return;
        }

        if (loaded is { Count: > 0 })
        {
            // Kept until a write lands, so a passing failure here does not lose them.
            _carried = [.. loaded];
            Write([], clearFirst: false);
        }
    }

    /// <summary>
    /// Opens the file for writing, reads it, and proves with a write that is rolled back that our
    /// batches will land. Keeps the connection only when the store is usable.
    /// </summary>
    private Verdict Inspect(out Dictionary<string, PreferenceValue>? loaded, out string problem)
    {
        loaded = null;
        problem = string.Empty;
        var connection = new SqliteConnection(ConnectionString(_fullPath, SqliteOpenMode.ReadWriteCreate));
        bool keep = false;
        bool readingLayout = false;
        try
        {
            connection.Open();

            string check = Scalar(connection, "PRAGMA integrity_check(1);");
            if (check != "ok")
            {
                problem = "integrity check: " + check;
                return Verdict.Damaged;
            }

            // Read and probe before changing anything, so a file set aside is kept exactly as it was
            // found. A table of that name laid out some other way is as unusable as a broken one.
            Layout layout = ReadLayout(connection);
            if (layout == Layout.Foreign)
                return Verdict.Foreign;
            readingLayout = true;
            loaded = layout == Layout.Ours ? ReadAll(connection) : new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
            readingLayout = false;

            if (layout == Layout.Empty)
            {
                // A file with nothing in it is ours to shape.
                Execute(connection, "PRAGMA journal_mode = WAL;");
                Execute(connection, CreateTableSql);
            }

            if (RefusedWrite(connection) is { } refusal)
            {
                problem = Describe(refusal);
                switch (refusal.SqliteErrorCode & 0xFF)
                {
                    case SqliteReadOnly or SqliteCantOpen or SqlitePermission:
                        return Verdict.ReadOnly;
                    case SqliteCorrupt or SqliteNotADatabase:
                        return Verdict.Damaged;
                    case SqliteError or SqliteConstraint or SqliteMismatch:
                        return Verdict.RefusesWrites;
                    default:
                        // Busy, full, an I/O hiccup: passing troubles; later writes retry and say so.
                        break;
                }
            }

            Execute(connection, "PRAGMA journal_mode = WAL;");
            Execute(connection, "PRAGMA synchronous = NORMAL;");
            Execute(connection, CreateTableSql);
            PrepareCommands(connection);

            _connection = connection;
            keep = true;
            return Verdict.Usable;
        }
        catch (SqliteException e)
        {
            problem = Describe(e);
            int code = e.SqliteErrorCode & 0xFF;
            if (code is SqliteCorrupt or SqliteNotADatabase || (readingLayout && code == SqliteError))
                return Verdict.Damaged;
            return code is SqliteReadOnly or SqliteCantOpen or SqlitePermission ? Verdict.ReadOnly : Verdict.Unopenable;
        }
        finally
        {
            if (!keep)
            {
                DisposeCommands();
                connection.Dispose();
            }
        }
    }

    /// <summary>Reads a store that cannot be opened for writing, as it stands.</summary>
    private bool TryReadOnly(out Dictionary<string, PreferenceValue>? loaded)
    {
        loaded = null;
        // In a folder that refuses writes SQLite cannot make the index file a WAL store keeps beside
        // it; with no log waiting to be replayed the file may then be read as unchanging.
        bool logPending = File.Exists(_fullPath + "-wal") && new FileInfo(_fullPath + "-wal").Length > 0;
        string[] attempts = logPending
            ? [ConnectionString(_fullPath, SqliteOpenMode.ReadOnly)]
            : [ConnectionString(_fullPath, SqliteOpenMode.ReadOnly), ConnectionString(ImmutableUri(_fullPath), SqliteOpenMode.ReadOnly)];
        foreach (string attempt in attempts)
        {
            try
            {
                using var connection = new SqliteConnection(attempt);
                connection.Open();
                if (Scalar(connection, "PRAGMA integrity_check(1);") != "ok")
                    return false;
                loaded = ReadLayout(connection) == Layout.Ours
                    ? ReadAll(connection)
                    : new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
                return true;
            }
            catch (SqliteException)
            {
                // Try the next way, or give up.
            }
        }
        return false;
    }

    private static Layout ReadLayout(SqliteConnection connection)
    {
        if (Scalar(connection, PrefsExistsSql) != "0")
            return Layout.Ours;
        return Scalar(connection, "SELECT count(*) FROM sqlite_master;") == "0" ? Layout.Empty : Layout.Foreign;
    }

    /// <summary>Upserts and deletes a row inside a transaction that is always rolled back; null when both went through.</summary>
    private static SqliteException? RefusedWrite(SqliteConnection connection)
    {
        SqliteTransaction? transaction = null;
        try
        {
            transaction = connection.BeginTransaction();
            using (var upsert = connection.CreateCommand())
            {
                upsert.Transaction = transaction;
                upsert.CommandText = UpsertSql;
                upsert.Parameters.AddWithValue("$key", ProbeKey);
                upsert.Parameters.AddWithValue("$kind", (int)PreferenceKind.Int);
                upsert.Parameters.AddWithValue("$ivalue", 0);
                upsert.Parameters.AddWithValue("$fbits", DBNull.Value);
                upsert.Parameters.AddWithValue("$svalue", DBNull.Value);
                upsert.ExecuteNonQuery();
            }
            using (var delete = connection.CreateCommand())
            {
                delete.Transaction = transaction;
                delete.CommandText = DeleteSql;
                delete.Parameters.AddWithValue("$key", ProbeKey);
                delete.ExecuteNonQuery();
            }
            return null;
        }
        catch (SqliteException e)
        {
            return e;
        }
        finally
        {
            RollBackQuietly(transaction);
            DisposeQuietly(transaction);
        }
    }

    private static string ConnectionString(string dataSource, SqliteOpenMode mode) =>
        new SqliteConnectionStringBuilder
        {
            DataSource = dataSource,
            Mode = mode,
            // Pooling would keep the file open after Dispose and stop a damaged file from moving cleanly.
            Pooling = false,
            // A second copy of the game holding the lock must not stall a frame for long.
            DefaultTimeout = 1,
        }.ToString();

    /// <summary>A SQLite file URI that reads <paramref name="fullPath"/> without locks or an index file.</summary>
    internal static string ImmutableUri(string fullPath)
    {
        var uri = new StringBuilder("file://");
        if (!fullPath.StartsWith('/'))
            uri.Append('/');
        foreach (byte b in Encoding.UTF8.GetBytes(fullPath.Replace('\\', '/')))
        {
            char c = (char)b;
            if (b < 0x80 && (char.IsAsciiLetterOrDigit(c) || c is '/' or '-' or '.' or '_' or '~' or ':'))
                uri.Append(c);
            else
                uri.Append('%').Append(b.ToString("X2", CultureInfo.InvariantCulture));
        }
        return uri.Append("?immutable=1").ToString();
    }

    private static string Lowered(string sentence) =>
        sentence.Length == 0 ? sentence : char.ToLowerInvariant(sentence[0]) + sentence[1..];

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
