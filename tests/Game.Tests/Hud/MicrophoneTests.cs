/*
 * Tests the microphone button's rules against a fake recorder and a pet that stays idle. The
 * constructor installs SceneExtras, which places both in the room, so _recorder is set only once a
 * room has been loaded. Ready loads the living room and waits until the button responds. Tests
 * then press it and compare the HUD's isMicrophoneEnabled with what the recorder saw, since the
 * two must agree even when a take is refused or ends by itself.
 */
using Oralie.Engine;
using Oralie.Game.Hud;
using Oralie.Game.Pet;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Hud;

public sealed class MicrophoneTests : IDisposable
{
    /// <summary>A recorder that can refuse a take and end one by itself.</summary>
    private sealed class FakeRecorder : Behaviour, IVoiceRecorder
    {
        public bool Refuse;
        public int Starts;
        public bool isRecording { get; private set; }
        public bool isPlaying { get; set; }

        public void StartRecording()
        {
            // Counted before the refusal, so a test can tell a press that never reached the
            // recorder (0) from one it turned down (1).
            Starts++;
            if (!Refuse) isRecording = true;
        }

        public void StopRecording() => isRecording = false;

        /// <summary>
        /// Has the same effect as StopRecording but is called by the test, so the HUD must notice
        /// the end through isRecording.
        /// </summary>
        public void EndTakeByItself() => isRecording = false;
    }

    /// <summary>A pet state machine that rests in "Idle".</summary>
    private static readonly AnimatorController IdlePet = MakeIdlePet();

    private static AnimatorController MakeIdlePet()
    {
        var controller = new AnimatorController("Idle pet");
        // The looping state keeps the pet idle however long a test waits.
        controller.AddLayer().AddState(Constants.IDLE, 1f, loop: true);
        return controller;
    }

    private readonly HudGame _h = new();
    private FakeRecorder _recorder = null!;

    public MicrophoneTests()
    {
        _h.SceneExtras = () =>
        {
            var pet = new GameObject("Pet");
            // The controller is assigned in the callback, and the same animator is then handed to
            // the Character.
            var anim = pet.AddComponent<Animator>(a => a.Controller = IdlePet);
            pet.AddComponent<Character>(c => c.anim = anim);
            _recorder = new GameObject("VoiceRecording").AddComponent<FakeRecorder>();
        };
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// The 1.1 s wait passes the first second after the room starts, in which the button ignores
    /// presses.
    /// </summary>
    private UIButtonHandler Ready()
    {
        var hud = _h.Load(Constants.LIVINGROOM);
        _h.Game.StepSeconds(1.1f);
        return hud;
    }

    [Fact]
    public void The_button_answers_one_second_after_the_room_starts()
    {
        var hud = _h.Load(Constants.LIVINGROOM);
        hud.OnButton_Microphone();
        Assert.False(hud.isMicrophoneEnabled);
        _h.Game.StepSeconds(1.1f);
        hud.OnButton_Microphone();
        Assert.True(hud.isMicrophoneEnabled);
        Assert.True(_h.Game.Logged("Mikrofon je enabled"));
    }

    [Fact]
    public void Two_presses_within_a_second_toggle_once()
    {
        var hud = Ready();
        hud.OnButton_Microphone();
        hud.OnButton_Microphone();
        _h.Game.StepSeconds(0.5f);
        hud.OnButton_Microphone();
        Assert.True(hud.isMicrophoneEnabled);
        Assert.Equal(1, _recorder.Starts);

        // This makes 1.1 s since the accepted press but only 0.6 s since the ignored one. The next
        // press works, so ignored presses must not restart the wait.
        _h.Game.StepSeconds(0.6f);
        hud.OnButton_Microphone();
        Assert.False(hud.isMicrophoneEnabled);
        Assert.False(_recorder.isRecording);
    }

    [Fact]
    public void A_sleeping_pet_asks_to_be_woken()
    {
        var hud = Ready();
        // Set after the room has loaded, so the sleeping flag must be read at the time of the
        // press.
        _h.Prefs.SetInt(Constants.IS_SLEEPING, 1);
        hud.OnButton_Microphone();
        Assert.Equal("Wake me up", _h.Title);
        Assert.False(hud.isMicrophoneEnabled);
    }

    [Theory]
    [InlineData("settings")]
    [InlineData("cabinet")]
    [InlineData("playing")]
    public void The_microphone_waits_for_open_windows_and_a_running_playback(string blocker)
    {
        var hud = Ready();
        // Each row raises exactly one of the three blockers, so a failure points to the rule that
        // broke.
        hud.isSettingsOpen = blocker == "settings";
        hud.isPotionCabinetOpen = blocker == "cabinet";
        _recorder.isPlaying = blocker == "playing";
        hud.OnButton_Microphone();
        Assert.False(hud.isMicrophoneEnabled);
        // The press has to be stopped before the recorder is asked at all.
        Assert.Equal(0, _recorder.Starts);
    }

    [Fact]
    public void A_refused_take_leaves_the_microphone_off_so_room_changes_still_work()
    {
        var hud = Ready();
        _recorder.Refuse = true;
        hud.OnButton_Microphone();
        // One start shows that the request was made; the HUD must then go by the recorder's
        // answer, not by its own request.
        Assert.Equal(1, _recorder.Starts);
        Assert.False(hud.isMicrophoneEnabled);
        hud.OnButton_LoadLevel(Constants.KITCHENROOM);
        // A non-null async means the room change began, which a microphone wrongly left on would
        // prevent.
        Assert.NotNull(hud.async);
    }

    [Fact]
    public void A_take_that_ends_by_itself_switches_the_microphone_off()
    {
        var hud = Ready();
        hud.OnButton_Microphone();
        Assert.True(hud.isMicrophoneEnabled);
        _recorder.EndTakeByItself();
        // One frame is enough for the HUD to see that the recorder has stopped.
        _h.Game.Step();
        Assert.False(hud.isMicrophoneEnabled);
        // Settings refuse to open while the microphone is on, so opening them proves the block is
        // gone.
        hud.OnButton_Settings();
        Assert.True(hud.isSettingsOpen);
    }

    [Fact]
    public void On_android_a_refused_permission_explains_itself_on_the_next_frame()
    {
        // The Android identity must be in place before Ready loads the room and the button is
        // pressed. The existing Urls service is passed on unchanged.
        _h.Game.Runtime.SetService(new ApplicationService(_h.Game.Runtime, AppIdentity.Default with { Platform = AppPlatform.Android },
            System.IO.Path.GetTempPath(), _h.Game.Services!.Urls));
        _h.Game.Services.Permissions.DenyAll = true;
        var hud = Ready();
        hud.OnButton_Microphone();
        Assert.Contains(Constants.PERMISSION_RECORD_AUDIO, _h.Game.Services.Permissions.Requested);
        // The request is recorded during the press, but the refusal message appears in a later
        // frame.
        _h.Game.Step(3);
        Assert.Equal(UIButtonHandler.PermissionDeniedMessage, _h.Title);
        Assert.False(hud.isMicrophoneEnabled);
    }
}
