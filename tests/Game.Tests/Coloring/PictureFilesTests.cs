/*
 * Tests how finished pictures are stored, named, listed, loaded and deleted, using real files in a
 * temporary folder. A name is made of a fixed word, the page number and a running number for that
 * page, and the exact form of the name decides whether a file counts as a picture at all. Each
 * test gets its own folder, created in the constructor and removed in Dispose, so the running
 * numbers start at 1. Failures are reported by null or false with an error text, not by
 * exceptions.
 */
using Oralie.Engine;
using Oralie.Game.Coloring;
using Xunit;

namespace Oralie.Game.Tests.Coloring;

public sealed class PictureFilesTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "oralie-pictures-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Encoded once for the whole class. The size is that of a full page, 720 by 1200, which Load
    /// insists on.
    /// </summary>
    private static readonly byte[] Png = PngCodec.Encode(new Texture2D(720, 1200));

    public PictureFilesTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        // Sets normal attributes first because a read-only file can make the recursive delete
        // throw.
        foreach (var f in Directory.EnumerateFileSystemEntries(_folder))
            if (File.Exists(f)) File.SetAttributes(f, FileAttributes.Normal);
        Directory.Delete(_folder, recursive: true);
    }

    private string Save(int page) => PictureFiles.Save(_folder, page, Png, out _)!;

    [Fact]
    public void Saves_take_the_next_number_never_overwrite_and_refill_a_gap()
    {
        Assert.Equal(
            new[] { "imagebojanka_7_1.png", "imagebojanka_7_2.png", "imagebojanka_7_3.png" },
            new[] { Save(7), Save(7), Save(7) }.Select(Path.GetFileName));
        Assert.True(PictureFiles.Delete(_folder, Path.Combine(_folder, "imagebojanka_7_2.png"), out _));
        // Numbers 1 and 3 are still taken, so the lowest free number is 2; with that gap closed
        // the next save gets 4. Page 3 has its own count and starts at 1.
        Assert.Equal("imagebojanka_7_2.png", Path.GetFileName(Save(7)));
        Assert.Equal("imagebojanka_7_4.png", Path.GetFileName(Save(7)));
        Assert.Equal("imagebojanka_3_1.png", Path.GetFileName(Save(3)));
        // No temporary file may remain after a successful save.
        Assert.DoesNotContain(Directory.GetFiles(_folder), f => f.EndsWith(".tmp", StringComparison.Ordinal));
    }

    /// <summary>
    /// A folder can hold a picture's name too. The save must treat that number as taken and go on
    /// to 2 rather than fail.
    /// </summary>
    [Fact]
    public void A_folder_in_the_way_of_a_name_is_stepped_over()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "imagebojanka_2_1.png"));
        Assert.Equal("imagebojanka_2_2.png", Path.GetFileName(Save(2)));
    }

    [Fact]
    public void A_write_that_fails_reports_it_and_leaves_nothing_behind()
    {
        // A plain file is given where the folder should be, so the write cannot succeed on any
        // system.
        string blocked = Path.Combine(_folder, "file-not-folder");
        File.WriteAllText(blocked, "x");
        Assert.Null(PictureFiles.Save(blocked, 1, Png, out string error));
        Assert.NotEqual("", error);
        Assert.Null(PictureFiles.Save(_folder, 99, Png, out _)); // not a page
        // The only entry left is the blocking file made by the test, so neither failed save left a
        // picture or a temporary file.
        Assert.Single(Directory.GetFileSystemEntries(_folder));
    }

    /// <summary>
    /// The page must lie between 0 and 15 and the running number must be at least 1. Leading zeros,
    /// signs, extra pieces, a capital extension and a further ending are refused, so each picture
    /// has just one valid spelling.
    /// </summary>
    [Theory]
    [InlineData("imagebojanka_7_3.png", true)]
    [InlineData("imagebojanka_0_1.png", true)]
    [InlineData("imagebojanka_15_12.png", true)]
    [InlineData("imagebojanka_16_1.png", false)]
    [InlineData("imagebojanka_7_0.png", false)]
    [InlineData("imagebojanka_07_3.png", false)]
    [InlineData("imagebojanka_7_3.PNG", false)]
    [InlineData("imagebojanka_7_3.png.tmp", false)]
    [InlineData(".imagebojanka_5a1.tmp", false)]
    [InlineData("imagebojanka_-1_3.png", false)]
    [InlineData("imagebojanka_7_3_1.png", false)]
    [InlineData("imagebojanka_7_+3.png", false)]
    [InlineData("prefs.db", false)]
    public void Only_exact_picture_names_count(string name, bool picture)
        => Assert.Equal(picture, PictureFiles.IsPictureName(name, out _, out _));

    [Fact]
    public void The_list_holds_pictures_newest_first_and_nothing_else()
    {
        string older = Save(1), newer = Save(2), newest = Save(1);
        // Write times are set by hand because three saves in a row may fall too close together to
        // be put in order.
        File.SetLastWriteTimeUtc(older, new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        File.SetLastWriteTimeUtc(newer, new DateTime(2026, 1, 2, 0, 0, 0, DateTimeKind.Utc));
        File.SetLastWriteTimeUtc(newest, new DateTime(2026, 1, 3, 0, 0, 0, DateTimeKind.Utc));
        File.WriteAllText(Path.Combine(_folder, "prefs.db"), "x");
        File.WriteAllText(Path.Combine(_folder, ".imagebojanka_abc.tmp"), "x");
        File.WriteAllText(Path.Combine(_folder, "imagebojanka_9_x.png"), "x");
        Directory.CreateDirectory(Path.Combine(_folder, "imagebojanka_4_1.png.d"));

        Assert.Equal(new[] { newest, newer, older }, PictureFiles.List(_folder));

        // The oldest file gets the latest time and must move to the front, which shows that the
        // order follows the write time and not the name or number.
        File.SetLastWriteTimeUtc(older, new DateTime(2026, 1, 4, 0, 0, 0, DateTimeKind.Utc));
        Assert.Equal(older, PictureFiles.List(_folder)[0]);
    }

    [Fact]
    public void Delete_and_load_refuse_anything_that_is_not_a_picture_of_the_folder()
    {
        string prefs = Path.Combine(_folder, "prefs.db");
        File.WriteAllText(prefs, "x");
        // The name is a valid picture name, but the file lies outside the folder, so a check of
        // the name alone would not be enough.
        string outside = Path.Combine(Path.GetTempPath(), "imagebojanka_1_1.png");
        Assert.False(PictureFiles.Delete(_folder, prefs, out _));
        // The path starts with the folder but climbs out of it, into a neighbour whose name is the
        // folder's name plus an x. Comparing only the beginnings of the paths would let it
        // through.
        Assert.False(PictureFiles.Delete(_folder, Path.Combine(_folder, "..", Path.GetFileName(_folder) + "x", "imagebojanka_1_1.png"), out _));
        Assert.False(PictureFiles.Delete(_folder, outside, out _));
        Assert.False(PictureFiles.Delete(_folder, null, out _));
        Assert.True(File.Exists(prefs));
        Assert.Null(PictureFiles.Load(_folder, prefs, out _));
    }

    [Fact]
    public void Load_takes_only_whole_pages_that_decode()
    {
        string good = Save(1);
        string junk = Path.Combine(_folder, "imagebojanka_2_1.png");
        File.WriteAllText(junk, "not a picture");
        string small = Path.Combine(_folder, "imagebojanka_3_1.png");
        // A valid PNG of the wrong size: it decodes, so only the check for a whole page can turn
        // it down, and the error must name the size found.
        File.WriteAllBytes(small, PngCodec.Encode(new Texture2D(100, 100)));

        Assert.NotNull(PictureFiles.Load(_folder, good, out _));
        Assert.Null(PictureFiles.Load(_folder, junk, out _));
        Assert.Null(PictureFiles.Load(_folder, small, out string error));
        Assert.Contains("100 x 100", error);
        // A valid name with no file behind it gives null as well, not an exception.
        Assert.Null(PictureFiles.Load(_folder, Path.Combine(_folder, "imagebojanka_4_1.png"), out _));
    }

    /// <summary>
    /// Counting the pieces between underscores from the end keeps underscores in folder names from
    /// mattering: in the second path the last piece is 1.png and the one before it is 12.
    /// </summary>
    [Theory]
    [InlineData("/home/kid/data/imagebojanka_7_3.png", 7)]
    [InlineData("/my_files/some_folder/imagebojanka_12_1.png", 12)]
    [InlineData("C:/a_b/imagebojanka_0_44.png", 0)]
    public void The_picture_number_is_the_second_to_last_piece(string path, int number)
        => Assert.Equal(number, PictureFiles.PictureNumber(path));

    /// <summary>
    /// The path has no underscore, so there is no second to last piece and the result is null
    /// rather than 0, which is a real page number.
    /// </summary>
    [Fact]
    public void A_path_without_a_number_has_none()
        => Assert.Null(PictureFiles.PictureNumber("/data/holiday.png"));
}
