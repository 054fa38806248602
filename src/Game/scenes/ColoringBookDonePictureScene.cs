/*
 * Builds the done screen once, when the scene is loaded. ColoringSceneKit supplies the shared
 * managers, camera, canvas and title, and everything visible then hangs under the canvas root. The
 * DonePictureController is made before the buttons because their callbacks bind to its methods. In
 * return it receives the picture image and the notice through its fields.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Coloring;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Coloring;
using Oralie.Game.Content.Hud;
using Oralie.Game.Hud.Layout;
using Oralie.Game.Scenes.Hud;

namespace Oralie.Game.Scenes;

/// <summary>The done screen: the picture in a big frame under a cheer, with back, menu and gallery buttons.</summary>
public static class ColoringBookDonePictureScene
{
    public static void Build(Scene scene)
    {
        ColoringSceneKit.Begin(scene);
        ColoringSceneKit.UiCamera(Palette.Yellow);
        var root = ColoringSceneKit.Screen(Palette.Yellow);
        var done = new GameObject("DonePictureController").AddComponent<DonePictureController>();
        ColoringSceneKit.Title(root, "WELL DONE!");
        var rays = HudWidgets.Image(root, "Rays", HudArt.Rays, new Vector2(1300f, 1300f), new Vector2(0f, 60f));
        rays.Color = new Color(1f, 1f, 1f, 0.45f);
        rays.GameObject.AddComponent<ObjectRotate>(r => r.speed = 0.15f);
        var frame = HudWidgets.Image(root, "Frame", ColoringArt.Frame(Palette.Orange, 700, 1110), new Vector2(700f, 1110f), new Vector2(0f, 60f));
        // The image gets no sprite here; the controller holds it in doneQuad. As a child of the
        // frame it moves with it, and at 600 by 1000 inside 700 by 1110 it leaves the rim
        // uncovered.
        done.doneQuad = HudWidgets.Image(frame.Transform, "Picture", null, new Vector2(600f, 1000f), new Vector2(-3f, 5f));
        // The stars stand 300 apart, with the middle one 40 higher: (-300, 650), (0, 690), (300,
        // 650).
        for (int i = 0; i < 3; i++)
            HudWidgets.Image(root, "Star" + i, HudArt.LevelStar, new Vector2(120f, 120f), new Vector2(-300f + i * 300f, 650f + (i == 1 ? 40f : 0f))).GameObject.AddComponent<PopInOnStart>();
        ColoringSceneKit.IconButton(root, "ButtonBack", Palette.Blue, ColoringIcon.Back, new Vector2(-300f, 150f), done.GoBack, HudWidgets.BottomCentre, 170);
        ColoringSceneKit.IconButton(root, "ButtonMenu", Palette.Purple, ColoringIcon.Home, new Vector2(0f, 150f), done.MainMenu, HudWidgets.BottomCentre, 170);
        ColoringSceneKit.IconButton(root, "ButtonGallery", Palette.Green, ColoringIcon.Gallery, new Vector2(300f, 150f), done.Gallery, HudWidgets.BottomCentre, 170);
        done.notice = ColoringSceneKit.Notice(root);
    }
}
