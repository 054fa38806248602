/*
 * Seeds a temporary folder with a database built from raw SQL, opens the preference backend on it,
 * and checks the values, the log and the bytes left on disk. In the theory, each row's SQL goes
 * through Build and its expected values through Parse. The backend is then opened twice, once to
 * read and write and once through Reopen to show that the write lasted. The read-only tests patch
 * the file after building it. xUnit creates a new instance for each test case, so no two cases
 * share a folder.
 */
using Microsoft.Data.Sqlite;
using Oralie.Engine.Preferences;
using Xunit;
using static Oralie.Engine.Tests.Preferences.TempPreferenceFolder;

namespace Oralie.Engine.Tests.Preferences;

/// <summary>
/// SQLite files found where the store lives: which are used in place, which are set aside byte
/// for byte beside a fresh store, and what the player's values become.
/// </summary>
public sealed class SqlitePreferenceStoreFileTests : IDisposable
{
    private const string OurColumns = "key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, ivalue INTEGER, fbits INTEGER, svalue TEXT";
    /// <summary>
    /// Values follow the column order of OurColumns. Kind 1 carries its number in ivalue and kind 3
    /// its text in svalue, so they must load as OfInt(250) and OfString("Pip").
    /// </summary>
    private const string TwoValues = "('Coins', 1, 250, NULL, NULL), ('PetName', 3, NULL, NULL, 'Pip')";

    private readonly TempPreferenceFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The fixed clock makes this name predictable: the database path followed by
    /// ".damaged-20240305-140709".
    /// </summary>
    private string AsidePath => _folder.DbPath + ".damaged-" + FixedStamp;

    /// <summary>
    /// The set-aside rows differ in what can be saved from them: where a prefs table or view can be
    /// read its values carry over, while a file holding only scores yields none, even though it has
    /// a 'Coins' row.
    /// </summary>
    public static TheoryData<string, string, bool, string> StoreFiles => new()
    {
        // name, what the file holds, set aside?, the values the game plays with and keeps (key=value;...)
        { "our own store", $"CREATE TABLE prefs ({OurColumns}) WITHOUT ROWID; INSERT INTO prefs VALUES {TwoValues};", false, "Coins=250;PetName=Pip" },
        { "a zero-byte file", "", false, "" },
        { "prefs as a view", $"CREATE TABLE kept ({OurColumns}); INSERT INTO kept VALUES {TwoValues}; CREATE VIEW prefs AS SELECT * FROM kept;", true, "Coins=250;PetName=Pip" },
        { "prefs without its primary key", "CREATE TABLE prefs (key TEXT, kind INTEGER, ivalue INTEGER, fbits INTEGER, svalue TEXT); " +
            $"INSERT INTO prefs VALUES {TwoValues};", true, "Coins=250;PetName=Pip" },
        { "prefs with an extra NOT NULL column", $"CREATE TABLE prefs ({OurColumns}, slot INTEGER NOT NULL); " +
            "INSERT INTO prefs VALUES ('Coins', 1, 250, NULL, NULL, 1), ('PetName', 3, NULL, NULL, 'Pip', 1);", true, "Coins=250;PetName=Pip" },
        { "prefs that refuses every row", $"CREATE TABLE prefs ({OurColumns}, CHECK (kind < 0 OR key = 'Coins')); " +
            "INSERT INTO prefs VALUES ('Coins', 1, 250, NULL, NULL);", true, "Coins=250" },
        { "other tables but no prefs", "CREATE TABLE scores (name TEXT, points INTEGER); INSERT INTO scores VALUES ('Coins', 250);", true, "" },
    };

    [Theory]
    [MemberData(nameof(StoreFiles))]
    public void A_store_file_is_used_in_place_or_set_aside_keeping_what_can_be_read(string name, string sql, bool setAside, string values)
    {
        if (sql.Length == 0) File.WriteAllBytes(_folder.DbPath, []);
        else Build(_folder.DbPath, sql);
        // Taken before the backend touches the file, so the set-aside copy can be compared with
        // what was there first.
        byte[] original = File.ReadAllBytes(_folder.DbPath);
        var expected = Parse(values);

        using (var backend = _folder.Open())
        {
            Assert.True(backend.IsPersistent, name);
            Assert.True(backend.CanSave, name);
            Assert.Equal(expected, backend.LoadAll());
            // Reading alone would not prove the store usable. In the row with the CHECK, key
            // 'after' with kind 1 meets neither kind < 0 nor key = 'Coins', so this write can
            // succeed only in a fresh store.
            Assert.True(backend.Write(Changes(("after", PreferenceValue.OfInt(1))), clearFirst: false), name);
        }

        expected["after"] = PreferenceValue.OfInt(1);
        // Compares the whole dictionary, so the rescued values must have been written to the new
        // file and not just held in memory by the first backend.
        Assert.Equal(expected, _folder.Reopen());
        Assert.Equal(setAside, File.Exists(AsidePath));
        if (setAside)
        {
            Assert.Equal(original, File.ReadAllBytes(AsidePath));
            Assert.Contains(Path.GetFileName(AsidePath), Assert.Single(_folder.Log));
        }
        else
        {
            Assert.Empty(_folder.Log);
        }
    }

