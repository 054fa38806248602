/*
 * Runs the picker on the real painting screen, apart from one theory that tests HsbColor alone.
 * OpenPicker starts page 1 and taps the picker button; the tests then drag in the
 * saturation-brightness square or on the hue bar and compare thumb, swatch and painter. A drag
 * changes the ColorIndicator at once, while the painter's colour waits for the apply button. The
 * swatch colour lives in the static ColorIndicator.sharedColor, so it outlasts the screen, and
 * ColoringGame clears it for a new test.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Coloring;
using Oralie.Game.Scenes;
using Xunit;

namespace Oralie.Game.Tests.Coloring;

/// <summary>The hue-saturation-brightness picker: its colour model, its thumbs and how it hands a colour to the painter.</summary>
public sealed class ColourPickerTests : IDisposable
{
    private readonly ColoringGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// In the last row the largest channel is 0.6 and the smallest 0.2, so brightness is 0.6,
    /// saturation 0.4 / 0.6 = 2/3, and hue (2 + (0.4 - 0.2) / 0.4) / 6 = 5/12. White and black have
    /// no hue and are expected to give 0; black has saturation 0 as well.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float> HsbTable => new()
    {
        // r, g, b -> h, s, b
        { 1f, 0f, 0f, 0f, 1f, 1f },
        { 0f, 1f, 0f, 1f / 3f, 1f, 1f },
        { 0f, 0f, 1f, 2f / 3f, 1f, 1f },
        { 1f, 1f, 0f, 1f / 6f, 1f, 1f },
        { 1f, 0f, 1f, 5f / 6f, 1f, 1f },
        { 0.5f, 0.25f, 0.25f, 0f, 0.5f, 0.5f },
        { 1f, 1f, 1f, 0f, 0f, 1f },
        { 0f, 0f, 0f, 0f, 0f, 0f },
        { 0.2f, 0.6f, 0.4f, 5f / 12f, 2f / 3f, 0.6f },
    };

    [Theory]
    [MemberData(nameof(HsbTable))]
    public void Colours_go_to_hue_saturation_brightness_and_back(float r, float g, float b, float h, float s, float v)
    {
        // The alpha of 0.5 takes no part in the conversion and must come through both ways
        // unchanged.
        var hsb = HsbColor.FromColor(new Color(r, g, b, 0.5f));
        Assert.Equal(h, hsb.h, 4);
        Assert.Equal(s, hsb.s, 4);
        Assert.Equal(v, hsb.b, 4);
        Assert.Equal(0.5f, hsb.a);
        var back = hsb.ToColor();
        Assert.Equal(r, back.R, 4);
        Assert.Equal(g, back.G, 4);
        Assert.Equal(b, back.B, 4);
        Assert.Equal(0.5f, back.A);
    }

    /// <summary>
    /// Loads the painting screen anew, so a second call in one test also shows what survives a
    /// change of screen.
    /// </summary>
    private void OpenPicker()
    {
        _game.Paint(1);
        _game.Tap(_game.Get("ButtonPicker"));
        _game.Game.Step();
        Assert.True(_game.Ui.PickerOpen);
    }

    /// <summary>
    /// These look the objects up on each use, so they stay valid after OpenPicker has rebuilt the
    /// screen.
    /// </summary>
    private GameObject Square => _game.Get("SaturationBrightness");
    private GameObject Hue => _game.Get("Hue");
    private ColorIndicator Indicator => _game.Get("ColorIndicator").GetComponent<ColorIndicator>()!;

    private Rect Box(GameObject o) => o.GetComponent<Collider2D>()!.WorldBounds;

    private Vector3 Thumb(GameObject o) => o.Transform.Find("Thumb")!.Position;

    /// <summary>
    /// Both axes run backwards: saturation 0.25 puts the thumb at 75% of the width from the left,
    /// and brightness 0.75 puts it 25% of the way up.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.02f)]
    [InlineData(1f, 1f)]
    [InlineData(0.25f, 0.75f)]
    [InlineData(0.6f, 0.1f)]
    public void A_thumb_sits_at_one_minus_its_value_across_the_box_and_a_drag_there_reports_the_same_value(float s, float b)
    {
        OpenPicker();
        var box = Box(Square);
        Square.SendMessage("SetDragPoint", new Vector3(s, b, 0f));
        Assert.Equal(box.XMin + (1f - s) * box.Width, Thumb(Square).X, 2);
        // The height is worked out from Width as well, which holds only while the box is square.
        Assert.Equal(box.YMin + (1f - b) * box.Width, Thumb(Square).Y, 2);

        var at = _game.ScreenOf(Thumb(Square).X, Thumb(Square).Y);
        // The drag begins a hair above its end. With both values at 1 the thumb is on the
        // lower-left corner, and a press that falls outside the box would be ignored.
        _game.Game.Step(_game.Input.Drag(at + new Vector2(0f, 0.001f), at, steps: 2));
        Assert.Equal(s, Indicator.color.s, 2);
        Assert.Equal(b, Indicator.color.b, 2);
    }

    [Fact]
    public void The_picker_opens_on_the_swatch_colour_and_the_hue_layer_shows_its_pure_hue()
    {
        // Must be set before the picker opens, because the swatch takes its starting colour from
        // here. This colour has hue 5/12, so the hue thumb belongs at 7/12 of the bar.
        ColorIndicator.sharedColor = new Color(0.2f, 0.6f, 0.4f);
        OpenPicker();
        var hueBox = Box(Hue);
        Assert.Equal(hueBox.XMin + (1f - 5f / 12f) * hueBox.Width, Thumb(Hue).X, 1);
        Assert.Equal(hueBox.Center.Y, Thumb(Hue).Y, 2);
        var layer = Square.GetComponent<SpriteRenderer>()!.Color;
        Assert.Equal(new HsbColor(5f / 12f, 1f, 1f).ToColor(), layer);
    }

    [Fact]
    public void Dragging_the_hue_changes_the_square_and_swatch_but_the_painter_only_on_apply()
    {
        OpenPicker();
        var painter = _game.Painter;
        var before = painter.selectedColor;
        var box = Box(Hue);
        // hue 1/3 (green) sits at two thirds of the bar
        var at = _game.ScreenOf(box.XMin + box.Width * (2f / 3f), box.Center.Y);
        _game.Game.Step(_game.Input.Drag(at - new Vector2(30f, 0f), at, steps: 3));
        Assert.Equal(1f / 3f, Indicator.color.h, 2);
        Assert.Equal(new HsbColor(Indicator.color.h, 1f, 1f).ToColor(), Square.GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal(Indicator.color.ToColor(), _game.Get("ColorIndicator").GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal(before, painter.selectedColor);

        _game.Tap(_game.Get("ButtonApply"));
        // Applying makes the colour opaque, whatever alpha the swatch holds.
        Assert.Equal(Indicator.color.ToColor() with { A = 1f }, painter.selectedColor);
        Assert.False(_game.Ui.PickerOpen);
    }

    /// <summary>
    /// What counts is where the press lands. The first drag ends in the centre of the box but
    /// starts outside, so the thumb stays put. The second starts inside and ends beyond the upper
    /// left, so it is held to that corner, which stands for saturation 1 and brightness 0.
    /// </summary>
    [Fact]
    public void A_drag_begun_outside_a_box_does_nothing_and_one_that_leaves_it_keeps_the_thumb_on_the_edge()
    {
        OpenPicker();
        var box = Box(Square);
        var thumb = Thumb(Square);
        var outside = _game.ScreenOf(box.XMax + 20f, box.YMax + 20f);
        _game.Game.Step(_game.Input.Drag(outside, _game.ScreenOf(box.Center.X, box.Center.Y), steps: 4));
        Assert.Equal(thumb, Thumb(Square));

        _game.Game.Step(_game.Input.Drag(_game.ScreenOf(box.Center.X, box.Center.Y), _game.ScreenOf(box.XMin - 200f, box.YMax + 300f), steps: 4));
        Assert.Equal(box.XMin, Thumb(Square).X, 2);
        Assert.Equal(box.YMax, Thumb(Square).Y, 2);
        Assert.Equal(1f, Indicator.color.s, 3);
        Assert.Equal(0f, Indicator.color.b, 3);
    }

    [Fact]
    public void Black_mixed_in_the_square_reaches_the_painter_as_the_darkest_grey()
    {
        OpenPicker();
        var box = Box(Square);
        // Ending above the box holds the thumb to the top edge, where brightness is 0 and the mix
        // is black at any saturation. The painter then receives 0.01 in each channel instead of 0.
        _game.Game.Step(_game.Input.Drag(_game.ScreenOf(box.Center.X, box.Center.Y), _game.ScreenOf(box.Center.X, box.YMax + 50f), steps: 3));
        _game.Tap(_game.Get("ButtonApply"));
        Assert.Equal(new Color(0.01f, 0.01f, 0.01f, 1f), _game.Painter.selectedColor);
    }

    [Fact]
    public void The_swatch_keeps_the_last_colour_for_the_next_screen_and_applying_it_unchanged_paints_with_it()
    {
        OpenPicker();
        var box = Box(Square);
        _game.Game.Step(_game.Input.Drag(_game.ScreenOf(box.Center.X, box.Center.Y), _game.ScreenOf(box.XMin + 10f, box.YMin + 10f), steps: 3));
        var mixed = Indicator.color.ToColor();
        _game.Tap(_game.Get("ButtonApply"));

        OpenPicker();
        Assert.Equal(mixed, _game.Get("ColorIndicator").GetComponent<SpriteRenderer>()!.Color);
        // Gives the painter a different colour, so the apply that follows must really hand over
        // the swatch even though nothing was dragged.
        _game.Painter.ChangeColor(new Color(0f, 0f, 1f));
        _game.Tap(_game.Get("ButtonApply"));
        Assert.Equal(mixed.R, _game.Painter.selectedColor.R, 3);
        Assert.Equal(mixed.G, _game.Painter.selectedColor.G, 3);
        Assert.Equal(mixed.B, _game.Painter.selectedColor.B, 3);
    }

    [Fact]
    public void While_open_the_camera_looks_at_the_picker_and_nothing_paints_and_the_back_key_closes_it_and_restores_the_view()
    {
        _game.Paint(1);
        _game.ChooseMode(ColoringBookGameController.Mode.Zoom);
        _game.Camera.OrthographicSize = 400f;
        _game.Game.Step();
        // Read after a step, so that any adjustment by the zoom is already part of the view that
        // must come back.
        var size = _game.Camera.OrthographicSize;
        var pos = _game.Camera.Transform.Position;
        _game.Tap(_game.Get("ButtonPicker"));
        Assert.Equal(UIManager.PickerCameraSize, _game.Camera.OrthographicSize);
        Assert.Equal(UIManager.PickerCameraPosition, _game.Camera.Transform.Position);
        Assert.False(_game.Get("Canvas").ActiveSelf);

        // The canvas with the mode buttons is hidden now, so the mode is set without a tap. Brush
        // mode makes the next drag one that would paint if the picker did not block it.
        _game.ChooseModeDirectly(ColoringBookGameController.Mode.Brush);
        // ToArray takes a copy; comparing the live pixels with themselves would always succeed.
        var before = _game.Painter.Shown!.Pixels.ToArray();
        _game.Game.Step(_game.Input.Drag(_game.ScreenOf(-300f, -500f), _game.ScreenOf(300f, -520f), steps: 6));
        Assert.Equal(before, _game.Painter.Shown!.Pixels);
        Assert.Equal(UIManager.PickerCameraPosition, _game.Camera.Transform.Position);

        _game.Game.Step(_game.Input.Back());
        Assert.False(_game.Ui.PickerOpen);
        // One press of the back key closes the picker and must not also reach the exit dialog.
        Assert.False(_game.Get("ExitDialog").ActiveSelf);
        Assert.True(_game.Get("Canvas").ActiveSelf);
        Assert.Equal(size, _game.Camera.OrthographicSize);
        Assert.Equal(pos, _game.Camera.Transform.Position);
    }
}
