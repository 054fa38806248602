/*
 * Builds the coloring book's menu around one MainMenuController, which is created first because
 * the cards, the exit button and the sound controls call its methods. Card draws the three large
 * choices from one layout in two sizes. BuildSoundPanel adds the panel in its shut position and
 * fills the controller's sprite, image and animator fields. Nothing here loads a scene or changes
 * a setting until a button is pressed.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Coloring;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Coloring;
using Oralie.Game.Content.Hud;
using Oralie.Game.Scenes.Hud;
using SkiaSharp;

namespace Oralie.Game.Scenes;

/// <summary>
/// The coloring book's menu: three big cards (pictures to color, the gallery, a blank page), the
/// exit to the living room, and the sound panel that slides up with the music and sound switches.
/// </summary>
public static class ColoringBookMainMenuScene
{
    /// <summary>
    /// The shut height is minus the panel's own height of 420. With the pivot on the panel's bottom
    /// edge, its top then lies exactly on the bottom edge of the canvas, out of sight. A change to
    /// the panel's height needs the same change here.
    /// </summary>
    public static readonly Vector2 SoundPanelShut = new(-40f, -420f);
    public static readonly Vector2 SoundPanelOpen = new(-40f, 230f);

    public static void Build(Scene scene)
    {
        ColoringSceneKit.Begin(scene);
        ColoringSceneKit.UiCamera(Palette.Sky);
        var root = ColoringSceneKit.Screen(Palette.Sky);
        var menu = new GameObject("MainMenu").AddComponent<MainMenuController>();
        ColoringSceneKit.Title(root, "COLORING BOOK");

        // The big card spans y -20 to 740 and the small ones -620 to -100, which leaves 80 between
        // the rows; the small pair, 440 wide at x -250 and 250, has 60 between them.
        Card(root, "ButtonChoose", "PICTURES", Palette.Orange, Thumb(1), new Vector2(0f, 360f), () => menu.LoadScene(Persistent.CHOOSE_PIC_SCENE_NAME));
        Card(root, "ButtonGallery", "MY GALLERY", Palette.Green, ColoringArt.IconButton(Palette.Green, ColoringIcon.Gallery, 260), new Vector2(-250f, -360f), () => menu.LoadScene(Persistent.GALLERY_SCENE_NAME), small: true);
        Card(root, "ButtonOwn", "BLANK PAGE", Palette.Purple, ColoringArt.IconButton(Palette.Purple, ColoringIcon.Pencil, 260), new Vector2(250f, -360f), menu.CreateOwn, small: true);

        HudWidgets.RoundButton(root, "ButtonExit", Palette.Red, HudIcon.Exit, new Vector2(130f, 130f), menu.OnButton_Exit, HudWidgets.BottomLeft, 170);
        BuildSoundPanel(root, menu);
        menu.LoadingRaycaster = SceneLoadingOverlay.Shared();
    }

    /// <summary>
    /// Composes the page's base art and its outline into one small picture, so the card shows the
    /// page as it looks before painting.
    /// </summary>
    private static Sprite Thumb(int page) => ColoringArt.PictureSprite(ColoringPageArt.Thumbnail(ColoringPageArt.Base(page), 3, ColoringPageArt.Outline(page)));

    /// <summary>
    /// The small flag picks the card size, picture size and font size together. The name band is 80
    /// narrower than the card, 480 on the big one and 360 on a small one, and is anchored to the
    /// card's bottom so that it stays there in both sizes.
    /// </summary>
    private static void Card(Transform root, string name, string label, SKColor rim, Sprite picture, Vector2 position, Action onClick, bool small = false)
    {
        var size = small ? new Vector2(440f, 520f) : new Vector2(560f, 760f);
        var card = HudWidgets.Button(root, name, ColoringArt.Frame(rim, (int)size.X, (int)size.Y), size, position, onClick);
        var pictureSize = small ? new Vector2(260f, 260f) : new Vector2(360f, 540f);
        HudWidgets.Image(card.Transform, "Picture", picture, pictureSize, new Vector2(0f, small ? 50f : 60f));
        var band = HudWidgets.Image(card.Transform, "Band", HudArt.PillButton(rim, (int)size.X - 80, 110), new Vector2(size.X - 80f, 110f), new Vector2(0f, 40f), HudWidgets.BottomCentre, HudWidgets.BottomCentre);
        HudWidgets.Label(band.Transform, "Label", label, small ? 42 : 54, new Vector2(size.X - 90f, 90f), new Vector2(0f, 4f), HudWidgets.OnBand);
        card.GameObject.AddComponent<PopInOnStart>();
    }

    private static void BuildSoundPanel(Transform root, MainMenuController menu)
    {
        // Replacing X with 1 turns the bottom-centre anchor into the bottom-right corner, and the
        // pivot is that same corner of the panel. The two positions are therefore offsets from the
        // screen's bottom right.
        var panel = HudWidgets.Image(root, "SoundPanel", HudArt.PillButton(Palette.Lilac, 190, 420), new Vector2(190f, 420f), SoundPanelShut, HudWidgets.BottomCentre with { X = 1f }, new Vector2(1f, 0f));
        panel.GameObject.AddComponent<Animator>(a => a.Controller = ColoringAnimations.SoundPanel);
        panel.GameObject.AddComponent<AnimatedPose>(p =>
        {
            p.kind = AnimatedPose.Kind.Slide;
            // The shut end must equal the position the panel was created with, or it would not
            // rest where it was built.
            p.shutPosition = SoundPanelShut;
            p.openPosition = SoundPanelOpen;
        });
        menu.soundPanel = panel.GetComponent<Animator>();
        // The sprites are set before the buttons because each button takes its first picture from
        // the field. Both begin with the "on" picture, whatever the current setting is.
        menu.musicOnSprite = HudArt.RoundIconButton(Palette.Blue, HudIcon.MusicOn);
        menu.musicOffSprite = HudArt.RoundIconButton(Palette.Grey, HudIcon.MusicOff);
        menu.sfxOnSprite = HudArt.RoundIconButton(Palette.Blue, HudIcon.SoundOn);
        menu.sfxOffSprite = HudArt.RoundIconButton(Palette.Grey, HudIcon.SoundOff);
        menu.musicBtn = HudWidgets.Button(panel.Transform, "ButtonMusic", menu.musicOnSprite, new Vector2(150f, 150f), new Vector2(0f, 110f), menu.ToggleMusic).GetComponent<Image>();
        menu.sfxBtn = HudWidgets.Button(panel.Transform, "ButtonSfx", menu.sfxOnSprite, new Vector2(150f, 150f), new Vector2(0f, -70f), menu.ToggleSfx).GetComponent<Image>();
        // The gear is a child of the root and not of the panel, so it stays in reach while the
        // panel is shut below the screen.
        HudWidgets.RoundButton(root, "ButtonSound", Palette.Purple, HudIcon.Gear, new Vector2(-130f, 130f), menu.ToggleSoundPanel, new Vector2(1f, 0f), 170);
    }
}
