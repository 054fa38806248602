/*
 * Runs the microphone button together with the real adult pet and voice recorder, with only the
 * sound input faked. The constructor installs the fake microphone, saves the grown-up level and
 * registers the pet and recorder for the next room load. Ready loads the living room and waits
 * until the button responds; the tests then compare the HUD flag with VoiceRecording.Live.
 */
using Oralie.Engine;
using Oralie.Game.Hud;
using Oralie.Game.Pet;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Hud;

/// <summary>The microphone button with the real pet and recorder, on a fake microphone.</summary>
public sealed class MicrophoneWithPetTests : IDisposable
{
    private readonly HudGame _h = new();

    public MicrophoneWithPetTests()
    {
        // Supplies a steady wave between -1 and 1, so the recorder receives sound instead of
        // silence.
        Microphone.Use(_h.Game.Runtime, new FakeMicrophone(t => (float)Math.Sin(t * 900.0)));
        // The saved points match the adult pet that is created below.
        _h.Prefs.SetInt(Constants.XP_LEVEL, Constants.GROWNUP_LEVEL_THRESHOLD);
        _h.SceneExtras = () =>
        {
            PetFactory.CreateAdult();
            PetFactory.CreateRecorder();
        };
    }

    public void Dispose() => _h.Dispose();

    private UIButtonHandler Ready()
    {
        var hud = _h.Load(Constants.LIVINGROOM);
        _h.Game.StepSeconds(1.2f);
        return hud;
    }

    [Fact]
    public void The_button_starts_and_stops_a_take_and_the_face_follows()
    {
        var hud = Ready();
        hud.OnButton_Microphone();
        Assert.True(hud.isMicrophoneEnabled);
        Assert.True(VoiceRecording.Live!.isRecording);
        Assert.Same(hud.spriteMicrophoneEnabled, hud.microphoneButton!.GetComponent<Image>()!.Sprite);

        // More than a second must pass between presses, or the second one would be ignored.
        _h.Game.StepSeconds(1.2f);
        hud.OnButton_Microphone();
        Assert.False(hud.isMicrophoneEnabled);
        Assert.False(VoiceRecording.Live.isRecording);
        Assert.Same(hud.spriteMicrophoneDisabled, hud.microphoneButton.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void A_take_that_reaches_its_limit_frees_the_room_buttons()
    {
        var hud = Ready();
        hud.OnButton_Microphone();
        Assert.True(hud.isMicrophoneEnabled);
        // Runs half a second past the limit without a press, so the recorder has to end the take
        // and the HUD has to follow.
        _h.Game.StepSeconds(VoiceRecording.MaxSeconds + 0.5f, 0.1f);
        Assert.False(VoiceRecording.Live!.isRecording);
        Assert.False(hud.isMicrophoneEnabled);
        hud.OnButton_LoadLevel(Constants.KITCHENROOM);
        Assert.NotNull(hud.async);
    }

    [Fact]
    public void A_pet_busy_with_something_else_is_not_listened_to()
    {
        var hud = Ready();
        Character.Live!.PlayAnimation(Constants.HAPPINES);
        // The frames let the pet leave its idle state; the press is then refused although no
        // window is open.
        _h.Game.Step(12);
        hud.OnButton_Microphone();
        Assert.False(hud.isMicrophoneEnabled);
        Assert.False(VoiceRecording.Live!.isRecording);
    }
}
