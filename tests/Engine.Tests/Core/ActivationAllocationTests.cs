/*
 * Checks that switching an object off and on reaches the behaviours on it and on its children, and
 * that doing so repeatedly allocates nothing once warm.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Core;

public sealed class ActivationAllocationTests
{
    private sealed class Counter : Behaviour
    {
        public int Enables, Disables;
        protected override void OnEnable() => Enables++;
        protected override void OnDisable() => Disables++;
    }

    [Fact]
    public void Switching_a_pooled_object_off_and_on_calls_its_behaviours_and_makes_no_garbage_once_warm()
    {
        using var game = new TestGame();
        GameObject? root = null, pooled = null;
        Counter? top = null, below = null, alone = null;
        game.Build(() =>
        {
            root = new GameObject("tree");
            top = root.AddComponent<Counter>();
            below = new GameObject("child", root.Transform).AddComponent<Counter>();
            pooled = new GameObject("pooled");
            alone = pooled.AddComponent<Counter>();
            pooled.AddComponent<SpriteRenderer>();
        });
        game.Step();
        root!.SetActive(false);
        root.SetActive(true);
        // The build enables each behaviour once; switching off and on adds one disable and one
        // enable, giving 2 and 1.
        Assert.Equal((2, 1), (top!.Enables, top.Disables));
        Assert.Equal((2, 1), (below!.Enables, below.Disables));
        Assert.Equal(0, Allocations.SteadyState(() =>
        {
            for (int i = 0; i < 100; i++)
            {
                pooled!.SetActive(false);
                pooled.SetActive(true);
            }
        }));
        // More than 100 enables proves that the measured loop did its work. The extra enable comes
        // from the build, as the object ends switched on.
        Assert.True(alone!.Enables > 100 && alone.Enables == alone.Disables + 1);
    }
}
