/*
 * Assembles the bug shooter from code: world objects first, then sound, then the canvas with its
 * panels. Build makes the effects and the shot before the bugs that refer to them, and the panels
 * before the components that hold them. The game loop, turret controller and health bar are added
 * disabled and the play HUD is hidden, so the scene opens on a card or the start panel with no
 * round running. ButtonHandler is the hub: most buttons call its methods, and it holds the panels
 * it needs. Score, HealthBar and GameHandler share the camera object.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Arcade;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Sound;
using Oralie.Game.Minigames.Shooter;
using Oralie.Game.Minigames.Sprites;
using Oralie.Game.Scenes.Hud;

namespace Oralie.Game.Scenes;

/// <summary>
/// The bug shooter: the camera with the game loop, score and hearts; the pet's turret; the bug,
/// bullet, shot and pack prototypes; the effects player and the music; the how-to card, start,
/// pause and game-over panels.
/// </summary>
public static class MiniGame1Scene
{
    /// <summary>
    /// Half the height of the orthographic view, so the camera shows 1280 world units from top to
    /// bottom. The speeds, collider radii and particle sizes below are chosen against that scale
    /// and need changing along with it.
    /// </summary>
    public const float ViewHalfHeight = 640f;
    public const string HowToText = "Bugs are crawling in from every side!\n\nTap anywhere to turn Oralie's turret and fire.\nEach bug squashed is a point.\n\nShoot the health packs for a heart.\nSpider venom hurts twice as much!";

    /// <summary>The scene's pace: bugs and their shots a little slower than the components' defaults, so a run lasts.</summary>
    public const float BugSpeed = 160f;
    /// <summary>
    /// Half as fast again as BugSpeed (240 against 160), so a shot pulls ahead of the bug that
    /// fired it.
    /// </summary>
    public const float ShotSpeed = 240f;

    public static readonly Color Shadow = new(0.16f, 0.08f, 0.19f, 0.8f);

    /// <summary>
    /// Needs a running runtime and throws without one. The order of the steps matters, because
    /// later objects capture references to earlier ones.
    /// </summary>
    public static void Build(Scene scene)
    {
        _ = scene;
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running.");
        GameBoot.EnsureKeptManagers(runtime);
        // Registered before the objects below are made, so character pictures can already be
        // looked up by resource name when a component asks for one.
        ResourceRegistry.Of(runtime).RegisterFactory(ShooterArt.CharacterPrefix, ShooterArt.CharacterResource);

        // The tag marks this as the main camera, and z = -10 sets it back from the sprites, which
        // lie at z = 0.
        var cameraObject = new GameObject(RoomBuilder.MainCameraName) { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>(c => { c.OrthographicSize = ViewHalfHeight; c.BackgroundColor = HudWidgets.Of(Palette.Green); });
        new GameObject("SpriteWorld").AddComponent<SpriteWorld>();

        // Sorting orders fix the layers whatever the creation order: floor -10, health pack 4,
        // bugs 6, enemy shots 8, bullets 9, turret 10. A new sprite needs a number that fits
        // between these.
        var floor = new GameObject("Floor");
        floor.AddComponent<SpriteRenderer>(r => { r.Sprite = ShooterArt.Floor; r.SortingOrder = -10; });
        floor.AddComponent<SpriteViewFit>();

        var player = new GameObject("Player") { Tag = CharacterController.PlayerTag };
        player.AddComponent<SpriteRenderer>(r => { r.Sprite = ShooterArt.Turret(1); r.SortingOrder = 10; });
        // Disabled until a round begins, so taps on the menus do not turn or fire the turret.
        player.AddComponent<CharacterController>(c => c.Enabled = false);

        // Both bursts exist before the prototypes because the bug and health pack recipes hand
        // them to their components.
        var splat = Burst("KillSplat", HudWidgets.Of(Palette.Lighter(Palette.Green, 0.3f)), HudWidgets.Of(Palette.Yellow), 120f, 260f, 14f, 26f);
        var sparkle = Burst("PackSparkle", HudWidgets.Of(Palette.Pink), Color.White, 150f, 320f, 10f, 20f);

        // The sprite set here is the ordinary shot; the component also gets the spider's picture,
        // so one prototype serves every kind of bug.
        var shot = Prototype("EnemyShot", ShooterTags.EnemyShot, go =>
        {
            go.AddComponent<SpriteRenderer>(r => { r.Sprite = ShooterArt.Shot(false); r.SortingOrder = 8; });
            go.AddComponent<EnemyWeapon>(w => { w.speed = ShotSpeed; w.shotSprite = ShooterArt.Shot(false); w.spiderShotSprite = ShooterArt.Shot(true); });
            go.AddComponent<SpriteCollider>(c => c.radius = 10f);
        });
        var bullet = Prototype("bullet", GameHandler.BulletTag, go =>
        {
            go.AddComponent<SpriteRenderer>(r => { r.Sprite = ShooterArt.Bullet; r.SortingOrder = 9; });
            go.AddComponent<Bullet>();
            go.AddComponent<SpriteCollider>(c => c.radius = 12f);
        });
        var pack = Prototype("healthpack", ShooterTags.HealthPack, go =>
        {
            go.AddComponent<SpriteRenderer>(r => { r.Sprite = ShooterArt.HealthPack; r.SortingOrder = 4; });
            go.AddComponent<HealthPack>(h => h.pickUp = sparkle);
            go.AddComponent<SpriteCollider>(c => c.radius = 34f);
        });
        // Builds the prototype for one kind of bug. It captures shot and splat, so both must be
        // assigned before the first call. The object takes the kind's name, which keeps the three
        // prototypes apart, while all share the enemy tag.
        SpritePrototype Bug(BugKind kind) => Prototype(kind.ToString(), GameHandler.EnemyTag, go =>
        {
            go.AddComponent<SpriteRenderer>(r => { r.Sprite = ShooterArt.Walk(kind)[0]; r.SortingOrder = 6; });
            go.AddComponent<SpriteFrames>(f =>
            {
                f.Add("anim", ShooterArt.Walk(kind), 10f);
                f.Add("stopAnim", ShooterArt.Stop(kind), 6f);
                // The frame rate is the frame count divided by the duration, so the animation
                // fills exactly DieSeconds. For example, 8 frames over half a second would play at
                // 16 frames a second. Changing either constant keeps the two in step.
                f.Add("die", ShooterArt.Die(kind), ShooterArt.DieFrames / Enemy.DieSeconds);
            });
            go.AddComponent<Enemy>(e => { e.kind = kind; e.weapon = shot; e.splat = splat; e.speed = BugSpeed; });
            // The spider's collider is slightly larger than the others', 44 against 40.
            go.AddComponent<SpriteCollider>(c => c.radius = kind == BugKind.Spider ? 44f : 40f);
        });

        // The loop is added disabled, after its bug prototypes, bullet and turret exist, so it has
        // all its references before it can first run.
        var loop = cameraObject.AddComponent<GameHandler>(g =>
        {
            g.Cockroach = Bug(BugKind.Cockroach);
            g.Beetle = Bug(BugKind.Beetle);
            g.Spider = Bug(BugKind.Spider);
            g.bullet = bullet;
            g.Character = player;
            g.Enabled = false;
        });
        _ = loop;

        new GameObject(SoundManagerScene.ObjectName).AddComponent<AudioSource>();
        // AddComponent returned the audio source and not its object, so the object is fetched
        // again by name. The source is already on it when SoundManagerScene is added.
        var effects = runtime.FindObjectIncludingInactive(SoundManagerScene.ObjectName)!.AddComponent<SoundManagerScene>();
        new GameObject(ButtonHandler.MusicObjectName).AddComponent<AudioSource>(a =>
        {
            a.Clip = ArcadeSounds.Get(ArcadeSounds.ShooterMusic);
            a.Loop = true;
            a.Volume = 0.5f;
            a.TimeMode = AudioTimeMode.Unscaled; // music goes on while the game is paused
        });

        var canvas = UiFactory.Canvas("Canvas");
        var root = canvas.Transform;
        // The four switch sprites are set before the panels are built, because the panel builders
        // read spriteMusicOn and spriteSoundOn for their buttons and would pass null otherwise.
        var handler = new GameObject("ButtonHandler").AddComponent<ButtonHandler>();
        handler.spriteMusicOn = HudArt.RoundIconButton(Palette.Purple, HudIcon.MusicOn, 150);
        handler.spriteMusicOff = HudArt.RoundIconButton(Palette.Grey, HudIcon.MusicOff, 150);
        effects.spriteSoundOn = HudArt.RoundIconButton(Palette.Blue, HudIcon.SoundOn, 150);
        effects.spriteSoundOff = HudArt.RoundIconButton(Palette.Grey, HudIcon.SoundOff, 150);

        // Play HUD: the score, the pause button and the hearts.
        var scoreShadow = HudWidgets.Label(root, "ScoreShadow", "0000", 96, new Vector2(400f, 130f), new Vector2(226f, -66f), Shadow, anchor: HudWidgets.TopCentre);
        var scoreLabel = HudWidgets.Label(root, "ScoreText", "0000", 96, new Vector2(400f, 130f), new Vector2(220f, -60f), Color.White, anchor: HudWidgets.TopCentre);
        // The shadow is tied to the score label through norm, so code that changes the score needs
        // to write to scoreLabel only.
        scoreShadow.GameObject.AddComponent<Minigames.Tiles.OmbraGUI>(o => o.norm = scoreLabel);
        // As a child of the label, the shadow is shown and hidden with it; the SetActive call at
        // the end of Build relies on this.
        scoreShadow.Transform.SetParent(scoreLabel.Transform);
        var pauseButton = HudWidgets.Button(root, "PauseBtn", HudArt.RoundButton(Palette.Orange, 150), new Vector2(150f, 150f), new Vector2(110f, -110f), handler.OnPauseClick, HudWidgets.TopLeft);
        HudWidgets.Image(pauseButton.Transform, "Icon", ShooterArt.PauseIcon, new Vector2(90f, 90f), Vector2.Zero);
        pauseButton.GameObject.SetActive(false);

        // Integer division: a short side of 1080 gives hearts of 90. The column then starts at x =
        // 972 and ends at 1062, just inside the right edge, with tops at 10, 100, 190, 280 and 370
        // below the top of the canvas.
        int size = ScreenState.ShortSide / 12;
        var hearts = new Image[5];
        for (int i = 0; i < hearts.Length; i++)
        {
            hearts[i] = HudWidgets.Image(root, "Heart" + (i + 1), ShooterArt.HeartFull, new Vector2(size, size),
                new Vector2(0.9f * ScreenState.ShortSide, -(10f + i * size)), HudWidgets.TopLeft, HudWidgets.TopLeft);
            // Hidden one by one, since the hearts sit directly on the canvas and have no common
            // parent to switch off.
            hearts[i].GameObject.SetActive(false);
        }

        // Added after the HUD and before the panels, so it dims the first and lies under the
        // second. As a raycast target it also stops touches from reaching what is beneath.
        var background = HudWidgets.Stretched(root, "Background");
        background.GameObject.AddComponent<Image>(i => { i.Sprite = HudArt.White; i.Color = new Color(0.2f, 0.12f, 0.3f, 0.78f); i.RaycastTarget = true; });

        // Each out value is the Image of a switch button. They go to the handler and the effects
        // player below, so the same setting can show its icon on both the start and the pause
        // panel.
        var start = BuildStartPanel(root, handler, effects, out var musicMain, out var soundMain);
        var pause = BuildPausePanel(root, handler, effects, out var musicPause, out var soundPause);
        var gameOver = BuildGameOverPanel(root, handler, out var finalScore);
        // Comes after the start panel because it needs that object to open it, and is drawn over
        // it.
        var first = BuildFirstPanel(root, start);

        handler.StartPanel = start;
        handler.PauseBtn = pauseButton.GameObject;
        handler.Background = background.GameObject;
        handler.PausePanel = pause;
        handler.GameOverPanel = gameOver;
        handler.musicButtonMainPanel = musicMain;
        handler.musicButtonPausePanel = musicPause;
        effects.soundButtonMainPanel = soundMain;
        effects.soundButtonPausePanel = soundPause;
        handler.FirstPanel = first;

        // One score feeds two labels: the one in the play HUD and the one on the game-over card.
        cameraObject.AddComponent<Score>(s =>
        {
            s.healthpack = pack;
            s.ScoreObject = scoreLabel;
            s.ScoreObject2 = finalScore;
        });
        // The icons keep the order in which they were made, top heart first. The component is
        // disabled like the loop, so it does nothing before a round.
        cameraObject.AddComponent<HealthBar>(h =>
        {
            h.full = ShooterArt.HeartFull;
            h.half = ShooterArt.HeartHalf;
            h.GameOverScreen = gameOver;
            h.PauseBtn = pauseButton.GameObject;
            h.icons = hearts;
            h.Enabled = false;
        });
        // Done last, once everything that refers to the label has been wired. It takes the shadow
        // along.
        scoreLabel.GameObject.SetActive(false);
    }

    /// <summary>
    /// Wraps a recipe in a Template and stores it on a named object in the scene. That object
    /// carries only the SpritePrototype, so it shows no sprite and has no collider itself. The tag
    /// is set before the recipe runs, so components can read it as they are added.
    /// </summary>
    private static SpritePrototype Prototype(string name, string tag, Action<GameObject> build)
    {
        var template = new Template(name, go =>
        {
            go.Tag = tag;
            build(go);
        });
        return new GameObject(name).AddComponent<SpritePrototype>(p => p.template = template);
    }

    /// <summary>
    /// Makes a particle system that emits nothing by itself: no play on awake, no loop and a rate
    /// of zero. Whoever holds it must trigger the burst.
    /// </summary>
    private static ParticleSystem Burst(string name, Color from, Color to, float minSpeed, float maxSpeed, float minSize, float maxSize)
        => new GameObject(name).AddComponent<ParticleSystem>(p =>
        {
            p.PlayOnAwake = false;
            p.Looping = false;
            p.RateOverTime = 0f;
            // World space leaves particles where they were emitted, so moving the system to the
            // next hit does not drag the last burst along.
            p.SimulationSpace = ParticleSimulationSpace.World;
            p.Shape = ParticleShape.Circle;
            p.ShapeRadius = 20f;
            p.StartLifetime = MinMaxFloat.Between(0.3f, 0.6f);
            p.StartSpeed = MinMaxFloat.Between(minSpeed, maxSpeed);
            p.StartSize = MinMaxFloat.Between(minSize, maxSize);
            p.StartColor = MinMaxColor.Between(from, to);
            p.ColorOverLifetime = ParticleGradient.FadeOut(Color.White);
            // Particles shrink to 30% of their starting size while they fade, so a splat particle
            // of 20 ends at 6.
            p.SizeOverLifetime = ParticleCurve.Linear(1f, 0.3f);
            p.MaxParticles = 300;
        });

    /// <summary>
    /// Builds the title page and returns it inactive; the how-to card, or BuildFirstPanel on a
    /// replay, opens it.
    /// </summary>
    private static GameObject BuildStartPanel(Transform root, ButtonHandler handler, SoundManagerScene effects, out Image music, out Image sound)
    {
        var panel = HudWidgets.Stretched(root, "StartPanel");
        var ribbon = HudWidgets.Image(panel.Transform, "Title", Content.Rooms.LevelMapArt.Ribbon(780, 170), new Vector2(780f, 170f), new Vector2(0f, -200f), HudWidgets.TopCentre, HudWidgets.TopCentre);
        HudWidgets.Label(ribbon.Transform, "Text", "BUG BLASTER", 80, new Vector2(640f, 120f), new Vector2(0f, 10f), HudWidgets.OnBand);
        HudWidgets.Image(panel.Transform, "Picture", ShooterArt.Title, new Vector2(768f, 624f), new Vector2(0f, 230f));
        HudWidgets.PillButton(panel.Transform, "ButtonPlay", Palette.Green, "PLAY", new Vector2(560f, 170f), new Vector2(0f, -230f), handler.GameStart);
        // The Image is handed back so that its sprite can be swapped when the music is switched.
        music = HudWidgets.Button(panel.Transform, "ButtonMusic", handler.spriteMusicOn!, new Vector2(150f, 150f), new Vector2(-110f, -430f), handler.OnMusicButton).GetComponent<Image>()!;
        sound = HudWidgets.Button(panel.Transform, "ButtonSound", effects.spriteSoundOn!, new Vector2(150f, 150f), new Vector2(110f, -430f), effects.MuteSound).GetComponent<Image>()!;
        HudWidgets.PillButton(panel.Transform, "ButtonExit", Palette.Red, "EXIT", new Vector2(440f, 130f), new Vector2(0f, -630f), handler.OnExitButton);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>
    /// Same two switches as the start panel, bound to the same handlers, so either panel changes
    /// the same setting.
    /// </summary>
    private static GameObject BuildPausePanel(Transform root, ButtonHandler handler, SoundManagerScene effects, out Image music, out Image sound)
    {
        var panel = HudWidgets.Stretched(root, "PausePanel");
        HudWidgets.Veil(panel.Transform);
        var card = HudWidgets.Card(panel.Transform, "Card", new Vector2(820f, 900f), Vector2.Zero, Palette.Orange, "PAUSED");
        HudWidgets.PillButton(card.Transform, "ButtonResume", Palette.Green, "RESUME", new Vector2(520f, 150f), new Vector2(0f, 170f), handler.OnPlayAgainClick);
        music = HudWidgets.Button(card.Transform, "ButtonMusic", handler.spriteMusicOn!, new Vector2(150f, 150f), new Vector2(-110f, -30f), handler.OnMusicButton).GetComponent<Image>()!;
        sound = HudWidgets.Button(card.Transform, "ButtonSound", effects.spriteSoundOn!, new Vector2(150f, 150f), new Vector2(110f, -30f), effects.MuteSound).GetComponent<Image>()!;
        HudWidgets.PillButton(card.Transform, "ButtonExit", Palette.Red, "EXIT", new Vector2(440f, 130f), new Vector2(0f, -250f), handler.OnExitButton);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>
    /// Returns the card inactive, and passes out its score label so that Score can write the result
    /// into it.
    /// </summary>
    private static GameObject BuildGameOverPanel(Transform root, ButtonHandler handler, out Text finalScore)
    {
        var panel = HudWidgets.Stretched(root, "GameOverPanel");
        HudWidgets.Veil(panel.Transform);
        var card = HudWidgets.Card(panel.Transform, "Card", new Vector2(860f, 1100f), Vector2.Zero, Palette.Red, "GAME OVER");
        HudWidgets.Label(card.Transform, "ScoreTitle", "SCORE", 50, new Vector2(600f, 70f), new Vector2(0f, 330f));
        finalScore = HudWidgets.Label(card.Transform, "Score", "0000", 120, new Vector2(600f, 150f), new Vector2(0f, 230f), HudWidgets.Of(Palette.PinkDeep));
        var best = HudWidgets.Label(card.Transform, "Best", "", 54, new Vector2(600f, 320f), new Vector2(0f, -20f));
        // A lambda may not capture an out parameter, so the label is copied to a local first.
        var shown = finalScore;
        best.GameObject.AddComponent<TopThreeLabel>(t => { t.label = best; t.score = shown; });
        // AdsTime runs before the panel is left, here and on the exit button; a new way out of
        // this card should keep that order.
        HudWidgets.PillButton(card.Transform, "ButtonPlayAgain", Palette.Green, "PLAY AGAIN", new Vector2(560f, 150f), new Vector2(0f, -270f), () =>
        {
            handler.AdsTime();
            handler.MainMenuOnGameOver();
        });
        HudWidgets.PillButton(card.Transform, "ButtonExit", Palette.Red, "EXIT", new Vector2(440f, 130f), new Vector2(0f, -430f), () =>
        {
            handler.AdsTime();
            handler.OnExitButton();
        });
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>
    /// Chooses which panel is open when the scene starts. On the first visit of a run this card
    /// stays active and start stays inactive; later visits reverse the two.
    /// </summary>
    private static GameObject BuildFirstPanel(Transform root, GameObject start)
    {
        var panel = HudWidgets.Stretched(root, "FirstPanel");
        var card = HudWidgets.Card(panel.Transform, "Card", new Vector2(900f, 1200f), Vector2.Zero, Palette.Green, "HOW TO PLAY");
        HudWidgets.Image(card.Transform, "Picture", ShooterArt.Title, new Vector2(480f, 390f), new Vector2(0f, 290f));
        HudWidgets.Label(card.Transform, "Text", HowToText, 38, new Vector2(800f, 540f), new Vector2(0f, -150f));
        // Created before the continue button, whose click handler is a method of this controller.
        var controller = panel.GameObject.AddComponent<FirstPanelController>(f => f.start = start);
        // The card shows once a run; a replay goes straight to the start panel.
        if (FirstPanelController.SeenThisRun)
        {
            panel.GameObject.SetActive(false);
            start.SetActive(true);
        }
        HudWidgets.PillButton(card.Transform, "ButtonContinue", Palette.Green, "CONTINUE", new Vector2(480f, 140f), new Vector2(0f, -480f), controller.ContinueButton);
        return panel.GameObject;
    }
}
