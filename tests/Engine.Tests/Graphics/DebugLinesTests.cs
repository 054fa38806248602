/*
 * Shows that a debug ray is kept only when the runtime has the DebugLines service, and only for
 * the frame it was drawn in. The static DrawRay finds the service through the running game, so it
 * has to be set before drawing.
 */
using System.Numerics;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Graphics;

public sealed class DebugLinesTests
{
    [Fact]
    public void Rays_last_for_their_frame_and_only_a_runtime_with_the_service_keeps_them()
    {
        using var game = new TestGame();
        DebugLines.DrawRay(Vector3.Zero, Vector3.UnitX, Color.Red); // no service: nothing kept, no fault
        var lines = new DebugLines();
        game.Runtime.SetService(lines);
        int frame = game.Runtime.Time.FrameCount;
        DebugLines.DrawRay(new Vector3(1f, 2f, 0f), new Vector3(3f, 0f, 0f), Color.Blue);
        var line = Assert.Single(lines.Of(frame));
        // The second argument is a direction, not an end point: (1, 2, 0) + (3, 0, 0) = (4, 2, 0).
        Assert.Equal(new Vector3(4f, 2f, 0f), line.To);
        Assert.Equal(Color.Blue, line.Color);
        game.Step();
        Assert.Empty(lines.Of(game.Runtime.Time.FrameCount));
        DebugLines.DrawRay(Vector3.Zero, Vector3.UnitY, Color.Green);
        Assert.Equal(Color.Green, Assert.Single(lines.Of(game.Runtime.Time.FrameCount)).Color);
    }
}
