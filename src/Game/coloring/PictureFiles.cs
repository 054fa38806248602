using System.Globalization;
using Oralie.Engine;
using Oralie.Game.Content.Coloring;

namespace Oralie.Game.Coloring;

/// <summary>
/// Saved pictures in the app's data folder, named "imagebojanka_" + N + "_" + n + ".png" (N the
/// page, n the copy from 1). Only names of exactly that form are pictures: preferences, temp
/// files, folders and anything else beside them are never listed, opened or deleted, and no path
/// from outside leads out of the folder. A save writes a temp file and renames it to the first
/// free name without ever replacing a file.
/// </summary>
public static class PictureFiles
{
    public const long MaxFileBytes = 64L * 1024 * 1024;
    private const int MaxCopies = 100_000;

    public static string DefaultFolder()
    {
        try
        {
            return Application.PersistentDataPath;
        }
        catch (InvalidOperationException)
        {
            return Path.Combine(Path.GetTempPath(), "oralie-pictures");
        }
    }

    public static string FileName(int page, int copy)
        => Persistent.SAVE_FILE_NAME + page.ToString(CultureInfo.InvariantCulture) + "_" + copy.ToString(CultureInfo.InvariantCulture) + Persistent.SAVE_FILE_EXT;

    /// <summary>Whether a bare file name is a picture's: the exact form, decimal numbers, N a page, n from 1.</summary>
    public static bool IsPictureName(string name, out int page, out int copy)
    {
        page = copy = 0;
        if (!name.StartsWith(Persistent.SAVE_FILE_NAME, StringComparison.Ordinal) || !name.EndsWith(Persistent.SAVE_FILE_EXT, StringComparison.Ordinal)) return false;
        var middle = name.AsSpan(Persistent.SAVE_FILE_NAME.Length, name.Length - Persistent.SAVE_FILE_NAME.Length - Persistent.SAVE_FILE_EXT.Length);
        int cut = middle.IndexOf('_');
        if (cut < 0) return false;
        return Canonical(middle[..cut], out page) && Canonical(middle[(cut + 1)..], out copy)
               && ColoringPageArt.IsPage(page) && copy >= 1;
    }

    // Plain decimal as the game writes it: digits only, no leading zero, fits an int.
    private static bool Canonical(ReadOnlySpan<char> text, out int value)
    {
        value = 0;
        if (text.Length == 0 || text.Length > 9 || (text.Length > 1 && text[0] == '0')) return false;
        foreach (char c in text) if (!char.IsAsciiDigit(c)) return false;
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>The picture number of a path: the second-to-last "_" piece as a decimal; null when there is none.</summary>
    public static int? PictureNumber(string path)
    {
        var pieces = path.Split('_');
        if (pieces.Length < 2) return null;
        return int.TryParse(pieces[^2], NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : null;
    }

    /// <summary>A path inside the folder with a picture's name; everything else is refused.</summary>
    public static bool IsPicturePath(string folder, string? path)
    {
        if (string.IsNullOrEmpty(path)) return false;
        try
        {
            string full = Path.GetFullPath(path);
            string dir = Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar);
            return string.Equals(Path.GetDirectoryName(full), dir, StringComparison.Ordinal)
                   && IsPictureName(Path.GetFileName(full), out _, out _);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }

    /// <summary>The first copy number of the page with no file of its name.</summary>
    public static int FirstFreeCopy(string folder, int page)
    {
        int n = 1;
        while (n < MaxCopies && Exists(Path.Combine(folder, FileName(page, n)))) n++;
        return n;
    }

    private static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>
    /// Writes a picture of page N under the first free name and returns its full path; null with
    /// the reason when it could not (the folder then holds no part of it).
    /// </summary>
    public static string? Save(string folder, int page, ReadOnlySpan<byte> png, out string error)
    {
        string? temp = null;
        try
        {
            if (!ColoringPageArt.IsPage(page)) throw new ArgumentException($"{page} is not a page of the book.");
            folder = Path.GetFullPath(folder);
            Directory.CreateDirectory(folder);
            string written = Path.Combine(folder, "." + Persistent.SAVE_FILE_NAME + Guid.NewGuid().ToString("N") + ".tmp");
            temp = written;
            using (var stream = new FileStream(written, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(png);
                stream.Flush(flushToDisk: true);
            }
            for (int n = FirstFreeCopy(folder, page); n < MaxCopies; n++)
            {
                string path = Path.Combine(folder, FileName(page, n));
                if (Exists(path)) continue;
                try
                {
                    File.Move(written, path, overwrite: false);
                    temp = null;
                    error = "";
                    return path;
                }
                catch (IOException) when (Exists(path))
                {
                    // taken meanwhile: the next number
                }
            }
            throw new IOException("no free picture name");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = e.Message;
            return null;
        }
        finally
        {
            if (temp != null) TryDelete(temp);
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>The folder's pictures, newest first; files of the same time in reverse name order. An unreadable folder lists nothing.</summary>
    public static List<string> List(string folder)
    {
        var found = new List<(string Path, DateTime Time)>();
        try
        {
            if (!Directory.Exists(folder)) return new List<string>();
            var names = new List<string>();
            foreach (var path in Directory.EnumerateFiles(folder))
                if (IsPictureName(Path.GetFileName(path), out _, out _)) names.Add(Path.GetFullPath(path));
            names.Sort(StringComparer.Ordinal);
            foreach (var path in names)
            {
                try { found.Add((path, File.GetLastWriteTimeUtc(path))); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The pictures could not be listed: {e.Message}");
        }
        // Stable sort oldest first, then reversed: newest first.
        var sorted = found.Select((f, i) => (f.Path, f.Time, i)).OrderBy(f => f.Time).ThenBy(f => f.i).Select(f => f.Path).ToList();
        sorted.Reverse();
        return sorted;
    }

    /// <summary>Deletes a picture of the folder; false with the reason when it is not one or could not be deleted.</summary>
    public static bool Delete(string folder, string? path, out string error)
    {
        if (!IsPicturePath(folder, path))
        {
            error = "not a picture of the book";
            return false;
        }
        try
        {
            if (!File.Exists(path)) { error = "the picture is gone"; return false; }
            File.Delete(path!);
            error = "";
            return !File.Exists(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return false;
        }
    }

    /// <summary>
    /// Reads a picture of the folder for painting or viewing: it must decode and be a whole page
    /// (720 x 1200). Null with the reason otherwise.
    /// </summary>
    public static Texture2D? Load(string folder, string? path, out string error)
    {
        if (!IsPicturePath(folder, path))
        {
            error = "not a picture of the book";
            return null;
        }
        try
        {
            var info = new FileInfo(path!);
            if (!info.Exists) { error = "the file is missing"; return null; }
            if (info.Length > MaxFileBytes) { error = "the file is too big"; return null; }
            byte[] bytes = File.ReadAllBytes(path!);
            if (!PngCodec.TryDecode(bytes, out var texture, out error, Path.GetFileName(path!)) || texture == null) return null;
            if (texture.Width != Persistent.TextureWidth || texture.Height != Persistent.TextureHeight)
            {
                error = $"the picture is {texture.Width} x {texture.Height}";
                return null;
            }
            texture.Smooth = false;
            return texture;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return null;
        }
    }
}
