/*
 * Measures the time between an idle pet's complaints in a small kitchen scene built from two
 * stubs: a pet that counts as idle all the time and a balloon that notes when it is asked to show
 * a text. The energy meter is seeded low, so the checks lead to texts, and the differences between
 * noted times are the intervals.
 */
using Oralie.Engine;
using Oralie.Game.Pet;
using Oralie.Game.State;
using Oralie.Game.Tests.State;
using Xunit;

namespace Oralie.Game.Tests.Pet;

/// <summary>How often the idle pet looks for an empty meter to complain about.</summary>
public sealed class ComplaintIntervalTests : IDisposable
{
    private readonly MeterGame _meters = new();
    private readonly List<float> _shownAt = new();

    public ComplaintIntervalTests()
    {
        _meters.Game.Register(Constants.KITCHENROOM, _ =>
        {
            new GameObject("Pet").AddComponent<IdlePet>();
            new GameObject("Balloon").AddComponent<TimedBalloon>(b => b.Shown = t => _shownAt.Add(t));
        });
    }

    public void Dispose() => _meters.Dispose();

    private sealed class TimedBalloon : DialogueBalloon
    {
        /// <summary>
        /// Replaces the real display, so the balloon never opens and can't drop a text for being
        /// open already.
        /// </summary>
        public Action<float> Shown = _ => { };
        public override void ShowDialogue(string message) => Shown(Time.TimeSinceStart);
    }

    private sealed class IdlePet : Character
    {
        public override bool IsIdle => true;
    }

    [Fact]
    public void Checks_come_a_whole_number_of_seconds_from_50_to_79_apart()
    {
        _meters.Seed(Constants.KITCHENROOM_ENERGY, 2f, 0);
        _meters.Game.Load(Constants.KITCHENROOM);
        _meters.Start();

        // 20,000 s at no more than 79 s apart leaves room for about 253 checks, clear of the 200
        // asked for below. Steps of 0.25 s land on whole seconds.
        _meters.Game.StepSeconds(250 * 80f, 0.25f);

        var gaps = new List<int>();
        for (int i = 1; i < _shownAt.Count; i++)
        {
            float gap = _shownAt[i] - _shownAt[i - 1];
            Assert.Equal(MathF.Round(gap), gap, 2);
            gaps.Add((int)MathF.Round(gap));
        }
        Assert.True(gaps.Count > 200);
        Assert.All(gaps, g => Assert.InRange(g, 50, 79));
        // The range check alone would also pass for a narrower spread; these two prove that both
        // ends, 79 included, really occur.
        Assert.Equal(50, gaps.Min());
        Assert.Equal(79, gaps.Max());
    }
}
