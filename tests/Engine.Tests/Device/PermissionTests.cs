/*
 * Checks when and how permission requests are answered, for the fake and for the desktop version.
 * A request only queues its answer; the frame system delivers it in a following frame, so
 * callbacks never run inside the call that asked. The Ask helper writes each answer with the frame
 * number on which it arrived, and the tests compare that with the frame of the request. Asker
 * makes the same request from within a running frame.
 */
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.DeviceServices;

public sealed class PermissionTests : IDisposable
{
    private const string Microphone = "android.permission.RECORD_AUDIO";
    private const string Storage = "android.permission.WRITE_EXTERNAL_STORAGE";

    private readonly TestGame _game = new();
    private readonly FakeServices _fakes;
    private readonly List<string> _answers = new();

    public PermissionTests()
    {
        _fakes = FakeServices.Install(_game.Runtime);
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// FrameCount is read when the callback runs, not when the request is made, so the text shows
    /// the frame of the answer.
    /// </summary>
    private void Ask(IPermissions permissions, string name) =>
        permissions.Request(name, p => _answers.Add($"granted {p} @{Time.FrameCount}"), p => _answers.Add($"denied {p} @{Time.FrameCount}"));

    /// <summary>Asks from inside Update, as the HUD does, so the answer must wait for the next frame.</summary>
    private sealed class Asker : Behaviour
    {
        public Action? Ask { get; set; }
        protected override void Update()
        {
            Ask?.Invoke();
            // Update runs each frame, so without this the request would be repeated.
            Ask = null;
        }
    }

    [Fact]
    public void A_request_is_answered_on_the_next_frame_never_inside_the_call()
    {
        int frame = Time.FrameCount;
        Ask(_fakes.Permissions, Microphone);
        Assert.Empty(_answers);
        // The permission itself also changes only with the answer, not with the request.
        Assert.False(Permissions.IsGranted(Microphone));

        _game.Step();
        Assert.Equal(new[] { $"granted {Microphone} @{frame + 1}" }, _answers);
        Assert.True(Permissions.IsGranted(Microphone));
    }

    [Fact]
    public void A_request_made_during_a_frame_is_answered_at_the_start_of_the_following_one()
    {
        Asker asker = null!;
        _game.Build(() => asker = new GameObject("asker").AddComponent<Asker>());
        // Set after the object is built, so the request is made by Update during the Step below.
        asker.Ask = () => Ask(_fakes.Permissions, Storage);
        _game.Step();
        int askedOn = Time.FrameCount;
        // The frame that asked has ended by now, and there is still no answer.
        Assert.Empty(_answers);
        _game.Step();
        Assert.Equal(new[] { $"granted {Storage} @{askedOn + 1}" }, _answers);
    }

    [Fact]
    public void A_denied_permission_calls_only_the_denied_callback_and_stays_ungranted()
    {
        // Two ways to refuse: Deny names a single permission, DenyAll covers whatever is asked.
        _fakes.Permissions.Deny(Microphone);
        Ask(_fakes.Permissions, Microphone);
        _fakes.Permissions.DenyAll = true;
        Ask(_fakes.Permissions, Storage);
        _game.Step();

        Assert.Equal(new[] { $"denied {Microphone} @{Time.FrameCount}", $"denied {Storage} @{Time.FrameCount}" }, _answers);
        Assert.False(Permissions.IsGranted(Microphone));
        Assert.False(Permissions.IsGranted(Storage));
        // Refused requests are recorded too, in the order they were made.
        Assert.Equal(new[] { Microphone, Storage }, _fakes.Permissions.Requested);
    }

    [Fact]
    public void The_desktop_grants_on_a_later_frame_and_refuses_a_nameless_request()
    {
        var desktop = new DesktopPermissions(_game.Runtime);
        // The desktop holds the permission without being asked, yet its callback still waits for a
        // frame, so callers see the same order as elsewhere.
        Assert.True(desktop.IsGranted(Microphone));
        Ask(desktop, Microphone);
        Ask(desktop, "");
        Assert.Empty(_answers);
        _game.Step();
        // The empty name leaves two spaces in the second text. Both answers come in the same
        // frame, in the order of the requests.
        Assert.Equal(new[] { $"granted {Microphone} @{Time.FrameCount}", $"denied  @{Time.FrameCount}" }, _answers);
        Assert.False(desktop.OpenSettingsPage());
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_others_still_arrive()
    {
        // Queued first on purpose: if its exception escaped, the two requests behind it would not
        // be answered.
        _fakes.Permissions.Request(Storage, _ => throw new InvalidOperationException("boom"));
        Ask(_fakes.Permissions, Microphone);
        // Both callbacks are optional, and a request without them must not fail on delivery.
        _fakes.Permissions.Request(Microphone); // no callbacks at all
        _game.Step();
        Assert.True(_game.Logged("boom"));
        Assert.Single(_answers);
        // The queue is empty again, so the failed answer is dropped and not tried again on later
        // frames.
        Assert.Equal(0, DeviceFrameSystem.Of(_game.Runtime).PendingCount);
    }
}
