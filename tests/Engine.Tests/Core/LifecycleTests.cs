/*
 * Pins down when the engine calls a behaviour's callbacks, and how activation, destruction,
 * messages, pausing and shutdown affect them; a few tests cover transforms and angles. Add puts a
 * Probe on an object and points it at the shared _journal, where callbacks leave entries such as
 * "a.Awake". The tests then step the game and compare the journal. Objects made inside Build wake
 * only after its delegate has finished.
 */
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _journal = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Journal and label have to be set before Awake, since Awake already writes an entry under
    /// that label.
    /// </summary>
    private Probe Add(GameObject go, string label) => go.AddComponent<Probe>(p => { p.Journal = _journal; p.Label = label; });

    [Fact]
    public void First_frame_runs_callbacks_in_documented_order()
    {
        _game.Build(() => Add(new GameObject("a"), "a"));
        // A frame of 0.02 s brings exactly one FixedUpdate, which lets the test compare the whole
        // list.
        _game.Step(1, 0.02f);
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.Start", "a.Resume", "a.FixedUpdate", "a.Update", "a.LateUpdate" }, _journal);
    }

    [Fact]
    public void Fields_set_in_a_build_are_visible_in_awake()
    {
        int seen = -1;
        _game.Build(() =>
        {
            var go = new GameObject("a");
            var p = go.AddComponent<Probe>();
            p.Label = "late";
            p.Journal = _journal;
            // Counted after AddComponent but still inside the build: 0 entries show that Awake has
            // not run, which is why it later sees the label set here.
            seen = _journal.Count;
        });
        Assert.Equal(0, seen);
        Assert.Equal("late.Awake", _journal[0]);
    }

    [Fact]
    public void Inactive_objects_get_no_callbacks_until_activated()
    {
        GameObject child = null!;
        _game.Build(() =>
        {
            var parent = new GameObject("parent");
            parent.SetActive(false);
            // The child's own switch stays on; only its parent keeps it inactive in the hierarchy,
            // so switching the parent on is enough to wake it.
            child = new GameObject("child", parent.Transform);
            Add(child, "c");
        });
        _game.Step(3);
        Assert.Empty(_journal);
        Assert.False(child.ActiveInHierarchy);
        Assert.Null(_game.Find("child"));

        child.Transform.Parent!.GameObject.SetActive(true);
        _game.Step();
        // FixedUpdate entries are filtered out, so the test does not depend on how many fit in the
        // frame. There is no Resume here, unlike in the game's first frame.
        Assert.Equal(new[] { "c.Awake", "c.OnEnable", "c.Start", "c.Update", "c.LateUpdate" }, _journal.Where(j => !j.Contains("Fixed")).ToArray());
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_and_stops_their_sequences()
    {
        Probe probe = null!;
        GameObject parent = null!;
        int ticks = 0;
        System.Collections.IEnumerator Tick() { while (true) { ticks++; yield return null; } }
        _game.Build(() => { parent = new GameObject("parent"); probe = Add(new GameObject("child", parent.Transform), "c"); });
        _game.Step();
        probe.StartSequence(Tick());
        parent.SetActive(false);
        // Read after the parent is switched off, so ticks that ran when the sequence started do
        // not count against it.
        int before = ticks;
        _game.Step(3);
        Assert.Equal(before, ticks);
        Assert.Contains("c.OnDisable", _journal);
    }

    [Fact]
    public void Destroyed_object_vanishes_from_lookups_at_once_and_goes_at_frame_end()
    {
        GameObject go = null!;
        _game.Build(() => { go = new GameObject("gone") { Tag = "Enemy" }; Add(go, "g"); });
        _game.Step();
        EngineObject.Destroy(go);
        Assert.Null(GameObject.Find("gone"));
        Assert.Null(GameObject.FindWithTag("Enemy"));
        Assert.False(go.Alive());
        Assert.DoesNotContain("g.OnDestroy", _journal);
        // Ends the frame directly, without a further step, to show that OnDestroy waits for this
        // moment although lookups and Alive already treat the object as gone.
        _game.Runtime.EndFrame();
        Assert.Contains("g.OnDestroy", _journal);
        EngineObject.Destroy(go); // twice: harmless
        _game.Step();
    }

    [Fact]
    public void A_component_reads_as_gone_as_soon_as_its_object_is_destroyed()
    {
        Probe p = null!;
        _game.Build(() => p = Add(new GameObject("owner"), "o"));
        _game.Step();
        EngineObject.Destroy(p.GameObject);
        Assert.False(p.Alive());
    }

    [Fact]
    public void Destroy_after_delay_waits_game_time()
    {
        GameObject go = null!;
        _game.Build(() => go = new GameObject("later"));
        EngineObject.Destroy(go, 1f);
        // The two steps reach 0.9 s and then 1.1 s, one on each side of the 1 s delay.
        _game.StepSeconds(0.9f);
        Assert.True(go.Alive());
        _game.StepSeconds(0.2f);
        Assert.False(go.Alive());
    }

    [Fact]
    public void Starting_a_sequence_from_a_destroy_callback_is_harmless()
    {
        Probe p = null!;
        _game.Build(() => p = Add(new GameObject("x"), "x"));
        p.OnDestroyAction = () => p.StartSequence(Enumerable.Empty<object>().GetEnumerator());
        _game.Step();
        EngineObject.Destroy(p.GameObject);
        _game.Step(2);
        Assert.Contains("x.OnDestroy", _journal);
    }

    [Fact]
    public void Children_keep_their_order_and_world_positions_follow_parents()
    {
        GameObject parent = null!;
        _game.Build(() =>
        {
            parent = new GameObject("p");
            for (int i = 0; i < 3; i++) new GameObject("c" + i, parent.Transform);
        });
        // Moving the last child to index 0 shifts the others back by one without changing their
        // order.
        parent.Transform.GetChild(2).SetSiblingIndex(0);
        Assert.Equal(new[] { "c2", "c0", "c1" }, parent.Transform.Children.Select(c => c.GameObject.Name).ToArray());

        parent.Transform.Position = new(10, 5, 0);
        parent.Transform.LocalScale = new(2, 2, 1);
        var child = parent.Transform.GetChild(0);
        child.LocalPosition = new(1, 1, 0);
        // World position is the parent's position plus the local one times the parent's scale: 10
        // + 1 * 2 = 12 and 5 + 1 * 2 = 7. Setting the world position runs this backwards: (0 - 10)
        // / 2 = -5 and (0 - 5) / 2 = -2.5.
        Assert.Equal(new System.Numerics.Vector3(12, 7, 0), child.Position);
        child.Position = new(0, 0, 0);
        Assert.Equal(new System.Numerics.Vector3(-5, -2.5f, 0), child.LocalPosition);
    }

    [Theory]
    [InlineData(0f, 0f, 90f)]
    [InlineData(30f, 45f, 60f)]
    [InlineData(0f, 180f, 0f)]
    [InlineData(10f, 350f, 270f)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var q = EulerMath.FromEuler(new(x, y, z));
        var back = EulerMath.FromEuler(EulerMath.ToEuler(q));
        // Compares rotations, not angles, because different angle triples can describe the same
        // rotation. The absolute value is needed because q and -q are the same rotation, with a
        // dot product of -1.
        Assert.True(MathF.Abs(System.Numerics.Quaternion.Dot(q, back)) > 0.9999f);
    }

    [Fact]
    public void Messages_reach_methods_by_name_and_broadcast_goes_below()
    {
        GameObject parent = null!;
        _game.Build(() =>
        {
            parent = new GameObject("p");
            Add(parent, "p");
            Add(new GameObject("c", parent.Transform), "c");
        });
        // SendMessage stays on the object itself, so the child gets no Ping; BroadcastMessage
        // reaches both. A name that no method matches is passed over without an exception.
        parent.SendMessage("Ping");
        parent.BroadcastMessage("PingWith", "x");
        parent.SendMessage("NoSuchMethod");
        Assert.Equal(new[] { "p.Ping", "p.Ping:x", "c.Ping:x" }, _journal.Where(j => j.Contains("Ping")).ToArray());
    }

    [Fact]
    public void Exceptions_in_callbacks_are_logged_and_the_frame_goes_on()
    {
        _game.Build(() =>
        {
            new GameObject("bad").AddComponent<Thrower>();
            Add(new GameObject("good"), "g");
        });
        _game.Step(2);
        // Thrower fails in its Update, yet the other object must get its Update in both frames.
        Assert.Equal(2, _journal.Count(j => j == "g.Update"));
        Assert.True(_game.Logged("boom"));
    }

    [Fact]
    public void Pause_and_resume_reach_active_behaviours_and_flush_preferences()
    {
        _game.Build(() => Add(new GameObject("a"), "a"));
        _game.Step();
        // Leaves an unsaved change behind, so the last assertion can show that pausing wrote it
        // out.
        _game.Prefs.SetInt("k", 1);
        _game.Runtime.SetPaused(true);
        _game.Runtime.SetPaused(false);
        // The first Resume comes from the game's first frame, the other two entries from the
        // SetPaused calls.
        Assert.Equal(new[] { "a.Resume", "a.Pause", "a.Resume" }, _journal.Where(j => j.EndsWith("Pause") || j.EndsWith("Resume")).ToArray());
        Assert.False(_game.Prefs.HasUnsavedChanges);
    }

    /// <summary>The ways the host leaves, before its final shutdown: each runs the pause path once.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("quit")]
    [InlineData("quit,quit")]
    [InlineData("pause")]
    [InlineData("request")]
    public void Shutdown_pauses_once_then_sends_quit_then_destroys(string before)
    {
        _game.Build(() => Add(new GameObject("a"), "a"));
        _game.Step();
        // Drops the start-up entries, so the final comparison covers only the way out.
        _journal.Clear();
        // An empty string gives no steps at all, which tests Shutdown on its own. After "pause" or
        // "quit" the pause path has already run, and Shutdown must not run it again.
        foreach (var step in before.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == "quit") _game.Runtime.Quit();
            else if (step == "pause") _game.Runtime.SetPaused(true);
            else _game.Runtime.RequestQuit();
        }

        _game.Runtime.Shutdown();
        // The second call must add nothing to the journal.
        _game.Runtime.Shutdown();

        Assert.Equal(new[] { "a.Pause", "a.Quit", "a.OnDisable", "a.OnDestroy" }, _journal);
    }

    [Fact]
    public void Instantiate_builds_the_template_and_wakes_after_it_is_complete()
    {
        var template = new Template("Coin", root =>
        {
            var p = root.AddComponent<Probe>();
            // Set after AddComponent, yet Awake must see them: Instantiate wakes the object only
            // when the builder is done, even without a surrounding Build. The root already bears
            // the template's name here.
            p.Journal = _journal; p.Label = root.Name;
            new GameObject("Shine", root.Transform);
        });
        var made = GameObject.Instantiate(template, new(3, 4, 0));
        Assert.Equal("Coin", made.Name);
        Assert.Equal(1, made.Transform.ChildCount);
        Assert.Equal(new System.Numerics.Vector3(3, 4, 0), made.Transform.Position);
        Assert.Equal("Coin.Awake", _journal[0]);
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
