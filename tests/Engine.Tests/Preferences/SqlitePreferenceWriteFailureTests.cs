using Microsoft.Data.Sqlite;
using Oralie.Engine.Preferences;
using Xunit;
using static Oralie.Engine.Tests.Preferences.TempPreferenceFolder;

namespace Oralie.Engine.Tests.Preferences;

/// <summary>
/// Stores that cannot be written. The tests run as root, for whom permission bits stop nothing,
/// so the failures come from SQLite itself (a read-only connection, a page limit that acts as a
/// full disk) or from paths no one can create (a folder beneath a regular file).
/// </summary>
public sealed class SqlitePreferenceWriteFailureTests : IDisposable
{
    private readonly TempPreferenceFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("PRAGMA query_only = ON;", "PRAGMA query_only = OFF;")]
    [InlineData("PRAGMA max_page_count = 1;", "PRAGMA max_page_count = 1000000;")] // clamps to the current size: a full disk
    public void A_refused_write_returns_false_logs_once_and_succeeds_quietly_later(string refuse, string allow)
    {
        using (var backend = _folder.Open())
        {
            Assert.True(backend.Write(Changes(("kept", PreferenceValue.OfInt(1))), clearFirst: false));
            Execute(backend.Connection!, refuse);

            // The 20,000 characters need about five pages at SQLite's default size of 4096 bytes,
            // so the page limit must refuse them. The small value might fit in an existing page,
            // which would expose a batch saved by halves.
            var batch = Changes(("small", PreferenceValue.OfInt(2)), ("big", PreferenceValue.OfString(new string('b', 20_000))));
            for (int i = 0; i < 5; i++)
                Assert.False(backend.Write(batch, clearFirst: false));
            // Clearing belongs to the same all-or-nothing step: if the delete outlived the failed
            // insert, "kept" would be missing below.
            Assert.False(backend.Write(batch, clearFirst: true));

            Assert.Contains("could not be saved", Assert.Single(_folder.Log));
            // Each refused batch was all or nothing.
            Assert.Equal(["kept"], backend.LoadAll().Keys);

            Execute(backend.Connection!, allow);
            Assert.True(backend.Write(batch, clearFirst: false));
            // The second success must add nothing to the log, which ends at two lines: one for the
            // failure and one for the recovery.
            Assert.True(backend.Write(batch, clearFirst: false));
        }

        Assert.Equal(2, _folder.Log.Count);
        Assert.Contains("saved again", _folder.Log[1]);
        Assert.Equal(["big", "kept", "small"], _folder.Reopen().Keys.Order());
    }

    [Fact]
    public void A_second_outage_is_logged_again()
    {
        using var backend = _folder.Open();
        var batch = Changes(("a", PreferenceValue.OfInt(1)));

        for (int outage = 0; outage < 2; outage++)
        {
            Execute(backend.Connection!, "PRAGMA query_only = ON;");
            Assert.False(backend.Write(batch, clearFirst: false));
            Assert.False(backend.Write(batch, clearFirst: false));
            Execute(backend.Connection!, "PRAGMA query_only = OFF;");
            Assert.True(backend.Write(batch, clearFirst: false));
        }

        // Two outages with one failure line and one recovery line each make 4; the second refusal
        // in each outage stays quiet.
        Assert.Equal(4, _folder.Log.Count);
    }

    [Theory]
    [InlineData("folder beneath a file")]
    [InlineData("path is a folder")]
    public void A_store_that_cannot_be_made_runs_without_persistence(string obstacle)
    {
        string path;
        if (obstacle == "folder beneath a file")
        {
            string file = Path.Combine(_folder.Root, "plain-file");
            File.WriteAllText(file, "x");
            // The parent of "data" is a regular file, so the folder cannot be created, even by
            // root.
            path = Path.Combine(file, "data", SqlitePreferenceBackend.FileName);
        }
        else
        {
            path = _folder.DbPath;
            // A folder already has the database's name, so SQLite cannot open or create a file
            // there.
            Directory.CreateDirectory(path);
        }

        using (var backend = _folder.Open(path))
        {
            Assert.False(backend.IsPersistent);
            Assert.Empty(backend.LoadAll());
            // The first attempt also asks for a clear, so both kinds of write are refused without
            // an exception.
            for (int i = 0; i < 5; i++)
                Assert.False(backend.Write(Changes(("a", PreferenceValue.OfInt(i))), clearFirst: i == 0));
            // Refused values are not kept in the backend either; it does not act as an in-memory
            // store.
            Assert.Empty(backend.LoadAll());
        }

        Assert.Contains("will not be saved", Assert.Single(_folder.Log));
        // Nothing of the player's was moved or replaced.
        Assert.Equal(obstacle == "path is a folder", Directory.Exists(path));
        Assert.Empty(Directory.GetFiles(_folder.Root, "*.damaged-*"));
    }

    [Fact]
    public void A_failing_flush_through_the_game_store_is_one_warning_however_long_it_lasts()
    {
        // Warnings go to the engine's log here instead of the folder's list, so that game.LogLines
        // can count them.
        var backend = new SqlitePreferenceBackend(_folder.DbPath, Log.Warn, static () => FixedNow);
        using var game = new Oralie.Engine.Testing.TestGame(backend: backend);
        Execute(backend.Connection!, "PRAGMA query_only = ON;");

        for (int second = 0; second < 5; second++)
        {
            game.Prefs.SetInt("Coins", second);
            // Each pass changes the value and then lets more than a second of game time go by, so
            // a timed flush would have something new to write.
            game.StepSeconds(1.1f);
        }
        game.Prefs.Save();

        Assert.Single(game.LogLines, l => l.Level >= LogLevel.Warning);
        Execute(backend.Connection!, "PRAGMA query_only = OFF;");
        Assert.True(game.Prefs.Save());
        // The loop's last value is 4; it outlived the refused saves in memory and was there for
        // the Save that succeeded.
        Assert.Equal(4, game.Prefs.GetInt("Coins"));
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
