/*
 * Runs the tutorial script on its real scenes, through TutorialGame's taps and its waits for a
 * step number. The living-room part goes from the greeting through microphone, furniture window
 * and slap to the bathroom part, where the sink ends it and leads home. The tests walk the whole
 * way with different balances, microphones and furniture windows, or stop at one step and try to
 * upset it. Helpers must be called in script order, because each expects the step where the last
 * one stopped.
 */
using Oralie.Engine;
using Oralie.Game.Hud;
using Oralie.Game.Pet;
using Oralie.Game.Rooms;
using Oralie.Game.Scenes;
using Oralie.Game.Startup;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Startup;

/// <summary>
/// The steps used below. In the living room: 1 before the first tap, 2 greeting, 5 microphone, 6
/// recording, 7 "Awesome", 8 shopping, 10 floor icon, 12 buy, 14 to 16 missing coins, gift and
/// second try, 18 close the window, 19 and 20 hit me, 22 other room. The bathroom counts afresh: 2
/// "Great", 3 sink, 4 brushing, 5 "Excellent".
/// </summary>
public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Restart swaps it for a game with other settings.
    /// </summary>
    private TutorialGame _t = new();

    public void Dispose() => _t.Dispose();

    private void Restart(int? coins, bool microphone = true, bool furnitureShop = true)
    {
        // The old game must go first: its Dispose clears the static FurnitureWindow.Content, which
        // the new one sets in its constructor. The other way round the new game would lose its
        // furniture window.
        _t.Dispose();
        _t = new TutorialGame(coins, microphone, furnitureShop);
    }

    [Fact]
    public void A_new_player_taps_through_both_tutorials_into_the_living_room_with_no_coins_left()
    {
        // Starts right at the tutorial, past splash and cradle, so the FIRST_START checked at the
        // end is set by the tutorial itself.
        _t.Start(Constants.TUTORIAL);
        _t.OpenGreeting();
        _t.TalkToThePet();
        _t.ShopTheFloor();
        // 100 to begin with and 100 as a gift, less 200 for the floor.
        Assert.Equal(0, _t.Coins);
        Assert.Equal(1, _t.Game.Prefs.GetInt(TutorialScenes.FloorBoughtKey));
        _t.HitThePetAndGoToTheBathroom();
        // The tutorial room's own drawings are let go of once it is left.
        Assert.False(Oralie.Game.Content.Art.ArtCache.Contains("Room/" + Constants.TUTORIAL + "/Background"));
        _t.UseTheSink();

        Assert.Equal(0, _t.Coins);
        Assert.Equal(1, _t.Game.Prefs.GetInt(Constants.FIRST_START));
        Assert.DoesNotContain(_t.Game.LogLines, l => l.Level >= LogLevel.Warning);
    }

    [Fact]
    public void The_floor_bought_in_the_tutorial_is_saved_under_its_slot_and_index()
    {
        // The furniture window writes "<scene>_<slot>_<index>_main"; the script reads the same key.
        Assert.Equal("LivingRoomTutorial_Object07_1_main", TutorialScenes.FloorBoughtKey);
        // These are object names that the tests look up in the open window and tap, so a renamed
        // control has to be changed here too.
        Assert.Equal("FurnitureNext_Object07", TutorialScenes.FURNITURE_FLOOR_ICON);
        Assert.Equal("FurnitureBuyButton", TutorialScenes.FURNITURE_BUY_BUTTON);
        Assert.Equal("FurnitureCloseButton", TutorialScenes.FURNITURE_CLOSE_BUTTON);
    }

    [Theory]
    [InlineData(TutorialTexts.Greeting, "Hi! I'm Oralie. Tap and I'll show you around!")]
    [InlineData(TutorialTexts.Microphone, "Tap on the mic and talk to me. Tap again to and I will repeat.")]
    [InlineData(TutorialTexts.Awesome, "Awesome")]
    [InlineData(TutorialTexts.Shopping, "Let\u2019s go shopping!")]
    [InlineData(TutorialTexts.Floor, "To change room floor tap the floor icon")]
    [InlineData(TutorialTexts.Buy, "Click BUY to make a purchase!")]
    [InlineData(TutorialTexts.NotEnoughCoins, "You do not have enough coins")]
    [InlineData(TutorialTexts.AddCoins, "I will add some coins")]
    [InlineData(TutorialTexts.TryAgain, "Try again")]
    [InlineData(TutorialTexts.GetBack, "Wow, awesome, now let\u2019s get back")]
    [InlineData(TutorialTexts.HitMe, "To play with me hit me!")]
    [InlineData(TutorialTexts.Ouch, "Ouch")]
    [InlineData(TutorialTexts.OtherRoom, "Let\u2019s see the other room")]
    [InlineData(TutorialTexts.Great, "Great")]
    [InlineData(TutorialTexts.TouchObjects, "Touch different objects to use them!")]
    [InlineData(TutorialTexts.Excellent, "Excellent! Now we can play.")]
    public void The_pets_lines_read_letter_for_letter(string line, string expected) => Assert.Equal(expected, line);

    [Fact]
    public void The_first_tap_opens_the_greeting_and_every_control_waits_for_its_step()
    {
        _t.Start(Constants.TUTORIAL);
        var hud = _t.Hud;
        // Time alone must not start the script: the greeting is already written in the panel, but
        // the panel stays shut until a tap.
        _t.Game.StepSeconds(1f);
        Assert.Equal(1, _t.Step);
        Assert.False(_t.PanelShown);
        Assert.Equal(TutorialTexts.Greeting, _t.Text);
        foreach (var control in new[] { hud.microphoneButton!.GameObject, hud.furnitureButton, hud.settingsButton!.GameObject, hud.bathRoomButton,
                     hud.kitchenRoomButton, _t.Named("ButtonPuzzle"), _t.Named("ButtonOpenAnimations") })
            Assert.False(TutorialGame.Usable(control), control!.Name);
        Assert.False(_t.Tutorial.fingerPointer!.ActiveSelf);
        Assert.False(_t.Game.Get("LeftCheek").ActiveSelf);

        _t.TapAnywhere();
        Assert.True(_t.PanelShown);
        // OpenGreeting begins with a tap of its own, which here is the second one, and ends at
        // step 5.
        _t.OpenGreeting();
        Assert.True(TutorialGame.Usable(hud.microphoneButton.GameObject));
        Assert.True(_t.Tutorial.fingerPointer.ActiveSelf);
        // One control is freed at a time: the microphone is usable now, the furniture button still
        // isn't.
        Assert.False(TutorialGame.Usable(hud.furnitureButton));
    }

    [Fact]
    public void Taps_during_a_wait_for_a_flag_change_nothing()
    {
        _t.Start(Constants.TUTORIAL);
        _t.OpenGreeting();
        // Step 5 waits for the microphone and not for a tap, so neither the five taps nor the two
        // seconds after them may move it.
        for (int i = 0; i < 5; i++) _t.TapAnywhere();
        _t.Game.StepSeconds(2f);
        Assert.Equal(5, _t.Step);
        Assert.Equal(TutorialTexts.Microphone, _t.Text);

        _t.TalkToThePet();
        // Step 7 does wait for a tap, so this one leads on to shopping, where taps stop counting
        // again.
        _t.TapAnywhere();
        _t.UntilStep(8);
        for (int i = 0; i < 5; i++) _t.TapAnywhere();
        _t.Game.StepSeconds(2f);
        Assert.Equal(8, _t.Step);
        Assert.Equal(TutorialTexts.Shopping, _t.Text);
        Assert.False(_t.Hud.isFurnitureUpgradeWindowOpen);

        // Inside the window only the control pointed at works.
        _t.Tap(_t.Hud.furnitureButton);
        _t.UntilStep(10);
        _t.Game.Step(2);
        // The arrow next to the one pointed at, then the close button: both are held, so the step,
        // the window and the browsing flag must not change.
        _t.Tap(_t.Named("FurniturePrevious_Object07"));
        // The action button stays hidden until something is browsed.
        _t.Tap(_t.Named(TutorialScenes.FURNITURE_CLOSE_BUTTON));
        _t.Game.StepSeconds(1f);
        Assert.Equal(10, _t.Step);
        Assert.False(Oralie.Game.Shops.FurnitureUtils.instance!.tutorial); // the previous arrow browsed nothing
        Assert.True(_t.Hud.isFurnitureUpgradeWindowOpen);
        Assert.False(_t.Hud.isPurchaseItemPanelOpen);
    }

    [Fact]
    public void Without_a_microphone_the_script_goes_on_once_the_message_box_is_closed()
    {
        // A restart has to come before Start, as the microphone is chosen when the TutorialGame is
        // built.
        Restart(100, microphone: false);
        _t.Start(Constants.TUTORIAL);
        _t.OpenGreeting();
        _t.Tap(_t.Hud.microphoneButton!.GameObject);
        Assert.True(_t.Hud.isPurchaseItemPanelOpen);
        Assert.Equal(VoiceRecording.NoMicrophoneMessage, _t.Hud.purchaseItemPanelTitle!.Content);
        // The script stays at step 6 for as long as the message is open, however long the player
        // reads.
        _t.Game.StepSeconds(3f);
        Assert.Equal(6, _t.Step);

        _t.Tap(_t.Hud.purchaseItemPanelOkButton);
        // Half a second is allowed, so closing the message itself must lead on, without another
        // tap.
        _t.UntilStep(7, 30);
        Assert.Equal(TutorialTexts.Awesome, _t.Text);
        Assert.False(TutorialGame.Usable(_t.Hud.microphoneButton.GameObject));
        _t.ShopTheFloor();
        _t.HitThePetAndGoToTheBathroom();
        _t.UseTheSink();
        Assert.Equal(1, _t.Game.Prefs.GetInt(Constants.FIRST_START));
    }

    [Fact]
    public void A_refused_microphone_permission_leads_on_once_its_message_is_closed()
    {
        var game = _t.Game;
        // Makes the game believe it runs on Android, so that the microphone asks for its
        // permission. Set before Start, so the scene's objects find this service from their first
        // frame.
        game.Runtime.SetService(new ApplicationService(game.Runtime, AppIdentity.Default with { Platform = AppPlatform.Android },
            System.IO.Path.GetTempPath(), game.Services!.Urls));
        game.Services.Permissions.DenyAll = true;
        _t.Start(Constants.TUTORIAL);
        _t.OpenGreeting();
        _t.Tap(_t.Hud.microphoneButton!.GameObject);
        game.Step(3);
        Assert.Equal(UIButtonHandler.PermissionDeniedMessage, _t.Hud.purchaseItemPanelTitle!.Content);
        Assert.Equal(6, _t.Step);
        _t.Tap(_t.Hud.purchaseItemPanelOkButton);
        _t.UntilStep(7, 30);
        Assert.Equal(TutorialTexts.Awesome, _t.Text);
    }

    [Fact]
    public void A_take_with_nothing_to_say_back_still_leads_on()
    {
        _t.Start(Constants.TUTORIAL);
        // The pet's recorder gives way to one whose takes are always empty.
        EngineObject.Destroy(VoiceRecording.Live!.GameObject);
        // One frame lets the destroyed recorder go before the new one takes its place.
        _t.Game.Step();
        var silent = new GameObject("SilentRecorder").AddComponent<SilentRecorder>();
        _t.OpenGreeting();
        _t.Tap(_t.Hud.microphoneButton!.GameObject);
        _t.UntilStep(6);
        _t.Game.StepSeconds(1.2f);
        _t.Tap(_t.Hud.microphoneButton.GameObject);
        Assert.False(silent.isRecording);
        // The wait turned into frames: EmptyTakeSeconds and half a second to spare, times 60. As
        // isPlaying stays false, the script can't wait for a playback to end and has to go on by
        // time.
        _t.UntilStep(7, (int)((Tutorial.EmptyTakeSeconds + 0.5f) * 60f));
        Assert.Equal(TutorialTexts.Awesome, _t.Text);
    }

    [Fact]
    public void A_player_who_can_pay_at_once_buys_the_floor_and_is_not_told_of_missing_coins()
    {
        // More than the floor's 200, so the first tap on BUY succeeds and steps 14 to 16 have no
        // reason to show.
        Restart(300);
        _t.Start(Constants.TUTORIAL);
        _t.OpenGreeting();
        _t.TalkToThePet();
        var texts = new List<string>();
        // Put on the tutorial's own object, where the watcher looks for its Tutorial, and before
        // the shopping starts, so that it sees every line from there on. The initialiser hands it
        // this test's list.
        _t.Game.Runtime.FindComponent<Tutorial>(false)!.GameObject.AddComponent<TextWatcher>(w => w.seen = texts);
        _t.ShopTheFloor(expectShortOfCoins: false);
        // 300 less 200; a gift paid by mistake would leave 200.
        Assert.Equal(100, _t.Coins);
        Assert.DoesNotContain(TutorialTexts.NotEnoughCoins, texts);
        Assert.DoesNotContain(TutorialTexts.AddCoins, texts);
        _t.HitThePetAndGoToTheBathroom();
        _t.UseTheSink();
        Assert.Equal(100, _t.Coins);
        Assert.Equal(1, _t.Game.Prefs.GetInt(Constants.FIRST_START));
    }

    [Fact]
    public void A_furniture_window_without_its_controls_is_left_free_to_close_and_the_script_goes_on()
    {
        // The placeholder window has no floor icon or BUY button for the script to point at.
        Restart(100, furnitureShop: false);
        _t.Start(Constants.TUTORIAL);
        _t.OpenGreeting();
        _t.TalkToThePet();
        _t.TapAnywhere();
        _t.UntilStep(8);
        _t.Tap(_t.Hud.furnitureButton);
        _t.UntilStep(10);
        // Single also checks that the window has exactly one button of this name.
        var close = _t.Hud.furnitureUpgradeWindowPanel!.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == "CloseButton");
        Assert.False(close.IsInteractable());
        // The close button is held at first like the rest, and is freed once the script has looked
        // for its control for MissingControlSeconds. Without that the player would be shut in.
        _t.Game.StepSeconds(Tutorial.MissingControlSeconds + 0.1f);
        Assert.True(close.IsInteractable());
        _t.Tap(close.GameObject);
        _t.UntilStep(19, 120);
        Assert.Equal(TutorialTexts.HitMe, _t.Text);
        // Nothing was bought, so neither price nor gift may touch the balance.
        Assert.Equal(100, _t.Coins);
        _t.HitThePetAndGoToTheBathroom();
        _t.UseTheSink();
        Assert.Equal(1, _t.Game.Prefs.GetInt(Constants.FIRST_START));
    }

    [Fact]
    public void Try_again_ends_when_the_floor_is_bought_whatever_the_balance_left()
    {
        // Short of 200 at first, then 250 with the gift and 50 after the purchase. A script that
        // waited for the balance to reach 0 would hang here.
        Restart(150);
        _t.Start(Constants.TUTORIAL);
        _t.OpenGreeting();
        _t.TalkToThePet();
        _t.ShopTheFloor();
        Assert.Equal(50, _t.Coins);
    }

    [Fact]
    public void The_slap_is_seen_at_the_next_test_at_most_1_4_seconds_later_on_the_form_on_screen()
    {
        _t.Start(Constants.TUTORIAL);
        _t.OpenGreeting();
        _t.TalkToThePet();
        _t.ShopTheFloor();
        var baby = CharacterBaby.Live!;
        Assert.True(CharacterBaby.OnScreen);
        Assert.True(TutorialRecipe.TouchArea(baby.GameObject, "LeftCheek")!.ActiveSelf);
        // Both forms of the pet exist at once, so the slap must be aimed at, and read from, the
        // one on screen.
        Assert.False(TutorialRecipe.TouchArea(Character.Live!.GameObject, "LeftCheek")!.ActiveSelf);

        _t.UntilStep(20);
        // Without a slap the step holds, however many tests of the flag go by.
        _t.Game.StepSeconds(3f);
        Assert.Equal(20, _t.Step);
        // Right after a test, when a pass sends the finger out beside the head: the longest wait there can be.
        var finger = _t.Tutorial.fingerPointer!.GetComponent<FingerMove>()!;
        // Waiting for 0 and then for SwingOffset catches the moment the finger turns outwards,
        // rather than some point in the middle of a pass.
        Assert.True(_t.Game.StepUntil(() => finger.TargetOffset == 0f, 200));
        Assert.True(_t.Game.StepUntil(() => finger.TargetOffset == Tutorial.SwingOffset, 200));
        _t.Game.Step();
        // Read before the swipe, so the frames of the gesture itself count towards the measured
        // time.
        float slapped = Time.TimeSinceStart;
        _t.SlapLeftCheek();
        Assert.True(baby.tutorial);
        Assert.True(_t.Game.StepUntil(() => _t.Step >= 21, 200));
        float seen = Time.TimeSinceStart - slapped;
        // The upper limit is two swings, the 1.4 s of the test's name, with a little room for
        // rounding. The lower one shows that the slap waited for a test and wasn't seen at once.
        Assert.InRange(seen, 1f, Tutorial.SwingSeconds * 2f + 1e-3f);
    }

    [Fact]
    public void The_tutorial_sink_brushes_in_place_and_clears_the_flag()
    {
        _t.Start(TutorialScenes.BATHROOM_TUTORIAL);
        _t.UntilStep(2, 60);
        var bath = BathRoom.Live!;
        Assert.False(_t.Tutorial.sinkButton!.IsInteractable());
        // A tap at step 2, while the button is still held, must not start the brushing.
        _t.Tap(_t.Tutorial.sink);
        Assert.False(bath.isBrushing);

        _t.TapAnywhere();
        _t.UntilStep(3);
        Assert.True(_t.Tutorial.sinkButton!.IsInteractable());
        _t.Tap(_t.Tutorial.sink);
        Assert.True(bath.isBrushing);
        _t.Game.Step(12);
        Assert.True(Character.Live!.anim.GetCurrentStateInfo(0).IsName(Constants.BRUSHING_TEETH));
        // Brushing leads on to step 4 as soon as it starts; step 5 waits until it is over.
        _t.UntilStep(4, 10);
        Assert.False(_t.Tutorial.fingerPointer!.ActiveSelf);
        Assert.Equal(TutorialScenes.BATHROOM_TUTORIAL, _t.Game.Scenes.ActiveSceneName);
        // Brushing lasts as long as its sound. Part of it has already played, so the full length
        // and 0.1 s more are sure to pass its end.
        float clip = AudioManager.Live!.brushingTeeth.Length;
        _t.Game.StepSeconds(clip + 0.1f);
        Assert.False(bath.isBrushing);
        _t.UntilStep(5, 60);
        Assert.Equal(TutorialTexts.Excellent, _t.Text);
        // The flag is still 0 at "Excellent"; it takes the last tap, out of the bathroom, to
        // finish the tutorial.
        Assert.Equal(0, _t.Game.Prefs.GetInt(Constants.FIRST_START));
    }

    [Fact]
    public void The_back_key_leaves_the_furniture_window_open_while_the_script_holds_its_close_button()
    {
        _t.Start(Constants.TUTORIAL);
        _t.OpenGreeting();
        _t.TalkToThePet();
        _t.TapAnywhere();
        _t.UntilStep(8);
        _t.Tap(_t.Hud.furnitureButton);
        _t.UntilStep(10);
        _t.Game.Step(2);
        // With the furniture button locked, a window shut by the back key could never be opened again.
        _t.Game.Step(_t.Input.Back());
        Assert.True(_t.Hud.isFurnitureUpgradeWindowOpen);
        _t.Tap(_t.Named(TutorialScenes.FURNITURE_FLOOR_ICON));
        _t.UntilStep(12);
        _t.Game.Step(2);
        // Tried again at the BUY step, because the close button is held there as well.
        _t.Game.Step(_t.Input.Back());
        Assert.True(_t.Hud.isFurnitureUpgradeWindowOpen);
        _t.Tap(_t.Named(TutorialScenes.FURNITURE_BUY_BUTTON));
        Assert.True(_t.Hud.isPurchaseItemPanelOpen);
        _t.Game.Step(_t.Input.Back()); // the message box still closes as its OK would
        Assert.False(_t.Hud.isPurchaseItemPanelOpen);
        _t.UntilStep(14);

        _t.TapAnywhere();
        // One tap is enough for two steps: step 14 waits for it, and step 15 passes on its own
        // after the gift.
        _t.UntilStep(16);
        _t.Tap(_t.Named(TutorialScenes.FURNITURE_BUY_BUTTON));
        _t.UntilStep(18);
        _t.Game.Step(2);
        _t.Game.Step(_t.Input.Back()); // now the way back is the control pointed at, so the key takes it too
        Assert.False(_t.Hud.isFurnitureUpgradeWindowOpen);
        _t.UntilStep(19);
    }

    [Fact]
    public void Taps_all_over_the_room_at_the_microphone_step_open_nothing_and_leave_nothing()
    {
        _t.Start(Constants.TUTORIAL);
        _t.OpenGreeting();
        var mic = EventSystem.ScreenPointOf(_t.Hud.microphoneButton!.GameObject);
        for (float y = 40f; y < Screen.Height; y += 90f)
            for (float x = 40f; x < Screen.Width; x += 90f)
            {
                var at = new System.Numerics.Vector2(x, y);
                // Leaves out a circle of 110 pixels around the microphone, the one place where a
                // tap is meant to lead on.
                if (System.Numerics.Vector2.Distance(at, mic) < 110f) continue;
                _t.Game.Step(_t.Input.Tap(at));
                // Checked after every tap, so a failure names the spot that led on instead of just
                // the end state.
                Assert.True(_t.Step == 5 && !_t.Hud.isPurchaseItemPanelOpen && _t.Game.Scenes.ActiveSceneName == Constants.TUTORIAL, $"a tap at {at} led on (step {_t.Step}, box '{_t.Hud.purchaseItemPanelTitle?.Content}')");
            }
        // Gives anything that a tap set off with a delay the time to show itself.
        _t.Game.StepSeconds(2f);
        Assert.Equal(Constants.TUTORIAL, _t.Game.Scenes.ActiveSceneName);
        Assert.Equal(5, _t.Step);
        Assert.False(_t.Hud.isFurnitureUpgradeWindowOpen);
        Assert.False(_t.Hud.isPurchaseItemPanelOpen);
        Assert.False(_t.Hud.isSettingsOpen);
        Assert.Equal(100, _t.Coins);
        Assert.False(_t.Game.Prefs.HasKey(Oralie.Game.Shops.GiftAnimation.FirstGiftKey)); // the first gift waits for the real living room
    }

    [Fact]
    public void Taps_all_over_the_bathroom_at_the_sink_step_lead_on_only_through_the_sink()
    {
        _t.Start(TutorialScenes.BATHROOM_TUTORIAL);
        _t.UntilStep(2, 60);
        _t.TapAnywhere();
        _t.UntilStep(3);
        _t.Game.Step(70);
        var sinkArea = _t.Tutorial.sinkButton!.GetComponent<Collider2D>()!;
        var camera = Camera.Main!;
        for (float y = 40f; y < Screen.Height; y += 90f)
            for (float x = 40f; x < Screen.Width; x += 90f)
            {
                var at = new System.Numerics.Vector2(x, y);
                // The collider's bounds are in world units, so the tapped pixel has to be
                // converted before the two are compared.
                var world = camera.ScreenToWorldPoint(new System.Numerics.Vector3(at, 0f));
                // the sink itself, with a finger's width around it
                var b = sinkArea.WorldBounds;
                // Widened by 1 unit on each side: the corner moves by 1 and the size grows by 2,
                // so a sink from 2 to 4 is left out from 1 to 5.
                if (new Rect(b.X - 1f, b.Y - 1f, b.Width + 2f, b.Height + 2f).Contains(new System.Numerics.Vector2(world.X, world.Y))) continue;
                _t.Game.Step(_t.Input.Tap(at));
                Assert.True(_t.Step == 3 && !_t.Hud.isPurchaseItemPanelOpen && _t.Game.Scenes.ActiveSceneName == TutorialScenes.BATHROOM_TUTORIAL,
                    $"a tap at {at} led on (step {_t.Step}, box '{_t.Hud.purchaseItemPanelTitle?.Content}', scene {_t.Game.Scenes.ActiveSceneName})");
            }
        _t.Game.StepSeconds(2f);
        Assert.Equal(3, _t.Step);
        Assert.False(BathRoom.Live!.isBrushing);
    }

    [Fact]
    public void In_the_bathroom_tutorial_only_the_sink_works()
    {
        _t.Start(TutorialScenes.BATHROOM_TUTORIAL);
        _t.UntilStep(2, 60);
        _t.TapAnywhere();
        _t.UntilStep(3);
        var hud = _t.Hud;
        foreach (var control in new[] { _t.Named("ButtonToilet"), hud.microphoneButton!.GameObject, hud.furnitureButton, hud.settingsButton!.GameObject,
                     hud.livingRoomButton, hud.kitchenRoomButton })
            Assert.False(TutorialGame.Usable(control), control!.Name);
        // Tapped as well as checked for being locked, since a held button must also not act when
        // it is touched.
        _t.Tap(_t.Named("ButtonToilet"));
        _t.Game.StepSeconds(1f);
        Assert.Equal(TutorialScenes.BATHROOM_TUTORIAL, _t.Game.Scenes.ActiveSceneName);
        Assert.Equal(3, _t.Step);
    }

    [Theory]
    [InlineData(null, "Starter Rug")]
    [InlineData(1, "Stripy Rug")]
    public void The_tutorial_room_puts_back_its_own_furniture_records(int? savedFloor, string floor)
    {
        // The saved number is the index of the chosen piece and has to be there before the room is
        // built. Null saves nothing, and the room falls back on its starter piece.
        if (savedFloor is { } f) _t.Game.Prefs.SetInt(Oralie.Game.Shops.FurnitureKeys.Choice(Constants.TUTORIAL, TutorialScenes.FLOOR_SLOT), f);
        _t.Start(Constants.TUTORIAL);
        Assert.NotNull(Oralie.Game.Shops.FurnitureUtils.Live);
        var slots = Oralie.Game.Scenes.Hud.FurnitureShopWindow.SlotsOf(Constants.TUTORIAL);
        Assert.Equal(Enumerable.Range(1, 8).Select(Oralie.Game.Shops.FurnitureUtils.SlotName), slots);
        foreach (var slot in slots)
        {
            // Pieces already destroyed can still be listed as children, so they are left out
            // before counting one piece to a slot.
            var shown = _t.Game.Get(slot).Transform.Children.Where(c => !c.GameObject.IsDestroyed).Select(c => c.GameObject).ToList();
            var piece = Assert.Single(shown);
            // Without a saved choice a slot shows its first catalogue record; the floor alone
            // takes its expected name from the theory's row.
            var record = FurnitureCatalogue.Default.itemList.First(r => r.sceneName == Constants.TUTORIAL && r.objectParentName == slot);
            Assert.Equal(slot == TutorialScenes.FLOOR_SLOT ? floor : record.itemName, piece.Name);
            Assert.NotNull(piece.GetComponentInChildren<SpriteRenderer>(true)?.Sprite);
        }
        Assert.DoesNotContain(_t.Game.LogLines, l => l.Level >= LogLevel.Warning);
    }

    /// <summary>A recorder whose takes hold nothing, so there is never anything to play back.</summary>
    private sealed class SilentRecorder : Behaviour, IVoiceRecorder
    {
        public bool isRecording { get; private set; }
        /// <summary>
        /// Stays false even after a take, which is how the script meets a recording with nothing to
        /// say back.
        /// </summary>
        public bool isPlaying => false;
        public void StartRecording() => isRecording = true;
        public void StopRecording() => isRecording = false;
    }

    /// <summary>Writes down every line the panel shows.</summary>
    private sealed class TextWatcher : Behaviour
    {
        public List<string> seen = new();

        protected override void LateUpdate()
        {
            // Adds a line only if it differs from the last one noted, so a text standing for many
            // frames is listed once, though it may return later. If the tutorial or its text is
            // missing, the frame is passed over.
            if (GetComponent<Tutorial>()?.tutorialText?.GetComponentInChildren<Text>(true)?.Content is { } text && (seen.Count == 0 || seen[^1] != text))
                seen.Add(text);
        }
    }
}
