using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Pet;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Hud;

namespace Oralie.Game.Scenes;

/// <summary>
/// What each scene's load draws on workers before its recipe runs, so the frame that builds the
/// scene only builds objects. Anything missed is still drawn when the recipe asks for it.
/// </summary>
public static class ScenePreparations
{
    /// <summary>A room: its own pictures, both pet forms and the room strip's faces (this room's lit).</summary>
    public static Func<IReadOnlyList<Action>> Room(RoomDesign design) => () =>
    {
        var jobs = RoomSprites.Preparation(design);
        jobs.AddRange(PetSprites.Preparation());
        bool baby = Engine.Preferences.Prefs.GetInt(State.Constants.XP_LEVEL) < State.Constants.GROWNUP_LEVEL_THRESHOLD;
        jobs.AddRange(Content.Rooms.Props.PropSprites.Preparation(design.SceneName, baby ? PetForm.Baby : PetForm.Adult));
        for (int i = 0; i < UIButtonHandler.RoomScenes.Length; i++)
        {
            var room = (HudRoom)i;
            bool here = UIButtonHandler.RoomScenes[i] == design.SceneName;
            jobs.Add(() => HudArt.RoomButtonFace(room, here));
        }
        return jobs;
    };

    /// <summary>The map: its sky, and the pictures of the rewards card and of the path's locks.</summary>
    public static IReadOnlyList<Action> LevelMap()
    {
        var jobs = LevelMapArt.Preparation();
        jobs.Add(() => LevelMapArt.NodeLock((int)LevelsRoomScene.NodeSize));
        jobs.Add(() => LevelMapArt.NodeLock((int)LevelsRoomScene.MilestoneSize));
        jobs.Add(() => HudArt.Panel(940, 980, Palette.Purple));
        jobs.Add(() => LevelMapArt.Fade(900, 700));
        return jobs;
    }

    public static IReadOnlyList<Action> MiniGames() => MiniGamesArt.Preparation();

    /// <summary>The math runner's scenes share one set of pictures and clips.</summary>
    public static IReadOnlyList<Action> MathRunner()
    {
        var jobs = Content.Arcade.MathRunnerArt.Preparation();
        foreach (var name in Content.Sound.ArcadeSounds.RunnerClips) jobs.Add(() => Content.Sound.ArcadeSounds.Get(name));
        return jobs;
    }

    /// <summary>The puzzle: every picture cut into its pieces, and its clips.</summary>
    public static IReadOnlyList<Action> Puzzle() => [Content.Puzzle.PuzzleContent.MakeAll, Content.Sound.PuzzleSounds.MakeAll];
}
