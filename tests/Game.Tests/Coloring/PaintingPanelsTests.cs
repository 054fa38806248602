/*
 * Checks the controls around the canvas: they must change the painter and also show its present
 * state. A test opens a page, taps objects found by name with _game.Get, and compares the
 * painter's values with the sprites, colours and active flags on screen. Several sprite checks use
 * Assert.Same, so PaletteArt must return the same sprite object for the same request; drawing a
 * new one each time would fail them even if it looked alike.
 */
using Oralie.Engine;
using Oralie.Game.Coloring;
using Oralie.Game.Content.Coloring;
using Oralie.Game.Scenes;
using Xunit;
using Mode = Oralie.Game.Coloring.ColoringBookGameController.Mode;

namespace Oralie.Game.Tests.Coloring;

/// <summary>The painting screen's palette, brush sizes, eyedropper note and exit dialog.</summary>
public sealed class PaintingPanelsTests : IDisposable
{
    private readonly ColoringGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, 0.2f)]
    [InlineData(2, 0.4f)]
    [InlineData(3, 0.7f)]
    [InlineData(4, 1.0f)]
    public void A_size_button_gives_the_brush_its_size_and_alone_shows_pressed(int num, float size)
    {
        var painter = _game.Paint(0);
        _game.Tap(_game.Get("Size" + num));
        Assert.Equal(size, painter.brushSize);
        // Covers the pooled stamps that are not in use as well, so that a stamp taken later
        // already has the new size.
        Assert.All(painter.brushPool!.pooledObjects, o => Assert.Equal(size, o.Transform.LocalScale.X));
        for (int i = 1; i <= 4; i++)
        {
            var shown = _game.Get("Size" + i).GetComponent<Image>()!.Sprite;
            // BrushSizes counts from zero and the buttons from one, hence i - 1. Only the tapped
            // button may show the pressed sprite, so the other three are compared with the
            // unpressed one.
            Assert.Same(PaletteArt.SizeDot(ColoringBookColoringScene.BrushSizes[i - 1], i == num), shown);
        }
    }

    [Fact]
    public void The_slider_starts_at_the_start_size_sets_sizes_between_the_buttons_and_follows_them()
    {
        var painter = _game.Paint(0);
        var slider = _game.Get("BrushSizeSlider").GetComponent<Slider>()!;
        Assert.Equal(painter.startBrushSize, slider.Value);
        // The tap lands on the slider's own screen point. The value there is not written into the
        // test, which asks only that brush and slider agree and that the size has left its start
        // value.
        var at = EventSystem.ScreenPointOf(slider.GameObject);
        _game.Game.Step(_game.Input.Tap(at));
        Assert.Equal(slider.Value, painter.brushSize);
        Assert.NotEqual(painter.startBrushSize, painter.brushSize);
        Assert.All(painter.brushPool!.pooledObjects, o => Assert.Equal(slider.Value, o.Transform.LocalScale.X));

        // The link works the other way too: a size button must move the slider, or the two
        // controls would show different sizes.
        _game.Tap(_game.Get("Size4"));
        Assert.Equal(1.0f, slider.Value);
    }

    [Fact]
    public void The_brush_sizes_hide_when_a_stroke_begins_and_come_back_with_the_brush_button()
    {
        _game.Paint(0);
        var panel = _game.Get("BrushSizePanel");
        Assert.True(panel.ActiveSelf);
        // A stroke hides the panel although the mode stays Brush, so choosing Brush again must
        // bring it back. This is why entering the current mode cannot simply be skipped.
        _game.Game.Step(_game.Input.Drag(_game.ScreenOf(200f, 600f), _game.ScreenOf(300f, 600f), steps: 4));
        Assert.False(panel.ActiveSelf);
        _game.ChooseMode(Mode.Brush);
        Assert.True(panel.ActiveSelf);
        _game.ChooseMode(Mode.Fill);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void The_eyedropper_note_shows_in_eyedropper_mode_with_the_colour_picked()
    {
        var painter = _game.Paint(2);
        var note = _game.Get("Eyedropper");
        Assert.False(note.ActiveSelf);
        // Fills the region with blue first, so that there is a known colour to pick.
        painter.FloodFill(30, 1100, new Color(0f, 0f, 1f));
        _game.ChooseMode(Mode.Eyedropper);
        Assert.True(note.ActiveSelf);
        // Red is selected before the pick so that finding blue afterwards proves the tap changed
        // the colour.
        painter.ChangeColor(Color.Red);
        _game.Game.Step(_game.Input.Tap(_game.ScreenOf(30f, 1100f)));
        Assert.Equal(new Color(0f, 0f, 1f), painter.selectedColor);
        Assert.Equal(new Color(0f, 0f, 1f), note.Transform.Find("Picked")!.GameObject.GetComponent<Image>()!.Color);
        _game.ChooseMode(Mode.Brush);
        Assert.False(note.ActiveSelf);
    }

    [Fact]
    public void The_palette_has_24_colours_with_black_white_and_greys_as_crayons_or_pots_by_mode()
    {
        var painter = _game.Paint(0);
        var buttons = _game.Game.Runtime.FindComponents<ColorBtn>(false);
        Assert.Equal(24, buttons.Count);
        Assert.Contains(buttons, b => b.color == Color.Black);
        Assert.Contains(buttons, b => b.color == Color.White);
        Assert.Contains(buttons, b => b.color.R == b.color.G && b.color.G == b.color.B && b.color.R is > 0f and < 1f);
        // Pairs each button with the colour at the same index, so the order in which
        // FindComponents returns the buttons has to match PaletteArt.Colours.
        Assert.All(buttons, b => Assert.Same(PaletteArt.Crayon(PaletteArt.Colours[buttons.IndexOf(b)]), b.image!.Sprite));

        _game.ChooseMode(Mode.Fill);
        Assert.All(buttons, b => Assert.Same(PaletteArt.Pot(PaletteArt.Colours[buttons.IndexOf(b)]), b.image!.Sprite));
        // Passes through Zoom between Fill and Brush to check that the crayons return even when
        // Brush is not entered straight from Fill.
        _game.ChooseMode(Mode.Zoom);
        _game.ChooseMode(Mode.Brush);
        Assert.All(buttons, b => Assert.Same(PaletteArt.Crayon(PaletteArt.Colours[buttons.IndexOf(b)]), b.image!.Sprite));

        _game.Tap(_game.Get("Colour3"));
        // The object names count from zero, so Colour3 is the fourth button and matches
        // buttons[3].
        Assert.Equal(buttons[3].color, painter.selectedColor);
        Assert.Equal(painter.selectedColor, _game.Get("CurrentColour").GetComponent<Image>()!.Color);
    }

    [Fact]
    public void The_back_key_opens_the_exit_dialog_which_stays_or_leaves_for_the_main_menu()
    {
        _game.Paint(0);
        _game.Game.Step(_game.Input.Back());
        var dialog = _game.Get("ExitDialog");
        Assert.True(dialog.ActiveSelf);
        Assert.Contains(dialog.GetComponentsInChildren<Text>(true), t => t.Content == ColoringBookColoringScene.ExitText);
        _game.Tap(_game.Get("ButtonStay"));
        Assert.False(dialog.ActiveSelf);
        Assert.Equal(Persistent.PAINT_PIC_SCENE_NAME, SceneLoader.ActiveSceneName);

        // The home button must open the same dialog object as the back key, and it must open again
        // after having been closed.
        _game.Tap(_game.Get("ButtonHome"));
        Assert.True(dialog.ActiveSelf);
        _game.Tap(_game.Get("ButtonLeave"));
        // The scene change needs further frames after the tap, so the name of the active scene is
        // read only after two more steps.
        _game.Game.Step(2);
        Assert.Equal(Persistent.MAIN_MENU_SCENE_NAME, SceneLoader.ActiveSceneName);
    }
}
