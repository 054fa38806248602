/*
 * Tests the desktop notification schedule from booking to display, along with its file, its
 * notifiers and the fake service. A booking gets an absolute UTC due time and is written to the
 * schedule file; once the clock reaches that time, a tick hands it to the notifier and removes it
 * from list and file. Time passes in two separate ways: AdvanceClock moves the wall clock, and
 * Step runs the frame in which due entries are delivered. Most of the file tests place content on
 * disk first, because the service reads it when it is constructed.
 */
using System.Text.Json;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.DeviceServices;

public sealed class NotificationTests : IDisposable
{
    private static readonly DateTime Start = TestGame.DefaultStartUtc;

    private readonly TestGame _game = new();
    private readonly TempFolder _folder = new();
    private readonly RecordingNotifier _notifier = new();

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    private string SchedulePath => _folder.File(DesktopNotificationService.FileName);

    private DesktopNotificationService Desktop()
    {
        // Reads the schedule file straight away, so a test that prepares the file must write it
        // before calling Desktop.
        var service = new DesktopNotificationService(_game.Clock, SchedulePath, _notifier);
        _game.Runtime.SetService<INotificationService>(service);
        // Without the tick, Step would not deliver anything and due entries would stay in the
        // list.
        DeviceFrameSystem.Of(_game.Runtime).AddTick(service);
        return service;
    }

    [Fact]
    public void Scheduling_an_id_again_replaces_the_earlier_one()
    {
        var service = Desktop();
        service.Schedule(3, "Playful Oralie", "Put me to bed", 48);
        service.Schedule(1, "Playful Oralie", "Let’s have fun", 105);
        service.Schedule(3, "Playful Oralie", "Wake me up", 5);

        Assert.Equal(new[] { 3, 1 }, service.List().Select(n => n.Id));
        var three = service.List()[0];
        Assert.Equal("Wake me up", three.Text);
        // The new delay counts from now and replaces the old 48 minutes; it is not added to them.
        Assert.Equal(Start.AddMinutes(5), three.DueUtc);

        // The result tells whether there was anything to cancel, so the second call answers false.
        Assert.True(service.Cancel(1));
        Assert.False(service.Cancel(1));
        Assert.Single(service.List());
    }

    [Fact]
    public void A_due_notification_is_shown_once_while_the_game_runs_and_leaves_the_schedule()
    {
        var service = Desktop();
        service.Schedule(2, "Playful Oralie", "I need to use the toilet", 17);
        service.Schedule(5, "Playful Oralie", "I miss you, come back", 4320);

        // One minute short of the 17, so the frame must show nothing.
        _game.AdvanceClock(TimeSpan.FromMinutes(16));
        _game.Step();
        Assert.Empty(_notifier.Shown);

        _game.AdvanceClock(TimeSpan.FromMinutes(1));
        // An entry is due at exactly its minute. Three frames are run to prove that it is not
        // shown again on the later ones.
        _game.Step(3);
        var shown = Assert.Single(_notifier.Shown);
        Assert.Equal(("I need to use the toilet", 2), (shown.Text, shown.Id));
        Assert.Equal(new[] { 5 }, service.List().Select(n => n.Id));
        // The file is rewritten after delivery as well; otherwise the same notification would come
        // back at the next start.
        Assert.Equal(new[] { 5 }, NotificationScheduleFile.Read(SchedulePath).Select(n => n.Id));
    }

    [Fact]
    public void The_schedule_survives_a_restart_and_what_fell_due_meanwhile_is_shown_at_start()
    {
        var first = Desktop();
        first.Schedule(4, "Playful Oralie", "Come and feed me", 6);
        first.Schedule(1, "Playful Oralie", "Let’s have fun", 105);
        // No temporary file is left beside the schedule after a save.
        Assert.False(File.Exists(SchedulePath + ".tmp"));

        // The clock moves without a Step, so the first service gets no tick and the entry due at
        // minute 6 is still waiting.
        _game.AdvanceClock(TimeSpan.FromMinutes(30)); // the game was closed meanwhile
        var second = new DesktopNotificationService(_game.Clock, SchedulePath, _notifier);
        Assert.Equal(first.List(), second.List());

        // This service is not in the frame system, so delivery is called by hand; only the entry
        // for minute 6 is due at minute 30.
        Assert.Equal(1, second.DeliverDue());
        Assert.Equal("Come and feed me", Assert.Single(_notifier.Shown).Text);
        var third = new DesktopNotificationService(_game.Clock, SchedulePath, _notifier);
        Assert.Equal(new[] { 1 }, third.List().Select(n => n.Id));
        // Due times are stored as absolute times, so a restart does not begin the 105 minutes
        // anew.
        Assert.Equal(Start.AddMinutes(105), third.List()[0].DueUtc);
    }

