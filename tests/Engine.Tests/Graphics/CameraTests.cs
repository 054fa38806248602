/*
 * Checks the orthographic camera: conversion between screen pixels and world points, the area it
 * spans, which camera is the main one, draw order and layer culling. Cameras are made through
 * AddCamera inside the test game's build step. Most conversion tests share one moved camera on the
 * right half of a 1080 by 1920 screen, so that a forgotten camera position or viewport offset
 * shows up. Screen points have their origin at the bottom left, and their Z is the distance from
 * the camera along its view.
 */
using System.Numerics;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Graphics;

public sealed class CameraTests : IDisposable
{
    private const float Eps = 1e-3f;
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The camera is assigned inside the build callback, which has to have run by the time Build
    /// returns. The init action goes to AddComponent, so the settings are made while the component
    /// is being added.
    /// </summary>
    private Camera AddCamera(string name, Vector3 position, Action<Camera>? init = null, string tag = "Untagged")
    {
        Camera camera = null!;
        _game.Build(() =>
        {
            var go = new GameObject(name) { Tag = tag };
            go.Transform.Position = position;
            camera = go.AddComponent(init);
        });
        return camera;
    }

    /// <summary>A moved camera that draws into the right half of the portrait screen.</summary>
    private Camera RightHalfCamera() => AddCamera("cam", new Vector3(3f, -2f, -10f), c =>
    {
        c.OrthographicSize = 5f;
        c.Viewport = new Rect(0.5f, 0f, 0.5f, 1f);
    });

