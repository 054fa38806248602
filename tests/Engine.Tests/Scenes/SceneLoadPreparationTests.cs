/*
 * Checks that an asynchronous load finishes a scene's preparation jobs before it runs the scene's
 * recipe. The constructor registers Room with four jobs, the third of which throws, and the jobs
 * and the recipe record themselves in _order. ManualLoadWorkers holds started jobs until a test
 * calls RunNext or RunAll, so the tests choose when work finishes and step the game in between.
 */
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Scenes;

public sealed class SceneLoadPreparationTests : IDisposable
{
    private readonly ManualLoadWorkers _workers = new();
    private readonly TestGame _game;
    private readonly List<string> _order = new();

    public SceneLoadPreparationTests()
    {
        _game = new TestGame(loadWorkers: _workers);
        _game.Register("Splash", _ => new GameObject("splashThing"));
        _game.Scenes.Register("Room", _ => _order.Add("recipe"), () => new Action[]
        {
            () => _order.Add("a"), () => _order.Add("b"), () => throw new InvalidOperationException("no paint"), () => _order.Add("d"),
        });
        _game.Load("Splash");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_recipe_runs_only_after_every_job_and_progress_is_the_share_done()
    {
        var op = SceneLoader.LoadSceneAsync("Room")!;
        Assert.Equal(0f, op.Progress);
        Assert.Equal(0, _workers.Pending); // jobs start with the next frame
        _game.Step();
        Assert.Equal(4, _workers.Pending);

        var seen = new List<float>();
        while (_workers.RunNext())
        {
            seen.Add(op.Progress);
            if (_workers.Pending > 0)
            {
                // Extra frames with jobs still pending must not switch the scene; only finished
                // jobs move the load forward.
                _game.Step(3);
                Assert.Equal("Splash", _game.Scenes.ActiveSceneName);
            }
        }
        // Jobs fill the first 0.9 of the progress: one of four done gives 0.9 × 1/4 = 0.225. The
        // last tenth comes with activation.
        Assert.Equal(new[] { 0.225f, 0.45f, 0.675f, 0.9f }, seen.Select(p => MathF.Round(p, 4)));
        Assert.DoesNotContain("recipe", _order);
        Assert.True(_game.Logged("no paint")); // a failed job is logged and counted as done

        _game.Step();
        Assert.Equal("Room", _game.Scenes.ActiveSceneName);
        // The throwing third job leaves no mark, but "d" after it still runs and the recipe still
        // comes last.
        Assert.Equal(new[] { "a", "b", "d", "recipe" }, _order);
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
    }

    [Fact]
    public void Held_activation_waits_after_the_jobs_are_done()
    {
        var op = SceneLoader.LoadSceneAsync("Room")!;
        op.AllowSceneActivation = false;
        _game.Step();
        _workers.RunAll();
        _game.Step(5);
        // Prepared and done are separate states: the jobs are finished, but the scene has not been
        // switched.
        Assert.True(op.IsPrepared);
        Assert.False(op.IsDone);
        Assert.Equal("Splash", _game.Scenes.ActiveSceneName);
        op.AllowSceneActivation = true;
        _game.Step();
        Assert.Equal("Room", _game.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_preparation_that_cannot_list_its_jobs_still_loads_the_scene()
    {
        // Here the function that lists the jobs throws, not a job, so there is nothing to wait for
        // and the load carries on to the recipe.
        _game.Scenes.Register("Broken", _ => new GameObject("brokenThing"), () => throw new InvalidOperationException("no list"));
        SceneLoader.LoadSceneAsync("Broken");
        _game.Step(2);
        Assert.Equal("Broken", _game.Scenes.ActiveSceneName);
        Assert.True(_game.Logged("no list"));
    }

    [Fact]
    public void A_plain_load_skips_the_preparation()
    {
        _game.Load("Room");
        // The direct load hands no jobs to the workers, so a recipe must also work when its
        // preparation has not run.
        Assert.Equal(0, _workers.Pending);
        Assert.Equal(new[] { "recipe" }, _order);
    }
}
