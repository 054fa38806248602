/*
 * Plays the living room's gift box through taps and stepped time, with two static hooks in place
 * of the video ads. RewardedVideoReady answers from _videoReady, which a test can flip in mid-run,
 * and GiftPackageVideo counts its calls in _videosShown. The constructor sets both before a room
 * is loaded. Jumps are not read from the animator: JumpTimes steps the game and watches the box's
 * jump1 flag change.
 */
using Oralie.Engine;
using Oralie.Game.Content.Rooms.Props;
using Oralie.Game.Hud;
using Oralie.Game.Rooms;
using Oralie.Game.Shops;
using Oralie.Game.State;
using Oralie.Game.Tests.Rooms;
using Xunit;

namespace Oralie.Game.Tests.Shops;

/// <summary>The living room's gift box: the first gift, the video after it, the jump loop and its pauses, the poll.</summary>
public sealed class GiftBoxTests : IDisposable
{
    private readonly RoomGame _r = new();
    private bool _videoReady;
    private int _videosShown;

    public GiftBoxTests()
    {
        GiftAnimation.RewardedVideoReady = () => _videoReady;
        LivingRoom.GiftPackageVideo = () => { _videosShown++; return true; };
    }

    public void Dispose()
    {
        // The hooks are static and outlive this object, so they are cleared here; otherwise a
        // later test would call into this one's fields.
        GiftAnimation.RewardedVideoReady = null;
        LivingRoom.GiftPackageVideo = null;
        _r.Dispose();
    }

    private GiftAnimation Box => (GiftAnimation)LivingRoom.instance!.gift!;

    private void Load(bool firstGiftTaken = false)
    {
        // Written before the load, so the box starts out past its first gift and waits for a
        // video.
        if (firstGiftTaken) _r.Prefs.SetInt(GiftAnimation.FirstGiftKey, 1);
        _r.Game.Load(Constants.LIVINGROOM);
    }

    private void TapBox() => _r.Game.Step(InputState.Of(_r.Game.Runtime).TapOn(Box.GameObject));

    private void CloseMessage()
    {
        _r.Hud.purchaseItemPanelOkButton!.GetComponent<Button>()!.Click();
        _r.Game.Step(30);
    }

    /// <summary>Steps frame by frame and returns the moments (seconds from now) at which the box jumped.</summary>
    private List<float> JumpTimes(float seconds)
    {
        // A jump is seen as a change of jump1 between two frames, so each time is exact to 1/60 s,
        // and two changes within one frame would go unnoticed.
        var times = new List<float>();
        bool last = Box.jump1;
        int frames = (int)MathF.Ceiling(seconds * 60f);
        for (int i = 1; i <= frames; i++)
        {
            _r.Game.Step();
            if (Box.jump1 != last) times.Add(i / 60f);
            last = Box.jump1;
        }
        return times;
    }

    [Fact]
    public void On_a_fresh_install_the_first_tap_pays_2000_coins_once_and_the_second_opens_a_video()
    {
        Load();
        _r.Game.StepSeconds(2f);
        TapBox();
        Assert.Equal(GiftAnimation.FirstGiftCoins, _r.Coins);
        Assert.Equal("Congratulations, you have won 2000 coins", _r.Title);
        Assert.Equal(1, _r.Prefs.GetInt("firsttimeevergift"));
        _r.Game.StepSeconds(0.5f);
        Assert.NotNull(_r.Game.Runtime.FindComponent<Coin>(false)); // the coins fly from the purse's start point
        Assert.Equal(0, _videosShown);
        CloseMessage();

        _videoReady = true;
        TapBox();
        Assert.Equal(1, _videosShown);
        Assert.Equal(GiftAnimation.FirstGiftCoins, _r.Coins);
        // Showing the video pays nothing by itself: the balance is still 2000 after 12 s.
        _r.Game.StepSeconds(12f);
        Assert.Equal(GiftAnimation.FirstGiftCoins, _r.Coins);
    }

    [Fact]
    public void The_box_pops_in_then_jumps_at_5_and_6_25_seconds_every_7_25_seconds_alternating_its_two_jumps()
    {
        Load();
        _r.Game.Step();
        Assert.Equal(GiftBoxMachine.PoppingIn, Box.anim!.GetCurrentStateInfo(0).Name);
        var jumps = JumpTimes(20f);
        // The pauses alternate between 1.25 s and 6 s: 5 + 1.25 = 6.25, + 6 = 12.25, + 1.25 =
        // 13.5, + 6 = 19.5. Rounding to quarter seconds absorbs the few frames of drift.
        Assert.Equal(new[] { 5f, 6.25f, 12.25f, 13.5f, 19.5f }, jumps.Select(t => MathF.Round(t * 4f) / 4f).ToArray());
        Assert.True(Box.jump1); // five jumps: "Jump1" first, so the next is "Jump2"
    }

    [Fact]
    public void The_jumps_wait_in_real_time_even_while_the_game_is_frozen()
    {
        Load();
        _r.Game.Runtime.Time.TimeScale = 0f;
        // A wait in game time would not end at scale 0. Seven real seconds take in the jumps at 5
        // and 6.25.
        Assert.Equal(2, JumpTimes(7f).Count);
        _r.Game.Runtime.Time.TimeScale = 1f;
    }

