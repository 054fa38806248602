/*
 * Checks the SQLite preference backend against real files in a temporary folder. The usual path is
 * to open a backend, write a batch, dispose it and read the entries back with Reopen, so that
 * results come from disk and not from memory. A batch is a list of keys and values in which null
 * deletes the key, and clearFirst empties the store before the batch is applied. A few tests reach
 * through Connection to plant rows or read settings that the backend's own methods do not expose.
 */
using Microsoft.Data.Sqlite;
using Oralie.Engine.Preferences;
using Xunit;
using static Oralie.Engine.Tests.Preferences.TempPreferenceFolder;

namespace Oralie.Engine.Tests.Preferences;

public sealed class SqlitePreferenceBackendTests : IDisposable
{
    private readonly TempPreferenceFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void All_three_kinds_survive_a_reopen()
    {
        using (var backend = _folder.Open())
        {
            Assert.Empty(backend.LoadAll());
            Assert.True(backend.Write(Changes(
                ("coins", PreferenceValue.OfInt(1234)),
                ("lowest", PreferenceValue.OfInt(int.MinValue)),
                ("highest", PreferenceValue.OfInt(int.MaxValue)),
                ("volume", PreferenceValue.OfFloat(0.7f)),
                ("name", PreferenceValue.OfString("Pip"))), clearFirst: false));
        }

        var loaded = _folder.Reopen();

        Assert.Equal(5, loaded.Count);
        Assert.Equal(PreferenceValue.OfInt(1234), loaded["coins"]);
        Assert.Equal(PreferenceValue.OfInt(int.MinValue), loaded["lowest"]);
        Assert.Equal(PreferenceValue.OfInt(int.MaxValue), loaded["highest"]);
        Assert.Equal(PreferenceValue.OfFloat(0.7f), loaded["volume"]);
        Assert.Equal(PreferenceValue.OfString("Pip"), loaded["name"]);
        Assert.Empty(_folder.Log);
    }

