using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Rooms;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Rooms;

/// <summary>The living room's ball toy: the throw's top speed, the meter on each release, a tap that does not throw.</summary>
public sealed class BallToyTests : IDisposable
{
    private readonly RoomGame _r = new();

    public void Dispose() => _r.Dispose();

    private InputState Input => InputState.Of(_r.Game.Runtime);
    private GameObject Ball => _r.Game.Get("Ball");
    private Rigidbody2D Body => Ball.GetComponent<Rigidbody2D>()!;

    private Vector2 BallOnScreen => EventSystem.ScreenPointOf(Ball);

    [Fact]
    public void A_long_fast_swipe_throws_at_the_top_speed_and_every_release_adds_one_or_two_to_the_living_room()
    {
        _r.Load(Constants.LIVINGROOM);
        _r.Game.StepSeconds(1f);
        var from = BallOnScreen;
        _r.Game.Step(Input.Press(from));
        for (int i = 1; i <= 4; i++) _r.Game.Step(Input.MoveTo(from + new Vector2(120f * i, 60f * i)));
        _r.Game.Step(Input.Release());
        Assert.InRange(Body.Velocity.Length(), 9f, 10.01f);
        Assert.True(Body.Velocity.X > 8f);
        Assert.InRange(_r.Meter(Constants.LIVINGROOM_ENERGY), 51f, 52f);
    }

    [Fact]
    public void A_tap_after_a_throw_does_not_throw_again()
    {
        _r.Load(Constants.LIVINGROOM);
        _r.Game.StepSeconds(1f);
        var from = BallOnScreen;
        _r.Game.Step(Input.Press(from));
        for (int i = 1; i <= 4; i++) _r.Game.Step(Input.MoveTo(from + new Vector2(150f * i, 0f)));
        _r.Game.Step(Input.Release());
        _r.Game.StepSeconds(3f);
        Body.Velocity = Vector2.Zero; // at rest where it lies

        float meter = _r.Meter(Constants.LIVINGROOM_ENERGY);
        _r.Game.Step(Input.Tap(BallOnScreen));
        Assert.True(_r.Meter(Constants.LIVINGROOM_ENERGY) > meter, $"tap missed, ball at {Ball.Transform.Position}");
        // a throw would leave at the last swipe's 10 units a second; what is left is its spin on the floor
        Assert.InRange(Body.Velocity.X, -2f, 2f);
    }
}
