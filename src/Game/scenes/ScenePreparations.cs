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
        for (int i = 0; i < UIButtonHandler.RoomScenes.Length; i++)
        {
            var room = (HudRoom)i;
            bool here = UIButtonHandler.RoomScenes[i] == design.SceneName;
            jobs.Add(() => HudArt.RoomButtonFace(room, here));
        }
        return jobs;
    };

    public static IReadOnlyList<Action> LevelMap() => LevelMapArt.Preparation();

    public static IReadOnlyList<Action> MiniGames() => MiniGamesArt.Preparation();
}
