using Oralie.Engine;
using Oralie.Game.Content.Hud;
using Oralie.Game.Hud;
using Oralie.Game.State;

namespace Oralie.Game.Scenes.Hud;

/// <summary>
/// Development scenes for the HUD: "HudPreview" shows the HUD over a plain room, and
/// <see cref="RegisterRoomStandIns"/> gives every room scene that is not registered yet a plain
/// room with the HUD and a purse, so the strip, purchases and level-ups can be played before the
/// real rooms exist. Neither goes into the build list.
/// </summary>
public static class HudPreviewScene
{
    public const string Name = "HudPreview";

    public static void Register(SceneManager scenes) => scenes.Register(Name, _ => Build(Name, null));

    /// <summary>Registers a stand-in for each room scene that has no recipe yet; real rooms registered first are kept.</summary>
    public static void RegisterRoomStandIns(SceneManager scenes)
    {
        string[] rooms =
        {
            Constants.LIVINGROOM, Constants.KITCHENROOM, Constants.BATHROOM, Constants.TOILETROOM,
            Constants.BEDROOM, Constants.GYMROOM, Constants.PLAYGROUNDROOM, Constants.STAGEROOM,
        };
        foreach (string room in rooms)
        {
            if (scenes.IsRegistered(room)) continue;
            int strip = Array.IndexOf(UIButtonHandler.RoomScenes, room);
            HudRoom? look = strip >= 0 ? (HudRoom)strip : HudRoom.Bath;
            string name = room;
            scenes.Register(name, _ => Build(name, look));
        }
    }

    private static void Build(string sceneName, HudRoom? look)
    {
        EnsureManagers();
        var back = UiFactory.Canvas("Backdrop", 0);
        var image = back.GameObject.AddComponent<Image>(i => { i.Sprite = PreviewBackdrop.For(look); i.RaycastTarget = false; });
        _ = image;
        var parts = HudBuilder.Build(sceneName);
        new GameObject("Wallet").AddComponent<Wallet>(w =>
        {
            w.coinText = parts.CoinText;
            w.coinAdsText = parts.CoinAdsText;
            w.coinEndPosition = parts.CoinIcon.Transform;
        });
    }

    /// <summary>The kept managers the start-up scene would have made.</summary>
    private static void EnsureManagers()
    {
        if (EnergyHandler.Live != null) return;
        var managers = new GameObject("Managers");
        managers.AddComponent<EnergyHandler>();
        managers.AddComponent<XpLevel>();
        new GameObject("AudioManager").AddComponent<AudioManager>();
    }
}