    /// <summary>
    /// The suffix is the fake clock's start time, so the path matches only while a test has not yet
    /// moved the clock.
    /// </summary>
    private string AsidePath => SchedulePath + ".damaged-20260302-090000";

    /// <summary>
    /// The first four rows spoil the file as a whole, the others its only entry: an id given as
    /// text, an unreadable date, and the ids 6 and 0 just outside the range 1 to 5.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{\"notifications\": 3}")]
    [InlineData("{\"notifications\": [{\"id\": \"one\", \"title\": \"t\", \"text\": \"x\", \"dueUtc\": \"2026-03-02T09:00:00Z\"}]}")]
    [InlineData("{\"notifications\": [{\"id\": 1, \"title\": \"t\", \"text\": \"x\", \"dueUtc\": \"soon\"}]}")]
    [InlineData("{\"notifications\": [{\"id\": 6, \"title\": \"t\", \"text\": \"x\", \"dueUtc\": \"2026-03-02T09:00:00Z\"}]}")]
    [InlineData("{\"notifications\": [{\"id\": 0, \"title\": \"t\", \"text\": \"x\", \"dueUtc\": \"2026-03-02T09:00:00Z\"}]}")]
    public void A_damaged_schedule_file_is_kept_aside_with_a_log_line_and_a_new_one_written_on_the_next_save(string content)
    {
        File.WriteAllText(SchedulePath, content);
        // Compared as bytes, so the copy kept aside must be exact, not a rewritten form of the
        // content.
        byte[] original = File.ReadAllBytes(SchedulePath);
        var service = Desktop();
        Assert.Empty(service.List());
        Assert.True(_game.Logged("is damaged"));
        Assert.Equal(original, File.ReadAllBytes(AsidePath));

        service.Schedule(5, "Playful Oralie", "I miss you, come back", 4320);
        // Parse throws on malformed JSON, so this line is itself a check of the new file.
        using var doc = JsonDocument.Parse(File.ReadAllText(SchedulePath));
        Assert.Equal(5, NotificationScheduleFile.Read(SchedulePath).Single().Id);
        // The save must replace only the schedule and leave the copy alone.
        Assert.Equal(original, File.ReadAllBytes(AsidePath));
    }

    [Fact]
    public void One_bad_entry_costs_only_itself_and_the_file_is_kept_aside()
    {
        // Three of the five entries are dropped: the id given as text, the id 44 outside the
        // range, and the second entry with id 2. Of two entries with the same id, the first one is
        // kept.
        File.WriteAllText(SchedulePath, """
            {"version": 1, "notifications": [
              {"id": 2, "title": "Playful Oralie", "text": "I need to use the toilet", "dueUtc": "2026-03-02T09:17:00Z"},
              {"id": "three", "title": "Playful Oralie", "text": "Put me to bed", "dueUtc": "2026-03-02T09:48:00Z"},
              {"id": 44, "title": "x", "text": "not the game's", "dueUtc": "2026-03-02T09:00:00Z"},
              {"id": 2, "title": "x", "text": "a second id 2", "dueUtc": "2026-03-02T09:00:00Z"},
              {"id": 5, "title": "Playful Oralie", "text": "I miss you, come back", "dueUtc": "2026-03-05T09:00:00Z"}
            ]}
            """);

        var service = Desktop();

        Assert.Equal([(2, "I need to use the toilet"), (5, "I miss you, come back")], service.List().Select(n => (n.Id, n.Text)));
        Assert.True(File.Exists(AsidePath));
        // Three bad entries still give a single log line for the whole file.
        Assert.Contains("3 of its 5 entries", Assert.Single(_game.LogLines).Text);
    }

