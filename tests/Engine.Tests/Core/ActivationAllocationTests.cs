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
    public void Switching_a_tree_off_and_on_calls_every_behaviour_and_makes_no_garbage_once_warm()
    {
        using var game = new TestGame();
        GameObject? root = null;
        Counter? top = null, below = null;
        game.Build(() =>
        {
            root = new GameObject("pooled");
            top = root.AddComponent<Counter>();
            root.AddComponent<SpriteRenderer>();
            below = new GameObject("child", root.Transform).AddComponent<Counter>();
        });
        game.Step();
        root!.SetActive(false);
        root.SetActive(true);
        Assert.Equal((2, 1), (top!.Enables, top.Disables));
        Assert.Equal((2, 1), (below!.Enables, below.Disables));
        Assert.Equal(0, Allocations.SteadyState(() =>
        {
            for (int i = 0; i < 100; i++)
            {
                root.SetActive(false);
                root.SetActive(true);
            }
        }));
    }
}
