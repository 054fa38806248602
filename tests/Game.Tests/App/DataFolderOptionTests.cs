/*
 * Checks how the data folder option is parsed and what the store does when no usable home folder
 * is known. The parsing tests only look at the returned options. The store test changes
 * environment variables of the whole process, so it puts them back and deletes the folder it was
 * given, even when an assertion fails.
 */
using Oralie.App;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Game.Tests.App;

public sealed class DataFolderOptionTests
{
    [Theory]
    [InlineData(new[] { "--data-dir", "" }, "--data-dir needs a folder, got ''")]
    [InlineData(new[] { "--data-dir", "   " }, "--data-dir needs a folder, got '   '")]
    [InlineData(new[] { "--data-dir" }, "--data-dir needs a value")]
    public void An_empty_or_missing_data_folder_is_refused(string[] args, string error)
    {
        var options = AppOptions.Parse(args);

        Assert.Null(options.DataDir);
        Assert.Equal([error], options.Errors);
    }

    [Fact]
    public void A_data_folder_and_verbose_are_taken()
    {
        var options = AppOptions.Parse(["--data-dir", "/games/pet", "--verbose"]);

        Assert.Empty(options.Errors);
        Assert.Equal("/games/pet", options.DataDir);
        Assert.True(options.Verbose);
    }

    [Fact]
    public void Without_a_home_the_store_is_kept_in_memory_and_says_so()
    {
        // The game has to exist before the store is opened, because the warning is looked up in
        // its log lines.
        using var game = new TestGame();
        var keep = (Home: Environment.GetEnvironmentVariable("HOME"), Xdg: Environment.GetEnvironmentVariable("XDG_DATA_HOME"));
        string? folder = null;
        try
        {
            // A relative home and a removed XDG_DATA_HOME leave no rooted folder to use.
            Environment.SetEnvironmentVariable("HOME", "relative-home");
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);

            using var store = SaveLocation.OpenStore(null, out string dataFolder);
            folder = dataFolder;

            Assert.False(store.CanSave);
            Assert.True(Path.IsPathRooted(dataFolder));
            Assert.False(File.Exists(Path.Combine(Environment.CurrentDirectory, "relative-home", ".local", "share", "PlayfulOralie", "prefs.db")));
            Assert.Contains(game.LogLines, l => l.Level == LogLevel.Warning && l.Text.Contains("will not be saved this session"));
        }
        finally
        {
            Environment.SetEnvironmentVariable("HOME", keep.Home);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", keep.Xdg);
            // The store is disposed on leaving the try block, before this runs; the folder is null
            // if opening threw.
            if (folder != null) Directory.Delete(folder, recursive: true);
        }
    }
}
