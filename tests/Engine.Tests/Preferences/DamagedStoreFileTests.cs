/*
 * Checks how a damaged preference database is moved out of the way under a name made from its file
 * name and a supplied time. The files hold plain marker text instead of real databases, so reading
 * them back shows which one ended up where. Each test has its own temporary folder, which is
 * removed on dispose.
 */
using Oralie.Engine.Preferences;
using Xunit;

namespace Oralie.Engine.Tests.Preferences;

public sealed class DamagedStoreFileTests : IDisposable
{
    /// <summary>
    /// Fixed so that the expected names can be written out: 23:59:58 on 31 December 2024 becomes
    /// the suffix 20241231-235958.
    /// </summary>
    private static readonly DateTime Now = new(2024, 12, 31, 23, 59, 58);
    private readonly TempPreferenceFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_file_and_its_companions_move_together_under_one_stamped_name()
    {
        File.WriteAllText(_folder.DbPath, "main");
        File.WriteAllText(_folder.DbPath + "-wal", "log");
        File.WriteAllText(_folder.DbPath + "-shm", "index");

        Assert.True(DamagedStoreFile.TrySetAside(_folder.DbPath, Now, out string asideName, out _));

        Assert.Equal("prefs.db.damaged-20241231-235958", asideName);
        string aside = Path.Combine(_folder.Root, asideName);
        Assert.Equal("main", File.ReadAllText(aside));
        Assert.Equal("log", File.ReadAllText(aside + "-wal"));
        Assert.Equal("index", File.ReadAllText(aside + "-shm"));
        // Lists the whole folder, which also proves that nothing is left behind under an old name.
        Assert.Equal([aside, aside + "-shm", aside + "-wal"], Directory.GetFiles(_folder.Root).Order());
    }

    [Fact]
    public void A_second_damage_in_the_same_second_keeps_both()
    {
        File.WriteAllText(_folder.DbPath, "first");
        Assert.True(DamagedStoreFile.TrySetAside(_folder.DbPath, Now, out string first, out _));
        File.WriteAllText(_folder.DbPath, "second");
        File.WriteAllText(_folder.DbPath + "-wal", "second log");
        Assert.True(DamagedStoreFile.TrySetAside(_folder.DbPath, Now, out string second, out _));

        // The plain stamped name is taken by the first file, so the second gets -2, and its log
        // must follow under that same name.
        Assert.Equal("prefs.db.damaged-20241231-235958-2", second);
        Assert.Equal("first", File.ReadAllText(Path.Combine(_folder.Root, first)));
        Assert.Equal("second", File.ReadAllText(Path.Combine(_folder.Root, second)));
        Assert.Equal("second log", File.ReadAllText(Path.Combine(_folder.Root, second + "-wal")));
    }

    [Fact]
    public void A_file_that_cannot_move_is_reported_not_thrown()
    {
        // Nothing was written at DbPath, so there is no file to move.
        Assert.False(DamagedStoreFile.TrySetAside(_folder.DbPath, Now, out _, out string problem));
        Assert.NotEmpty(problem);
    }
}
