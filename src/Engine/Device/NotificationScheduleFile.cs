using System.Globalization;
using System.Text.Json;

namespace Oralie.Engine;

/// <summary>
/// The notification schedule on disk: a small JSON file, replaced whole through a temporary file
/// so a crash mid-write leaves the old schedule, never half a new one.
/// </summary>
public static class NotificationScheduleFile
{
    private const int FormatVersion = 1;

    // The game's own file is a few hundred bytes; anything past this is not worth reading into memory.
    private const long MaxBytes = 64L * 1024 * 1024;

    /// <summary>Reads the schedule; throws <see cref="FormatException"/> when the file is damaged as a whole.</summary>
    public static List<ScheduledNotification> Read(string path) => Read(path, out _);

    /// <summary>
    /// Reads every usable entry; <paramref name="unusable"/> counts the entries that were skipped
    /// (one bad entry never costs the others). Throws <see cref="FormatException"/> when the file
    /// is damaged as a whole.
    /// </summary>
    public static List<ScheduledNotification> Read(string path, out int unusable)
    {
        unusable = 0;
        byte[] bytes;
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read))
        {
            if (stream.Length > MaxBytes) throw new FormatException($"it is {stream.Length} bytes long");
            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
        }
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the file is not a JSON object");
            if (!root.TryGetProperty("notifications", out var list) || list.ValueKind != JsonValueKind.Array)
                throw new FormatException("it has no notification list");
            var result = new List<ScheduledNotification>();
            foreach (var entry in list.EnumerateArray())
            {
                if (TryReadEntry(entry, out var notification)) result.Add(notification);
                else unusable++;
            }
            return result;
        }
        catch (JsonException e)
        {
            throw new FormatException("it is not valid JSON", e);
        }
    }

    private static bool TryReadEntry(JsonElement entry, out ScheduledNotification notification)
    {
        notification = null!;
        if (entry.ValueKind != JsonValueKind.Object
            || !entry.TryGetProperty("id", out var id) || id.ValueKind != JsonValueKind.Number || !id.TryGetInt32(out int idValue)
            || !entry.TryGetProperty("title", out var title) || title.ValueKind != JsonValueKind.String
            || !entry.TryGetProperty("text", out var text) || text.ValueKind != JsonValueKind.String
            || !entry.TryGetProperty("dueUtc", out var due) || due.ValueKind != JsonValueKind.String
            || !DateTime.TryParse(due.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var dueUtc))
            return false;
        notification = new ScheduledNotification(idValue, title.GetString()!, text.GetString()!, DateTime.SpecifyKind(dueUtc, DateTimeKind.Utc));
        return true;
    }

    /// <summary>Writes the schedule atomically; false (with <paramref name="problem"/>) when the disk refused.</summary>
    public static bool TryWrite(string path, IReadOnlyList<ScheduledNotification> items, out string? problem)
    {
        problem = null;
        var temporary = path + ".tmp";
        try
        {
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                {
                    writer.WriteStartObject();
                    writer.WriteNumber("version", FormatVersion);
                    writer.WriteStartArray("notifications");
                    foreach (var n in items)
                    {
                        writer.WriteStartObject();
                        writer.WriteNumber("id", n.Id);
                        writer.WriteString("title", n.Title);
                        writer.WriteString("text", n.Text);
                        writer.WriteString("dueUtc", n.DueUtc.ToString("O", CultureInfo.InvariantCulture));
                        writer.WriteEndObject();
                    }
                    writer.WriteEndArray();
                    writer.WriteEndObject();
                }
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            try { File.Delete(temporary); } catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }
}
