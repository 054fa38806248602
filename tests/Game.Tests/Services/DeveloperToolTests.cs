/*
 * Presses the cheat and screenshot keys in a headless room and reads back coins, meters, saved
 * numbers, drawn lines and captured paths. Tests that want the tools go through OpenWithTools,
 * which sets the DeveloperMode service before the living room loads; the normal-run test loads the
 * same room without it. Press then carries one key through its down and up frames, and the asserts
 * look at the state it leaves behind. The time scale is reached statically and not through the
 * room, so Dispose has to put it back.
 */
using Oralie.Engine;
using Oralie.Game.Services;
using Oralie.Game.State;
using Oralie.Game.Tests.Rooms;
using Xunit;

namespace Oralie.Game.Tests.Services;

/// <summary>The cheat and screenshot keys, present only in a developer run.</summary>
public sealed class DeveloperToolTests : IDisposable
{
    private readonly RoomGame _r = new();

    public void Dispose()
    {
        // One test ends with the scale at 0; left there, it could hold up whatever runs next.
        Time.TimeScale = 1f;
        _r.Dispose();
    }

    private void OpenWithTools()
    {
        // The service has to be in place before Load: the normal-run test skips this line and
        // finds no tool objects in the room.
        _r.Game.Runtime.SetService(new DeveloperMode());
        _r.Load(Constants.LIVINGROOM);
        _r.Game.Step(30);
    }

    /// <summary>
    /// Down and up each get their own frame, so the tools see a full press and the same key can
    /// count again on the next call, as the two "-" presses below rely on.
    /// </summary>
    private void Press(string key)
    {
        var input = InputState.Of(_r.Game.Runtime);
        input.KeyDown(key);
        _r.Game.Step();
        input.KeyUp(key);
        _r.Game.Step();
    }

    [Fact]
    public void A_normal_run_has_no_tools_and_keys_do_nothing()
    {
        _r.Load(Constants.LIVINGROOM);
        int coins = _r.Coins;
        Press("D");
        Press("R");
        Assert.Null(_r.Game.Find(Test.ObjectName));
        Assert.Null(_r.Game.Find(Screenshot.ObjectName));
        Assert.Null(_r.Game.Runtime.FindComponent<InternetChecker>(true));
        // In a developer run D empties the purse, so an unchanged count shows that the key did
        // nothing here.
        Assert.Equal(coins, _r.Coins);
    }

    [Fact]
    public void A_developer_run_fills_the_purse_and_carries_the_tools_in_each_room()
    {
        OpenWithTools();
        Assert.Equal(Test.CheatCoins, _r.Coins);
        Assert.NotNull(_r.Game.Find(Test.ObjectName));
        Assert.NotNull(_r.Game.Find(Screenshot.ObjectName));
        Assert.NotNull(_r.Game.Runtime.FindComponent<InternetChecker>(false));
        Assert.NotNull(_r.Game.Runtime.FindComponent<FrustumCorners>(false));
        Assert.Equal(Constants.LIVINGROOM, _r.Game.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_view_corner_markers_draw_a_ray_from_the_camera_to_each_corner_in_three_colours()
    {
        var lines = new DebugLines();
        // Set before the room opens, so that the lines drawn during its frames are collected here.
        _r.Game.Runtime.SetService(lines);
        OpenWithTools();
        var camera = Camera.Main!;
        var corners = FrustumCorners.ViewCorners(camera);
        // Takes the lines of the current frame alone; those of the frames before it would swell
        // the count.
        var drawn = lines.Of(_r.Game.Runtime.Time.FrameCount);
        Assert.Equal(3 * corners.Length, drawn.Count);
        Assert.All(drawn, l => Assert.Equal(camera.Transform.Position, l.From));
        foreach (var color in new[] { Color.Blue, Color.Green, Color.Red })
        {
            var ends = drawn.Where(l => l.Color == color).Select(l => l.To).ToArray();
            Assert.Equal(corners.Length, ends.Length);
            // Compares by index, so within a colour the rays must also come in the order of
            // ViewCorners.
            for (int i = 0; i < corners.Length; i++) Assert.True(System.Numerics.Vector3.Distance(corners[i], ends[i]) < 1e-3f);
        }
    }

    [Fact]
    public void D_fills_the_bedroom_meter_and_empties_the_purse()
    {
        OpenWithTools();
        // Starts well under 100 so the fill shows; the purse already holds CheatCoins from
        // opening, so 0 is a real change too.
        _r.SetMeter(Constants.BEDROOM_ENERGY, 30f);
        Press("D");
        Assert.Equal(100f, _r.Meter(Constants.BEDROOM_ENERGY), 1);
        Assert.Equal(0, _r.Coins);
    }

    [Fact]
    public void A_empties_every_meter_and_stops_at_zero()
    {
        OpenWithTools();
        Press("A");
        foreach (var meter in RoomGame.Meters) Assert.Equal(0f, _r.Meter(meter), 1);
    }

    [Fact]
    public void The_screenshot_counter_steps_back_to_one_and_no_lower()
    {
        OpenWithTools();
        var tool = Screenshot.instance!;
        // From 2 the first R gives 1, and the second would give 0 but is held at 1. The saved
        // counter must agree.
        tool.startNumber = 2;
        Press("R");
        Assert.Equal(1, tool.startNumber);
        Press("R");
        Assert.Equal(1, tool.startNumber);
        Assert.Equal(1, _r.Prefs.GetInt(Screenshot.CounterKey));
    }

    [Fact]
    public void The_tool_forces_its_time_scale_every_frame()
    {
        OpenWithTools();
        // A zero set from outside lasts until the next frame, when the tool writes its own value
        // of 1 again. "=" then raises that to 2, and two "-" presses take it through 1 to 0.
        Time.TimeScale = 0f;
        _r.Game.Step();
        Assert.Equal(1f, Time.TimeScale);
        Press("=");
        Assert.Equal(2f, Time.TimeScale);
        Press("-");
        Press("-");
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void The_vibration_keys_reach_the_device_vibrator()
    {
        OpenWithTools();
        var vibrator = _r.Game.Services!.Vibrator;
        Press("V");
        Press("C");
        // The cancel from C leaves the last pattern and repeat readable, so both keys can be
        // checked after the second press.
        Assert.Equal(Test.VibrationPattern, vibrator.LastPattern);
        Assert.Equal(1, vibrator.LastRepeat);
        Assert.Equal(1, vibrator.CancelCount);
    }

    [Fact]
    public void Screenshots_go_into_the_data_folder_numbered_and_the_number_is_saved()
    {
        OpenWithTools();
        var tool = Screenshot.instance!;
        // From 3, S writes 3.png in the tall folder and Z writes 5.png directly under Screenshots.
        // No file is numbered 4, and the saved counter ends at 5.
        tool.startNumber = 3;
        var captured = _r.Game.Services!.Capture.Captured;
        string data = System.IO.Path.GetFullPath(_r.Game.Services!.App.PersistentDataPath);
        Press("S");
        Press("Z");
        Assert.Equal(new[]
        {
            System.IO.Path.Combine(data, "Screenshots", "1080x1920_Tall", "3.png"),
            System.IO.Path.Combine(data, "Screenshots", "5.png"),
        }, captured);
        Assert.Equal(5, _r.Prefs.GetInt(Screenshot.CounterKey));
    }
}
