/*
 * Times the creation of a notification service on an existing schedule file, together with the
 * listing of what it kept. Setup writes one source file per entry count, and a fresh copy goes
 * into the data folder before each iteration. A fake clock fixed at Now makes the same entries due
 * whatever the date of the run.
 */
using BenchmarkDotNet.Attributes;
using Oralie.Engine;

namespace Oralie.Benchmarks.Device;

/// <summary>
/// Start-up with a schedule file: the game's own five entries, and a flood of 100,000 past-due
/// entries (read, filtered to the game's ids, the file moved aside).
/// </summary>
[MemoryDiagnoser]
public class NotificationScheduleBenchmarks
{
    private static readonly DateTime Now = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    [Params(5, 100_000)]
    public int Entries;

    private string _folder = string.Empty;
    private string _source = string.Empty;
    private string _path = string.Empty;

    [GlobalSetup]
    public void Setup()
    {
        Log.Sink = static (_, _) => { };
        _folder = Directory.CreateTempSubdirectory("oralie-schedule-bench-").FullName;
        _source = Path.Combine(_folder, "source.json");
        _path = Path.Combine(_folder, "data", DesktopNotificationService.FileName);
        var items = new List<ScheduledNotification>(Entries);
        // The small case uses ids 1 to 5, the flood 0 to 99,999. Entry 0 is due exactly at Now and
        // entry i lies i minutes before it.
        for (int i = 0; i < Entries; i++)
            items.Add(new ScheduledNotification(Entries == 5 ? i + 1 : i, "Playful Oralie", "Come and feed me", Now.AddMinutes(-i)));
        if (!NotificationScheduleFile.TryWrite(_source, items, out string? problem))
            throw new InvalidOperationException(problem);
    }

    /// <summary>
    /// Loading moves the file aside, so it has to be restored each time. The whole data folder is
    /// deleted first, which also clears whatever the last load left there.
    /// </summary>
    [IterationSetup]
    public void PutFileBack()
    {
        var data = Path.GetDirectoryName(_path)!;
        if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        Directory.CreateDirectory(data);
        File.Copy(_source, _path);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Log.Sink = null;
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public int LoadSchedule() => new DesktopNotificationService(new FakeWallClock(Now), _path, new SilentNotifier()).List().Count;

    private sealed class SilentNotifier : IDesktopNotifier
    {
        /// <summary>
        /// Reports success without showing anything, so no desktop call enters the timing.
        /// </summary>
        public bool Show(ScheduledNotification notification) => true;
    }
}
