/*
 * Builds the whole tilt jumper as a single scene, where the menu, play, pause and end views are
 * panels switched on and off and not scenes of their own. Build makes the camera rig, start
 * platform, sounds and player, then the game manager with recipes for platforms, items and
 * enemies, and finally the panels. Player, manager and GUI refer to one another, so some links can
 * be set only after both ends exist. The recipes read the manager through its static instance,
 * which has to be set before they run.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Arcade;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Sound;
using Oralie.Game.Minigames.Jumper;
using Oralie.Game.Scenes.Hud;

namespace Oralie.Game.Scenes;

/// <summary>
/// The tilt jumper: the following camera with the sky and the floor, the start platform, the
/// character with its bubble, boots and lifts, the platform, item and enemy templates, the loop,
/// the effects player and the music, and the main, instructions, in-game, pause, end and best panels.
/// </summary>
public static class MiniGame4Scene
{
    /// <summary>
    /// Describes behaviour that lives in the tile, item and enemy code, so it has to be edited when
    /// those rules change. It is shown in a box of 820 by 920 pixels on the instructions card.
    /// </summary>
    public const string HowToText = "Bounce up from platform to platform!\n\nTilt (Left/Right or A/D) to steer.\nLeave one side to come in at the other.\n\nBrown platforms break, pale ones drop after one bounce, pink ones spring.\nRockets lift you, boots bounce higher, the bubble saves you once.\nKeep away from the flying monsters!";

    public static void Build(Scene scene)
    {
        _ = scene;
        // Stops before anything is made if there is no running runtime, as the kept managers need
        // it.
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running.");
        GameBoot.EnsureKeptManagers(runtime);
        Screen.Orientation = ScreenOrientation.Portrait;
        // Only one entry counter may live at a time, so coming back to this scene with one alive
        // reuses it.
        if (!EntryCounterScript.instanceRef.Alive()) new GameObject(EntryCounterScript.ObjectName).AddComponent<EntryCounterScript>();

        var cameraObject = new GameObject(RoomBuilder.MainCameraName) { Tag = Camera.MainCameraTag };
        // Raising the camera by its own half height puts the lower edge of the view at y = 0, so
        // heights in the world count up from the bottom of the first screen.
        cameraObject.Transform.Position = new Vector3(0f, PlayerCamera.Size, -10f);
        cameraObject.AddComponent<Camera>(c => { c.OrthographicSize = PlayerCamera.Size; c.BackgroundColor = HudWidgets.Of(Palette.Sky); });
        var follow = cameraObject.AddComponent<PlayerCamera>();
        var sky = new GameObject("Sky", cameraObject.Transform);
        // As a child of the camera the sky follows it upwards. The local z of 10 cancels the
        // camera's -10 and brings the sprite back to z = 0.
        sky.Transform.LocalPosition = new Vector3(0f, 0f, 10f);
        sky.AddComponent<SpriteRenderer>(r => { r.Sprite = JumperArt.Sky; r.SortingOrder = -50; });
        sky.AddComponent<Scale>(); // spans the view however wide the window is
        var floor = new GameObject(JumperTags.Floor, cameraObject.Transform);
        // Also tied to the camera, so the floor rises with it. The box is 0.6 high and centred 0.6
        // under the view, which puts its top 0.3 below the visible edge: something has to leave
        // the screen before it touches the floor.
        floor.Transform.LocalPosition = new Vector3(0f, -PlayerCamera.Size - 0.6f, 10f);
        floor.AddComponent<Rigidbody2D>(b => b.BodyType = RigidbodyType2D.Kinematic);
        floor.AddComponent<BoxCollider2D>(b => { b.Size = new Vector2(30f, 0.6f); b.IsTrigger = true; });

        var start = new GameObject(JumperTags.StartPlatform);
        start.Transform.Position = new Vector3(0f, 0.15f, 0f);
        start.AddComponent<SpriteRenderer>(r => { r.Sprite = JumperArt.StartPlatform; r.SortingOrder = 1; });
        // A trigger does not hold a body up, so the bounce has to come from the scripts that react
        // to the overlap. The same holds for the tiles below.
        start.AddComponent<BoxCollider2D>(b => { b.Size = new Vector2(6f, 0.4f); b.IsTrigger = true; });

        var sfxObject = new GameObject("SFXManager");
        // The order of the clips matters: index 0 is the jump, then the lift, the break, the item
        // and the boots jump at 4. Add new sounds at the end so the existing indexes keep their
        // meaning.
        var sfx = sfxObject.AddComponent<SoundManager>(s => s.sfx =
        [
            ArcadeSounds.Get(ArcadeSounds.JumperJump), ArcadeSounds.Get(ArcadeSounds.JumperLift), ArcadeSounds.Get(ArcadeSounds.JumperBreak),
            ArcadeSounds.Get(ArcadeSounds.JumperItem), ArcadeSounds.Get(ArcadeSounds.JumperBootsJump),
        ]);
        // The variable holds the AudioSource itself, which goes to the game manager below. It
        // starts by itself and runs on unscaled time, apart from the game's time scale.
        var music = new GameObject("MusicManager").AddComponent<AudioSource>(a =>
        {
            a.Clip = ArcadeSounds.Get(ArcadeSounds.JumperMusic);
            a.Loop = true;
            a.Volume = 0.35f;
            a.PlayOnAwake = true;
            a.TimeMode = AudioTimeMode.Unscaled;
        });

        // The player comes before the manager because the item recipe needs its two lift objects,
        // which are handed out through the out parameters.
        var player = BuildPlayer(sfx, out var jumpOrange, out var jumpBlue);
        follow.target = player.Transform;

        var loop = new GameObject("GameManager");
        var game = loop.AddComponent<MiniGame4GameManager>(g =>
        {
            g.player = player;
            g.floor = floor;
            g.MusicManager = music;
            g.SFXManager = sfx;
            // The recipes are lambdas so they can carry along the sound manager and the lifts,
            // which a Template does not pass itself. The enemy recipe needs neither and is given
            // as a plain method.
            g.defaultTile = new Template("Tile", go => TileTemplate(go, sfx));
            g.defaultItem = new Template("Item", go => ItemTemplate(go, sfx, jumpOrange, jumpBlue));
            g.defaultEnemy = new Template("Enemy", EnemyTemplate);
        });
        // The manager needs the player when it is set up, and the player needs the manager, so
        // this second link is closed afterwards. The GUI link below works the same way.
        player.Game = game;

        var gui = BuildPanels(game);
        game.myGUI = gui;
    }

    /// <summary>
    /// Assembles the character with its hidden attachments and returns it switched off, so it takes
    /// no part in the scene until something activates it.
    /// </summary>
    private static Player BuildPlayer(SoundManager sfx, out GameObject jumpOrange, out GameObject jumpBlue)
    {
        var go = new GameObject(JumperTags.Player);
        go.Transform.Position = new Vector3(0f, 1.2f, 0f);
        go.AddComponent<SpriteRenderer>(r => { r.Sprite = JumperArt.Character; r.SortingOrder = 10; });
        go.AddComponent<Rigidbody2D>(b => { b.FreezeRotation = true; b.Mass = 1f; });
        // The box covers only a thin strip at the feet, so a platform is met by the feet and not
        // by the head or the sides of the sprite.
        go.AddComponent<BoxCollider2D>(b => { b.Size = new Vector2(0.6f, 0.2f); b.Offset = Player.FeetOffset; });
        // Sorting orders build up around the character at 10: the lifts at 9 are behind it, the
        // boots at 11 and the bubble at 12 in front. The bubble has its own trigger, wider than
        // the feet box, to meet things from all sides.
        var bubble = Child(go, "ShieldBubble", JumperArt.Bubble, Vector3.Zero, 12);
        bubble.AddComponent<CircleCollider2D>(c => { c.Radius = 0.75f; c.IsTrigger = true; });
        var boots = Child(go, "SpringBoots", JumperArt.Boots, new Vector3(0f, -0.5f, 0f), 11);
        jumpOrange = Child(go, "jumpOrange", JumperArt.Lift(false), new Vector3(0f, -0.35f, 0f), 9);
        jumpBlue = Child(go, "jumpBlue", JumperArt.Lift(true), new Vector3(0f, -0.35f, 0f), 9);
        var player = go.AddComponent<Player>(p =>
        {
            p.shieldBubble = bubble;
            p.springBoots = boots;
            p.SFXManager = sfx;
        });
        // C# does not let a lambda use out parameters, so these two are set here and not in the
        // callback above with the rest.
        player.jumpOrange = jumpOrange;
        player.jumpBlue = jumpBlue;
        go.SetActive(false);
        return player;
    }

    /// <summary>The bubble's name carries "Bubble", which enemies look for.</summary>
    private static GameObject Child(GameObject parent, string name, Sprite sprite, Vector3 at, int order)
    {
        var child = new GameObject(name, parent.Transform);
        child.Transform.LocalPosition = at;
        child.AddComponent<SpriteRenderer>(r => { r.Sprite = sprite; r.SortingOrder = order; });
        // Attachments start hidden and are made once, so picking one up only means switching it
        // on.
        child.SetActive(false);
        return child;
    }

    private static void TileTemplate(GameObject go, SoundManager sfx)
    {
        go.AddComponent<SpriteRenderer>(r => { r.Sprite = JumperArt.Platform(0); r.SortingOrder = 2; });
        // This body is dynamic with no gravity, so it hangs in place yet can still be made to fall
        // by raising its gravity scale. Items and enemies are kinematic and would ignore that.
        go.AddComponent<Rigidbody2D>(b => { b.GravityScale = 0f; b.FreezeRotation = true; });
        go.AddComponent<BoxCollider2D>(b => { b.Size = new Vector2(1.4f, 0.3f); b.IsTrigger = true; });
        go.AddComponent<Tile>(t =>
        {
            // Platform faces by index, 0 to 5. The renderer above starts with face 0, so a tile
            // looks right even before another is chosen.
            t.mySprites = [JumperArt.Platform(0), JumperArt.Platform(1), JumperArt.Platform(2), JumperArt.Platform(3), JumperArt.Platform(4), JumperArt.Platform(5)];
            t.SFXManager = sfx;
            // Read at the moment the recipe runs, not when it is defined, so the manager's
            // instance must be set by then.
            t.Game = MiniGame4GameManager.instance;
        });
    }

    /// <summary>
    /// The three arrays below describe four kinds of item by index and must keep equal lengths.
    /// Kind 0 is the orange lift with power 2.5 and kind 1 the blue lift with power 4; kinds 2 and
    /// 3 have a null object and power 0, so code that reads myObjects has to allow for null.
    /// </summary>
    private static void ItemTemplate(GameObject go, SoundManager sfx, GameObject jumpOrange, GameObject jumpBlue)
    {
        go.AddComponent<SpriteRenderer>(r => { r.Sprite = JumperArt.Item(0); r.SortingOrder = 3; });
        go.AddComponent<Rigidbody2D>(b => b.BodyType = RigidbodyType2D.Kinematic);
        go.AddComponent<CircleCollider2D>(c => { c.Radius = 0.35f; c.IsTrigger = true; });
        go.AddComponent<Powerup>(p =>
        {
            p.mySprites = [JumperArt.Item(0), JumperArt.Item(1), JumperArt.Item(2), JumperArt.Item(3)];
            p.myObjects = [jumpOrange, jumpBlue, null, null];
            p.itemPower = [2.5f, 4f, 0f, 0f];
            p.SFXManager = sfx;
            p.Game = MiniGame4GameManager.instance;
        });
    }

    /// <summary>
    /// Each enemy carries its own looping hum, so several on screen sound together; the low volume
    /// of 0.25 keeps that in check.
    /// </summary>
    private static void EnemyTemplate(GameObject go)
    {
        go.AddComponent<SpriteRenderer>(r => { r.Sprite = JumperArt.Enemy(0); r.SortingOrder = 4; });
        go.AddComponent<Rigidbody2D>(b => b.BodyType = RigidbodyType2D.Kinematic);
        go.AddComponent<BoxCollider2D>(b => { b.Size = new Vector2(0.9f, 0.7f); b.IsTrigger = true; });
        go.AddComponent<AudioSource>(a => { a.Clip = ArcadeSounds.Get(ArcadeSounds.EnemyHum); a.Loop = true; a.Volume = 0.25f; });
        go.AddComponent<MiniGame4Enemy>(e =>
        {
            e.mySprites = [JumperArt.Enemy(0), JumperArt.Enemy(1)];
            e.Game = MiniGame4GameManager.instance;
        });
    }

    /// <summary>
    /// Adds the GUI component first, because the buttons are bound to its methods, then makes each
    /// panel and switches off all but the main one. Labels that change during play go straight to
    /// the manager, and the panels to the GUI at the end.
    /// </summary>
    private static GUIManager BuildPanels(MiniGame4GameManager game)
    {
        var canvas = UiFactory.Canvas("Canvas");
        var root = canvas.Transform;
        var gui = canvas.GameObject.AddComponent<GUIManager>(g => g.Game = game);

        // in-game: the height and the pause button
        var ingame = HudWidgets.Stretched(root, "IngameScreenPanel");
        var band = HudWidgets.Image(ingame.Transform, "Band", HudArt.PillButton(Palette.Purple, 420, 140), new Vector2(420f, 140f), new Vector2(0f, -40f), HudWidgets.TopCentre, HudWidgets.TopCentre);
        // The manager writes to this label itself, so it is set on the game and not on the GUI;
        // the two labels on the end panel are treated alike.
        game.IngameScoreValue = HudWidgets.Label(band.Transform, "Score", "0m", 80, new Vector2(380f, 110f), new Vector2(0f, 6f), Color.White);
        HudWidgets.Button(ingame.Transform, "ButtonPause", HudArt.RoundIconButton(Palette.Blue, HudIcon.Gear, 140), new Vector2(140f, 140f), new Vector2(-100f, -100f), gui.OnButton_InGamePause, HudWidgets.TopRight);
        ingame.GameObject.SetActive(false);

        // main
        var main = HudWidgets.Stretched(root, "MainScreenPanel");
        HudWidgets.Veil(main.Transform, alpha: 0.25f);
        var ribbon = HudWidgets.Image(main.Transform, "Title", Content.Rooms.LevelMapArt.Ribbon(860, 190), new Vector2(860f, 190f), new Vector2(0f, -220f), HudWidgets.TopCentre, HudWidgets.TopCentre);
        HudWidgets.Label(ribbon.Transform, "Text", "SKY JUMPER", 88, new Vector2(700f, 130f), new Vector2(0f, 10f), HudWidgets.OnBand);
        HudWidgets.Image(main.Transform, "Hero", JumperArt.Character, new Vector2(300f, 330f), new Vector2(0f, 300f));
        HudWidgets.PillButton(main.Transform, "ButtonPlay", Palette.Green, "PLAY", new Vector2(560f, 170f), new Vector2(0f, -20f), gui.OnButton_Play);
        HudWidgets.PillButton(main.Transform, "ButtonInstructions", Palette.Blue, "HOW TO PLAY", new Vector2(560f, 140f), new Vector2(0f, -210f), gui.OnButton_Instructions);
        HudWidgets.PillButton(main.Transform, "ButtonHighScore", Palette.Purple, "BEST HEIGHT", new Vector2(560f, 140f), new Vector2(0f, -380f), gui.OnButton_HighScore);
        HudWidgets.PillButton(main.Transform, "ButtonExit", Palette.Red, "EXIT", new Vector2(560f, 140f), new Vector2(0f, -550f), gui.OnButton_Exit);
        // The grey sound-off face is the base and must accept raycasts to be tapped. The blue
        // sound-on face has the same size and lies exactly over it, so hiding that checkmark
        // reveals the off face.
        var soundFace = HudWidgets.Image(main.Transform, "ToggleSound", HudArt.RoundIconButton(Palette.Grey, HudIcon.SoundOff, 150), new Vector2(150f, 150f), new Vector2(-100f, -100f), HudWidgets.TopRight, raycast: true);
        var on = HudWidgets.Image(soundFace.Transform, "On", HudArt.RoundIconButton(Palette.Blue, HudIcon.SoundOn, 150), new Vector2(150f, 150f), Vector2.Zero);
        var toggle = soundFace.GameObject.AddComponent<Toggle>(t => { t.TargetGraphic = soundFace; t.Checkmark = on; });
        // Calls the handler only when the toggle disagrees with the stored state. With sound on,
        // setting the toggle to true from code does nothing, while a tap that turns it to false
        // differs and goes through. Without the test, bringing the toggle in line with the state
        // would count as a tap.
        toggle.OnValueChanged.Add(isOn => { if (isOn != GUIManager.isSoundOn) gui.OnButton_Sound(); });

        var instructions = HudWidgets.Stretched(root, "InstructionsPanel");
        HudWidgets.Veil(instructions.Transform);
        var card = HudWidgets.Card(instructions.Transform, "Card", new Vector2(940f, 1300f), Vector2.Zero, Palette.Pink, "HOW TO PLAY");
        HudWidgets.Label(card.Transform, "Text", HowToText, 44, new Vector2(820f, 920f), new Vector2(0f, 30f));
        HudWidgets.PillButton(card.Transform, "ButtonBack", Palette.Green, "GOT IT", new Vector2(400f, 130f), new Vector2(0f, -530f), gui.hideInstructionsPanel);
        // Switched off once its children are in place; the GUI keeps the reference and can show it
        // later.
        instructions.GameObject.SetActive(false);

        var pause = HudWidgets.Stretched(root, "PauseScreenPanel");
        HudWidgets.Veil(pause.Transform);
        var pauseCard = HudWidgets.Card(pause.Transform, "Card", new Vector2(820f, 640f), Vector2.Zero, Palette.Blue, "PAUSED");
        HudWidgets.PillButton(pauseCard.Transform, "ButtonResume", Palette.Green, "RESUME", new Vector2(460f, 140f), new Vector2(0f, 20f), gui.OnButton_InGameResume);
        HudWidgets.PillButton(pauseCard.Transform, "ButtonInGameExit", Palette.Red, "MENU", new Vector2(460f, 130f), new Vector2(0f, -170f), gui.OnButton_InGameExit);
        pause.GameObject.SetActive(false);

        var end = HudWidgets.Stretched(root, "EndScreenPanel");
        HudWidgets.Veil(end.Transform);
        var endCard = HudWidgets.Card(end.Transform, "Card", new Vector2(900f, 1000f), Vector2.Zero, Palette.Red, "GAME OVER");
        HudWidgets.Label(endCard.Transform, "HeightCaption", "HEIGHT", 50, new Vector2(600f, 70f), new Vector2(0f, 290f));
        game.EndgameCurrentScoreValue = HudWidgets.Label(endCard.Transform, "CurrentScore", "0m", 110, new Vector2(600f, 140f), new Vector2(0f, 190f), HudWidgets.Of(Palette.Green));
        HudWidgets.Label(endCard.Transform, "BestCaption", "BEST", 50, new Vector2(600f, 70f), new Vector2(0f, 70f));
        game.EndgameHighScoreValue = HudWidgets.Label(endCard.Transform, "HighScore", "0m", 110, new Vector2(600f, 140f), new Vector2(0f, -30f), HudWidgets.Of(Palette.PinkDeep));
        HudWidgets.PillButton(endCard.Transform, "ButtonRestart", Palette.Green, "PLAY AGAIN", new Vector2(520f, 150f), new Vector2(0f, -220f), gui.OnButton_Restart);
        HudWidgets.PillButton(endCard.Transform, "ButtonHome", Palette.Purple, "MENU", new Vector2(520f, 130f), new Vector2(0f, -390f), gui.OnButton_Home);
        end.GameObject.SetActive(false);

        var best = HudWidgets.Stretched(root, "HighScorePanel");
        HudWidgets.Veil(best.Transform);
        var bestCard = HudWidgets.Card(best.Transform, "Card", new Vector2(820f, 640f), Vector2.Zero, Palette.Purple, "BEST HEIGHT");
        // Unlike the height labels this one belongs to the GUI, and it starts as a bare 0 without
        // the m.
        gui.highScoreValue = HudWidgets.Label(bestCard.Transform, "Value", "0", 140, new Vector2(600f, 180f), new Vector2(0f, 30f), HudWidgets.Of(Palette.PinkDeep));
        HudWidgets.PillButton(bestCard.Transform, "ButtonBack", Palette.Green, "BACK", new Vector2(400f, 130f), new Vector2(0f, -200f), gui.hideHighScorePanel);
        best.GameObject.SetActive(false);

        // The GUI gets its panels only now, so code that runs while the component is being added
        // cannot use them. A new panel needs a field here as well as its initial active state.
        gui.MainScreenPanel = main.GameObject;
        gui.InstructionsPanel = instructions.GameObject;
        gui.IngameScreenPanel = ingame.GameObject;
        gui.PauseScreenPanel = pause.GameObject;
        gui.EndScreenPanel = end.GameObject;
        gui.HighScorePanel = best.GameObject;
        gui.toggleSoundBtn = toggle;
        return gui;
    }
}
