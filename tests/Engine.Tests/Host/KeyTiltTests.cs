/*
 * Drives KeyTilt with held arrow states at 60 frames a second and checks the gravity-like vector
 * it keeps. Update eases Value towards the lean for the held keys and returns whether the reading
 * changed, so the tests depend on calling it once per frame.
 */
using System.Numerics;
using Oralie.Engine.Raylib;
using Xunit;

namespace Oralie.Engine.Tests.Host;

public sealed class KeyTiltTests
{
    [Theory]
    [InlineData(true, false, false, false, -KeyTilt.Lean, 0f)]
    [InlineData(false, true, false, false, KeyTilt.Lean, 0f)]
    [InlineData(false, false, true, false, 0f, -KeyTilt.Lean)]
    [InlineData(false, false, false, true, 0f, KeyTilt.Lean)]
    [InlineData(true, true, false, false, 0f, 0f)]
    public void Held_keys_ease_the_reading_to_their_lean_and_keep_it_one_gravity_long(bool left, bool right, bool up, bool down, float x, float z)
    {
        var tilt = new KeyTilt();
        // Two seconds of frames, long enough for the easing to settle within the tolerances below.
        for (int i = 0; i < 120; i++) tilt.Update(left, right, up, down, 1f / 60f);
        Assert.Equal(x, tilt.Value.X, 1e-4f);
        Assert.Equal(z, tilt.Value.Z, 1e-4f);
        // Leaning sideways has to shorten Y to match, since the length stays 1; opposite keys
        // cancel and leave it upright.
        Assert.Equal(1f, tilt.Value.Length(), 1e-3f);
        Assert.True(tilt.Value.Y < 0f);
    }

    [Fact]
    public void The_reading_moves_gradually_and_rests_upright_when_let_go()
    {
        var tilt = new KeyTilt();
        Assert.False(tilt.Update(false, false, false, false, 1f / 60f));
        Assert.True(tilt.Update(false, true, false, false, 1f / 60f));
        float first = tilt.Value.X;
        Assert.InRange(first, 0.01f, KeyTilt.Lean * 0.5f);
        tilt.Update(false, true, false, false, 1f / 60f);
        Assert.True(tilt.Value.X > first);

        for (int i = 0; i < 120; i++) tilt.Update(false, false, false, false, 1f / 60f);
        // Exact equality: the easing must land on the rest value and not merely approach it, after
        // which Update reports no change.
        Assert.Equal(new Vector3(0f, -1f, 0f), tilt.Value);
        Assert.False(tilt.Update(false, false, false, false, 1f / 60f));
    }
}