    [Fact]
    public void A_store_that_is_read_only_is_read_and_played_without_saving_and_left_as_it_was()
    {
        Build(_folder.DbPath, $"CREATE TABLE prefs ({OurColumns}) WITHOUT ROWID; INSERT INTO prefs VALUES {TwoValues};");
        // Must follow Build, which needs a writable file, and precede the snapshot, because it
        // changes one byte itself.
        MarkReadOnly(_folder.DbPath);
        byte[] original = File.ReadAllBytes(_folder.DbPath);

        using (var backend = _folder.Open())
        {
            Assert.False(backend.CanSave);
            Assert.Equal(Parse("Coins=250;PetName=Pip"), backend.LoadAll());
            // Three refused writes, yet the log below must hold a single line: the notice is not
            // repeated per attempt.
            for (int i = 0; i < 3; i++)
                Assert.False(backend.Write(Changes(("Coins", PreferenceValue.OfInt(300 + i))), clearFirst: false));
        }

        Assert.Contains("will not be saved", Assert.Single(_folder.Log));
        Assert.Equal(original, File.ReadAllBytes(_folder.DbPath));
        // The database must be the only file in the folder, so neither a set-aside copy nor a
        // SQLite journal may be left beside it.
        Assert.Equal([_folder.DbPath], Directory.GetFiles(_folder.Root));
    }

    [Fact]
    public void A_read_only_store_reaches_the_game_through_the_preference_store()
    {
        Build(_folder.DbPath, $"CREATE TABLE prefs ({OurColumns}) WITHOUT ROWID; INSERT INTO prefs VALUES {TwoValues};");
        MarkReadOnly(_folder.DbPath);

        using var store = new PreferenceStore(_folder.Open());
        store.SetInt("Coins", 900);

        Assert.False(store.CanSave);
        Assert.False(store.Save());
        // The unsaved 900 is still what the game reads, although the file keeps 250; PetName shows
        // that untouched values come from the file.
        Assert.Equal(900, store.GetInt("Coins"));
        Assert.Equal("Pip", store.GetString("PetName"));
    }

    [Fact]
    public void The_read_only_path_is_a_file_uri_with_every_special_character_escaped()
    {
        // An unescaped ? or # would end the path part of the URI early. Slashes stay as they are,
        // and ü becomes its two UTF-8 bytes, C3 BC.
        Assert.Equal("file:///data/My%20Pet%3F%23%25/%C3%BC.db?immutable=1", SqlitePreferenceBackend.ImmutableUri("/data/My Pet?#%/ü.db"));
    }

    private static void Build(string path, string sql)
    {
        // Without pooling, disposing the connection really closes the file, so no leftover handle
        // interferes with the byte reads and patches that follow.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    // A write version above 2 in the header makes SQLite open the file read-only, as a file
    // system that refuses writes does; the tests run as root, for whom permission bits stop nothing.
    private static void MarkReadOnly(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        // Offset 18 is the write version; the read version in the next byte is left alone, so
        // SQLite still agrees to read the file.
        file.Position = 18;
        file.WriteByte(3);
    }

    private static Dictionary<string, PreferenceValue> Parse(string values)
    {
        var result = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        foreach (string pair in values.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            // Splits at the first '=': "Coins=250" gives "Coins" and "250". A pair without '='
            // would throw, because IndexOf returns -1.
            var (key, value) = (pair[..pair.IndexOf('=')], pair[(pair.IndexOf('=') + 1)..]);
            // Text that parses as a number always becomes an int, so a string value such as "250"
            // cannot be expressed in this notation.
            result[key] = int.TryParse(value, out int number) ? PreferenceValue.OfInt(number) : PreferenceValue.OfString(value);
        }
        return result;
    }
}
