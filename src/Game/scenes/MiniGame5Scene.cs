/*
 * Builds the scenes of the running game in code, with no scene data to load. RegisterAll ties each
 * scene name to a builder, and a builder runs in a fixed order: Begin for the runtime check,
 * music, camera and sky, then Layers for the moving backdrop, then Canvas and the widgets on it.
 * World objects are placed in camera units, widgets in units of the Reference resolution. Inside a
 * builder the controller component is created before the buttons, because their click actions are
 * methods of that very instance.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Arcade;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Sound;
using Oralie.Game.Minigames.Fifth;
using Oralie.Game.Minigames.Sprites;
using Oralie.Game.Scenes.Hud;
using SkiaSharp;

namespace Oralie.Game.Scenes;

/// <summary>
/// The fifth game, "Champions", in landscape: the menu with four difficulties and two switches, the
/// four runs on the stadium track, the game over with the name entry and the top ten.
/// </summary>
public static class MiniGame5Scene
{
    /// <summary>
    /// Canvas hands this to the UI as its reference resolution, so widget sizes and offsets here
    /// are in units of a 1920 x 1080 landscape screen.
    /// </summary>
    public static readonly Vector2 Reference = new(1920f, 1080f);
    /// <summary>
    /// Objects in one pool. A run makes three pools, for hurdles, bars and stars, so 12 objects
    /// stand ready before it starts.
    /// </summary>
    public const int PoolSize = 4;

    /// <summary>
    /// All registrations share the one preparation delegate, so whatever it returns has to serve
    /// the menu, the runs, the game over and the top ten alike.
    /// </summary>
    public static void RegisterAll(SceneManager scenes, Func<IReadOnlyList<Action>> preparation)
    {
        scenes.Register(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE, BuildMenu, preparation);
        // A foreach variable is new in each turn, so the lambda keeps its own difficulty; a
        // builder called much later still gets the right one.
        foreach (var difficulty in FifthDifficulty.All)
            scenes.Register(difficulty.Scene, _ => BuildRun(difficulty), preparation);
        scenes.Register(MiniGame5_Scenes.MINI_GAME_5_GAMEOVER_SCENE, BuildGameOver, preparation);
        scenes.Register(MiniGame5_Scenes.MINI_GAME_5_LEADERBOARD_SCENE, BuildLeaderboard, preparation);
    }

    /// <summary>
    /// The common start of the four builders. It must come first, since it stops with an exception
    /// when no runtime is current, before any object has been made.
    /// </summary>
    private static void Begin()
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running.");
        GameBoot.EnsureKeptManagers(runtime);
        Screen.Orientation = ScreenOrientation.LandscapeLeft;
        // Entering another scene of the game while the music object is still alive adds no second
        // track on top of the first.
        if (!MiniGame5_BackgroundMusic.instance.Alive())
        {
            var music = new GameObject("ChampionsMusic");
            music.AddComponent<AudioSource>(a =>
            {
                a.Clip = ArcadeSounds.Get(ArcadeSounds.FifthMusic);
                a.Loop = true;
                a.Volume = 0.35f;
                a.TimeMode = AudioTimeMode.Unscaled;
            });
            // Added after the audio source, so the source with its clip and volume is already on
            // the object when this component arrives.
            music.AddComponent<MiniGame5_BackgroundMusic>();
        }
        var cameraObject = new GameObject(RoomBuilder.MainCameraName) { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        // Size 5 is half the view's height: the camera shows 10 units from top to bottom and, at
        // 16:9, about 17.8 across, from -8.9 to 8.9.
        cameraObject.AddComponent<Camera>(c => { c.OrthographicSize = 5f; c.BackgroundColor = HudWidgets.Of(Palette.Sky); });
        var sky = new GameObject("Sky");
        // Order -40 lies behind the rearmost layer, the mountains at -35. The scale below widens
        // the sprite alone and leaves its height as drawn.
        sky.AddComponent<SpriteRenderer>(r => { r.Sprite = FifthArt.Sky; r.SortingOrder = -40; });
        sky.Transform.LocalScale = new Vector3(40f, 1f, 1f);
    }

    /// <summary>The three layers; the nearer the faster.</summary>
    private static void Layers(float pace)
    {
        // Pace multiplies the three speeds alike, so their ratio holds: the track moves 5 times as
        // fast as the stands and 15 times as fast as the mountains. The menu's pace of 0.3 gives
        // 0.006, 0.018 and 0.09. The strips start at x = -9, just beyond the left edge of a 16:9
        // view.
        Layer("Mountains", FifthArt.Mountains, new Vector2(-9f, -1.2f), 0.02f * pace, -35);
        Layer("Stands", FifthArt.Stands, new Vector2(-9f, -2.75f), 0.06f * pace, -30);
        Layer("Track", FifthArt.Track, new Vector2(-9f, FifthRun.GroundY + 0.1f), 0.3f * pace, -10);
    }

    /// <summary>
    /// Makes one strip as a parent with equal tiles under it. The scroller sits on the parent and
    /// gets the width measured from the sprite, so art of another width needs no change here.
    /// </summary>
    private static void Layer(string name, Sprite sprite, Vector2 at, float speed, int order)
    {
        var strip = new GameObject(name);
        strip.Transform.Position = new Vector3(at, 0f);
        float width = sprite.WorldSize.X;
        // Enough tiles to span 20 units, plus one spare for the part that scrolls out of view. A
        // sprite 8 units wide gives ceil(2.5) + 1 = 4 tiles.
        int copies = (int)MathF.Ceiling(20f / width) + 1;
        for (int i = 0; i < copies; i++)
        {
            var tile = new GameObject(name + i, strip.Transform);
            tile.AddComponent<SpriteRenderer>(r => { r.Sprite = sprite; r.SortingOrder = order; });
        }
        strip.AddComponent<BgScroller>(s => { s.speed = speed; s.tileWidth = width; });
    }

    /// <summary>
    /// Returns the transform because the builders need it as a parent; BuildMenu also reaches the
    /// canvas object through it to attach its handler.
    /// </summary>
    private static Transform Canvas()
    {
        var canvas = UiFactory.Canvas("Canvas");
        canvas.ReferenceResolution = Reference;
        return canvas.Transform;
    }

    /// <summary>
    /// The label is a child of the ribbon, so its offset counts from the ribbon and the two move
    /// together. At 760 wide it leaves 140 of the ribbon's 900 free for the ends.
    /// </summary>
    private static void Title(Transform root, string text)
    {
        var ribbon = HudWidgets.Image(root, "Title", Content.Rooms.LevelMapArt.Ribbon(900, 170), new Vector2(900f, 170f), new Vector2(0f, -40f), HudWidgets.TopCentre, HudWidgets.TopCentre);
        HudWidgets.Label(ribbon.Transform, "Text", text, 76, new Vector2(760f, 120f), new Vector2(0f, 10f), HudWidgets.OnBand);
    }

    public static void BuildMenu(Scene scene)
    {
        _ = scene;
        Begin();
        Layers(0.3f);
        var root = Canvas();
        Title(root, "CHAMPIONS");
        // Created before the table of levels, which binds the clicks to this instance.
        var handler = root.GameObject.AddComponent<MiniGame5_ButtonHandler>();
        HudWidgets.Image(root, "Cup", HudArt.Icon(HudIcon.Star, 110), new Vector2(160f, 160f), new Vector2(0f, 200f));
        (string Name, string Label, SKColor Color, Action Click)[] levels =
        [
            ("ButtonEasy", "EASY", Palette.Green, handler.OnButton_Easy),
            ("ButtonNormal", "NORMAL", Palette.Blue, handler.OnButton_Normal),
            ("ButtonHard", "HARD", Palette.Orange, handler.OnButton_Hard),
            ("ButtonExpert", "EXPERT", Palette.Red, handler.OnButton_Expert),
        ];
        for (int i = 0; i < levels.Length; i++)
        {
            // Even indices go left and odd ones right; the first two take the upper row. So EASY
            // is at (-270, 20), NORMAL at (270, 20), HARD at (-270, -150) and EXPERT at (270,
            // -150). Columns 540 apart leave 40 between buttons 500 wide.
            float x = (i % 2 == 0 ? -1f : 1f) * 270f, y = i < 2 ? 20f : -150f;
            HudWidgets.PillButton(root, levels[i].Name, levels[i].Color, levels[i].Label, new Vector2(500f, 140f), new Vector2(x, y), levels[i].Click);
        }
        HudWidgets.PillButton(root, "ButtonLeaderboard", Palette.Purple, "TOP TEN", new Vector2(500f, 130f), new Vector2(0f, -320f), handler.OnButton_Leaderboard);
        var sound = HudWidgets.Button(root, "ButtonSound", HudArt.RoundIconButton(Palette.Blue, HudIcon.SoundOn, 150), new Vector2(150f, 150f), new Vector2(-100f, -100f), handler.OnButton_Sound, HudWidgets.TopRight);
        var music = HudWidgets.Button(root, "ButtonMusic", HudArt.RoundIconButton(Palette.Blue, HudIcon.MusicOn, 150), new Vector2(150f, 150f), new Vector2(-270f, -100f), handler.OnButton_Music, HudWidgets.TopRight);
        // Both switches are built with their "on" face whatever the setting is. The handler gets
        // the images and both faces of each, so showing the real state is up to it.
        handler.Button_Sound = sound.GameObject.GetComponent<Image>();
        handler.Button_Music = music.GameObject.GetComponent<Image>();
        handler.spriteSound_On = HudArt.RoundIconButton(Palette.Blue, HudIcon.SoundOn, 150);
        handler.spriteSound_Off = HudArt.RoundIconButton(Palette.Grey, HudIcon.SoundOff, 150);
        handler.spriteMusic_On = HudArt.RoundIconButton(Palette.Blue, HudIcon.MusicOn, 150);
        handler.spriteMusic_Off = HudArt.RoundIconButton(Palette.Grey, HudIcon.MusicOff, 150);
        HudWidgets.Button(root, "ButtonExit", HudArt.RoundIconButton(Palette.Red, HudIcon.Exit, 150), new Vector2(150f, 150f), new Vector2(100f, -100f), handler.OnButton_Exit, HudWidgets.TopLeft);
    }

    /// <summary>
    /// The objects are made at SpawnX and left active; moving them is the run's work. The height is
    /// fixed here per pool, so FifthRun's constants are the place to change it.
    /// </summary>
    private static GameObject?[] Pool(string name, Sprite sprite, float y, int order)
    {
        var pool = new GameObject?[PoolSize];
        for (int i = 0; i < PoolSize; i++)
        {
            var go = new GameObject(name + i);
            go.Transform.Position = new Vector3(FifthRun.SpawnX, y, 0f);
            go.AddComponent<SpriteRenderer>(r => { r.Sprite = sprite; r.SortingOrder = order; });
            pool[i] = go;
        }
        return pool;
    }

    /// <summary>
    /// The run needs the runner, the score label and the pause panel, while the panel's buttons
    /// need the run. Hence the order: panel and card, then the run, then the buttons on the card.
    /// </summary>
    public static void BuildRun(FifthDifficulty difficulty)
    {
        Begin();
        // Ties the backdrop to the running speed: speed 6 is pace 1, and a speed of 9 would give
        // 1.5 and a track at 0.45.
        Layers(difficulty.Speed / 6f);
        var whistle = new GameObject("Whistle");
        whistle.AddComponent<AudioSource>(a => a.Clip = ArcadeSounds.Get(ArcadeSounds.FifthWhistle));
        whistle.AddComponent<SpawnSound>();

        var runner = new GameObject("Runner");
        runner.Transform.Position = new Vector3(FifthRun.RunnerX, FifthRun.GroundY, 0f);
        // Order 10 draws the runner in front of the stars at 9 and the hurdles and bars at 8. The
        // first running frame is set here so that the sprite is not empty at the start.
        runner.AddComponent<SpriteRenderer>(r => { r.Sprite = MathRunnerArt.RunFrames[0]; r.SortingOrder = 10; });
        var frames = runner.AddComponent<SpriteFrames>(f =>
        {
            f.Add("Run", MathRunnerArt.RunFrames, 10f);
            f.Add("Jump", MathRunnerArt.JumpFrames, 1f);
            f.Add("Slide", MathRunnerArt.SlideFrames, 1f);
            f.Add("Dead", MathRunnerArt.DeadFrames, 1f);
        });

        var root = Canvas();
        var band = HudWidgets.Image(root, "ScoreBand", HudArt.PillButton(Palette.Purple, 420, 140), new Vector2(420f, 140f), new Vector2(0f, -30f), HudWidgets.TopCentre, HudWidgets.TopCentre);
        var score = HudWidgets.Label(band.Transform, "Score", "0", 84, new Vector2(380f, 110f), new Vector2(0f, 6f), Color.White);
        // The level's name is cut out of its scene name: a scene called "MiniGame5_HardScene"
        // would read "HARD". A name without these two parts would appear whole, in capitals.
        HudWidgets.Label(root, "Level", difficulty.Scene.Replace("MiniGame5_", "", StringComparison.Ordinal).Replace("Scene", "", StringComparison.Ordinal).ToUpperInvariant(),
            48, new Vector2(400f, 70f), new Vector2(140f, -60f), HudWidgets.Ink, anchor: HudWidgets.TopLeft, pivot: HudWidgets.TopLeft);
        // Ducking is mentioned only where bars can come, that is where BarChance is above zero.
        HudWidgets.Label(root, "Hint", difficulty.BarChance > 0f ? "Space or click: jump   Down: duck   Esc: pause" : "Space or click: jump   Esc: pause",
            40, new Vector2(1400f, 60f), new Vector2(0f, 40f), Color.White, anchor: HudWidgets.BottomCentre, pivot: HudWidgets.BottomCentre);

        var pause = HudWidgets.Stretched(root, "PausePanel");
        HudWidgets.Veil(pause.Transform);
        var card = HudWidgets.Card(pause.Transform, "Card", new Vector2(800f, 600f), Vector2.Zero, Palette.Blue, "PAUSED");
        var controller = new GameObject("FifthRun");
        // This source gets no clip of its own; the run receives it together with the jump, star
        // and hit clips.
        var effects = controller.AddComponent<AudioSource>();
        var run = controller.AddComponent<FifthRun>(r =>
        {
            r.difficulty = difficulty;
            r.runner = runner.Transform;
            r.frames = frames;
            r.hurdles = Pool("Hurdle", FifthArt.Hurdle, FifthRun.GroundY, 8);
            // Bars and stars are raised from the ground line by the run's own constants, so moving
            // GroundY moves all three pools along with the runner.
            r.bars = Pool("Bar", FifthArt.Bar, FifthRun.GroundY + FifthRun.BarBottom, 8);
            r.stars = Pool("Star", FifthArt.Star, FifthRun.GroundY + FifthRun.StarHeight, 9);
            r.scoreText = score;
            r.pausePanel = pause.GameObject;
            r.effects = effects;
            r.jumpClip = ArcadeSounds.Get(ArcadeSounds.FifthJump);
            r.starClip = ArcadeSounds.Get(ArcadeSounds.FifthStar);
            r.hitClip = ArcadeSounds.Get(ArcadeSounds.FifthHit);
        });
        HudWidgets.PillButton(card.Transform, "ButtonResume", Palette.Green, "RESUME", new Vector2(440f, 140f), new Vector2(0f, 10f), run.Resume);
        HudWidgets.PillButton(card.Transform, "ButtonMenu", Palette.Red, "MENU", new Vector2(440f, 130f), new Vector2(0f, -170f), run.OnButton_Menu);
        // Hidden only after its contents are built and wired. The run holds the panel's object, so
        // it can still reach it while it is inactive.
        pause.GameObject.SetActive(false);
        // Placed on the canvas, not on the panel, so it stays visible while the panel is hidden.
        HudWidgets.Button(root, "ButtonPause", HudArt.RoundIconButton(Palette.Blue, HudIcon.Gear, 130), new Vector2(130f, 130f), new Vector2(-90f, -90f), run.Pause, HudWidgets.TopRight);
    }

    /// <summary>
    /// Both labels start empty and are handed to MiniGame5_GameOver, which is why they are made
    /// before it; the keyboard button comes last because it calls that component.
    /// </summary>
    public static void BuildGameOver(Scene scene)
    {
        _ = scene;
        Begin();
        Layers(0.2f);
        var jingle = new GameObject("Jingle");
        jingle.AddComponent<AudioSource>(a => a.Clip = ArcadeSounds.Get(ArcadeSounds.FifthJingle));
        jingle.AddComponent<MuteMusic>();
        var root = Canvas();
        HudWidgets.Veil(root, alpha: 0.3f);
        var card = HudWidgets.Card(root, "Card", new Vector2(1200f, 820f), Vector2.Zero, Palette.Red, "WELL RUN!");
        var scoreText = HudWidgets.Label(card.Transform, "scoreText", "", 90, new Vector2(1000f, 130f), new Vector2(0f, 170f), HudWidgets.Of(Palette.Green));
        HudWidgets.Label(card.Transform, "Ask", "Type your name and press Return", 44, new Vector2(1000f, 70f), new Vector2(0f, 50f));
        var nameBox = HudWidgets.Image(card.Transform, "NameBox", HudArt.PillButton(Palette.Cream, 800, 130), new Vector2(800f, 130f), new Vector2(0f, -70f));
        var userName = HudWidgets.Label(nameBox.Transform, "userName", "", 60, new Vector2(740f, 110f), Vector2.Zero, HudWidgets.Ink);
        var over = card.GameObject.AddComponent<MiniGame5_GameOver>(g => { g.scoreText = scoreText; g.userName = userName; });
        HudWidgets.PillButton(card.Transform, "ButtonKeyboard", Palette.Blue, "KEYBOARD", new Vector2(460f, 130f), new Vector2(0f, -260f), over.OpenKeyboard);
    }

    /// <summary>
    /// Lays out ten empty rows and passes their labels to the board component. Only the place
    /// numbers are written here.
    /// </summary>
    public static void BuildLeaderboard(Scene scene)
    {
        _ = scene;
        Begin();
        Layers(0.2f);
        var root = Canvas();
        var card = HudWidgets.Card(root, "Card", new Vector2(1300f, 1000f), Vector2.Zero, Palette.Purple, "CHAMPIONS");
        var board = card.GameObject.AddComponent<MiniGame5_Leaderboard>();
        // Index 0 is the first place, although the objects are named from 1. Both arrays must stay
        // in step, since the same index means one player's row.
        var scores = new Text[10];
        var names = new Text[10];
        for (int i = 0; i < 10; i++)
        {
            // Rows run downwards 62 apart, from 300 for the first to 300 - 9 * 62 = -258 for the
            // tenth, which stays above the back button at -410.
            float y = 300f - i * 62f;
            // The first three places stand out in pink, the other seven use the normal ink.
            var tint = i < 3 ? HudWidgets.Of(Palette.PinkDeep) : HudWidgets.Ink;
            HudWidgets.Label(card.Transform, "Place" + (i + 1), (i + 1) + ".", 44, new Vector2(120f, 60f), new Vector2(-480f, y), tint);
            names[i] = HudWidgets.Label(card.Transform, "userName" + (i + 1), "", 44, new Vector2(700f, 60f), new Vector2(-40f, y), tint, TextAnchor.MiddleLeft);
            scores[i] = HudWidgets.Label(card.Transform, "score" + (i + 1), "", 44, new Vector2(200f, 60f), new Vector2(440f, y), tint, TextAnchor.MiddleRight);
        }
        board.score = scores;
        board.userName = names;
        HudWidgets.PillButton(card.Transform, "ButtonBack", Palette.Green, "BACK", new Vector2(360f, 120f), new Vector2(0f, -410f), board.OnButtonBack);
    }
}
