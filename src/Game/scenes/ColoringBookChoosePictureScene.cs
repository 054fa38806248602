/*
 * Sets up the picture chooser by laying a three-column grid on a peach screen and handing its
 * content, together with the card template, to SelectImageScreen. The cards are not made here: the
 * template only describes how one is put together. The chooser has to exist before the home
 * button, whose tap calls its GoHome.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Coloring;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Coloring;
using Oralie.Game.Scenes.Hud;

namespace Oralie.Game.Scenes;

/// <summary>The picture chooser: a scrolling grid of page cards, three a row, locked ones under a padlock; home goes back to the menu.</summary>
public static class ColoringBookChoosePictureScene
{
    public static readonly Vector2 CardSize = new(310f, 500f);

    public static void Build(Scene scene)
    {
        ColoringSceneKit.Begin(scene);
        ColoringSceneKit.UiCamera(Palette.Peach);
        var root = ColoringSceneKit.Screen(Palette.Peach);
        var content = ColoringSceneKit.PictureGrid(root, CardSize, 3);
        var chooser = new GameObject("SelectImageScreen").AddComponent<SelectImageScreen>(s =>
        {
            s.content = content.Transform;
            s.pictureButton = PictureButton;
        });
        ColoringSceneKit.Title(root, "PICK A PICTURE");
        ColoringSceneKit.IconButton(root, "ButtonHome", Palette.Blue, ColoringIcon.Back, new Vector2(100f, -100f), chooser.GoHome, HudWidgets.TopLeft, 140);
    }

    /// <summary>A card with the thumbnail (child 0) and the lock (child 1).</summary>
    public static readonly Template PictureButton = new("PictureButton", go =>
    {
        go.AddComponent<RectTransform>(rt => rt.SizeDelta = CardSize);
        var face = go.AddComponent<Image>(i =>
        {
            i.Sprite = ColoringArt.Frame(Palette.Orange, (int)CardSize.X, (int)CardSize.Y);
            i.RaycastTarget = true;
        });
        go.AddComponent<Button>(b => b.TargetGraphic = face);
        // Starts without a sprite, since the template is the same for each picture. It must be
        // added before the lock to remain child 0.
        HudWidgets.Image(go.Transform, "Picture", null, new Vector2(264f, 440f), new Vector2(-3f, 5f));
        var veil = HudWidgets.Image(go.Transform, "Lock", Oralie.Game.Content.Hud.HudArt.White, new Vector2(270f, 446f), new Vector2(-3f, 5f));
        veil.Color = new Color(0.2f, 0.1f, 0.25f, 0.55f);
        // The padlock hangs under the veil, so switching the veil off hides both. The veil is 6
        // units larger than the thumbnail each way, 270 by 446 against 264 by 440, and so covers
        // its edges.
        HudWidgets.Image(veil.Transform, "Padlock", ColoringArt.Lock, new Vector2(130f, 130f), Vector2.Zero);
    });
}
