/*
 * Checks the list of items the UI hands over for drawing: order, area, clipping and rotation,
 * along with the immediate GUI commands, best-fit text and number patterns. Most tests build a
 * small tree in a fresh UiScene and read BuildDrawList, which reflects changes made since without
 * a step. Positions are in screen units, where an element centred on the root sits at (540, 960).
 */
using System.Numerics;
using Xunit;

namespace Oralie.Engine.Tests.UI;

public sealed class DrawListTests : IDisposable
{
    private readonly UiScene _ui = new();

    public void Dispose() => _ui.Dispose();

    private string[] Names() => _ui.Ui.BuildDrawList().ToArray().Select(i => i.Graphic.Name).ToArray();

    [Fact]
    public void Graphics_come_back_to_front_by_canvas_order_then_child_order()
    {
        GameObject hidden = null!;
        _ui.Build(() =>
        {
            var hud = UiFactory.Canvas("Hud", sortOrder: 2);
            UiFactory.Image(hud.Transform, "HudBar", new Vector2(10, 10));
            var panel = UiFactory.Image(_ui.Root, "Panel", new Vector2(100, 100));
            UiFactory.Image(panel.Transform, "Icon", new Vector2(10, 10));
            UiFactory.Text(panel.Transform, "Title", "Gym Room", new Vector2(80, 20));
            hidden = UiFactory.Image(panel.Transform, "Lock", new Vector2(10, 10)).GameObject;
            // Although a child of Panel, this canvas sorts by its own order of 9, so its content
            // comes after the Hud's, which has 2.
            var nested = new GameObject("Overlay", panel.Transform).AddComponent<Canvas>(c => { c.OverrideSorting = true; c.SortOrder = 9; });
            UiFactory.Image(nested.Transform, "Shower", new Vector2(10, 10));
            return 0;
        });
        // An inactive object drops out of the list, which is why "Lock" is missing below.
        hidden.SetActive(false);
        Assert.Equal(new[] { "Panel", "Icon", "Title", "HudBar", "Shower" }, Names());
        var kinds = _ui.Ui.BuildDrawList().ToArray().Select(i => i.Kind).ToArray();
        Assert.Equal(UiDrawKind.Text, kinds[2]);
    }

    /// <summary>
    /// One axis at zero is enough to cover nothing, while a tiny scale of 0.01 still counts as
    /// area.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(0.01f, 0.01f, true)]
    [InlineData(0f, 0f, false)]
    [InlineData(1f, 0f, false)]
    public void An_item_scaled_to_nothing_covers_no_area(float x, float y, bool covers)
    {
        _ui.Build(() =>
        {
            var card = UiFactory.Image(_ui.Root, "Card", new Vector2(100, 100));
            card.Transform.LocalScale = new Vector3(x, y, 1f);
            return 0;
        });
        Assert.Equal(covers, _ui.Ui.BuildDrawList()[0].CoversArea);
    }

    [Fact]
    public void Items_carry_corners_rotation_and_the_clip_of_their_masks()
    {
        Image icon = null!;
        _ui.Build(() =>
        {
            var window = UiFactory.Image(_ui.Root, "Window", new Vector2(200, 200));
            // The mask's own image is not drawn but still clips its children, so the list holds
            // just the icon.
            window.GameObject.AddComponent<Mask>(m => m.ShowMaskGraphic = false);
            icon = UiFactory.Image(window.Transform, "Icon", new Vector2(100, 50), new Vector2(150, 0));
            return 0;
        });
        icon.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        var item = Assert.Single(_ui.Ui.BuildDrawList().ToArray());
        Assert.Same(icon, item.Image);
        Assert.Equal(90f, item.Rotation, 3);
        Assert.True(item.HasClip);
        // The window's 200 by 200 area around (540, 960). The icon lies wholly to the right of it
        // and is still listed, with bounds that are not cut.
        Assert.Equal(new Rect(440, 860, 200, 200), item.Clip);
        // The corner turns with the icon: from the centre (690, 960) the offset (-50, -25) turned
        // by 90 degrees is (25, -50), giving (715, 910). Bounds is upright instead, with width and
        // height swapped to 50 by 100.
        Assert.Equal(690f + 25f, item.BottomLeft.X, 3);
        Assert.Equal(960f - 50f, item.BottomLeft.Y, 3);
        Assert.Equal(new Rect(665, 910, 50, 100), item.Bounds);
    }

    [Fact]
    public void The_host_gets_the_GUI_pass_of_this_frame_and_what_it_changed()
    {
        Image fill = null!;
        _ui.Build(() =>
        {
            fill = UiFactory.Image(_ui.Root, "Progress", new Vector2(400, 40));
            fill.Type = ImageType.Filled;
            fill.FillMethod = FillMethod.Horizontal;
            return fill.GameObject.AddComponent<LoadingOverlay>(o => o.Fill = fill);
        });
        _ui.Step();
        var gui = GuiPass.Of(_ui.Game.Runtime);
        var label = Assert.Single(gui.Commands, c => c.Kind == GuiCommandKind.Label);
        Assert.Equal("45%", label.Text);
        // The overlay component changed the image during the same step, so the draw list of this
        // frame can already show it.
        Assert.Equal(0.45f, fill.FillAmount, 4);
        Assert.Single(gui.Commands, c => c.Kind == GuiCommandKind.ProgressBar && c.Value == 0.45f);
        _ui.Step();
        // The same two commands as before; if they piled up across frames there would be four.
        Assert.Equal(2, gui.Commands.Count); // a fresh list each frame
    }

    [Fact]
    public void Best_fit_picks_the_largest_size_at_which_the_text_fits()
    {
        var text = _ui.Build(() => UiFactory.Text(_ui.Root, "Title", "You do not have enough money to buy Gym Room", new Vector2(300, 120)));
        text.BestFit = true;
        text.MinSize = 10;
        text.MaxSize = 80;
        int size = text.ResolvedFontSize;
        var m = _ui.Ui.TextMeasurer;
        // Leaves out both limits, so the size found comes from the search and not from MinSize or
        // MaxSize.
        Assert.InRange(size, 11, 79);
        Assert.True(Fits(size));
        // Together with the line before, this proves the size is the largest that fits, not just
        // one that does.
        Assert.False(Fits(size + 1));
        text.BestFit = false;
        Assert.Equal(40, text.ResolvedFontSize);

        // Works the fit out independently: wrapped at the width of 300, the widest line and the
        // total line height must both stay inside the 300 by 120 box.
        bool Fits(int s)
        {
            int lines = TextLayout.Measure(text.Content, s, text.FontStyle, 300, true, m, out float widest);
            return widest <= 300 && lines * m.LineHeight(s) <= 120;
        }
    }

    /// <summary>
    /// The percent sign stands outside the placeholder, so it is plain text and the value is not
    /// multiplied by 100.
    /// </summary>
    [Theory]
    [InlineData("{0:N0}%", 12345.6, "12,346%")]
    [InlineData("{0:N0}%", 0.0, "0%")]
    [InlineData("{0:0.0}", 2.75, "2.8")]
    public void Number_patterns_use_the_invariant_culture(string pattern, double value, string expected)
    {
        Assert.Equal(expected, NumberFormat.Pattern(pattern, value));
    }
}