    /// <summary>A tap in the 1.25 s pause is followed by one more jump; one in the 6 s pause ends the jumping at once.</summary>
    [Theory]
    [InlineData(6.0f, 1)]
    [InlineData(8.0f, 0)]
    [InlineData(12.0f, 0)]
    public void A_tap_in_a_pause_of_the_jump_loop(float tapAt, int jumpsAfter)
    {
        Load();
        // The jumps fall at 5, 6.25 and 12.25 s, so 6.0 lies in the short pause and 8.0 and 12.0
        // in the long one. No video is ready, so nothing starts the loop again in the 30 s that
        // follow.
        _r.Game.StepSeconds(tapAt);
        TapBox();
        Assert.False(Box.canJump);
        Assert.Equal(jumpsAfter, JumpTimes(30f).Count);
    }

    [Fact]
    public void After_the_first_gift_the_box_rests_until_a_poll_finds_a_ready_video()
    {
        Load();
        _r.Game.StepSeconds(1f);
        TapBox();
        CloseMessage();
        Assert.Empty(JumpTimes(20f));
        Assert.True(Box.IsWaitingForVideo);

        _videoReady = true;
        var jumps = JumpTimes(15f);
        Assert.NotEmpty(jumps);
        Assert.InRange(jumps[0], 5f, 10.1f); // the next poll (within 5 s), then the first jump 5 s on
    }

    [Fact]
    public void A_tap_that_finds_no_video_says_so_and_the_box_polls_again()
    {
        Load(firstGiftTaken: true);
        _videoReady = true;
        // Eleven seconds cover the longest wait: up to 5 s for a poll, then 5 s to the first jump.
        Assert.NotEmpty(JumpTimes(11f));
        // The video goes away between the poll that found it and the tap, so readiness has to be
        // asked again on the tap.
        _videoReady = false;
        TapBox();
        Assert.Equal(0, _videosShown); // readiness is asked first: nothing is shown
        Assert.Equal(UIButtonHandler.NoAdsMessage, _r.Title);
        Assert.True(Box.IsWaitingForVideo);
        CloseMessage();

        _videoReady = true;
        Assert.NotEmpty(JumpTimes(12f));
    }

    [Fact]
    public void A_video_that_would_not_show_also_sends_the_box_back_to_polling()
    {
        // Replaces the constructor's hook: the call is still counted, but false reports that no
        // video was shown.
        LivingRoom.GiftPackageVideo = () => { _videosShown++; return false; };
        Load(firstGiftTaken: true);
        _videoReady = true;
        _r.Game.StepSeconds(11f);
        TapBox();
        Assert.Equal(1, _videosShown);
        Assert.True(Box.IsWaitingForVideo);
    }

    [Fact]
    public void A_show_that_hid_the_box_leaves_it_jumping_again_afterwards()
    {
        Load();
        _r.Game.StepSeconds(1f);
        // The show starts at 1 s, before the first jump is due at 5 s, and hides the box while it
        // runs.
        _r.Show("ButtonBallonFish");
        _r.Game.StepSeconds(1f);
        Assert.False(Box.GameObject.ActiveSelf);
        _r.RunOut(12f);
        Assert.True(Box.GameObject.ActiveSelf);
        Assert.NotEmpty(JumpTimes(15f));
    }

    [Fact]
    public void Restarts_that_come_one_after_another_leave_one_loop_running()
    {
        Load(firstGiftTaken: true);
        // spin again without a video, then close: the wheel restarts the box twice; the furniture window once more
        Box.RestartAll();
        _r.Game.StepSeconds(0.5f);
        Box.RestartAll();
        _r.Game.StepSeconds(0.5f);
        Box.StartUp();
        _videoReady = true;
        var jumps = JumpTimes(30f);
        // A poll within 5 s and the 5 s wait put the first jump at 10 s or sooner, so 30 s have
        // room for at least four.
        Assert.True(jumps.Count >= 4);
        // One loop leaves 1.25 s or more between jumps, and 1.2 allows for the frame step. A
        // second loop running beside it would put jumps closer together.
        for (int i = 1; i < jumps.Count; i++) Assert.True(jumps[i] - jumps[i - 1] > 1.2f, $"jumps {jumps[i - 1]} and {jumps[i]} overlap");
    }

    [Fact]
    public void The_box_is_drawn_in_front_of_the_grown_up_so_it_can_be_seen_and_tapped()
    {
        Load();
        _r.Game.Step(3);
        var layers = SpriteRendererRegistry.Of(_r.Game.Runtime).Layers;
        // The layer outweighs the order: layer 2 with order 0 gives 2,000,000 and beats layer 1
        // with order 500 at 1,000,500. This holds while orders stay far below a million.
        long Depth(SpriteRenderer r) => layers.ValueOf(r.SortingLayerName) * 1_000_000L + r.SortingOrder;
        var box = Box.GetComponent<SpriteRenderer>()!;
        var pet = _r.Pet.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
        Assert.NotEmpty(pet);
        Assert.All(pet, part => Assert.True(Depth(box) > Depth(part), $"{part.GameObject.Name} covers the box"));
    }
}