    private static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, Eps);
        Assert.Equal(expected.Y, actual.Y, Eps);
        Assert.Equal(expected.Z, actual.Z, Eps);
    }

    [Fact]
    public void Viewport_sets_the_pixel_rect_and_the_aspect()
    {
        var cam = RightHalfCamera();
        // Half of the 1080 pixel width starts at 540 and is 540 wide; the height stays whole.
        Assert.Equal(new Rect(540f, 0f, 540f, 1920f), cam.PixelRect);
        Assert.Equal(540f / 1920f, cam.Aspect, 1e-6f);
        // OrthographicSize is half the height in world units, so half the width is 5 * 540 / 1920
        // = 1.40625.
        Assert.Equal(5f * 540f / 1920f, cam.HalfWidth, 1e-6f);
    }

    /// <summary>
    /// The viewport's centre is pixel (810, 960), with 270 pixels to each side and 960 up and down.
    /// For (675, 1440, 0): x is 3 - 135 / 270 * 1.40625 = 2.296875, y is -2 + 480 / 960 * 5 = 0.5,
    /// and z stays at the camera's -10.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float> ScreenToWorld => new()
    {
        // screen x, y, distance -> world x, y, z   (camera at (3, -2, -10), half size 1.40625 x 5)
        { 810f, 960f, 10f, 3f, -2f, 0f },
        { 540f, 0f, 10f, 3f - 1.40625f, -7f, 0f },
        { 1080f, 1920f, 4f, 3f + 1.40625f, 3f, -6f },
        { 675f, 1440f, 0f, 3f - 0.703125f, 0.5f, -10f },
        { 0f, 960f, 10f, 3f - 3f * 1.40625f, -2f, 0f }, // left of the viewport still maps linearly
    };

    [Theory]
    [MemberData(nameof(ScreenToWorld))]
    public void Screen_and_world_points_convert_both_ways(float sx, float sy, float sz, float wx, float wy, float wz)
    {
        var cam = RightHalfCamera();
        var world = cam.ScreenToWorldPoint(new Vector3(sx, sy, sz));
        Near(new Vector3(wx, wy, wz), world);
        // Converting back must also restore the distance in Z, not just the pixel.
        Near(new Vector3(sx, sy, sz), cam.WorldToScreenPoint(world));
    }

    [Fact]
    public void Round_trips_hold_for_a_rotated_camera_after_it_moves()
    {
        var cam = RightHalfCamera();
        // Changed after creation on purpose: a matrix cached from the old pose or size would break
        // the round trip.
        cam.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        cam.Transform.Position = new Vector3(-40f, 12f, -3f);
        cam.OrthographicSize = 600f;
        // The fixed seed makes a failing point come up again on the next run.
        var random = new Random(11);
        for (int i = 0; i < 200; i++)
        {
            var screen = new Vector3(random.NextSingle() * 1080f, random.NextSingle() * 1920f, random.NextSingle() * 50f);
            Near(screen, cam.WorldToScreenPoint(cam.ScreenToWorldPoint(screen)));
        }
        // The viewport's centre is always the camera's own position at distance 0.
        Near(cam.Transform.Position, cam.ScreenToWorldPoint(new Vector3(810f, 960f, 0f)));
    }

    [Fact]
    public void World_to_screen_matrix_agrees_with_the_point_conversion()
    {
        var cam = RightHalfCamera();
        cam.Transform.LocalEulerAngles = new Vector3(0f, 0f, -15f);
        // Compared on all three axes, so the matrix has to carry the distance in Z like the point
        // conversion does.
        var m = cam.WorldToScreenMatrix;
        foreach (var p in new[] { Vector3.Zero, new Vector3(4f, 1f, 2f), new Vector3(-3f, -9f, 0f) })
            Near(cam.WorldToScreenPoint(p), Vector3.Transform(p, m));
    }

    [Fact]
    public void A_ray_starts_on_the_camera_plane_and_runs_along_the_view()
    {
        var cam = RightHalfCamera();
        // Pixel (540, 1920) is the top left corner of the viewport: x is 3 - 1.40625 and y is -2 +
        // 5 = 3.
        var ray = cam.ScreenPointToRay(new Vector2(540f, 1920f));
        Near(new Vector3(3f - 1.40625f, 3f, -10f), ray.Origin);
        Near(Vector3.UnitZ, ray.Direction);
        Near(new Vector3(3f - 1.40625f, 3f, 0f), ray.GetPoint(10f));
    }

    [Fact]
    public void Landscape_screen_and_a_target_texture_change_what_the_camera_spans()
    {
        var cam = AddCamera("cam", new Vector3(0f, 0f, -10f), c => c.OrthographicSize = 5.4f);
        Assert.Equal(1080f / 1920f, cam.Aspect, 1e-6f);

        // The same camera object is kept, so its aspect must follow the screen without being set
        // again.
        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        Assert.Equal((1920, 1080), (Screen.Width, Screen.Height));
        Assert.Equal(1920f / 1080f, cam.Aspect, 1e-6f);
        // OrthographicSize fixes the height: turning the screen leaves 5.4 up and widens the span
        // to 5.4 * 1920 / 1080 = 9.6 each way.
        Near(new Vector3(5.4f * 1920f / 1080f, 5.4f, 0f), cam.ScreenToWorldPoint(new Vector3(1920f, 1080f, 10f)));

        // A target texture replaces the screen as the pixel space: half the width becomes 5.4 *
        // 720 / 1200 = 3.24.
        cam.TargetTexture = new RenderTexture(720, 1200);
        Assert.Equal(new Rect(0f, 0f, 720f, 1200f), cam.PixelRect);
        Near(new Vector3(3.24f, 5.4f, 0f), cam.ScreenToWorldPoint(new Vector3(720f, 1200f, 10f)));
    }

    [Fact]
    public void Main_is_the_enabled_main_camera_else_the_first_enabled_camera()
    {
        Assert.Null(Camera.Main);
        var first = AddCamera("first", Vector3.Zero);
        var second = AddCamera("second", Vector3.Zero);
        // Neither camera has the main tag, so the one enabled first wins.
        Assert.Same(first, Camera.Main);

        var main = AddCamera("main", Vector3.Zero, tag: Camera.MainCameraTag);
        Assert.Same(main, Camera.Main);

        // A disabled component and an inactive object both rule a camera out, tag or not.
        main.Enabled = false;
        Assert.Same(first, Camera.Main);
        first.GameObject.SetActive(false);
        Assert.Same(second, Camera.Main);
        // With main disabled and first inactive, second was the last candidate; once it is gone
        // the answer is null, not a stale camera.
        EngineObject.Destroy(second.GameObject);
        _game.Step();
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void Cameras_draw_in_rising_depth_then_in_the_order_they_were_enabled()
    {
        var a = AddCamera("a", Vector3.Zero, c => c.Depth = 1f);
        var b = AddCamera("b", Vector3.Zero, c => c.Depth = -1f);
        var c = AddCamera("c", Vector3.Zero, c => c.Depth = 1f);
        // b comes first with depth -1; a and c tie at 1 and keep the order in which they were
        // added.
        Assert.Equal(new[] { b, a, c }, Camera.AllCameras);

        // The new depth has to count in the next reading of the list, moving b from first to last.
        b.Depth = 5f;
        Assert.Equal(new[] { a, c, b }, Camera.AllCameras);
    }

    [Fact]
    public void Culling_mask_picks_layers()
    {
        // The mask has one bit per layer: 1 << 5 admits layer 5 and leaves out layer 0, where a
        // new object starts.
        var cam = AddCamera("cam", Vector3.Zero, c => c.CullingMask = 1 << 5);
        GameObject onFive = null!, onZero = null!;
        _game.Build(() => { onFive = new GameObject("five") { Layer = 5 }; onZero = new GameObject("zero"); });
        Assert.True(cam.Sees(onFive));
        Assert.False(cam.Sees(onZero));
    }

    [Fact]
    public void An_empty_viewport_gives_finite_answers()
    {
        // With no width or height, both the aspect and the pixel conversion would divide by zero;
        // the aspect falls back to 1.
        var cam = AddCamera("cam", new Vector3(1f, 2f, -10f), c => c.Viewport = new Rect(0.3f, 0.3f, 0f, 0f));
        var world = cam.ScreenToWorldPoint(new Vector3(100f, 100f, 10f));
        Assert.True(float.IsFinite(world.X) && float.IsFinite(world.Y));
        Assert.Equal(1f, cam.Aspect);
    }
}
