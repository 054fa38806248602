/*
 * Breaks preference files in controlled ways and then opens them through the backend. Two outcomes
 * are expected: an unusable main file is moved unchanged to AsidePath with one log line and an
 * empty store takes its place, while a torn or unfinished write-ahead log is recovered to a
 * committed state without a log line. In the first group AssertFreshStoreWorks does the opening,
 * so the bytes to compare must be read before it runs. The crash tests copy the files while the
 * backend is still open, because closing it folds the log into the main file, and then open the
 * copy.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Oralie.Engine.Preferences;
using Xunit;
using static Oralie.Engine.Tests.Preferences.TempPreferenceFolder;

namespace Oralie.Engine.Tests.Preferences;

/// <summary>Damaged files, torn logs and killed writers: the store must come back usable, never throw, never mix batches.</summary>
public sealed class SqlitePreferenceRecoveryTests : IDisposable
{
    /// <summary>
    /// Has to match the page size of the store, since the overwrite of page 2 and the log sizes
    /// below are counted in it.
    /// </summary>
    private const int PageSize = 4096;
    private readonly TempPreferenceFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The name can be foretold only because the stamp is fixed. It carries no -2 ending, as each
    /// test starts with an empty folder and sets aside one file.
    /// </summary>
    private string AsidePath => _folder.DbPath + ".damaged-" + FixedStamp;

    [Theory]
    [InlineData("random bytes")]
    [InlineData("text file")]
    [InlineData("tiny file")]
    [InlineData("foreign layout")]
    public void A_file_that_is_not_our_store_is_set_aside_and_a_fresh_one_started(string kind)
    {
        switch (kind)
        {
            case "random bytes":
                var bytes = new byte[3 * PageSize];
                // The fixed seed gives the same bytes on each run, so a failure can be repeated.
                new Random(17).NextBytes(bytes);
                File.WriteAllBytes(_folder.DbPath, bytes);
                break;
            case "text file":
                File.WriteAllText(_folder.DbPath, "volume=0.5\nname=Pip\n" + new string('#', 2000));
                break;
            case "tiny file":
                File.WriteAllText(_folder.DbPath, "hi");
                break;
            case "foreign layout":
                // A valid SQLite database that also has a prefs table, so only its columns give it
                // away. Pooling is off so that disposing really closes the file and leaves it free
                // to be moved.
                using (var other = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _folder.DbPath, Pooling = false }.ToString()))
                {
                    other.Open();
                    using var create = other.CreateCommand();
                    create.CommandText = "CREATE TABLE prefs (name TEXT, data BLOB); INSERT INTO prefs VALUES ('a', x'00');";
                    create.ExecuteNonQuery();
                }
                break;
        }
        // Read now, because after the next call this path holds the fresh store.
        byte[] original = File.ReadAllBytes(_folder.DbPath);

        AssertFreshStoreWorks();

        // The user's file must be kept byte for byte, even though the backend tried to open it.
        Assert.Equal(original, File.ReadAllBytes(AsidePath));
        string line = Assert.Single(_folder.Log);
        Assert.Contains(Path.GetFileName(AsidePath), line);
    }

    [Theory]
    [InlineData("truncated to half")]
    [InlineData("table page overwritten")]
    [InlineData("header overwritten")]
    public void A_damaged_store_is_set_aside_and_a_fresh_one_started(string damage)
    {
        // 300 values of 200 letters plus their keys come to over 60,000 bytes, well past the 10
        // pages (40,960 bytes) required below.
        using (var backend = _folder.Open())
            Assert.True(backend.Write(ManyEntries(300, 1), clearFirst: false));
        // With the log gone, the main file is the only copy of the data, so the damage cannot be
        // mended from a leftover log.
        Assert.False(File.Exists(_folder.DbPath + "-wal"));
        long length = new FileInfo(_folder.DbPath).Length;
        Assert.True(length > 10 * PageSize, "the store should span many pages");

        using (var file = new FileStream(_folder.DbPath, FileMode.Open, FileAccess.ReadWrite))
        {
            var garbage = new byte[PageSize];
            new Random(5).NextBytes(garbage);
            switch (damage)
            {
                case "truncated to half":
                    file.SetLength(length / 2);
                    break;
                case "table page overwritten":
                    file.Position = PageSize; // page 2 is the first page made after the schema: the table's root
                    file.Write(garbage);
                    break;
                case "header overwritten":
                    // The first 100 bytes of a SQLite file are its header; the rest of page 1 and
                    // all later pages stay intact.
                    file.Write(garbage, 0, 100);
                    break;
            }
        }
        byte[] damaged = File.ReadAllBytes(_folder.DbPath);

        AssertFreshStoreWorks();

        Assert.Equal(damaged, File.ReadAllBytes(AsidePath));
        Assert.Contains("damaged", Assert.Single(_folder.Log));
    }

    [Fact]
    public void A_stale_log_beside_a_damaged_file_is_not_replayed_into_the_fresh_store()
    {
        File.WriteAllText(_folder.DbPath, "not a database at all".PadRight(600, '.'));
        // SQLite pairs a log with a database by file name, so one left in place would sit beside
        // the fresh store as if it were its own.
        File.WriteAllText(_folder.DbPath + "-wal", "stale log");
        File.WriteAllText(_folder.DbPath + "-shm", "stale index");

        AssertFreshStoreWorks();

        Assert.Equal(["after"], _folder.Reopen().Keys);
        // A -shm file may well exist again, since SQLite makes its own in WAL mode; only the old
        // content is ruled out.
        Assert.False(File.Exists(_folder.DbPath + "-shm") && File.ReadAllText(_folder.DbPath + "-shm") == "stale index");
    }

    [Fact]
    public void A_writer_killed_mid_batch_leaves_the_last_committed_state()
    {
        string crashedCopy = Path.Combine(_folder.Root, "after-kill");
        Directory.CreateDirectory(crashedCopy);
        long walBefore;

        using (var backend = _folder.Open())
        {
            Assert.True(backend.Write(Changes(("coins", PreferenceValue.OfInt(10)), ("name", PreferenceValue.OfString("Pip"))), clearFirst: false));
            // Taken after the committed batch, so that any growth from here on comes from the open
            // transaction.
            walBefore = new FileInfo(_folder.DbPath + "-wal").Length;

            // A large batch with a tiny page cache spills uncommitted pages into the log, as a real
            // writer does; copying the files at that moment is what a kill -9 leaves on disk.
            var connection = backend.Connection!;
            Execute(connection, null, "PRAGMA cache_size = 8;");
            using var transaction = connection.BeginTransaction();
            // Changes a committed value without committing: if recovery took in these pages, coins
            // would read 99 and not 10.
            Execute(connection, transaction, "UPDATE prefs SET ivalue = 99 WHERE key = 'coins';");
            using (var insert = connection.CreateCommand())
            {
                insert.Transaction = transaction;
                insert.CommandText = "INSERT INTO prefs (key, kind, svalue) VALUES ($k, 3, $v);";
                var k = insert.Parameters.Add("$k", SqliteType.Text);
                var v = insert.Parameters.Add("$v", SqliteType.Text);
                for (int i = 0; i < 2000; i++)
                {
                    k.Value = "filler" + i.ToString(CultureInfo.InvariantCulture);
                    v.Value = new string('z', 500);
                    insert.ExecuteNonQuery();
                }
            }

            // 2000 values of 500 characters are about 1,000,000 bytes, or 244 pages, so more than
            // 100 must have spilled even with some still in the cache. Without this check the test
            // could pass with nothing uncommitted on disk.
            Assert.True(new FileInfo(_folder.DbPath + "-wal").Length > walBefore + 100 * PageSize, "uncommitted pages should be on disk");
            // The copy has to come before the rollback and the closing of the backend. GetFiles
            // lists files only, so the after-kill folder inside the root is not copied into
            // itself.
            foreach (string file in Directory.GetFiles(_folder.Root))
                File.Copy(file, Path.Combine(crashedCopy, Path.GetFileName(file)));
            transaction.Rollback();
        }

        string copyPath = Path.Combine(crashedCopy, SqlitePreferenceBackend.FileName);
        var loaded = _folder.Reopen(copyPath);

        Assert.Equal(new Dictionary<string, PreferenceValue> { ["coins"] = PreferenceValue.OfInt(10), ["name"] = PreferenceValue.OfString("Pip") }, loaded);
        Assert.Empty(_folder.Log);
        Assert.Equal("ok", IntegrityCheck(copyPath));
    }

    /// <summary>
    /// A log frame is a 24-byte header and one page, so PageSize + 24 + 7 = 4127 bytes take the
    /// last frame and 7 bytes of the one before it. Cuts of 1 and 100 bytes spoil only the last
    /// frame, the one that marks the batch as committed.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    [InlineData(PageSize + 24 + 7)]
    [InlineData(-1)] // half the log
    public void A_torn_log_tail_loses_at_most_the_last_batch_never_half_of_it(int bytesCut)
    {
        string tornCopy = Path.Combine(_folder.Root, "torn");
        Directory.CreateDirectory(tornCopy);
        string copyPath = Path.Combine(tornCopy, SqlitePreferenceBackend.FileName);

        using (var backend = _folder.Open())
        {
            Assert.True(backend.Write(ManyEntries(50, 1), clearFirst: false));
            Assert.True(backend.Write(ManyEntries(80, 2), clearFirst: false));
            // After a power cut the shared-memory index is worthless; SQLite rebuilds it from the log.
            File.Copy(_folder.DbPath, copyPath);
            File.Copy(_folder.DbPath + "-wal", copyPath + "-wal");
        }

        using (var wal = new FileStream(copyPath + "-wal", FileMode.Open, FileAccess.ReadWrite))
            wal.SetLength(bytesCut < 0 ? wal.Length / 2 : wal.Length - bytesCut);

        var loaded = _folder.Reopen(copyPath);

        Assert.Empty(_folder.Log);
        Assert.Equal("ok", IntegrityCheck(copyPath));
        // The accepted states are an empty store, the whole first batch and the whole second. The
        // second rewrites entry0 to entry49 and adds entry50 to entry79, so 80 keys with even one
        // old value among them match none of these.
        var states = new[] { new Dictionary<string, PreferenceValue>(), ToDictionary(ManyEntries(50, 1)), ToDictionary(ManyEntries(80, 2)) };
        Assert.Contains(states, state => state.Count == loaded.Count && state.All(pair => loaded.TryGetValue(pair.Key, out var v) && v == pair.Value));
    }

    /// <summary>
    /// Opening the store at the usual path is what sets the bad file aside. LoadAll must then be
    /// empty, so nothing is salvaged from it. Callers expect one log line in total, which means the
    /// reopen at the end has to stay silent.
    /// </summary>
    private void AssertFreshStoreWorks()
    {
        using (var backend = _folder.Open())
        {
            Assert.True(backend.IsPersistent);
            Assert.Empty(backend.LoadAll());
            Assert.True(backend.Write(Changes(("after", PreferenceValue.OfInt(1))), clearFirst: false));
        }
        Assert.Equal(PreferenceValue.OfInt(1), _folder.Reopen()["after"]);
    }

    /// <summary>
    /// The generation picks the filler letter, 1 giving b and 2 giving c, so the same key has a
    /// different value in each batch. Ending the value with its key also exposes rows that were
    /// swapped.
    /// </summary>
    private static List<KeyValuePair<string, PreferenceValue?>> ManyEntries(int count, int generation)
    {
        var list = new List<KeyValuePair<string, PreferenceValue?>>(count);
        for (int i = 0; i < count; i++)
        {
            string key = "entry" + i.ToString(CultureInfo.InvariantCulture);
            list.Add(new(key, PreferenceValue.OfString(new string((char)('a' + generation), 200) + key)));
        }
        return list;
    }

    /// <summary>
    /// Only for batches without deletions, as a null value throws here. A repeated key keeps its
    /// last value, as it does in the backend.
    /// </summary>
    private static Dictionary<string, PreferenceValue> ToDictionary(List<KeyValuePair<string, PreferenceValue?>> entries)
    {
        var result = new Dictionary<string, PreferenceValue>();
        foreach (var (key, value) in entries)
            result[key] = value!.Value;
        return result;
    }

    /// <summary>
    /// Uses its own unpooled connection, so the file is released on return. SQLite answers with the
    /// single word ok when it finds no damage.
    /// </summary>
    private static string IntegrityCheck(string path)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA integrity_check;";
        return (string)check.ExecuteScalar()!;
    }

    /// <summary>
    /// Microsoft.Data.Sqlite refuses a command that does not carry the connection's open
    /// transaction, so it must be passed in while one is running; null is for statements outside
    /// one.
    /// </summary>
    private static void Execute(SqliteConnection connection, SqliteTransaction? transaction, string sql)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