    [Fact]
    public void A_flood_of_past_due_entries_shows_only_the_game_ids_a_few_per_frame()
    {
        var flood = new List<ScheduledNotification>();
        // The ids run from 0 to 49, each of them 20 times, and the due times lie between 1000
        // minutes and 1 minute in the past.
        for (int i = 0; i < 1000; i++)
            flood.Add(new ScheduledNotification(i % 50, "t", "entry " + i, Start.AddMinutes(-1000 + i)));
        // Writing accepts ids outside the game's range; they are filtered out when the service
        // reads the file.
        Assert.True(NotificationScheduleFile.TryWrite(SchedulePath, flood, out _));

        var service = Desktop();
        Assert.Equal([1, 2, 3, 4, 5], service.List().Select(n => n.Id).Order());

        var shownPerFrame = new List<int>();
        for (int frame = 0; frame < 5; frame++)
        {
            int before = _notifier.Shown.Count;
            _game.Step();
            shownPerFrame.Add(_notifier.Shown.Count - before);
        }

        // At most two are shown in a frame, so five entries take three frames: 2, 2 and 1.
        Assert.Equal([2, 2, 1, 0, 0], shownPerFrame);
        // Each id keeps its first entry, and for the ids 1 to 5 these are the entries with the
        // same numbers.
        Assert.Equal(["entry 1", "entry 2", "entry 3", "entry 4", "entry 5"], _notifier.Shown.Select(n => n.Text));
        Assert.Empty(service.List());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(-1)]
    public void Only_the_ids_the_game_books_are_scheduled(int id)
    {
        var service = Desktop();
        service.Schedule(id, "Playful Oralie", "x", 5);
        // A valid booking follows, to show that the rejected one neither throws nor blocks later
        // ones.
        service.Schedule(DesktopNotificationService.LastId, "Playful Oralie", "I miss you, come back", 4320);

        Assert.Equal([DesktopNotificationService.LastId], service.List().Select(n => n.Id));
        Assert.Equal([DesktopNotificationService.LastId], NotificationScheduleFile.Read(SchedulePath).Select(n => n.Id));
    }

    [Fact]
    public void A_schedule_that_cannot_be_saved_is_logged_once_and_kept_in_memory()
    {
        // A path below an ordinary file cannot be created, which makes each save fail without
        // touching access rights.
        var blocker = _folder.File("not-a-folder");
        File.WriteAllText(blocker, "x");
        var service = new DesktopNotificationService(_game.Clock, Path.Combine(blocker, DesktopNotificationService.FileName), _notifier);

        service.Schedule(1, "t", "a", 5);
        service.Schedule(2, "t", "b", 5);

        Assert.Equal(2, service.List().Count);
        // Both bookings fail to save, but only the first failure is logged.
        Assert.Single(_game.LogLines, l => l.Text.Contains("could not be saved", StringComparison.Ordinal));
    }

    [Fact]
    public void A_negative_delay_is_due_at_once()
    {
        var fake = new FakeNotificationService(_game.Clock);
        DeviceFrameSystem.Of(_game.Runtime).AddTick(fake);
        // The fake takes id 9, which the desktop service would ignore. The delay of -30 is raised
        // to 0, so the due time is now and not half an hour ago.
        fake.Schedule(9, "t", "now", -30);
        Assert.Equal(Start, fake.List()[0].DueUtc);
        _game.Step();
        Assert.Equal("now", Assert.Single(fake.Shown).Text);
        Assert.Empty(fake.List());
    }

    [Fact]
    public void Notify_send_gets_title_and_text_as_separate_arguments_after_the_option_end()
    {
        var runner = new RecordingCommandRunner("notify-send");
        var notifier = new NotifySendNotifier(runner, "Playful Oralie");

        // The leading dash would be read as an option if "--" did not come before it. The quotes
        // and the semicolon arrive unchanged, as each text is an argument of its own and no shell
        // splits them.
        Assert.True(notifier.Show(new ScheduledNotification(3, "-Playful Oralie", "Put me to bed; \"now\"", Start)));

        var run = Assert.Single(runner.Runs);
        Assert.Equal("notify-send", run.Program);
        Assert.Equal(new[] { "--app-name=Playful Oralie", "--", "-Playful Oralie", "Put me to bed; \"now\"" }, run.Arguments);
    }

    [Fact]
    public void Without_notify_send_notifications_only_reach_the_log()
    {
        // A runner named no programs acts as a system without notify-send; Show then returns false
        // and the text is still logged.
        var notifier = new NotifySendNotifier(new RecordingCommandRunner(), "Playful Oralie");
        Assert.False(notifier.Show(new ScheduledNotification(1, "Playful Oralie", "Let’s have fun", Start)));
        Assert.True(_game.Logged("Notification 1: Playful Oralie: Let’s have fun"));
        Assert.True(_game.Logged("notify-send is not installed"));
    }

    [Fact]
    public void The_fake_can_be_made_unavailable()
    {
        var fakes = FakeServices.Install(_game.Runtime);
        fakes.Notifications.Unavailable = true;
        // The call does not throw when the service is unavailable; the booking is dropped and
        // logged.
        Notifications.Schedule(1, "t", "x", 5);
        Assert.Empty(Notifications.List());
        Assert.True(_game.Logged("was not scheduled"));
    }
}
