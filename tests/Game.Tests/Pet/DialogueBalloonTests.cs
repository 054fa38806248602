/*
 * Follows the pet's speech balloon through its life: opening with a text, closing by itself or by
 * a tap, and taking the next text. The tests call ShowDialogue, let game time pass and compare the
 * open flag, the text and the animator's state, which change at different moments.
 */
using System.Numerics;
using Oralie.Game.Content.Pet;
using Oralie.Game.Pet;
using Xunit;

namespace Oralie.Game.Tests.Pet;

public sealed class DialogueBalloonTests : IDisposable
{
    private readonly PetGame _pet = new(baby: false, balloon: true);

    public void Dispose() => _pet.Dispose();

    private DialogueBalloon Balloon => DialogueBalloon.Live!;

    private string Look => Balloon.anim!.GetCurrentStateInfo(0).Name;

    private void TapAnywhere() => _pet.Game.Step(_pet.Input.Tap(new Vector2(900f, 200f)));

    [Fact]
    public void The_balloon_opens_with_its_text_and_closes_by_itself_after_6_s()
    {
        Balloon.ShowDialogue("I am hungry. Feed me");
        _pet.Game.StepSeconds(0.5f);
        Assert.True(Balloon.isDialogueOpen);
        Assert.Equal("I am hungry. Feed me", Balloon.messageText!.Content);
        Assert.Equal(BalloonMachine.Shown, Look);

        // 0.5 s and 5.4 s make 5.9 s, still open; another 0.2 s passes the 6 s limit. The closing
        // animation then needs its own moment before the state is Closed.
        _pet.Game.StepSeconds(5.4f);
        Assert.True(Balloon.isDialogueOpen);
        _pet.Game.StepSeconds(0.2f);
        Assert.False(Balloon.isDialogueOpen);
        _pet.Game.StepSeconds(0.3f);
        Assert.Equal(BalloonMachine.Closed, Look);
    }

    [Fact]
    public void A_tap_closes_it_only_once_it_has_been_open_2_s()
    {
        Balloon.ShowDialogue("Take me to toilet");
        _pet.Game.StepSeconds(1f);
        TapAnywhere();
        Assert.True(Balloon.isDialogueOpen);

        // Brings the open time to about 2.5 s, past the 2 s during which a tap is ignored.
        _pet.Game.StepSeconds(1.5f);
        TapAnywhere();
        Assert.False(Balloon.isDialogueOpen);
    }

    [Fact]
    public void A_text_while_open_is_dropped_and_one_after_closing_is_taken_at_once()
    {
        Balloon.ShowDialogue("first");
        _pet.Game.StepSeconds(1f);
        Balloon.ShowDialogue("second");
        _pet.Game.Step();
        Assert.Equal("first", Balloon.messageText!.Content);

        _pet.Game.StepSeconds(5.5f);
        Assert.False(Balloon.isDialogueOpen);
        Balloon.ShowDialogue("third");
        // No frame has run since the call, so the flag and the timer are set by ShowDialogue
        // itself; the text is checked a frame later.
        Assert.True(Balloon.isDialogueOpen);
        Assert.Equal(2f, Balloon.timer);
        _pet.Game.Step();
        Assert.Equal("third", Balloon.messageText.Content);
    }
}
