/*
 * Checks the HUD's layout components and the calculations behind them. Static calculations are
 * called with plain numbers. Components are added to objects inside TestGame.Build, stepped where
 * their work waits for a frame, and judged by the position, scale, padding or colour they leave.
 * Tests that depend on the view create the main camera before the component that measures it. The
 * expected numbers rest on a screen of 1080 by 1920, where the view's half width is 9/16 of the
 * camera's orthographic size.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Hud.Layout;
using Xunit;

namespace Oralie.Game.Tests.Hud.Layout;

public sealed class LayoutHelpersTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The orthographic size is half the view's height, so the default 32 shows 64 units by 36 and
    /// puts the side edges at -18 and 18. A non-zero x shifts the view, which shows whether a
    /// component follows the camera or assumes the world's middle.
    /// </summary>
    private Camera MainCamera(float size = 32f, float x = 0f)
    {
        Camera camera = null!;
        _game.Build(() =>
        {
            var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            go.Transform.Position = new Vector3(x, 0f, -10f);
            camera = go.AddComponent<Camera>(c => c.OrthographicSize = size);
        });
        return camera;
    }

    /// <summary>
    /// The scale is width / height divided by 9/16: 1080 by 2160 gives 0.5 / 0.5625 = 0.8889, and
    /// 1536 by 2048 gives 0.75 / 0.5625 = 1.3333. A width of zero gives 1, so the object does not
    /// collapse.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1080, 2160, 0.8889f)]
    [InlineData(1536, 2048, 1.3333f)]
    [InlineData(0, 1920, 1f)]
    public void AutoFix_stretches_by_the_screens_aspect_over_nine_by_sixteen(float width, float height, float scale)
        => Assert.Equal(scale, AutoFix.ScaleFor(width, height), 3);

    [Fact]
    public void AutoFix_on_the_portrait_screen_keeps_the_width()
    {
        GameObject go = null!;
        _game.Build(() => go = new GameObject("Strip").AddComponent<AutoFix>().GameObject);
        _game.Step();
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
    }

    /// <summary>
    /// The border is a height of 1.5 times the width and belongs to the smaller padding: 1000 by
    /// 1500 gets 2, one pixel more gets 5.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 5f)]
    [InlineData(1536, 2048, 2f)]
    [InlineData(1000, 1500, 2f)]
    [InlineData(1000, 1501, 5f)]
    public void LayoutFixer_pads_tall_screens_more(float width, float height, float padding)
        => Assert.Equal(padding, LayoutFixer.BottomPaddingFor(width, height));

    [Fact]
    public void LayoutFixer_reads_the_screen_when_created_and_pads_its_row_when_resized()
    {
        RectTransform rect = null!;
        _game.Build(() =>
        {
            var canvas = UiFactory.Canvas();
            rect = UiFactory.Rect(canvas.Transform, "Row", new Vector2(600f, 100f));
            rect.GameObject.AddComponent<HorizontalLayoutGroup>(g => g.Padding = Padding.All(0f));
            rect.GameObject.AddComponent<LayoutFixer>();
        });
        var fixer = rect.GameObject.GetComponent<LayoutFixer>()!;
        // The fields are filled without a step, yet the padding is still 0 at this point; only a
        // change of size applies it.
        Assert.Equal((1080f, 1920f), (fixer.width, fixer.height));
        Assert.Equal(1920f / 1080f, fixer.aspectRatio, 4);
        var row = rect.GameObject.GetComponent<HorizontalLayoutGroup>()!;
        Assert.Equal(0f, row.Padding.Bottom);

        // Resizing takes effect at once, with no step in between. The screen's ratio of 1.78 is
        // above 1.5, hence a padding of 5.
        rect.SizeDelta = new Vector2(700f, 100f);
        Assert.Equal(5f, row.Padding.Bottom);
    }

    [Fact]
    public void StretchImage_makes_a_sprite_fill_the_view_exactly()
    {
        MainCamera(size: 5f);
        SpriteRenderer renderer = null!;
        _game.Build(() =>
        {
            var go = new GameObject("Backdrop");
            // Starts at scale 3 to show that the old scale does not distort the result. The sprite
            // is 200 by 100 pixels at 100 per unit, so it measures 2 by 1, and filling the view of
            // 5.625 by 10 needs scales of 2.8125 and 10.
            go.Transform.LocalScale = new Vector3(3f, 3f, 1f);
            renderer = go.AddComponent<SpriteRenderer>(r => r.Sprite = new Sprite(new Texture2D(200, 100), pixelsPerUnit: 100f));
            go.AddComponent<StretchImage>();
        });
        _game.Step();
        var b = renderer.Bounds;
        Assert.Equal(10f, b.Height, 3);
        Assert.Equal(10f * 1080f / 1920f, b.Width, 3);
        var stretch = renderer.GameObject.GetComponent<StretchImage>()!;
        Assert.Equal((2f, 1f), (stretch.width, stretch.height)); // measured at scale 1
    }

    [Fact]
    public void ObjectRotate_turns_a_fixed_step_per_frame_whatever_the_frame_time()
    {
        Transform t = null!;
        _game.Build(() => t = new GameObject("Wheel").AddComponent<ObjectRotate>(r => r.speed = 2f).Transform);
        _game.Step(10, 1f / 60f);
        _game.Step(10, 1f / 10f);
        // Twenty frames of 2 degrees make 40, although the first ten last a sixth of a second and
        // the last ten a whole second. Turning by elapsed time would not give this angle.
        Assert.Equal(40f, t.EulerAngles.Z, 2);
    }

    [Fact]
    public void ParticleSystemRandomBursts_play_for_three_seconds_after_ten_to_fourteen_seconds()
    {
        ParticleSystem particles = null!;
        _game.Build(() =>
        {
            var go = new GameObject("Sparks");
            particles = go.AddComponent<ParticleSystem>(p => p.PlayOnAwake = false);
            go.AddComponent<ParticleSystemRandomBursts>();
        });
        // Stops just short of ten seconds, the earliest moment a burst may start.
        _game.StepSeconds(9.9f, 0.05f);
        Assert.False(particles.IsPlaying);
        Assert.True(_game.StepUntil(() => particles.IsPlaying, 200, 0.05f));
        float started = _game.GameTime;
        // The extra 0.1 above fourteen leaves room for the start being noticed only at the end of
        // a 0.05 second step.
        Assert.InRange(started, 10f, 14.1f);
        Assert.True(_game.StepUntil(() => !particles.IsPlaying, 200, 0.05f));
        // Compared to one decimal, because both the start and the end are seen only in steps of
        // 0.05 seconds.
        Assert.Equal(3f, _game.GameTime - started, 1);
    }

    /// <summary>
    /// The percent sign and blanks are optional, a comma reads as a decimal point, and results are
    /// held between 0 and 100. NaN and Infinity are refused although float parsing can accept them,
    /// and a refused text leaves 0 in the out value.
    /// </summary>
    [Theory]
    [InlineData("50%", true, 50f)]
    [InlineData(" 50 % ", true, 50f)]
    [InlineData("50.5%", true, 50.5f)]
    [InlineData("50,5%", true, 50.5f)]
    [InlineData("0", true, 0f)]
    [InlineData("100%", true, 100f)]
    [InlineData("250%", true, 100f)]
    [InlineData("-20%", true, 0f)]
    [InlineData("1e2", true, 100f)]
    [InlineData("", false, 0f)]
    [InlineData("%", false, 0f)]
    [InlineData("full", false, 0f)]
    [InlineData("NaN", false, 0f)]
    [InlineData("Infinity", false, 0f)]
    public void TextColor_reads_percentages_in_the_invariant_culture_and_tolerantly(string text, bool read, float percent)
    {
        Assert.Equal(read, TextColor.TryReadPercent(text, out float p));
        Assert.Equal(percent, p, 3);
    }

    /// <summary>
    /// Green rises over the first half while red stays full, then red falls while green stays full.
    /// At 25% green is therefore 0.25 * 2 = 0.5, and at 50% both are 1.
    /// </summary>
    [Theory]
    [InlineData("0%", 1f, 0f, 0f)]
    [InlineData("50%", 1f, 1f, 0f)]
    [InlineData("100%", 0f, 1f, 0f)]
    [InlineData("25%", 1f, 0.5f, 0f)]
    public void TextColor_runs_from_red_through_yellow_to_green(string text, float r, float g, float b)
    {
        Text label = null!;
        _game.Build(() =>
        {
            var canvas = UiFactory.Canvas();
            label = UiFactory.Text(canvas.Transform, "Percent", text, new Vector2(200f, 80f));
            label.GameObject.AddComponent<TextColor>();
        });
        _game.Step();
        Assert.Equal(r, label.Color.R, 2);
        Assert.Equal(g, label.Color.G, 2);
        Assert.Equal(b, label.Color.B, 2);
    }

    [Fact]
    public void TextColor_keeps_its_colour_for_a_text_that_is_no_number_and_follows_later_changes()
    {
        Text label = null!;
        _game.Build(() =>
        {
            var canvas = UiFactory.Canvas();
            label = UiFactory.Text(canvas.Transform, "Percent", "0%", new Vector2(200f, 80f));
            label.GameObject.AddComponent<TextColor>();
        });
        _game.Step();
        // A text without a number must leave the red from "0%" in place, and must not stop the
        // component from following the next text.
        label.Content = "MAX";
        _game.Step();
        Assert.Equal(Color.Red.G, label.Color.G, 3);
        label.Content = "100%";
        _game.Step();
        Assert.Equal(1f, label.Color.G, 3);
        // The value is kept as a fraction, so "100%" is 1 and not 100.
        Assert.Equal(1f, label.GameObject.GetComponent<TextColor>()!.value, 3);
    }

    [Fact]
    public void ColliderPositioner_stands_the_walls_just_outside_the_view_edges()
    {
        MainCamera(size: 32f, x: 4f);
        GameObject left = null!, right = null!;
        _game.Build(() =>
        {
            left = new GameObject("WallLeft");
            left.Transform.LocalScale = new Vector3(2f, 1f, 1f);
            right = new GameObject("WallRight");
            right.Transform.LocalScale = new Vector3(2f, 1f, 1f);
            new GameObject("Walls").AddComponent<ColliderPositioner>(p => { p.colLeft = left; p.colRight = right; });
        });
        _game.Step();
        // Half the view's width, 18. Each wall's centre lies another 1 beyond the edge, half its
        // scale of 2, so its inner side touches the edge: left at 4 - 18 - 1 = -15, right at 4 +
        // 18 + 1 = 23.
        float half = 32f * 1080f / 1920f;
        Assert.Equal(4f - half - 1f, left.Transform.Position.X, 3);
        Assert.Equal(4f + half + 1f, right.Transform.Position.X, 3);
        Assert.Equal(0f, left.Transform.EulerAngles.Y, 3);
    }

    /// <summary>
    /// The sprite is 4 units wide and the view's edges lie at -18 and 18. Shares of the sprite's
    /// size move it inward from an edge but outward from the middle: half at the left edge gives
    /// -16, double at centerRight gives 8. A custom offset at the left edge goes outward instead,
    /// to -21. The center size adds nothing, and the original edge keeps the starting x of 5.
    /// </summary>
    [Theory]
    [InlineData(DynamicObjectPositioning.Edge.leftEdge, DynamicObjectPositioning.OffsetSize.halfSize, 0f, -18f + 2f)]
    [InlineData(DynamicObjectPositioning.Edge.rightEdge, DynamicObjectPositioning.OffsetSize.fullSize, 0f, 18f - 4f)]
    [InlineData(DynamicObjectPositioning.Edge.centerLeft, DynamicObjectPositioning.OffsetSize.thirdSize, 0f, -4f / 3f)]
    [InlineData(DynamicObjectPositioning.Edge.centerRight, DynamicObjectPositioning.OffsetSize.doubleSize, 0f, 8f)]
    [InlineData(DynamicObjectPositioning.Edge.leftEdge, DynamicObjectPositioning.OffsetSize.custom, 3f, -18f - 3f)]
    [InlineData(DynamicObjectPositioning.Edge.original, DynamicObjectPositioning.OffsetSize.halfSize, 0f, 5f)]
    [InlineData(DynamicObjectPositioning.Edge.rightEdge, DynamicObjectPositioning.OffsetSize.center, 0f, 18f)]
    public void DynamicObjectPositioning_measures_from_the_view_edges_and_middle(DynamicObjectPositioning.Edge edge,
        DynamicObjectPositioning.OffsetSize size, float custom, float x)
    {
        MainCamera(size: 32f);
        GameObject go = null!;
        _game.Build(() =>
        {
            go = new GameObject("Sign");
            go.Transform.Position = new Vector3(5f, 3f, 2f);
            go.AddComponent<SpriteRenderer>(r => r.Sprite = new Sprite(new Texture2D(400, 100), pixelsPerUnit: 100f));
            go.AddComponent<DynamicObjectPositioning>(d =>
            {
                d.objectType = DynamicObjectPositioning.ObjectType.Sprite;
                d.edge = edge;
                d.offsetSize = size;
                d.customOffset = custom;
            });
        });
        // Only x may change; y and z keep their starting values. No step is run, so the placing
        // has to be done by the end of Build.
        Assert.Equal(new Vector3(x, 3f, 2f), go.Transform.Position, new Vector3Comparer(3));
        // The depth from the camera at z = -10 to the sign at z = 2.
        Assert.Equal(12f, go.GetComponent<DynamicObjectPositioning>()!.distance);
    }

    [Fact]
    public void DynamicObjectPositioning_with_left_edge_and_half_size_puts_the_left_side_on_the_edge()
    {
        MainCamera(size: 32f);
        SpriteRenderer renderer = null!;
        _game.Build(() =>
        {
            var go = new GameObject("Sign");
            renderer = go.AddComponent<SpriteRenderer>(r => r.Sprite = new Sprite(new Texture2D(300, 100), pixelsPerUnit: 100f));
            go.AddComponent<DynamicObjectPositioning>(d =>
            {
                d.objectType = DynamicObjectPositioning.ObjectType.Sprite;
                d.edge = DynamicObjectPositioning.Edge.leftEdge;
                d.offsetSize = DynamicObjectPositioning.OffsetSize.halfSize;
            });
        });
        // The sprite is 3 units wide, so half of it puts the centre at -16.5 and the left side
        // exactly on -18.
        Assert.Equal(-18f, renderer.Bounds.XMin, 3);
    }

    /// <summary>
    /// Lets Assert.Equal accept small float errors on each axis: with 3 digits, a difference that
    /// rounds to 0.000 counts as equal.
    /// </summary>
    private sealed class Vector3Comparer(int digits) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => MathF.Round(a.X - b.X, digits) == 0f && MathF.Round(a.Y - b.Y, digits) == 0f && MathF.Round(a.Z - b.Z, digits) == 0f;
        /// <summary>
        /// Vectors that count as equal must share a hash code, and one built from their exact
        /// floats could differ, so it is constant.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
