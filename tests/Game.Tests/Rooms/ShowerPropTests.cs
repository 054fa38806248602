/*
 * Plays the shower with simulated drags and checks soap, reward and closing. InShower loads the
 * bathroom, enters the shower and cuts the soap list down to two known blobs; Soap and Rinse then
 * change those blobs, and the tests read the meter, coins and XP through _r. The order matters:
 * the meter is set before the room loads, and a blob must be soapy before a rinse can pay.
 * Positions are given in world units and turned into screen points, because the input works on the
 * screen.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Rooms;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Rooms;

/// <summary>The shower's props: soaping, rinsing with its reach, the reward once per soapy rinse, the close at a full meter; the towel, the ball.</summary>
public sealed class ShowerPropTests : IDisposable
{
    private readonly RoomGame _r = new();

    public void Dispose() => _r.Dispose();

    /// <summary>
    /// Looked up in the running scene at each use; Controller throws InvalidOperationException when
    /// the scene has no BathRoom, so load the bathroom first.
    /// </summary>
    private BathRoom Bath => _r.Controller<BathRoom>();
    private ShowerTouchFollower Head => ShowerTouchFollower.instance!;
    private InputState Input => InputState.Of(_r.Game.Runtime);

    /// <summary>
    /// Drops the depth from the projected point. It needs a main camera, so a scene must be loaded.
    /// </summary>
    private static Vector2 Screen(Vector3 world) => new Vector2(Camera.Main!.WorldToScreenPoint(world).X, Camera.Main!.WorldToScreenPoint(world).Y);

    /// <summary>Into the shower with two soap blobs registered, both clean.</summary>
    private (Animator A, Animator B) InShower(float meter = 50f)
    {
        _r.SetMeter(Constants.BATHROOM_ENERGY, meter);
        _r.Load(Constants.BATHROOM);
        Bath.OnButton_Shower();
        _r.Game.StepSeconds(1f);
        Assert.True(Bath.isInShower);
        Assert.True(Bath.mySoap.Count >= 2);
        var a = Bath.mySoap[0];
        var b = Bath.mySoap[1];
        // Blobs beyond the first two leave the list, so they cannot affect whether the pet counts
        // as clean. The list object itself stays and only its contents change.
        Bath.mySoap.Clear();
        Bath.mySoap.Add(a);
        Bath.mySoap.Add(b);
        return (a, b);
    }

    private void Soap(Animator blob)
    {
        // Calls the trigger handler directly with the sponge's collider, so a blob gets soapy
        // without a drag or a physics overlap.
        blob.GetComponent<Paste>()!.OnTriggerEnter2D(Bath.sponge!.GetComponent<Collider2D>()!);
        _r.Game.Step();
    }

    /// <summary>Presses the head, drags it to a world x (high above the pet) and lets go.</summary>
    private void Rinse(float worldX)
    {
        var start = Head.Transform.Position;
        _r.Game.Step(Input.Press(Screen(start)));
        // Six equal moves, the last at i / 6 = 1, so the drag ends exactly on worldX. Keeping the
        // start's z holds the points in the head's own plane.
        for (int i = 1; i <= 6; i++)
            _r.Game.Step(Input.MoveTo(Screen(Vector3.Lerp(start, new Vector3(worldX, 15f, start.Z), i / 6f))));
        _r.Game.Step(Input.Release());
    }

    [Fact]
    public void The_sponge_soaps_a_blob_and_the_pet_is_no_longer_clean()
    {
        var (a, _) = InShower();
        Soap(a);
        Assert.True(a.GetBool(Paste.State));
        Assert.False(Head.isSoapClear);
    }

    [Fact]
    public void Dragging_the_sponge_over_the_pet_soaps_the_blob_it_meets_and_starts_the_bubbles()
    {
        var (a, b) = InShower();
        var sponge = Bath.sponge!;
        var from = sponge.Transform.Position;
        var to = a.Transform.Position;
        _r.Game.Step(Input.Press(Screen(from)));
        // The sponge travels in eight moves and so meets the blob through a real overlap, unlike
        // Soap, which calls the handler.
        for (int i = 1; i <= 8; i++) _r.Game.Step(Input.MoveTo(Screen(Vector3.Lerp(from, new Vector3(to.X, to.Y, from.Z), i / 8f))));
        _r.Game.Step(2);
        Assert.True(a.GetBool(Paste.State));
        Assert.True(Bath.bubbleParticlesVFX!.IsPlaying);
        _r.Game.Step(Input.Release());
        _r.Game.StepSeconds(1f);
        // Once let go, the sponge returns to its starting place within a second, give or take 0.1
        // units.
        Assert.True(Vector3.Distance(from, sponge.Transform.Position) <= 0.1f);
    }

    [Fact]
    public void Rinsing_one_of_two_soapy_blobs_pays_nothing_and_both_pay_the_reward()
    {
        var (a, b) = InShower();
        Soap(a);
        Soap(b);
        // The pet starts with grown-up XP, so the gain has to be measured as a difference.
        int xp = _r.Xp;

        Rinse(a.Transform.Position.X);
        Assert.False(a.GetBool(Paste.State));
        Assert.True(b.GetBool(Paste.State));
        Assert.False(Head.isSoapClear);
        Assert.Equal(50f, _r.Meter(Constants.BATHROOM_ENERGY));
        Assert.Equal(0, _r.Coins);

        Rinse(b.Transform.Position.X);
        Assert.True(Head.isSoapClear);
        // The meter starts at 50 and the refill is 20 to 29, which gives 70 to 79. The reward
        // comes only with the second rinse, when no soapy blob is left in the list.
        Assert.InRange(_r.Meter(Constants.BATHROOM_ENERGY), 70f, 79f);
        Assert.Equal(5, _r.Coins);
        Assert.InRange(_r.Xp - xp, 2, 3);
    }

    [Fact]
    public void A_rinse_that_starts_clean_pays_nothing()
    {
        InShower();
        Rinse(0f);
        Assert.True(Head.isSoapClear);
        Assert.Equal(50f, _r.Meter(Constants.BATHROOM_ENERGY));
        Assert.Equal(0, _r.Coins);
    }

    /// <summary>
    /// The limit itself is outside the reach: at 0.49 units the soap goes, at exactly 0.5 it stays.
    /// </summary>
    [Theory]
    [InlineData(0.49f, false)]
    [InlineData(0.5f, true)]
    public void A_blob_is_rinsed_only_nearer_than_half_a_unit(float away, bool stillSoapy)
    {
        var (a, b) = InShower();
        Bath.mySoap.Remove(b);
        var start = Head.Transform.Position;
        _r.Game.Step(Input.Press(Screen(start)));
        for (int i = 1; i <= 6; i++) _r.Game.Step(Input.MoveTo(Screen(Vector3.Lerp(start, new Vector3(0f, 15f, start.Z), i / 6f))));
        // The blob sits beside where the head now is; the next drag event keeps the head's x.
        var p = a.Transform.Position;
        a.Transform.SetParent(null, true); // a world position without the pet's scale in between
        a.Transform.Position = new Vector3(Head.myX + away, p.Y, p.Z);
        // The blob is soaped only after the head has reached its place, so the moves on the way
        // cannot rinse it. The next move changes only the height, from 15 to 17, and sets off the
        // distance check with x unchanged.
        Soap(a);
        _r.Game.Step(Input.MoveTo(Screen(new Vector3(0f, 17f, start.Z))));
        _r.Game.Step(Input.Release());
        Assert.Equal(stillSoapy, a.GetBool(Paste.State));
    }

    [Fact]
    public void The_head_stays_above_the_pet()
    {
        InShower();
        var start = Head.Transform.Position;
        _r.Game.Step(Input.Press(Screen(start)));
        // The drag aims at y = -20, yet the head stops at its lower limit of 9.
        for (int i = 1; i <= 6; i++) _r.Game.Step(Input.MoveTo(Screen(Vector3.Lerp(start, new Vector3(0f, -20f, start.Z), i / 6f))));
        Assert.Equal(9f, Head.Transform.Position.Y, 3);
        _r.Game.Step(Input.Release());
    }

    [Fact]
    public void A_reward_that_fills_the_meter_ends_the_shower_half_a_second_later()
    {
        // Even the smallest refill of 20 takes 95 past 100, so the meter is capped at 100. This
        // ending pays no coins, while the refill from 50 pays 5.
        var (a, b) = InShower(95f);
        Bath.mySoap.Remove(b);
        Soap(a);
        Rinse(a.Transform.Position.X);
        Assert.Equal(100f, _r.Meter(Constants.BATHROOM_ENERGY));
        Assert.Equal(0, _r.Coins);
        // The shower flag drops at once, but the close button stays until the delayed call runs:
        // still there after 0.4 s, gone after 1 s in total.
        Assert.False(Bath.isInShower);
        Assert.True(Bath.btnCloseShower!.ActiveSelf);
        Assert.True(Head.IsInvoking(nameof(ShowerTouchFollower.CloseShowerDelay)));
        _r.Game.StepSeconds(0.4f);
        Assert.True(Bath.btnCloseShower.ActiveSelf);
        _r.Game.StepSeconds(0.6f);
        Assert.False(Bath.btnCloseShower.ActiveSelf);
        Assert.Equal(Constants.IDLE, _r.PetState);
    }

    [Fact]
    public void The_close_button_waits_while_soap_is_on_the_pet()
    {
        var (a, _) = InShower();
        Soap(a);
        _r.Click("BtnCloseShower");
        _r.Game.StepSeconds(1f);
        Assert.True(Bath.isInShower);
        Assert.True(Bath.btnCloseShower!.ActiveSelf);
    }

    [Fact]
    public void The_sponge_stays_put_outside_the_shower()
    {
        _r.Load(Constants.BATHROOM);
        var sponge = Bath.sponge!;
        // The sponge is switched on by hand so that the drag has something to touch; the exact
        // match of positions shows that it did not move at all.
        sponge.SetActive(true);
        _r.Game.Step();
        var at = sponge.Transform.Position;
        _r.Game.Step(Input.Drag(Screen(at), Screen(at + new Vector3(5f, 5f, 0f)), 6));
        Assert.Equal(at, sponge.Transform.Position);
    }
}
