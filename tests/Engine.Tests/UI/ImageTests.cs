/*
 * Checks how an image decides what it shows and where it can be touched: fill amount and shape,
 * override sprite, aspect ratio and the alpha threshold for pointer hits. Tests build an image in
 * a fresh UiScene, set its properties, and read the result from the image, the draw list or a
 * raycast. Images sit centred at (540, 960) on screen, which the expected coordinates rely on.
 */
using System.Numerics;
using Xunit;

namespace Oralie.Engine.Tests.UI;

public sealed class ImageTests : IDisposable
{
    private readonly UiScene _ui = new();

    public void Dispose() => _ui.Dispose();

    private Image Bar() => _ui.Build(() => UiFactory.Image(_ui.Root, "Bar", new Vector2(400, 40)));

    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.PositiveInfinity, 1f)]
    [InlineData(float.NegativeInfinity, 0f)]
    public void Fill_amount_is_clamped_to_0_1(float set, float expected)
    {
        var image = Bar();
        image.FillAmount = set;
        Assert.Equal(expected, image.FillAmount);
    }

    /// <summary>
    /// NaN needs its own rule because comparisons with it are false, so an ordinary clamp would let
    /// it through. The last good value stays.
    /// </summary>
    [Fact]
    public void A_fill_amount_that_is_not_a_number_is_ignored()
    {
        var image = Bar();
        image.FillAmount = 0.4f;
        image.FillAmount = float.NaN;
        Assert.Equal(0.4f, image.FillAmount);
    }

    /// <summary>
    /// Expected outlines in fractions of the rect, with (0, 0) at the bottom left. Order matters,
    /// as the test compares point by point: bars start at their bottom-left corner, radial shapes
    /// at the centre. An eighth of a turn clockwise from the right middle is 45 degrees, which in
    /// these fractions ends exactly on the corner (1, 0), so three points are enough.
    /// </summary>
    public static TheoryData<FillMethod, int, bool, float, Vector2[]> Shapes => new()
    {
        { FillMethod.Horizontal, (int)FillOriginHorizontal.Left, true, 0.25f, new Vector2[] { new(0, 0), new(0, 1), new(0.25f, 1), new(0.25f, 0) } },
        { FillMethod.Horizontal, (int)FillOriginHorizontal.Right, true, 0.25f, new Vector2[] { new(0.75f, 0), new(0.75f, 1), new(1, 1), new(1, 0) } },
        { FillMethod.Vertical, (int)FillOriginVertical.Top, true, 0.5f, new Vector2[] { new(0, 0.5f), new(0, 1), new(1, 1), new(1, 0.5f) } },
        // a quarter clockwise from the bottom middle: down-left corner, then the left middle
        { FillMethod.Radial360, (int)FillOrigin360.Bottom, true, 0.25f, new Vector2[] { new(0.5f, 0.5f), new(0.5f, 0), new(0, 0), new(0, 0.5f) } },
        // half counter-clockwise from the top middle, through both left corners
        { FillMethod.Radial360, (int)FillOrigin360.Top, false, 0.5f, new Vector2[] { new(0.5f, 0.5f), new(0.5f, 1), new(0, 1), new(0, 0), new(0.5f, 0) } },
        { FillMethod.Radial360, (int)FillOrigin360.Right, true, 0.125f, new Vector2[] { new(0.5f, 0.5f), new(1, 0.5f), new(1, 0) } },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Filled_images_show_the_part_their_method_and_origin_say(FillMethod method, int origin, bool clockwise, float fill, Vector2[] expected)
    {
        var image = Bar();
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillClockwise = clockwise;
        image.FillAmount = fill;
        // Seven slots hold the largest radial outline: the centre, the start point, four corners
        // and the end point.
        Span<Vector2> points = stackalloc Vector2[7];
        int n = image.GetFillShape(points);
        // GetFillShape returns how many points it wrote; slots beyond that are not part of the
        // shape.
        Assert.Equal(expected.Length, n);
        for (int i = 0; i < n; i++)
        {
            Assert.Equal(expected[i].X, points[i].X, 4);
            Assert.Equal(expected[i].Y, points[i].Y, 4);
        }
    }

    [Fact]
    public void An_empty_fill_shows_nothing_and_a_simple_image_shows_it_all()
    {
        var image = Bar();
        Span<Vector2> points = stackalloc Vector2[7];
        image.FillAmount = 0f;
        Assert.Equal(4, image.GetFillShape(points)); // simple images ignore the fill
        image.Type = ImageType.Filled;
        // Zero points rather than a shape without area, so callers must handle an empty result.
        Assert.Equal(0, image.GetFillShape(points));
    }

    [Fact]
    public void Override_sprite_is_drawn_instead_of_the_sprite_while_set()
    {
        var image = Bar();
        var a = Sprite.Create(new Texture2D(4, 4, "a"));
        var b = Sprite.Create(new Texture2D(8, 2, "b"));
        image.Sprite = a;
        image.OverrideSprite = b;
        Assert.Same(b, image.ActiveSprite);
        image.SetNativeSize();
        // The native size comes from the override, 8 by 2, and not from the 4 by 4 sprite beneath.
        Assert.Equal(new Vector2(8, 2), image.RectTransform.Size);
        image.OverrideSprite = null;
        Assert.Same(a, image.ActiveSprite);
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_inside_the_rect()
    {
        var image = _ui.Build(() => UiFactory.Image(_ui.Root, "Square", new Vector2(400, 200), sprite: Sprite.Create(new Texture2D(10, 10))));
        image.PreserveAspect = true;
        var item = Item(image);
        // The square sprite is limited by the height of 200 and centred in the 400 wide rect,
        // leaving 100 free on each side: x runs from 440 to 640. Bounds still reports the whole
        // rect.
        Assert.Equal(new Vector2(440, 860), item.BottomLeft);
        Assert.Equal(new Vector2(640, 1060), item.TopRight);
        Assert.Equal(new Rect(340, 860, 400, 200), item.Bounds);
    }

    [Fact]
    public void Pixels_below_the_alpha_threshold_let_the_pointer_through()
    {
        var texture = new Texture2D(2, 1);
        texture.SetPixel(0, 0, new Color32(255, 255, 255, 255));
        // An alpha of 40 / 255 is about 0.16, below the threshold of 0.5 set further down.
        texture.SetPixel(1, 0, new Color32(255, 255, 255, 40));
        var image = _ui.Build(() => UiFactory.Image(_ui.Root, "Half", new Vector2(200, 100), sprite: Sprite.Create(texture)));
        image.AlphaHitTestMinimumThreshold = 0.5f;
        // The image spans x 440 to 640, so each pixel is 100 wide: 490 falls on the opaque left
        // one and 590 on the faint right one.
        Assert.Same(image, _ui.Ui.RaycastTop(new Vector2(490, 960)));
        Assert.Null(_ui.Ui.RaycastTop(new Vector2(590, 960)));
    }

    /// <summary>
    /// Finds the drawn item of a graphic, and fails by name when it is not in the list.
    /// </summary>
    private UiDrawItem Item(Graphic g)
    {
        foreach (var item in _ui.Ui.BuildDrawList())
            if (item.Graphic == g) return item;
        throw new Xunit.Sdk.XunitException($"{g.Name} is not drawn");
    }
}
