/*
 * Builds the colour picker as a single tree of world sprites plus a canvas, so that switching the
 * root object on or off shows or hides it all. The square and the hue bar each carry a collider, a
 * Draggable with its thumb, and a picker component. The painter is known only to the
 * ColorReceiver, which the apply button calls; the UIManager is used for its toggle. The tree is
 * returned inactive.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Coloring;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Coloring;
using Oralie.Game.Content.Hud;
using Oralie.Game.Scenes.Hud;

namespace Oralie.Game.Scenes;

/// <summary>
/// The colour picker of the painting screen, hidden until opened: around the world's origin
/// (where the camera looks while it is open) a backdrop over the page, the saturation and
/// brightness square, the hue bar, each with its thumb, the swatch and the receiver; on its own
/// screen canvas the title, a back button and the apply button (which applies, then closes).
/// </summary>
public static class ColourPickerRecipe
{
    public const string ObjectName = "ColorPicker";
    /// <summary>
    /// World positions of the parts' centres, stacked downwards: the square above the origin, the
    /// hue bar and the swatch below it.
    /// </summary>
    public static readonly Vector3 SquareAt = new(0f, 150f, 0f);
    public static readonly Vector3 HueAt = new(0f, -210f, 0f);
    public static readonly Vector3 SwatchAt = new(0f, -360f, 0f);
    /// <summary>
    /// Base of the picker's sorting orders: backdrop 20, coloured bases 21, veils and swatch rim 22
    /// and 23, thumbs 25. Raising it moves the whole stack and keeps the order within it.
    /// </summary>
    private const int Order = 20;

    public static GameObject Build(Painter painter, UIManager ui)
    {
        var picker = new GameObject(ObjectName);
        var t = picker.Transform;

        var backdrop = new GameObject("Backdrop", t);
        backdrop.Transform.Position = new Vector3(0f, 0f, -1f);
        backdrop.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = PaletteArt.Backdrop;
            r.SortingOrder = Order;
        });

        var square = new GameObject("SaturationBrightness", t);
        square.Transform.Position = SquareAt;
        // The collider has the size of the drawn square, so the area that can be pressed matches
        // what is seen.
        square.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(PaletteArt.SquareSize, PaletteArt.SquareSize));
        // Kept in a variable because the square's picker component needs this lowest layer, the
        // one beneath both veils.
        var hueLayer = square.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = PaletteArt.SquareBase;
            r.SortingOrder = Order + 1;
        });
        Layer(square.Transform, "WhiteVeil", PaletteArt.SquareWhiteVeil, Order + 2);
        // The dark veil goes over the white one: at zero brightness a colour is black whatever its
        // saturation, so darkness has to have the last word.
        Layer(square.Transform, "DarkVeil", PaletteArt.SquareDarkVeil, Order + 3);
        var squareThumb = Layer(square.Transform, "Thumb", PaletteArt.Thumb, Order + 5);
        square.AddComponent<Draggable>(d => d.thumb = squareThumb);
        square.AddComponent<ColorSaturationBrightnessPicker>(p => p.backgroundMaterial = hueLayer);

        var hue = new GameObject("Hue", t);
        hue.Transform.Position = HueAt;
        hue.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(PaletteArt.HueWidth, PaletteArt.HueHeight));
        hue.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = PaletteArt.HueBar;
            r.SortingOrder = Order + 1;
        });
        var hueThumb = Layer(hue.Transform, "Thumb", PaletteArt.Thumb, Order + 5);
        hue.AddComponent<Draggable>(d =>
        {
            d.thumb = hueThumb;
            // The bar has a single dimension, the hue along its width, so its thumb keeps its
            // height; the square's thumb has no such limit.
            d.fixY = true;
        });
        hue.AddComponent<ColorHuePicker>();

        var swatch = new GameObject("ColorIndicator", t);
        swatch.Transform.Position = SwatchAt;
        swatch.Transform.LocalScale = new Vector3(0.75f, 0.75f, 1f);
        var disc = swatch.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = PaletteArt.SwatchDisc;
            r.SortingOrder = Order + 1;
        });
        Layer(swatch.Transform, "Rim", PaletteArt.SwatchRim, Order + 2);
        swatch.AddComponent<ColorIndicator>(i => i.swatch = disc);

        // Lies inside the picker's tree and is captured by the apply button below, which is how
        // the chosen colour gets to the painter.
        var receiver = new GameObject("ColorReceiver", t).AddComponent<ColorReceiver>(r => r.painter = painter);

        // Parented to the picker, so the title and buttons vanish together with the sprites.
        var canvas = UiFactory.Canvas("PickerCanvas", 100, t);
        var root = canvas.Transform;
        ColoringSceneKit.Title(root, ColoringBookColoringScene.PickerTitle);
        ColoringSceneKit.IconButton(root, "ButtonBack", Palette.Blue, ColoringIcon.Back, new Vector2(100f, -100f), ui.ColorPickerToggle, HudWidgets.TopLeft, size: 140);
        HudWidgets.PillButton(root, "ButtonApply", Palette.Green, ColoringBookColoringScene.PickerApply, new Vector2(420f, 150f), new Vector2(0f, 120f), () =>
        {
            // The colour is applied while the picker is still open, and the toggle then closes it.
            // The back button runs the toggle alone, so leaving that way applies nothing.
            receiver.ApplyColor();
            ui.ColorPickerToggle();
        }, HudWidgets.BottomCentre);

        // Hidden last, once the whole tree is wired; the caller gets an inactive object.
        picker.SetActive(false);
        return picker;
    }

    /// <summary>
    /// Adds a sprite centred on its parent. The local position makes it follow the parent's place
    /// and scale, so the swatch's rim shrinks to 0.75 with its disc. The transform is returned for
    /// the thumbs, which a Draggable needs.
    /// </summary>
    private static Transform Layer(Transform parent, string name, Sprite sprite, int order)
    {
        var layer = new GameObject(name, parent);
        layer.Transform.LocalPosition = Vector3.Zero;
        layer.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });
        return layer.Transform;
    }
}