    [Fact]
    public void Floats_come_back_bit_for_bit()
    {
        // Values that a conversion through text or rounding could change: negative zero, the
        // smallest subnormals, the infinities and a NaN with extra payload bits. The literal
        // 16777217f is itself rounded to 16777216 when compiled.
        float[] edges =
        [
            0f, -0f, float.Epsilon, -float.Epsilon, float.MaxValue, float.MinValue,
            1.17549435E-38f /* smallest normal */, 1f / 3f, 16777217f, 0.1f,
            float.PositiveInfinity, float.NegativeInfinity, BitConverter.Int32BitsToSingle(0x7FC0_1234),
        ];
        var expected = new Dictionary<string, int>();
        var changes = new List<KeyValuePair<string, PreferenceValue?>>();
        for (int i = 0; i < edges.Length; i++)
        {
            // Bits are compared because float equality cannot do this job: 0f equals -0f, and
            // Equals treats NaNs as equal whatever their payload.
            expected["f" + i] = BitConverter.SingleToInt32Bits(edges[i]);
            changes.Add(new("f" + i, PreferenceValue.OfFloat(edges[i])));
        }

        using (var backend = _folder.Open())
            Assert.True(backend.Write(changes, clearFirst: false));

        var actual = new Dictionary<string, int>();
        foreach (var (key, value) in _folder.Reopen())
        {
            Assert.Equal(PreferenceKind.Float, value.Kind);
            actual[key] = BitConverter.SingleToInt32Bits(value.Float);
        }
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Overwriting_a_key_with_another_kind_keeps_only_the_new_one()
    {
        using (var backend = _folder.Open())
        {
            // The table has separate columns for ints, float bits and text, so a rewrite must
            // replace the kind along with the value and leave one row.
            backend.Write(Changes(("slot", PreferenceValue.OfString("long text"))), clearFirst: false);
            backend.Write(Changes(("slot", PreferenceValue.OfInt(3))), clearFirst: false);
            backend.Write(Changes(("slot", PreferenceValue.OfFloat(2.5f))), clearFirst: false);
        }

        Assert.Equal(PreferenceValue.OfFloat(2.5f), Assert.Single(_folder.Reopen()).Value);
    }

    [Fact]
    public void A_null_value_deletes_its_key_and_a_missing_key_is_no_error()
    {
        using (var backend = _folder.Open())
        {
            backend.Write(Changes(("a", PreferenceValue.OfInt(1)), ("b", PreferenceValue.OfInt(2))), clearFirst: false);
            // Deleting a key that has no row still counts as a successful write.
            Assert.True(backend.Write(Changes(("a", null), ("never-saved", null)), clearFirst: false));
        }

        var loaded = _folder.Reopen();
        Assert.Equal(["b"], loaded.Keys);
    }

    [Fact]
    public void Later_changes_in_one_batch_win()
    {
        using (var backend = _folder.Open())
        {
            // Changes apply in list order: k is set to 1, deleted and set to 3, so it ends at 3,
            // while gone is added and then deleted and leaves no row.
            backend.Write(Changes(
                ("k", PreferenceValue.OfInt(1)),
                ("k", null),
                ("k", PreferenceValue.OfInt(3)),
                ("gone", PreferenceValue.OfInt(9)),
                ("gone", null)), clearFirst: false);
        }

        Assert.Equal(PreferenceValue.OfInt(3), Assert.Single(_folder.Reopen()).Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Clear_first_drops_every_saved_key_before_the_batch(bool withChanges)
    {
        using (var backend = _folder.Open())
        {
            backend.Write(Changes(("a", PreferenceValue.OfInt(1)), ("b", PreferenceValue.OfInt(2))), clearFirst: false);
            // With changes, b goes from 2 to 20 and a vanishes because the batch does not name it.
            // Without changes, an empty batch must still clear the store, so it may not be skipped
            // as having nothing to do.
            var batch = withChanges ? Changes(("b", PreferenceValue.OfInt(20)), ("c", PreferenceValue.OfInt(3))) : Changes();
            Assert.True(backend.Write(batch, clearFirst: true));
        }

        var loaded = _folder.Reopen();
        if (withChanges)
            Assert.Equal(new Dictionary<string, PreferenceValue> { ["b"] = PreferenceValue.OfInt(20), ["c"] = PreferenceValue.OfInt(3) }, loaded);
        else
            Assert.Empty(loaded);
    }

    /// <summary>
    /// Each text is used as both key and value. Quotes, SQL fragments and parameter-like names show
    /// that text is bound and not spliced into a statement. The others show that it is not trimmed,
    /// cut at a NUL, normalised or limited in length, and that an empty string is a valid key.
    /// </summary>
    public static TheoryData<string> NastyTexts => new()
    {
        "it's",
        "\"double\"",
        "'; DROP TABLE prefs; --",
        "\"); DELETE FROM prefs; --",
        "$key",
        "?1 @a :b",
        "",
        " leading blank",
        "trailing blank ",
        "\t\r\n",
        "nul\0inside",
        "Ünïcødé ✓ 漢字 עברית 🐱‍👤",
        "e\u0301",
        new string('x', 10_000),
    };

    [Theory]
    [MemberData(nameof(NastyTexts))]
    public void Any_text_is_a_key_and_a_value(string text)
    {
        using (var backend = _folder.Open())
        {
            // A row that the test text must not touch: if the text ran as SQL, or matched more
            // than its own key, this row would be lost or changed.
            backend.Write(Changes(("control", PreferenceValue.OfInt(7))), clearFirst: false);
            Assert.True(backend.Write(Changes((text, PreferenceValue.OfString(text))), clearFirst: false));
        }

        var loaded = _folder.Reopen();

        Assert.Equal(2, loaded.Count);
        Assert.Equal(PreferenceValue.OfInt(7), loaded["control"]);
        Assert.Equal(text, loaded[text].Text);

        // Deletes by the same text on a new connection, so the stored key must match exactly and
        // take no other row with it.
        using var backendAgain = _folder.Open();
        backendAgain.LoadAll();
        Assert.True(backendAgain.Write(Changes((text, null)), clearFirst: false));
        Assert.Equal(["control"], backendAgain.LoadAll().Keys);
    }

    [Fact]
    public void Keys_that_differ_by_case_blank_or_composition_stay_apart()
    {
        // The last two look alike on screen: one is a single code point, the other an e followed
        // by a combining accent.
        string[] keys = ["Key", "key", "KEY", "k", "k ", " k", "\u00e9", "e\u0301"];
        using (var backend = _folder.Open())
        {
            var changes = new List<KeyValuePair<string, PreferenceValue?>>();
            for (int i = 0; i < keys.Length; i++)
                changes.Add(new(keys[i], PreferenceValue.OfInt(i)));
            backend.Write(changes, clearFirst: false);
        }

        var loaded = _folder.Reopen();
        // If any two keys were taken as equal, the later would overwrite the earlier and the count
        // would fall below 8.
        Assert.Equal(keys.Length, loaded.Count);
        for (int i = 0; i < keys.Length; i++)
            Assert.Equal(i, loaded[keys[i]].Int);
    }

    [Fact]
    public void A_caller_bug_in_a_batch_is_refused_before_anything_is_written()
    {
        using var backend = _folder.Open();

        // The bad entry comes second, so a check made row by row during the write could already
        // have stored ok. Both a null key and a value without a kind must be found before that.
        Assert.Throws<ArgumentException>(() => backend.Write(Changes(("ok", PreferenceValue.OfInt(1)), (null!, PreferenceValue.OfInt(2))), clearFirst: true));
        Assert.Throws<ArgumentException>(() => backend.Write(Changes(("ok", PreferenceValue.OfInt(1)), ("kindless", default(PreferenceValue))), clearFirst: true));

        Assert.Empty(backend.LoadAll());
        Assert.Empty(_folder.Log);
    }

    [Fact]
    public void Opening_makes_missing_folders()
    {
        string path = Path.Combine(_folder.Root, "deep", "er", SqlitePreferenceBackend.FileName);

        using (var backend = _folder.Open(path))
        {
            Assert.True(backend.IsPersistent);
            Assert.True(backend.Write(Changes(("a", PreferenceValue.OfInt(1))), clearFirst: false));
        }

        Assert.Single(_folder.Reopen(path));
    }

    [Fact]
    public void Load_after_writes_shows_what_was_written()
    {
        using var backend = _folder.Open();
        // The same backend reads its own committed rows, with no reopen in between.
        backend.Write(Changes(("a", PreferenceValue.OfInt(1))), clearFirst: false);

        Assert.Equal(PreferenceValue.OfInt(1), Assert.Single(backend.LoadAll()).Value);
    }

    [Fact]
    public void Dispose_folds_the_log_into_the_file_and_later_calls_are_harmless()
    {
        var backend = _folder.Open();
        backend.Write(Changes(("a", PreferenceValue.OfInt(1))), clearFirst: false);
        // In WAL mode a commit goes to the -wal file first. This makes sure there is something in
        // the log, or the check after Dispose would prove nothing.
        Assert.True(new FileInfo(_folder.DbPath + "-wal").Length > 0);

        backend.Dispose();
        backend.Dispose();

        var wal = new FileInfo(_folder.DbPath + "-wal");
        // A missing log and an empty one are both accepted, since either way nothing is left
        // outside the main file.
        Assert.True(!wal.Exists || wal.Length == 0);
        // A write after Dispose returns false instead of throwing, and Single below confirms that
        // b was not stored beside a.
        Assert.False(backend.Write(Changes(("b", PreferenceValue.OfInt(2))), clearFirst: false));
        Assert.Single(_folder.Reopen());
    }

    [Fact]
    public void Rows_it_cannot_understand_are_skipped_with_one_log_line()
    {
        using (var backend = _folder.Open())
        {
            backend.Write(Changes(("good", PreferenceValue.OfInt(1))), clearFirst: false);
            // Raw SQL plants rows that cannot be read back: a kind of 9, an int row whose ivalue
            // is NULL, and 5000000000, which is above int.MaxValue (2147483647).
            using var insert = backend.Connection!.CreateCommand();
            insert.CommandText =
                "INSERT INTO prefs (key, kind, ivalue, fbits, svalue) VALUES " +
                "('unknown kind', 9, 1, NULL, NULL), ('int without value', 1, NULL, NULL, 'x'), " +
                "('too big', 1, 5000000000, NULL, NULL);";
            insert.ExecuteNonQuery();
        }

        var loaded = _folder.Reopen();

        Assert.Equal(["good"], loaded.Keys);
        // The three bad rows are counted into a single line, not logged one by one.
        Assert.Contains("3 unreadable", Assert.Single(_folder.Log));
    }

    [Fact]
    public void The_file_is_in_wal_mode_and_commits_without_a_full_sync()
    {
        using var backend = _folder.Open();

        Assert.Equal("wal", Pragma(backend.Connection!, "journal_mode"));
        // 1 is SQLite's NORMAL level. In WAL mode it syncs at checkpoints and not at each commit,
        // so a power cut may lose the latest commits but does not corrupt the file. The setting
        // belongs to a connection, so it has to be read through the backend's own.
        Assert.Equal("1", Pragma(backend.Connection!, "synchronous"));
    }

    private static string Pragma(SqliteConnection connection, string name)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA " + name + ";";
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture)!;
    }
}
