/*
 * Assembles the tile tapper: the tile template, camera and sparks, then the canvas with score,
 * time bar, game-over screen, menu and sound switch. The game-over panel and the bar are built
 * early because the timer, the board builder and the menu controller all keep references to them.
 * Drawing order follows creation order on the canvas, so the menu covers the HUD and the sound
 * button stays above the menu. The board builder, generator, receives the sprite, sound, sparks,
 * bar and panel it works with.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Arcade;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Sound;
using Oralie.Game.Minigames.Tiles;
using Oralie.Game.Scenes.Hud;
using Timer = Oralie.Game.Minigames.Tiles.Timer;

namespace Oralie.Game.Scenes;

/// <summary>
/// The tile tapper: the board builder with its hit sound and sparks, the score and its shadow, the
/// time bar, the sound switch, the menu (start, how to play, the exit panel) and the game-over screen.
/// </summary>
public static class MiniGame2Scene
{
    public const string HowToText = "Tap the bright tile in the second row from the bottom.\n\nEvery hit scrolls the board down.\nA miss ends the game.\n\nReach 30, 60, 90... points before the bar runs out!\n\nKeys: 1 2 3 4 or D F J K";

    public static readonly Color Shadow = new(0.16f, 0.08f, 0.19f, 0.8f);

    /// <summary>
    /// Needs a running runtime and throws without one. Objects are made before the components that
    /// refer to them, so moving a step up can leave a reference unassigned.
    /// </summary>
    public static void Build(Scene scene)
    {
        _ = scene;
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running.");
        GameBoot.EnsureKeptManagers(runtime);
        // Registered under the name generator declares for its tiles, before that component is
        // added, so the name resolves when tiles are created. A tile made from the template has
        // just a sprite renderer; anything more must be added by its user.
        Resources.Register(generator.TileResource, new Template(generator.TileResource, tile =>
            tile.AddComponent<SpriteRenderer>(r => r.Sprite = TilesArt.Tile)));

        var cameraObject = new GameObject(RoomBuilder.MainCameraName) { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        // The background takes the tiles' border colour, so gaps between tiles look like part of
        // their outline.
        cameraObject.AddComponent<Camera>(c => c.BackgroundColor = HudWidgets.Of(TilesArt.TileBorder));

        // With no loop, no play on awake and a rate of zero, the sparks stay silent until the
        // board builder, which receives them as hitParticles, sets them off.
        var sparks = new GameObject("TileSparks").AddComponent<ParticleSystem>(p =>
        {
            p.PlayOnAwake = false;
            p.Looping = false;
            p.RateOverTime = 0f;
            // Sparks already in flight stay in place when the system moves to another tile.
            p.SimulationSpace = ParticleSimulationSpace.World;
            p.Shape = ParticleShape.Circle;
            p.ShapeRadius = 0.6f;
            p.StartLifetime = MinMaxFloat.Between(0.3f, 0.55f);
            p.StartSpeed = MinMaxFloat.Between(2f, 6f);
            p.StartSize = MinMaxFloat.Between(0.25f, 0.5f);
            p.StartColor = MinMaxColor.Between(HudWidgets.Of(Palette.Yellow), HudWidgets.Of(Palette.Pink));
            p.ColorOverLifetime = ParticleGradient.FadeOut(Color.White);
            // A spark of 0.5 ends at 0.1, shrinking as it fades out.
            p.SizeOverLifetime = ParticleCurve.Linear(1f, 0.2f);
            p.MaxParticles = 200;
        });

        var canvas = UiFactory.Canvas("Canvas");
        var root = canvas.Transform;

        // A dim band at the top keeps the score and the bar readable over the tiles.
        HudWidgets.Image(root, "TopBand", HudArt.White, new Vector2(ScreenState.ShortSide, 330f), Vector2.Zero, HudWidgets.TopCentre, HudWidgets.TopCentre)
            .Color = new Color(0.12f, 0.06f, 0.16f, 0.6f);
        // The score and its shadow (the shadow is drawn first, a little lower right).
        var shadowText = HudWidgets.Label(root, "ScoreShadow", "", 72, new Vector2(760f, 200f), new Vector2(6f, -26f), Shadow, anchor: HudWidgets.TopCentre);
        // Placed 6 units left of and 6 above its shadow. The object's name comes from ScoreGUI, so
        // it can be looked up by that constant; keep the two tied.
        var scoreText = HudWidgets.Label(root, ScoreGUI.ObjectName, "", 72, new Vector2(760f, 200f), new Vector2(0f, -20f), Color.White, anchor: HudWidgets.TopCentre);
        scoreText.GameObject.AddComponent<ScoreGUI>(s => s.text = scoreText);
        // The shadow gets its label through norm, so the score is written in one place.
        shadowText.GameObject.AddComponent<OmbraGUI>(o => o.norm = scoreText);

        // The object is named by Timer's constant for the same reason, and later also carries the
        // slider and the timer.
        var bar = HudWidgets.Image(root, Timer.ObjectName, TilesArt.BarBack, new Vector2(900f, 90f), new Vector2(40f, -235f), HudWidgets.TopCentre);
        var area = HudWidgets.Stretched(bar.Transform, "Fill Area");
        // Insets the fill area by 20 at the sides and 17 above and below, so the 900 by 90 bar
        // leaves 860 by 56 for the fill, inside the painted border.
        area.Stretch(new Vector2(20f, 17f), new Vector2(20f, 17f));
        var fill = HudWidgets.Stretched(area.Transform, "Fill");
        fill.GameObject.AddComponent<Image>(i => { i.Sprite = TilesArt.BarFill; i.RaycastTarget = false; });
        HudWidgets.Image(bar.Transform, "Clock", TilesArt.Clock, new Vector2(120f, 120f), new Vector2(-10f, 0f), HudWidgets.LeftMiddle);
        // The slider is only a display: it ignores touches and runs from 0 to 1. It starts full,
        // and setting the value without notifying keeps listeners from taking that for a change.
        var slider = bar.GameObject.AddComponent<Slider>(s =>
        {
            s.Interactable = false;
            s.FillRect = fill;
            s.MinValue = 0f;
            s.MaxValue = 1f;
            s.SetValueWithoutNotify(1f);
        });

        // Built before the timer and the board builder because a run can end through either one,
        // and both hold this same panel.
        var gameOver = BuildGameOver(root);
        var timer = bar.GameObject.AddComponent<Timer>(t => { t.slider = slider; t.gameOver = gameOver; });
        _ = timer;

        // The audio source sits on the board object itself and is made first, so the builder can
        // be given it.
        var board = new GameObject("generator");
        var hitSound = board.AddComponent<AudioSource>(a => a.Clip = ArcadeSounds.Get(ArcadeSounds.TileHit));
        board.AddComponent<generator>(g =>
        {
            g.TileSprite = TilesArt.Tile;
            g.gameover = gameOver;
            g.timer = bar.GameObject;
            g.sound = hitSound;
            g.hitParticles = sparks;
        });

        // Added after the bar and the game-over panel, so its full-screen backdrop hides both and
        // catches touches meant for them.
        var menu = BuildMenu(root, bar.GameObject);
        _ = menu;
        // No click handler is passed yet, because SoundControl lives on this very button and can
        // only be added once the button exists. The handler is attached at the end of Build.
        var soundButton = HudWidgets.Button(root, SoundControl.ButtonName, HudArt.RoundIconButton(Palette.Blue, HudIcon.SoundOn, 140), new Vector2(140f, 140f),
            new Vector2(-90f, -90f), null, HudWidgets.TopRight);
        var music = new GameObject("TilesMusic").AddComponent<AudioSource>(a =>
        {
            a.Clip = ArcadeSounds.Get(ArcadeSounds.TilesMusic);
            a.Loop = true;
            a.Volume = 0.35f;
            // Unscaled time keeps the music playing when the game's time scale is set to zero.
            a.TimeMode = AudioTimeMode.Unscaled;
        });
        var control = soundButton.GameObject.AddComponent<SoundControl>(s =>
        {
            s.music = music;
            s.spriteSoundOn = HudArt.RoundIconButton(Palette.Blue, HudIcon.SoundOn, 140);
            s.spriteSoundOff = HudArt.RoundIconButton(Palette.Grey, HudIcon.SoundOff, 140);
        });
        // Without this line the button would show its icon but do nothing when pressed.
        soundButton.OnClick.Add(control.OnButton_Sound);
    }

    /// <summary>
    /// Builds the menu as one full-screen panel with three child pages: start, instructions and
    /// exit. They share a single controller on the parent, which switches between them, so hiding
    /// the parent hides them all.
    /// </summary>
    private static MainPanelController BuildMenu(Transform root, GameObject bar)
    {
        var main = HudWidgets.Stretched(root, "MainPanel");
        main.GameObject.AddComponent<Image>(i => { i.Sprite = TilesArt.Backdrop; i.RaycastTarget = true; });

        var start = HudWidgets.Stretched(main.Transform, "StartPanel");
        var ribbon = HudWidgets.Image(start.Transform, "Title", Content.Rooms.LevelMapArt.Ribbon(760, 170), new Vector2(760f, 170f), new Vector2(0f, -200f), HudWidgets.TopCentre, HudWidgets.TopCentre);
        HudWidgets.Label(ribbon.Transform, "Text", "TILE TAPPER", 80, new Vector2(620f, 120f), new Vector2(0f, 10f), HudWidgets.OnBand);
        HudWidgets.Image(start.Transform, "Picture", TilesArt.Title, new Vector2(720f, 576f), new Vector2(0f, 260f));
        var best = HudWidgets.Label(start.Transform, "HighScore", "", 64, new Vector2(900f, 100f), new Vector2(0f, -110f), Color.White);
        // The label starts empty, and HighScoreUpdate sits on the same object to fill it.
        best.GameObject.AddComponent<HighScoreUpdate>();

        // Added before the buttons because their handlers are its methods. Its panel fields are
        // still unset here and are filled at the end, once the pages exist.
        var controller = main.GameObject.AddComponent<MainPanelController>();
        HudWidgets.PillButton(start.Transform, "ButtonStart", Palette.Green, "PLAY", new Vector2(560f, 170f), new Vector2(0f, -300f), controller.OnButton_Start);
        HudWidgets.PillButton(start.Transform, "ButtonInstructions", Palette.Blue, "HOW TO PLAY", new Vector2(560f, 140f), new Vector2(0f, -490f), controller.OnButton_Instructions);
        HudWidgets.PillButton(start.Transform, "ButtonExit", Palette.Red, "EXIT", new Vector2(560f, 140f), new Vector2(0f, -660f), controller.OnButton_Exit);

        var instructions = HudWidgets.Stretched(main.Transform, "InstructionsPanel");
        var card = HudWidgets.Card(instructions.Transform, "Card", new Vector2(900f, 1200f), Vector2.Zero, Palette.Pink, "HOW TO PLAY");
        HudWidgets.Label(card.Transform, "Text", HowToText, 46, new Vector2(780f, 800f), new Vector2(0f, 30f));
        HudWidgets.PillButton(card.Transform, "ButtonBack", Palette.Green, "GOT IT", new Vector2(400f, 130f), new Vector2(0f, -480f), controller.OnButton_BackFromInstructions);

        var exit = HudWidgets.Stretched(main.Transform, "ExitPanel");
        HudWidgets.Veil(exit.Transform);
        var exitCard = HudWidgets.Card(exit.Transform, "Card", new Vector2(820f, 560f), Vector2.Zero, Palette.Red, "LEAVE?");
        // Calls the same method as the start page's exit button, so a change to OnButton_Exit
        // affects both the first press and the confirmation.
        HudWidgets.PillButton(exitCard.Transform, "ButtonYes", Palette.Red, "YES", new Vector2(300f, 120f), new Vector2(-170f, -160f), controller.OnButton_Exit);
        HudWidgets.PillButton(exitCard.Transform, "ButtonNo", Palette.Green, "NO", new Vector2(300f, 120f), new Vector2(170f, -160f), controller.OnButton_ExitNo);
        // The question starts closed. It is created last, so when opened it lies over the other
        // two pages.
        exit.GameObject.SetActive(false);

        controller.mainPanel = main.GameObject;
        controller.startPanel = start.GameObject;
        controller.instructionsPanel = instructions.GameObject;
        controller.exitPanel = exit.GameObject;
        // The controller gets the whole bar object, not the Slider component, so it can act on the
        // bar together with its timer.
        controller.slider = bar;
        return controller;
    }

    /// <summary>
    /// Builds the end screen and returns it inactive, ready for the timer or the board builder to
    /// show.
    /// </summary>
    private static GameObject BuildGameOver(Transform root)
    {
        var panel = HudWidgets.Stretched(root, "GameOver");
        HudWidgets.Veil(panel.Transform, alpha: 0.45f);
        var shadow = HudWidgets.Label(panel.Transform, "TextShadow", "GAME OVER", 90, new Vector2(1000f, 300f), new Vector2(6f, -6f), Shadow);
        // Same size and text as the shadow but added after it, so it is drawn on top. Both labels
        // carry a GameOver component, and a change to the wording has to be made in both.
        var text = HudWidgets.Label(panel.Transform, "Text", "GAME OVER", 90, new Vector2(1000f, 300f), Vector2.Zero, HudWidgets.Of(Palette.Yellow));
        text.GameObject.AddComponent<GameOver>();
        shadow.GameObject.AddComponent<GameOver>();
        // Receives the front label as gt1 and the shadow as gt2, which lets it treat the pair
        // together.
        panel.GameObject.AddComponent<GameOverRetr>(g => { g.gt1 = text; g.gt2 = shadow; });
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }
}
