/*
 * Builds the math runner's six landscape scenes in code, object by object. RegisterAll ties each
 * builder to a scene name; a builder then calls Begin for the runtime check, orientation and
 * music, sets up the camera and scenery, and lays a 1920 by 1080 canvas over them. World objects
 * are placed in camera units and canvas parts in reference pixels, with SlidePixelsPerUnit
 * converting between the two. Order matters inside a builder: a controller component has to exist
 * before buttons can be bound to its methods, and the tap sound object before a button is wrapped
 * by Tapped. The only state kept between scenes here is the cached animator controller.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Arcade;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Sound;
using Oralie.Game.Minigames.MathRunner;
using Oralie.Game.Minigames.Sprites;
using Oralie.Game.Scenes.Hud;
using SkiaSharp;

namespace Oralie.Game.Scenes;

/// <summary>
/// The math runner's six landscape scenes: the menu with the walking monster, the short loading
/// card, the run (the runner, the crate and the hanging sign, scrolling ground and hills, gears,
/// the chalkboard with the question and the controls), the how-to card, the game over with the
/// name entry, and the top ten.
/// </summary>
public static class MiniGame3Scene
{
    /// <summary>
    /// Canvas size the layout numbers below are written for. At this 16:9 shape the camera's 10
    /// units of height give about 17.8 units of width, so the world is visible from roughly x =
    /// -8.9 to 8.9.
    /// </summary>
    public static readonly Vector2 Reference = new(1920f, 1080f);
    /// <summary>
    /// Orthographic size of the camera: the view runs from y = -5 to 5. SlidePixelsPerUnit is
    /// derived from it, so changing it also changes how far the panels slide.
    /// </summary>
    public const float ViewHalfHeight = 5f;
    /// <summary>
    /// World height of the surface the runner stands on. The ground body, runner, obstacles, hills
    /// and ground strip are all placed relative to it, so moving it moves them together.
    /// </summary>
    public const float GroundTop = -3.2f;
    /// <summary>
    /// Left of centre, which leaves about 12.7 units between the runner and the visible right edge
    /// for obstacles to come in.
    /// </summary>
    public const float RunnerX = -3.8f;

    /// <summary>
    /// Plain text for the how-to card. Nothing binds the keys from here, so a change to the
    /// controls has to be copied into it by hand.
    /// </summary>
    public const string HowToText =
        "Run, jump and do sums!\n\n" +
        "Jump over crates and slide under the hanging signs.\n" +
        "Pick the right answer before the clock runs out.\n" +
        "A wrong answer, the clock or a bump ends the run.\n\n" +
        "Keys: Up, W or Space jump - Down or S slide - 1 or Left, 2 or Right answer\n" +
        "Game over: Return to type your name, Space to run again, Escape for the menu";

    /// <summary>
    /// Only records the builders; no object is made until a builder runs. The same preparation
    /// delegate goes with all six names, so it must suit whichever of the scenes is entered first.
    /// </summary>
    public static void RegisterAll(SceneManager scenes, Func<IReadOnlyList<Action>> preparation)
    {
        scenes.Register(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE, BuildMenu, preparation);
        scenes.Register(MiniGame3Scenes.MINI_GAME_3_LOADING_SCENE, BuildLoading, preparation);
        scenes.Register(MiniGame3Scenes.MINI_GAME_3_GAME_SCENE, BuildGame, preparation);
        scenes.Register(MiniGame3Scenes.MINI_GAME_3_HOWTO_SCENE, BuildHowTo, preparation);
        scenes.Register(MiniGame3Scenes.MINI_GAME_3_GAMEOVER_SCENE, BuildGameOver, preparation);
        scenes.Register(MiniGame3Scenes.MINI_GAME_3_LEADERBOARD_SCENE, BuildLeaderboard, preparation);
    }

    /// <summary>Landscape first, so the canvases are made in their shape; the kept managers and the runner's music.</summary>
    private static void Begin()
    {
        // The kept managers are created against the running runtime, so a builder called without
        // one stops here before it has made any object.
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running.");
        GameBoot.EnsureKeptManagers(runtime);
        MathRunnerKeys.Landscape();
        // Each builder comes through here, so the player is made only when no living one exists;
        // otherwise a change of scene could start a second copy of the track over the first.
        if (!BackgroundMusic.instance.Alive())
        {
            var music = new GameObject("MathRunnerMusic");
            music.AddComponent<AudioSource>(a =>
            {
                a.Clip = ArcadeSounds.Get(ArcadeSounds.RunnerMusic);
                a.Loop = true;
                a.Volume = 0.35f;
                // Unscaled time keeps the music independent of the game's time scale.
                a.TimeMode = AudioTimeMode.Unscaled;
            });
            music.AddComponent<BackgroundMusic>();
        }
    }

    /// <summary>
    /// Gives each scene's canvas the same reference resolution, so offsets and sizes in the
    /// builders can be read as pixels of a 1920 by 1080 screen.
    /// </summary>
    private static Transform Canvas(string name = "Canvas", int sortOrder = 0)
    {
        var canvas = UiFactory.Canvas(name, sortOrder);
        canvas.ReferenceResolution = Reference;
        return canvas.Transform;
    }

    /// <summary>
    /// The camera stands at z = -10 looking at sprites placed at z = 0. It carries the main camera
    /// tag as well as the shared object name, so it can be found by either.
    /// </summary>
    private static void Camera2D(SKColor background)
    {
        var cameraObject = new GameObject(RoomBuilder.MainCameraName) { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>(c => { c.OrthographicSize = ViewHalfHeight; c.BackgroundColor = HudWidgets.Of(background); });
    }

    /// <summary>The sky, clouds, hills and ground; the far layers scroll slower.</summary>
    private static void Scenery(float cloudSpeed, float hillSpeed, float groundSpeed)
    {
        var sky = new GameObject("Sky");
        sky.AddComponent<SpriteRenderer>(r => { r.Sprite = MathRunnerArt.Sky; r.SortingOrder = -40; });
        // One sprite widened forty times covers the width, so the sky needs no tiles and gets no
        // Scroller; the three speeds do not affect it.
        sky.Transform.LocalScale = new Vector3(40f, 1f, 1f);
        // Sorting orders climb from -40 for the sky through -35 and -30 to -10 for the ground. All
        // stay below the obstacles at 8 and the runner at 10, so new scenery should keep to
        // negative orders.
        Strip("Clouds", MathRunnerArt.Clouds, new Vector2(-9f, 1.2f), cloudSpeed, -35);
        // The hills start 0.4 below the ground's surface so their foot is hidden by the ground
        // strip, which is drawn later and sits 0.1 above that surface.
        Strip("Hills", MathRunnerArt.Hills, new Vector2(-9f, GroundTop - 0.4f), hillSpeed, -30);
        Strip("Ground", MathRunnerArt.Ground, new Vector2(-9f, GroundTop + 0.1f), groundSpeed, -10);
    }

    /// <summary>
    /// Makes a row of identical tiles under one parent and hands the speed and tile width to a
    /// Scroller. The tiles get no position of their own here, so they all begin at the parent's
    /// origin.
    /// </summary>
    private static GameObject Strip(string name, Sprite sprite, Vector2 at, float speed, int order)
    {
        var strip = new GameObject(name);
        strip.Transform.Position = new Vector3(at, 0f);
        float width = sprite.WorldSize.X;
        // Enough tiles for 20 units, a little more than the view's 17.8, plus one spare to cover
        // the gap as the row shifts. A sprite 6 units wide gives ceil(3.33) + 1 = 5 tiles, or 30
        // units, which still leaves 24 after a shift of one tile. The sprite must have a width
        // above zero.
        int copies = (int)MathF.Ceiling(20f / width) + 1;
        for (int i = 0; i < copies; i++)
        {
            var tile = new GameObject(name + i, strip.Transform);
            tile.AddComponent<SpriteRenderer>(r => { r.Sprite = sprite; r.SortingOrder = order; });
        }
        strip.AddComponent<Scroller>(s => { s.speed = speed; s.tileWidth = width; });
        return strip;
    }

    /// <summary>
    /// Two large gears sit in the upper corners and a smaller one beside the right one. Order 20
    /// puts them in front of the runner and obstacles; without a parent they are root objects.
    /// </summary>
    private static void Gears(Transform? parent = null)
    {
        foreach (var (name, x, y, size) in new[] { ("gearL", -8.1f, 4.2f, 1.6f), ("gearR", 8.1f, 4.2f, 1.6f), ("gearS", 7.0f, 3.4f, 1.0f) })
        {
            var gear = new GameObject(name, parent);
            gear.Transform.Position = new Vector3(x, y, 0f);
            gear.Transform.LocalScale = new Vector3(size, size, 1f);
            gear.AddComponent<SpriteRenderer>(r => { r.Sprite = MathRunnerArt.Gear; r.SortingOrder = 20; });
            gear.AddComponent<GearRotate>();
        }
    }

    /// <summary>
    /// Adds the tap sound next to the click handler the button was made with, and returns the
    /// button so that the call can be nested inside SlideIn. The soundOwner must be the object made
    /// by TapSound, as its ButtonTapSound component is taken without a null check.
    /// </summary>
    private static Button Tapped(Button button, GameObject soundOwner)
    {
        var tap = soundOwner.GetComponent<ButtonTapSound>()!;
        button.OnClick.Add(tap.PlayButtonTapSound);
        return button;
    }

    /// <summary>
    /// One object per scene serves all the buttons wrapped by Tapped there. The run scene does
    /// without it, since GameScene holds its own button clip.
    /// </summary>
    private static GameObject TapSound()
    {
        var go = new GameObject("ButtonTapSound");
        go.AddComponent<AudioSource>();
        go.AddComponent<ButtonTapSound>(t => t.buttonTapSound = ArcadeSounds.Get(ArcadeSounds.RunnerButton));
        return go;
    }

    /// <summary>
    /// The slide offsets are counted in view units; one is 108 canvas pixels (1080 pixels over the
    /// camera's 10 units of height), so a panel slides in from beyond the edge of the screen.
    /// </summary>
    public const float SlidePixelsPerUnit = 1080f / (2f * ViewHalfHeight);

    /// <summary>
    /// Puts the tween on the part's own object, so children such as a ribbon's text or a card's
    /// buttons travel along. The part comes back with its own type, which lets callers keep using
    /// it as a card or button.
    /// </summary>
    private static T SlideIn<T>(T part, Tweenbuttons kind) where T : Component
    {
        part.GameObject.AddComponent<tweens>(t => { t.buttonTween = kind; t.offsetScale = SlidePixelsPerUnit; });
        return part;
    }

    /// <summary>
    /// Returns the label and not the ribbon under it. A caller that wants to move the whole title
    /// has to step up to the label's parent, as the menu does.
    /// </summary>
    private static Text Title(Transform root, string text, float y)
    {
        var ribbon = HudWidgets.Image(root, "Title", Content.Rooms.LevelMapArt.Ribbon(900, 170), new Vector2(900f, 170f), new Vector2(0f, y), HudWidgets.TopCentre, HudWidgets.TopCentre);
        return HudWidgets.Label(ribbon.Transform, "Text", text, 76, new Vector2(760f, 120f), new Vector2(0f, 10f), HudWidgets.OnBand);
    }

    /// <summary>
    /// Decorations come first, then the canvas. The monster has to exist before MenuScene is given
    /// it, and the handler and tap object before the buttons that call them.
    /// </summary>
    public static void BuildMenu(Scene scene)
    {
        // The parameter is there to fit the builder signature that registration expects; the
        // objects below are created without it.
        _ = scene;
        Begin();
        Camera2D(Palette.Sky);
        // Ground speed 0 keeps the floor still here, so only the clouds and hills drift.
        Scenery(0.01f, 0.02f, 0f);
        Gears();
        var monster = new GameObject("monster");
        monster.Transform.Position = new Vector3(-6f, GroundTop + 1.2f, 0f);
        monster.AddComponent<SpriteRenderer>(r => { r.Sprite = MathRunnerArt.Monster; r.SortingOrder = 5; });
        var deco = new GameObject("MenuScene");
        deco.AddComponent<MenuScene>(m => { m.monster = monster; m.btnClip = ArcadeSounds.Get(ArcadeSounds.RunnerButton); });
        var tap = TapSound();

        var root = Canvas();
        // Title gives back the text, so its parent, the ribbon's Image, is what gets the tween.
        // Tweening the text alone would leave the ribbon standing in place.
        SlideIn(Title(root, "MATH RUNNER", -40f).Transform.Parent!.GameObject.GetComponent<Image>()!, Tweenbuttons.bringToTop);
        var handler = root.GameObject.AddComponent<MiniGame3_ButtonHandler>();
        var best = HudWidgets.Label(root, "BestCaption", "BEST", 48, new Vector2(400f, 70f), new Vector2(0f, -230f), HudWidgets.Ink, anchor: HudWidgets.TopCentre);
        _ = best;
        // The handler receives the label itself, which reads 0 until a score is written into it.
        handler.BestScore = HudWidgets.Label(root, "BestScore", "0", 88, new Vector2(400f, 110f), new Vector2(0f, -310f), HudWidgets.Of(Palette.PinkDeep), anchor: HudWidgets.TopCentre);
        // Reads from the inside out: the button is made with its handler, gains the tap sound,
        // then gets its tween. The two buttons below it are 540 wide and centred at -300 and 300,
        // which leaves 60 pixels between them.
        SlideIn(Tapped(HudWidgets.PillButton(root, "ButtonPlay", Palette.Green, "PLAY", new Vector2(520f, 170f), new Vector2(0f, 40f), handler.OnButtonPlay), tap), Tweenbuttons.bringToDown);
        SlideIn(Tapped(HudWidgets.PillButton(root, "ButtonInfo", Palette.Blue, "HOW TO PLAY", new Vector2(540f, 130f), new Vector2(-300f, -150f), handler.OnButtonInfo), tap), Tweenbuttons.slideToLeftSide);
        SlideIn(Tapped(HudWidgets.PillButton(root, "ButtonLeaderboard", Palette.Purple, "TOP TEN", new Vector2(540f, 130f), new Vector2(300f, -150f), handler.OnButtonLeaderboard), tap), Tweenbuttons.slideToRightSide);
        var sound = HudWidgets.Button(root, "ButtonSound", HudArt.RoundIconButton(Palette.Blue, HudIcon.SoundOn, 150), new Vector2(150f, 150f), new Vector2(-100f, -100f), handler.OnButtonSound, HudWidgets.TopRight);
        Tapped(sound, tap);
        // The handler gets the Image plus both faces, so it can show the sound state by swapping
        // the sprite. The button is drawn with the sound-on face to begin with, whatever the state
        // is.
        handler.soundButton = sound.GameObject.GetComponent<Image>();
        handler.soundSpriteOn = HudArt.RoundIconButton(Palette.Blue, HudIcon.SoundOn, 150);
        handler.soundSpriteOff = HudArt.RoundIconButton(Palette.Grey, HudIcon.SoundOff, 150);
        Tapped(HudWidgets.Button(root, "ButtonExit", HudArt.RoundIconButton(Palette.Red, HudIcon.Exit, 150), new Vector2(150f, 150f), new Vector2(100f, -100f), handler.OnButtonExit, HudWidgets.TopLeft), tap);
    }

    /// <summary>
    /// A card with no buttons, so the player has nothing to press here; the LoadingScene component
    /// is added for the scene's own logic.
    /// </summary>
    public static void BuildLoading(Scene scene)
    {
        _ = scene;
        Begin();
        Camera2D(Palette.Sky);
        Scenery(0.01f, 0.02f, 0f);
        new GameObject("LoadingScene").AddComponent<LoadingScene>();
        var root = Canvas();
        HudWidgets.Veil(root, alpha: 0.35f);
        var board = HudWidgets.Image(root, "Board", MathRunnerArt.Chalkboard, new Vector2(900f, 300f), Vector2.Zero);
        HudWidgets.Label(board.Transform, "Text", "GET READY!", 96, new Vector2(800f, 200f), Vector2.Zero, Color.White);
    }

    /// <summary>
    /// Builds the world first (ground, runner, obstacles), then the chalkboard and counters, and
    /// last the GameScene and Buttons components that tie them together. The order follows the
    /// references: each component is given objects that already exist.
    /// </summary>
    public static void BuildGame(Scene scene)
    {
        _ = scene;
        Begin();
        Camera2D(Palette.Sky);
        // The ground moves fifteen times as fast as the clouds and nearly four times as fast as
        // the hills, which gives the run its depth.
        Scenery(0.01f, 0.04f, 0.15f);
        Gears();
        // Resolved before the ground body is made so that the body can carry the layer from the
        // start. The name comes from PlayerControl, which keeps both sides on the same layer.
        int groundLayer = EnsureLayer(PlayerControl.GroundLayer);

        var ground = new GameObject("GroundBody") { Layer = groundLayer };
        // The box is 4 units high and centred 2 below the surface, so its top edge lies exactly on
        // GroundTop: -5.2 + 2 = -3.2.
        ground.Transform.Position = new Vector3(0f, GroundTop - 2f, 0f);
        ground.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(40f, 4f));

        var runner = new GameObject("Player") { Tag = Obstacle.PlayerTag };
        // The centre starts at y = -2.2 and the collider is 1.9 high, so its lower edge is at
        // -3.15. The runner thus begins 0.05 above the ground instead of inside it.
        runner.Transform.Position = new Vector3(RunnerX, GroundTop + 1f, 0f);
        runner.AddComponent<SpriteRenderer>(r => { r.Sprite = MathRunnerArt.RunFrames[0]; r.SortingOrder = 10; });
        // With rotation frozen the box stays upright when it lands or is bumped, which the ground
        // check below it depends on.
        runner.AddComponent<Rigidbody2D>(b => { b.FreezeRotation = true; b.Mass = 1f; });
        runner.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(0.9f, 1.9f));
        var check = new GameObject(PlayerControl.GroundCheckName, runner.Transform);
        // The collider reaches 0.95 below the centre and this point 1.1, so it lies 0.15 inside
        // the ground while the runner stands and leaves it once the runner has risen by more than
        // that. If the collider's height changes, this offset must change too.
        check.Transform.LocalPosition = new Vector3(0f, -1.1f, 0f);
        var anim = runner.AddComponent<Animator>(a => a.Controller = RunnerMachine);
        // Picks its pictures by the Animator's state, so the names added here have to match the
        // states made in MakeMachine. A new state needs an entry in both places.
        runner.AddComponent<SpriteFrames>(f =>
        {
            f.follow = anim;
            f.Add(PlayerControl.RunState, MathRunnerArt.RunFrames, 8f);
            f.Add(PlayerControl.JumpState, MathRunnerArt.JumpFrames, 1f);
            f.Add(PlayerControl.SlideState, MathRunnerArt.SlideFrames, 1f);
            f.Add(PlayerControl.DeadState, MathRunnerArt.DeadFrames, 1f);
        });
        runner.AddComponent<PlayerControl>(p => { p.groundCheck = check.Transform; p.anim = anim; });

        // Starts at x = 11, past the visible edge at about 8.9. Its box spans y from -3.075 to
        // -2.125, level with the runner's lower half, so it has to be jumped.
        var crate = MakeObstacle(Obstacle.DownName, MathRunnerArt.Crate, new Vector3(11f, GroundTop + 0.6f, 0f), new Vector2(0.95f, 0.95f), Vector2.Zero);
        var sign = MathRunnerArt.HangingSign;
        // the sign's board hangs just below the standing runner's head
        float signBottom = GroundTop + 1.15f;
        // The position is the sprite's centre, hence half the height on top of the lower edge.
        // That edge is at -3.2 + 1.15 = -2.05, while a standing runner's box reaches up to -1.3,
        // so standing overlaps by 0.75 and only a body lower than 1.15 passes beneath.
        var up = MakeObstacle(Obstacle.UpName, sign, new Vector3(11f, signBottom + sign.WorldSize.Y / 2f, 0f),
            new Vector2(1.2f, sign.WorldSize.Y), Vector2.Zero);
        // GameScene is not handed either obstacle here. They are told apart by their names, which
        // come from constants on Obstacle and should not be replaced by literals.
        _ = crate; _ = up;

        // Made empty for now; its components are added further down, once the labels they need
        // exist.
        var controller = new GameObject("GameScene");
        var root = Canvas();
        var board = HudWidgets.Image(root, "Chalkboard", MathRunnerArt.Chalkboard, new Vector2(900f, 300f), new Vector2(0f, -30f), HudWidgets.TopCentre, HudWidgets.TopCentre);
        var chalk = Color.White;
        // The two numbers and the sign start blank because they change with each question, while
        // the "= ?" beside them is fixed. The four boxes together run from -370 to 390, inside the
        // 900 pixel board.
        var num1 = HudWidgets.Label(board.Transform, "num1", "", 110, new Vector2(220f, 160f), new Vector2(-260f, 0f), chalk);
        var symbol = HudWidgets.Label(board.Transform, "symbol", "", 110, new Vector2(120f, 160f), new Vector2(-100f, 0f), HudWidgets.Of(Palette.Yellow));
        var num2 = HudWidgets.Label(board.Transform, "num2", "", 110, new Vector2(220f, 160f), new Vector2(50f, 0f), chalk);
        HudWidgets.Label(board.Transform, "equals", "= ?", 110, new Vector2(240f, 160f), new Vector2(270f, 0f), HudWidgets.Of(Palette.Yellow));

        var timeCard = HudWidgets.Image(root, "TimeCard", HudArt.RoundButton(Palette.Red, 180), new Vector2(180f, 180f), new Vector2(-220f, -90f), HudWidgets.TopRight, HudWidgets.TopRight);
        var time = HudWidgets.Label(timeCard.Transform, "timeNumber", "10", 84, new Vector2(160f, 120f), Vector2.Zero, Color.White);
        // The card above hangs from -90 and is 180 high, so it ends at -270 and the caption begins
        // 10 pixels lower. The score side mirrors these numbers on the left.
        HudWidgets.Label(root, "TimeCaption", "TIME", 40, new Vector2(180f, 50f), new Vector2(-220f, -280f), HudWidgets.Ink, anchor: HudWidgets.TopRight, pivot: HudWidgets.TopRight);
        var scoreCard = HudWidgets.Image(root, "ScoreCard", HudArt.RoundButton(Palette.Green, 180), new Vector2(180f, 180f), new Vector2(220f, -90f), HudWidgets.TopLeft, HudWidgets.TopLeft);
        var score = HudWidgets.Label(scoreCard.Transform, "scoreNumber", "0", 84, new Vector2(160f, 120f), Vector2.Zero, Color.White);
        HudWidgets.Label(root, "ScoreCaption", "SCORE", 40, new Vector2(180f, 50f), new Vector2(220f, -280f), HudWidgets.Ink, anchor: HudWidgets.TopLeft, pivot: HudWidgets.TopLeft);

        // Added after the counters and question labels so they can be set in the callback. The
        // fields ans1 and ans2 are filled in only later, because the answer buttons need the
        // Buttons component first; code that runs while GameScene is being added cannot count on
        // them.
        var game = controller.AddComponent<GameScene>(g =>
        {
            g.btnClip = ArcadeSounds.Get(ArcadeSounds.RunnerButton);
            g.jumpClip = ArcadeSounds.Get(ArcadeSounds.RunnerJump);
            g.slideClip = ArcadeSounds.Get(ArcadeSounds.RunnerSlide);
            g.deadClip = ArcadeSounds.Get(ArcadeSounds.RunnerDead);
            g.correctClip = ArcadeSounds.Get(ArcadeSounds.RunnerCorrect);
            g.wrongClip = ArcadeSounds.Get(ArcadeSounds.RunnerWrong);
            g.scoreNumber = score; g.timeNumber = time; g.num1 = num1; g.symbol = symbol; g.num2 = num2;
        });
        var buttons = controller.AddComponent<Buttons>();
        var upButton = HudWidgets.Button(root, "ButtonUp", MathRunnerArt.ArrowUp, new Vector2(200f, 200f), new Vector2(140f, 360f), buttons.OnButton_UpArrow, HudWidgets.BottomLeft);
        var downButton = HudWidgets.Button(root, "ButtonDown", MathRunnerArt.ArrowDown, new Vector2(200f, 200f), new Vector2(140f, 130f), buttons.OnButton_DownArrow, HudWidgets.BottomLeft);
        // Answer returns the label on the button, which is what GameScene needs to show a choice.
        // The button itself is the label's parent.
        game.ans1 = Answer(root, "ButtonAnswer1", new Vector2(-500f, 150f), buttons.OnButton_Answer1);
        game.ans2 = Answer(root, "ButtonAnswer2", new Vector2(-180f, 150f), buttons.OnButton_Answer2);
        // The arrows are buttons already, but the answers are held as labels, so their parents are
        // taken to reach the buttons. All four controls are handed to WatchTint.
        foreach (var control in new[] { upButton.GameObject, downButton.GameObject, game.ans1.Transform.Parent!.GameObject, game.ans2.Transform.Parent!.GameObject })
            buttons.WatchTint(control);
        HudWidgets.Button(root, "ButtonHome", HudArt.RoundIconButton(Palette.Purple, HudIcon.Exit, 120), new Vector2(120f, 120f), new Vector2(0f, 80f), game.OnButtonHome, HudWidgets.BottomCentre);
    }

    /// <summary>
    /// The anchor (1, 0) is the lower right corner, so x offsets are negative. Centres at -500 and
    /// -180 with a width of 280 leave 40 pixels between the two answers.
    /// </summary>
    private static Text Answer(Transform root, string name, Vector2 at, Action onClick)
    {
        var button = HudWidgets.Button(root, name, MathRunnerArt.AnswerFace, new Vector2(280f, 190f), at, onClick, new Vector2(1f, 0f));
        return HudWidgets.Label(button.Transform, "Text", "", 96, new Vector2(250f, 150f), new Vector2(0f, 6f), HudWidgets.Ink);
    }

    /// <summary>
    /// A kinematic body is not pulled down by gravity, which the hanging sign needs, and a trigger
    /// collider reports the overlap without pushing the runner back. Order 8 draws obstacles behind
    /// the runner.
    /// </summary>
    private static GameObject MakeObstacle(string name, Sprite sprite, Vector3 at, Vector2 size, Vector2 offset)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        go.AddComponent<SpriteRenderer>(r => { r.Sprite = sprite; r.SortingOrder = 8; });
        go.AddComponent<Rigidbody2D>(b => b.BodyType = RigidbodyType2D.Kinematic);
        go.AddComponent<BoxCollider2D>(b => { b.Size = size; b.Offset = offset; b.IsTrigger = true; });
        go.AddComponent<Obstacle>();
        return go;
    }

    /// <summary>The layer of the given name, named on the first free user layer when missing.</summary>
    public static int EnsureLayer(string name)
    {
        // A name that is already known keeps its layer, so calling this again for each new run
        // gives the same index and does not use up another layer.
        int layer = LayerMask.NameToLayer(name);
        if (layer >= 0) return layer;
        // The search begins at 8 to leave the lower layers alone, and takes the first one whose
        // name is empty.
        for (int i = 8; i < LayerMask.LayerCount; i++)
        {
            if (LayerMask.LayerToName(i).Length > 0) continue;
            LayerMask.SetLayerName(i, name);
            return i;
        }
        // With all user layers taken the caller gets layer 0 and the name stays unregistered, so a
        // later lookup by that name will still not find it.
        return 0;
    }

    /// <summary>
    /// Filled on the first read of RunnerMachine and then kept, so later runs share one controller
    /// while each runner gets its own Animator.
    /// </summary>
    private static AnimatorController? s_machine;

    /// <summary>Run loops; Jump and Slide play once and run again; any state falls to Dead.</summary>
    public static AnimatorController RunnerMachine => s_machine ??= MakeMachine();

    /// <summary>
    /// Jump and Slide can be entered only from Run: a jump has no transition to a slide, nor a
    /// slide to a jump. Trigger and state names come from PlayerControl, so the code that fires
    /// them and this graph stay in step.
    /// </summary>
    private static AnimatorController MakeMachine()
    {
        var c = new AnimatorController("Runner");
        c.AddTrigger(PlayerControl.JumpTrigger);
        c.AddTrigger(PlayerControl.SlideTrigger);
        c.AddTrigger(PlayerControl.DeadTrigger);
        var layer = c.AddLayer();
        var run = layer.AddState(PlayerControl.RunState, 0.5f, loop: true);
        var jump = layer.AddState(PlayerControl.JumpState, 1.6f);
        var slide = layer.AddState(PlayerControl.SlideState, PlayerControl.SlideSeconds);
        var dead = layer.AddState(PlayerControl.DeadState, 1f, loop: true);
        run.AddTransition(jump).When(PlayerControl.JumpTrigger);
        run.AddTransition(slide).When(PlayerControl.SlideTrigger);
        // The way back to Run depends on one full pass of the state, not on touching the ground.
        // The length given to Jump therefore has to fit the real time in the air; Slide takes its
        // length from SlideSeconds.
        jump.AddTransition(run).AtExitTime(1f);
        slide.AddTransition(run).AtExitTime(1f);
        // Dead can be reached from any state and has no transition out, so the runner stays down
        // until a new run scene brings a new Animator.
        layer.AddAnyStateTransition(dead).When(PlayerControl.DeadTrigger);
        layer.DefaultState = run;
        return c;
    }

    /// <summary>
    /// The component comes before the canvas because the back button is bound to its method. Text
    /// and button are children of the card, so they slide in with it.
    /// </summary>
    public static void BuildHowTo(Scene scene)
    {
        _ = scene;
        Begin();
        Camera2D(Palette.Sky);
        Scenery(0.01f, 0.02f, 0f);
        var tap = TapSound();
        var howTo = new GameObject("HowToScene").AddComponent<HowToScene>(h => h.btnClip = ArcadeSounds.Get(ArcadeSounds.RunnerButton));
        var root = Canvas();
        var card = SlideIn(HudWidgets.Card(root, "Card", new Vector2(1500f, 900f), Vector2.Zero, Palette.Pink, "HOW TO PLAY"), Tweenbuttons.bringToTop);
        HudWidgets.Label(card.Transform, "Text", HowToText, 46, new Vector2(1360f, 560f), new Vector2(0f, 20f));
        Tapped(HudWidgets.PillButton(card.Transform, "ButtonBack", Palette.Green, "GOT IT", new Vector2(400f, 130f), new Vector2(0f, -340f), howTo.OnButtonBack), tap);
    }

    /// <summary>
    /// The end card, its labels, the GameOverScene component and the buttons are made in that
    /// order, since the component takes the labels and the buttons take its methods.
    /// </summary>
    public static void BuildGameOver(Scene scene)
    {
        _ = scene;
        Begin();
        Camera2D(Palette.Sky);
        Scenery(0.01f, 0.02f, 0f);
        var tap = TapSound();
        var root = Canvas();
        HudWidgets.Veil(root, alpha: 0.3f);
        // the end card is laid out below the screen and scrolls up to the middle
        var card = SlideIn(HudWidgets.Card(root, "Card", new Vector2(1300f, 940f), new Vector2(0f, -1080f), Palette.Red, ""), Tweenbuttons.inGameEndScroller);
        // The card is made with an empty heading, and this label sits on its band instead, so that
        // GameOverScene can choose the words.
        var over = HudWidgets.Label(card.Transform, "overText", "", 72, new Vector2(1100f, 110f), new Vector2(0f, -30f), HudWidgets.OnBand, anchor: HudWidgets.TopCentre, pivot: HudWidgets.TopCentre);
        HudWidgets.Label(card.Transform, "ScoreCaption", "SCORE", 48, new Vector2(400f, 70f), new Vector2(-250f, 230f));
        var scoreNumber = HudWidgets.Label(card.Transform, "scoreNumber", "0", 110, new Vector2(400f, 140f), new Vector2(-250f, 130f), HudWidgets.Of(Palette.Green));
        HudWidgets.Label(card.Transform, "BestCaption", "BEST", 48, new Vector2(400f, 70f), new Vector2(250f, 230f));
        var bestNumber = HudWidgets.Label(card.Transform, "bestNumber", "0", 110, new Vector2(400f, 140f), new Vector2(250f, 130f), HudWidgets.Of(Palette.PinkDeep));
        var nameBox = HudWidgets.Image(card.Transform, "NameBox", HudArt.PillButton(Palette.Cream, 900, 130), new Vector2(900f, 130f), new Vector2(0f, -40f));
        // Shows the initial name until the player types another. The label is 840 wide in a 900
        // pixel box, which keeps long names off its rounded ends.
        var userName = HudWidgets.Label(nameBox.Transform, "userName", GameOverScene.InitialName, 60, new Vector2(840f, 110f), Vector2.Zero, HudWidgets.Ink);
        // Placed on the card's own object, beside the tween, so the logic and the sliding panel
        // share one lifetime.
        var over3 = card.GameObject.AddComponent<GameOverScene>(g =>
        {
            g.scoreNumber = scoreNumber; g.bestNumber = bestNumber; g.overText = over; g.userName = userName;
            g.btnClip = ArcadeSounds.Get(ArcadeSounds.RunnerButton);
        });
        Tapped(HudWidgets.PillButton(card.Transform, "ButtonShowKeyboard", Palette.Blue, "TYPE YOUR NAME", new Vector2(640f, 120f), new Vector2(0f, -190f), over3.OnButtonShowKeyboard), tap);
        Tapped(HudWidgets.PillButton(card.Transform, "ButtonHome", Palette.Purple, "MENU", new Vector2(460f, 140f), new Vector2(-270f, -350f), over3.OnButtonHome), tap);
        Tapped(HudWidgets.PillButton(card.Transform, "ButtonPlay", Palette.Green, "PLAY AGAIN", new Vector2(460f, 140f), new Vector2(270f, -350f), over3.OnButtonPlay), tap);
    }

    /// <summary>
    /// Lays out ten fixed rows with empty names and scores for MiniGame3_Leaderboard to fill; a
    /// shorter list leaves the remaining rows showing only their place number.
    /// </summary>
    public static void BuildLeaderboard(Scene scene)
    {
        _ = scene;
        Begin();
        Camera2D(Palette.Sky);
        Scenery(0.01f, 0.02f, 0f);
        var tap = TapSound();
        var root = Canvas();
        var card = SlideIn(HudWidgets.Card(root, "Card", new Vector2(1300f, 1000f), Vector2.Zero, Palette.Purple, "TOP TEN"), Tweenbuttons.bringToDown);
        var board = card.GameObject.AddComponent<MiniGame3_Leaderboard>();
        // The two arrays run in parallel: the same index is the same row, and index 0 is first
        // place.
        var scores = new Text[10];
        var names = new Text[10];
        for (int i = 0; i < 10; i++)
        {
            // Rows are 62 apart for boxes 60 high. The first is at 300 and the tenth at 300 - 9 *
            // 62 = -258, which stays clear of the back button, whose top is at -350.
            float y = 300f - i * 62f;
            var tint = i < 3 ? HudWidgets.Of(Palette.PinkDeep) : HudWidgets.Ink;
            HudWidgets.Label(card.Transform, "Place" + (i + 1), (i + 1) + ".", 44, new Vector2(120f, 60f), new Vector2(-480f, y), tint);
            // Names are aligned left and scores right, so names start and numbers end on one line
            // whatever their length. Object names count from 1, array indexes from 0.
            names[i] = HudWidgets.Label(card.Transform, "userName" + (i + 1), "", 44, new Vector2(700f, 60f), new Vector2(-40f, y), tint, TextAnchor.MiddleLeft);
            scores[i] = HudWidgets.Label(card.Transform, "score" + (i + 1), "", 44, new Vector2(200f, 60f), new Vector2(440f, y), tint, TextAnchor.MiddleRight);
        }
        // Set after the component was added, so the rows are not there yet while AddComponent
        // runs; they must be in place before the board writes to them.
        board.score = scores;
        board.userName = names;
        Tapped(HudWidgets.PillButton(card.Transform, "ButtonBack", Palette.Green, "BACK", new Vector2(360f, 120f), new Vector2(0f, -410f), board.OnButtonBack), tap);
    }
}
