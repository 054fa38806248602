using Oralie.Game.Content.Arcade;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Pet;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Content.Sound;
using Oralie.Game.Hud;

namespace Oralie.Game.Scenes;

/// <summary>
/// What each scene's load draws on workers before its recipe runs, so the frame that builds the
/// scene only builds objects. Anything missed is still drawn when the recipe asks for it.
/// </summary>
public static class ScenePreparations
{
    /// <summary>A room: its own pictures and props, the pet form that shows and the room strip's faces (this room's lit).</summary>
    public static Func<IReadOnlyList<Action>> Room(RoomDesign design, Func<IEnumerable<Action>>? own = null) => () =>
    {
        var jobs = RoomSprites.Preparation(design);
        if (own != null) jobs.AddRange(own());
        bool baby = Engine.Preferences.Prefs.GetInt(State.Constants.XP_LEVEL) < State.Constants.GROWNUP_LEVEL_THRESHOLD;
        jobs.AddRange(PetSprites.Preparation(baby ? PetForm.Baby : PetForm.Adult));
        jobs.AddRange(Content.Rooms.Props.PropSprites.Preparation(design.SceneName));
        for (int i = 0; i < UIButtonHandler.RoomScenes.Length; i++)
        {
            var room = (HudRoom)i;
            bool here = UIButtonHandler.RoomScenes[i] == design.SceneName;
            jobs.Add(() => HudArt.RoomButtonFace(room, here).Texture.EnsurePixels());
        }
        return jobs;
    };

    /// <summary>The map: its sky, and the pictures of the rewards card and of the path's locks.</summary>
    public static IReadOnlyList<Action> LevelMap()
    {
        var jobs = LevelMapArt.Preparation();
        jobs.Add(() => LevelMapArt.NodeLock((int)LevelsRoomScene.NodeSize));
        jobs.Add(() => LevelMapArt.NodeLock((int)LevelsRoomScene.MilestoneSize));
        jobs.Add(() => HudArt.Panel(940, 980, Palette.Purple).Texture.EnsurePixels());
        jobs.Add(() => LevelMapArt.Fade(900, 700));
        return jobs;
    }

    public static IReadOnlyList<Action> MiniGames() => MiniGamesArt.Preparation();

    /// <summary>The shooter: the turret's turning frames, the bugs' framesets, shots, packs, hearts and panels' pictures, and its clips.</summary>
    public static IReadOnlyList<Action> Shooter()
    {
        var jobs = new List<Action> { () => _ = ShooterArt.Floor, () => _ = ShooterArt.Bullet, () => _ = ShooterArt.Shot(false), () => _ = ShooterArt.Shot(true),
            () => _ = ShooterArt.HealthPack, () => _ = ShooterArt.HeartFull, () => _ = ShooterArt.HeartHalf, () => _ = ShooterArt.PauseIcon,
            () => _ = ShooterArt.PlayIcon, () => _ = ShooterArt.Title };
        for (int frame = 1; frame <= ShooterArt.Frames; frame++)
        {
            int f = frame;
            jobs.Add(() => _ = ShooterArt.Turret(f));
        }
        foreach (var kind in Enum.GetValues<BugKind>())
            jobs.Add(() => { _ = ShooterArt.Walk(kind); _ = ShooterArt.Stop(kind); _ = ShooterArt.Die(kind); });
        AddClips(jobs, ArcadeSounds.CharacterWeapon, ArcadeSounds.WeaponShot, ArcadeSounds.EnemyGetHit, ArcadeSounds.EnemyDie,
            ArcadeSounds.HealthGain, ArcadeSounds.HealthPackAppears, ArcadeSounds.ShooterMusic);
        return jobs;
    }

    /// <summary>The tapper: its tile, backdrop, bar and title, and its clips.</summary>
    public static IReadOnlyList<Action> Tapper()
    {
        var jobs = new List<Action> { () => _ = TilesArt.Tile, () => _ = TilesArt.Backdrop, () => _ = TilesArt.BarBack, () => _ = TilesArt.BarFill,
            () => _ = TilesArt.Clock, () => _ = TilesArt.Title };
        AddClips(jobs, ArcadeSounds.TileHit, ArcadeSounds.TilesMusic);
        return jobs;
    }

    /// <summary>The jumper: its character, platforms, items, enemies and sky, and its clips.</summary>
    public static IReadOnlyList<Action> Jumper()
    {
        var jobs = JumperArt.Preparation();
        AddClips(jobs, ArcadeSounds.JumperClips);
        return jobs;
    }

    /// <summary>The fifth game: its layers, hurdles, bars and stars, the runner's frames, and its clips.</summary>
    public static IReadOnlyList<Action> Champions()
    {
        var jobs = FifthArt.Preparation();
        jobs.AddRange(MathRunnerArt.Preparation());
        AddClips(jobs, ArcadeSounds.FifthClips);
        return jobs;
    }

    private static void AddClips(List<Action> jobs, params string[] names)
    {
        foreach (var name in names) jobs.Add(() => ArcadeSounds.Get(name));
    }

    /// <summary>The math runner's scenes share one set of pictures and clips.</summary>
    public static IReadOnlyList<Action> MathRunner()
    {
        var jobs = MathRunnerArt.Preparation();
        AddClips(jobs, ArcadeSounds.RunnerClips);
        return jobs;
    }

    /// <summary>The puzzle: every picture cut into its pieces, and its clips.</summary>
    public static IReadOnlyList<Action> Puzzle() => [Content.Puzzle.PuzzleContent.MakeAll, Content.Sound.PuzzleSounds.MakeAll];
}
