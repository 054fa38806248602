/*
 * Drives a Painter directly, without the input manager: a test opens a page by number with
 * _game.Paint, passes hits built by _game.On to the brush, bucket or eyedropper, and reads the
 * result from the shown texture, the undo list and the stamp pool. Brush stamps live in the pool
 * until RunMergeAndCleanBrushes presses them into the texture, so a test that checks painted
 * pixels has to merge first, while FloodFill changes the texture at once. xUnit builds a new
 * instance for each test, so the tests share no game, only the base pages of ColoringPageArt,
 * which painting must leave unchanged.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Coloring;
using Oralie.Game.Content.Coloring;
using Xunit;

namespace Oralie.Game.Tests.Coloring;

public sealed class PainterTests : IDisposable
{
    private readonly ColoringGame _game = new();

    public void Dispose() => _game.Dispose();

    private static readonly Color Blue = new(0f, 0f, 1f);

    [Fact]
    public void Opening_a_page_shows_an_opaque_copy_of_it_and_a_merge_without_stamps_changes_no_byte()
    {
        var painter = _game.Paint(2);
        var shown = painter.Shown!;
        Assert.Equal(ColoringPageArt.Base(2).GetPixels32(), shown.GetPixels32());

        var before = shown.GetPixels32();
        painter.MergeTexture(0);
        // The painter must show its own texture and not the base page object, or painting would
        // alter the page for whoever opens it next.
        Assert.NotSame(ColoringPageArt.Base(2), painter.Shown);
        Assert.Equal(before, painter.Shown!.GetPixels32());
        Assert.All(painter.Shown!.GetPixels32(), p => Assert.Equal(255, p.A));
        Assert.Empty(painter.undoList);
    }

    /// <summary>
    /// Fixes the stamp arithmetic with brush size 0.4, where the spacing works out at 0.4 * 10 = 4
    /// units.
    /// </summary>
    [Fact]
    public void First_frame_places_one_truncated_stamp_and_a_fast_move_fills_evenly_between()
    {
        var painter = _game.Paint(1);
        painter.ChangeBrushSize(0.4f); // spacing: d / (0.4 * 10) stamps between
        Assert.True(painter.PaintWithBrush(_game.On(100.7f, 200.9f)));
        var pool = painter.brushPool!;
        Assert.Equal(1, pool.ActiveCount);
        // Both coordinates lose their fraction, 100.7 to 100 and 200.9 to 200, and z is set to
        // minus brushOffset.
        Assert.Equal(new Vector3(100f, 200f, -painter.brushOffset), pool.pooledObjects[0].Transform.Position);

        Assert.True(painter.PaintWithBrush(_game.On(120.2f, 200f)));
        // d = 20 -> n = (int)(20 / 4) = 5 in-between stamps at 1/6 .. 5/6
        Assert.Equal(7, pool.ActiveCount);
        // The pool holds the stamps in the order they were placed: the first frame's stamp, then
        // the end stamp of the move at 120, then those between. Skip(2) leaves the last group,
        // expected at about 103.33, 106.67, 110, 113.33 and 116.67.
        var xs = pool.pooledObjects.Where(o => o.ActiveSelf).Select(o => o.Transform.Position.X).Skip(2).ToArray();
        Assert.Equal(new[] { 100f + 20f / 6f, 100f + 40f / 6f, 110f, 100f + 80f / 6f, 100f + 100f / 6f }, xs, new ToleranceComparer(1e-3f));

        // a move within minDrawDist x brushSize places nothing
        Assert.False(painter.PaintWithBrush(_game.On(121f, 200f)));
        Assert.Equal(7, pool.ActiveCount);
    }

    [Fact]
    public void A_stroke_end_presses_the_stamps_into_the_canvas_as_one_undo_step()
    {
        var painter = _game.Paint(0);
        painter.ChangeColor(Blue);
        painter.PaintWithBrush(_game.On(300f, 300f));
        painter.PaintWithBrush(_game.On(400f, 300f));
        // The point (350, 300) lies halfway between the two hits, so it also shows later that the
        // gap was filled.
        Assert.Equal(Color32.White, painter.Shown!.GetPixel32(350, 300)); // stamps are not in the canvas yet

        painter.RunMergeAndCleanBrushes();

        Assert.Equal(new Color32(0, 0, 255), painter.Shown!.GetPixel32(350, 300));
        // Row 319 is 19 above the stroke's centre line and inside the radius, while row 321 is 21
        // above it and outside. The pair catches a stamp drawn at the wrong scale.
        Assert.Equal(new Color32(0, 0, 255), painter.Shown!.GetPixel32(300, 319)); // radius 20 at size 0.4
        Assert.Equal(Color32.White, painter.Shown!.GetPixel32(300, 321));
        Assert.Single(painter.undoList);
        Assert.Equal(0, painter.brushPool!.ActiveCount);

        painter.RunMergeAndCleanBrushes(); // no stamps: no step
        Assert.Single(painter.undoList);
    }

    /// <summary>
    /// Colour and size are set before the pool grows, so stamps created later must receive both
    /// when they are made and not only when the setters run.
    /// </summary>
    [Fact]
    public void Stamps_the_pool_grows_take_the_current_colour_and_size()
    {
        var painter = _game.Paint(0);
        painter.ChangeColor(Blue);
        painter.ChangeBrushSize(0.2f);
        painter.PaintWithBrush(_game.On(10f, 10f));
        // The move is 690 units long and the spacing at size 0.2 is 2, so about 345 stamps are
        // needed between the ends.
        painter.PaintWithBrush(_game.On(700f, 10f)); // far: many in-between stamps, more than the pool had
        var pool = painter.brushPool!;
        Assert.True(pool.pooledObjects.Count > 20);
        // The last object in the list was added by the growth, which makes it the one that would
        // show a missed colour or size.
        var last = pool.pooledObjects[^1];
        Assert.Equal(0.2f, last.Transform.LocalScale.X);
        Assert.Equal(Blue, last.GetComponent<SpriteRenderer>()!.Color);
    }

    [Fact]
    public void The_bucket_fills_the_painted_region_and_a_tap_on_a_line_changes_nothing_and_adds_no_step()
    {
        var painter = _game.Paint(1);
        var page = ColoringPageArt.Base(1);
        painter.ChangeColor(Blue);
        painter.RunFloodFill(_game.On(360f, 380f)); // the cat's body
        Assert.Equal(new Color32(0, 0, 255), painter.Shown!.GetPixel32(360, 380));
        Assert.Single(painter.undoList);
        Assert.Equal(Color32.White, page.GetPixel32(360, 380)); // the shared page is untouched

        // find a line pixel of the base page
        int lineX = Enumerable.Range(0, 720).First(x => page.GetPixel32(x, 380) == ColoringPageArt.LineColor);
        var before = painter.Shown!.GetPixels32();
        // The half added to each coordinate aims at the middle of the pixel, so dropping the
        // fraction gives back exactly (lineX, 380).
        painter.RunFloodFill(_game.On(lineX + 0.5f, 380.5f));
        Assert.Equal(before, painter.Shown!.GetPixels32());
        Assert.Single(painter.undoList);
    }

    /// <summary>
    /// After the stroke the shown pixel at lineX is no longer line-coloured, yet the bucket must
    /// still refuse it. Lines therefore cannot be recognised from the shown pixels alone.
    /// </summary>
    [Fact]
    public void A_line_painted_over_still_stops_the_bucket_and_black_fills_as_near_black()
    {
        var painter = _game.Paint(1);
        var page = ColoringPageArt.Base(1);
        int lineX = Enumerable.Range(0, 720).First(x => page.GetPixel32(x, 380) == ColoringPageArt.LineColor);
        painter.ChangeColor(Blue);
        painter.PaintWithBrush(_game.On(lineX, 380f));
        painter.RunMergeAndCleanBrushes();
        // Counted after the merge because the stroke itself added a step; only the refused fill
        // must add none.
        int steps = painter.undoList.Count;
        Assert.False(painter.FloodFill(lineX, 380, Blue));
        Assert.Equal(steps, painter.undoList.Count);

        painter.ChangeColor(Color.Black);
        // Pure black is swapped for 0.01 per channel on selection. As a byte that is 0.01 * 255 =
        // 2.55, rounded to 3, which is the value read back below.
        Assert.Equal(new Color(0.01f, 0.01f, 0.01f, 1f), painter.selectedColor);
        Assert.True(painter.FloodFill(10, 1190, painter.selectedColor));
        Assert.Equal(new Color32(3, 3, 3), painter.Shown!.GetPixel32(10, 1190));
    }

    /// <summary>
    /// Each step holds the picture from before a fill. Four fills with room for three steps drop
    /// the oldest, the white page, and leave the pictures with red 10, 20 and 30.
    /// </summary>
    [Fact]
    public void Undo_keeps_only_the_newest_steps_and_says_how_many_are_left()
    {
        var painter = _game.Paint(0);
        painter.maxUndoSteps = 3;
        // The text component sits on the first child of undoText, not on undoText itself.
        var label = painter.undoText!.Transform.GetChild(0).GameObject.GetComponent<Text>()!;
        Color32[] colours = [new(10, 0, 0), new(20, 0, 0), new(30, 0, 0), new(40, 0, 0)];
        foreach (var c in colours) Assert.True(painter.FloodFill(5, 5, c.ToColor()));
        Assert.Equal(3, painter.undoList.Count);

        painter.Undo();
        // The first undo takes back red 40 and shows red 30, which is colours[2]; two more go back
        // to red 10, which is colours[0].
        Assert.Equal(colours[2], painter.Shown!.GetPixel32(5, 5));
        Assert.Equal("2 undo steps left", label.Content);
        painter.Undo();
        painter.Undo();
        Assert.Equal(colours[0], painter.Shown!.GetPixel32(5, 5)); // the white start is gone for good
        Assert.Equal("no more undo steps left", label.Content);
        // An undo with an empty list must leave the picture and the message as they are.
        painter.Undo();
        Assert.Equal(colours[0], painter.Shown!.GetPixel32(5, 5));
        Assert.Equal("no more undo steps left", label.Content);
    }

    [Fact]
    public void Textures_are_recycled_rather_than_made_per_step()
    {
        var painter = _game.Paint(0);
        painter.maxUndoSteps = 2;
        for (int i = 0; i < 30; i++)
        {
            // The red value grows by 8 each time and ends at 29 * 8 = 232, so it fits a byte and
            // no two fills use the same colour.
            painter.FloodFill(5, 5, new Color32((byte)(i * 8), 0, 0).ToColor());
            if (i % 3 == 0) painter.Undo();
        }
        // With two undo steps allowed, the count must stay at five or fewer over 30 fills; making
        // a texture for each step would go far past that.
        Assert.InRange(painter.TextureCount, 1, 5);
    }

    [Fact]
    public void Clear_brings_back_the_page_as_one_undo_step()
    {
        var painter = _game.Paint(1);
        painter.FloodFill(360, 380, Blue);
        painter.ClearTexture();
        Assert.Equal(ColoringPageArt.Base(1).GetPixels32(), painter.Shown!.GetPixels32());
        // The fill is one step and the clear another, so a single undo brings back the blue fill
        // rather than the blank page.
        Assert.Equal(2, painter.undoList.Count);
        painter.Undo();
        Assert.Equal(new Color32(0, 0, 255), painter.Shown!.GetPixel32(360, 380));
    }

    /// <summary>
    /// The first press on the eraser stores blue and selects white, and the mode change restores
    /// blue and switches the eraser off. Pressed twice, the stored colour is lost, so the mode
    /// change leaves white selected and the eraser on.
    /// </summary>
    [Fact]
    public void The_eraser_remembers_the_colour_for_the_next_mode_but_a_second_press_forgets_it()
    {
        var painter = _game.Paint(0);
        painter.ChangeColor(Blue);
        painter.ChangeColorToWhite();
        Assert.True(painter.isEraser);
        _game.Controller.ChangeMode(ColoringBookGameController.Mode.Fill);
        Assert.Equal(Blue, painter.selectedColor);
        Assert.False(painter.isEraser);

        painter.ChangeColorToWhite();
        painter.ChangeColorToWhite();
        _game.Controller.ChangeMode(ColoringBookGameController.Mode.Brush);
        Assert.Equal(Color.White, painter.selectedColor);
        Assert.True(painter.isEraser);
    }

    [Fact]
    public void A_transparent_colour_is_ignored()
    {
        var painter = _game.Paint(0);
        painter.ChangeColor(Blue);
        painter.ChangeColor(Color.Clear);
        Assert.Equal(Blue, painter.selectedColor);
    }

    [Fact]
    public void The_eyedropper_takes_the_colour_under_the_pointer_and_ignores_frames_off_the_canvas()
    {
        var painter = _game.Paint(0);
        painter.FloodFill(5, 5, new Color32(0, 128, 0).ToColor());
        painter.Eyedropper(_game.On(100f, 100f));
        Assert.Equal(new Color32(0, 128, 0), painter.selectedColor.ToColor32());
        // A default hit stands for a frame in which the pointer is not over the canvas; the colour
        // picked before must survive it.
        painter.Eyedropper(default);
        Assert.Equal(new Color32(0, 128, 0), painter.selectedColor.ToColor32());
    }

    /// <summary>
    /// A hit at x 720 would truncate to 720, one past the last column of a page 720 wide, so it is
    /// held at 719; likewise 1200 becomes 1199. Inside the page the fraction is just dropped, as
    /// 359.9 gives 359.
    /// </summary>
    [Theory]
    [InlineData(720f, 1200f, 719, 1199)]
    [InlineData(0f, 0f, 0, 0)]
    [InlineData(359.9f, 600.2f, 359, 600)]
    public void A_hit_on_the_right_or_top_edge_takes_the_last_pixel(float x, float y, int px, int py)
    {
        var painter = _game.Paint(0);
        Assert.Equal((px, py), painter.PixelUnder(new Vector3(x, y, 0f)));
    }

    [Fact]
    public void A_warm_stroke_places_stamps_without_allocating()
    {
        var painter = _game.Paint(0);
        // Zigzags between x 100 and 180 while y climbs by 40, so each move is about 89.4 long. At
        // the start size that means 22 stamps between and one at the end, or 438 for the whole
        // stroke with its first stamp. Emptying the pool and resetting prevBrushPos lets each run
        // start from the same state.
        void Stroke()
        {
            for (int i = 0; i < 20; i++) painter.PaintWithBrush(_game.On(100f + (i % 2) * 80f, 100f + i * 40f));
            painter.brushPool!.DeactivateAll();
            painter.prevBrushPos = Vector3.Zero;
        }
        Stroke(); // the pool grows to the stroke's size
        // Measured only after one full run, since growing the pool has to allocate.
        Assert.Equal(0, Oralie.Engine.Testing.Allocations.SteadyState(Stroke));
    }

    /// <summary>
    /// Lets Assert.Equal compare float sequences with a margin. The constant hash code keeps the
    /// contract that equal values hash alike, which no hash of the value itself could do when
    /// nearby numbers count as equal.
    /// </summary>
    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;
        public int GetHashCode(float obj) => 0;
    }
}
