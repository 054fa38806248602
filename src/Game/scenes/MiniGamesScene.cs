/*
 * Builds the room in which the player picks a game. A single MiniGames component, the launcher,
 * receives the clicks: the close button, the five game cards, the app buttons and the OK of the
 * message all call its methods, so it is made before them. Card draws a face either as a button or
 * as a plain picture, and CardPosition gives its place. The message panel is built hidden and
 * handed to the launcher, which then has what it needs to show it.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Hud;
using Oralie.Game.Hud.Layout;
using Oralie.Game.Scenes.Hud;

namespace Oralie.Game.Scenes;

/// <summary>
/// The mini-games corner: an arcade room with a card for each of the five games, a card with two
/// other apps, the close button back to the living room, the note for a game not here yet and the
/// loading overlay.
/// </summary>
public static class MiniGamesScene
{
    /// <summary>The other apps offered on the last card (scene data).</summary>
    public static readonly string[] AppIds = { "com.oraliegames.bubblepop", "com.oraliegames.starcatch" };

    /// <summary>
    /// Matched by index with the click actions in Build: title i belongs to action i and card i +
    /// 1. The loop there counts the actions, so a missing title would throw and a surplus one would
    /// never appear.
    /// </summary>
    public static readonly string[] GameTitles = { "Bug Blaster", "Tile Tapper", "Math Runner", "Sky Jumper", "Champions" };

    public static void Build(Scene scene)
    {
        _ = scene;
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running.");
        GameBoot.EnsureKeptManagers(runtime);

        var cameraObject = new GameObject(RoomBuilder.MainCameraName) { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>(c => c.BackgroundColor = HudWidgets.Of(Palette.Purple));

        var canvas = UiFactory.Canvas("Canvas");
        var root = canvas.Transform;
        var launcher = new GameObject("MiniGames").AddComponent<MiniGames>();

        UiFactory.Stretched(root, "Background").GameObject.AddComponent<Image>(i =>
        {
            i.Sprite = MiniGamesArt.Background;
            // The backdrop fills the canvas but takes no taps.
            i.RaycastTarget = false;
        });
        // Shares its middle with the ribbon, so the rays turn round the title's centre. The ribbon
        // hangs by its top edge at -60 and is 150 high, which puts its centre at -60 - 75 = -135,
        // the y used here.
        var rays = HudWidgets.Image(root, "TitleRays", HudArt.Rays, new Vector2(560f, 560f), new Vector2(40f, -135f), HudWidgets.TopCentre, HudWidgets.Centre);
        rays.Color = new Color(1f, 1f, 1f, 0.35f);
        rays.GameObject.AddComponent<ObjectRotate>(r => r.speed = 0.2f);
        var ribbon = HudWidgets.Image(root, "Title", LevelMapArt.Ribbon(660, 150), new Vector2(660f, 150f), new Vector2(40f, -60f), HudWidgets.TopCentre, HudWidgets.TopCentre);
        HudWidgets.Label(ribbon.Transform, "Text", "MINI GAMES", 68, new Vector2(520f, 110f), new Vector2(0f, 8f), HudWidgets.OnBand);
        HudWidgets.RoundButton(root, "ButtonClose", Palette.Red, HudIcon.Close, new Vector2(110f, -130f), launcher.OnButton_Close, HudWidgets.TopLeft);

        // The order decides which game a card starts, so it must agree with GameTitles and with
        // the card art numbered from 1.
        Action[] games = { launcher.OnButton_MiniGame1, launcher.OnButton_MiniGame2, launcher.OnButton_MiniGame3, launcher.OnButton_MiniGame4, launcher.OnButton_MiniGame5 };
        for (int i = 0; i < games.Length; i++) Card(root, "ButtonMiniGame" + (i + 1), i + 1, GameTitles[i], games[i]);
        // The sixth card gets no click of its own, because the two app buttons inside it take the
        // taps.
        var apps = Card(root, "MoreApps", 6, "More Games", null);
        for (int i = 0; i < AppIds.Length; i++)
        {
            // The lambda must not use i itself: a for loop has one shared variable, which stands
            // at 2 once the loop is over, past the end of AppIds.
            string id = AppIds[i];
            // There are two places, 90 to the left for the first app and 90 to the right for any
            // other, so a third id would need a new layout.
            HudWidgets.Button(apps.Transform, "ButtonApp" + (i + 1), MiniGamesArt.AppIcon(i + 1), new Vector2(150f, 150f),
                new Vector2(i == 0 ? -90f : 90f, 50f), () => launcher.OnButton_OpenApp(id)).GameObject.AddComponent<FixButtonRaycasting>();
        }

        BuildMessage(root, launcher);
        launcher.LoadingRaycaster = SceneLoadingOverlay.Shared();
    }

    /// <summary>Cards in two columns of three, numbered left to right, top to bottom.</summary>
    public static Vector2 CardPosition(int number)
    {
        // Numbers start at 1. Card 1 stands at (-240, 380), card 2 at (240, 380), card 3 at (-240,
        // -100) and card 6 at (240, -580); the integer division gives the row.
        int index = number - 1;
        return new Vector2(index % 2 == 0 ? -240f : 240f, 380f - (index / 2) * 480f);
    }

    /// <summary>
    /// A null onClick makes a picture instead of a button. It is still a raycast target, and both
    /// kinds return the face, so a caller can hang more on it.
    /// </summary>
    private static Image Card(Transform root, string name, int number, string title, Action? onClick)
    {
        var size = new Vector2(MiniGamesArt.CardSize, MiniGamesArt.CardSize);
        Image face;
        if (onClick != null)
        {
            face = HudWidgets.Button(root, name, MiniGamesArt.Card(number), size, CardPosition(number), onClick).GetComponent<Image>()!;
            // The rounded corners of the card do not take taps.
            face.GameObject.AddComponent<FixButtonRaycasting>();
        }
        else face = HudWidgets.Image(root, name, MiniGamesArt.Card(number), size, CardPosition(number), raycast: true);
        // the title sits on the face between the picture and the card's lower edge
        var band = MiniGamesArt.CardTitleBand;
        // The band's MidY is counted down from the card's top, the label's offset up from its
        // centre. On a card 400 high, a MidY of 340 gives 200 - 340 = -140.
        HudWidgets.Label(face.Transform, "Title", title, 46, new Vector2(band.Width, band.Height), new Vector2(0f, size.Y / 2f - band.MidY), HudWidgets.Ink);
        return face;
    }

    /// <summary>
    /// The launcher gets the panel and its text before the panel is switched off, and keeps hold of
    /// both while it is hidden.
    /// </summary>
    private static void BuildMessage(Transform root, MiniGames launcher)
    {
        var panel = HudWidgets.Stretched(root, "PanelMessage");
        HudWidgets.Veil(panel.Transform);
        var card = HudWidgets.Card(panel.Transform, "Card", new Vector2(820f, 600f), Vector2.Zero, Palette.Purple, "COMING SOON");
        var text = HudWidgets.Label(card.Transform, "Text", MiniGames.ComingSoonMessage, 48, new Vector2(700f, 220f), new Vector2(0f, 10f));
        HudWidgets.PillButton(card.Transform, "ButtonOk", Palette.Green, "OK", new Vector2(300f, 120f), new Vector2(0f, -190f), launcher.OnButton_CloseMessage);
        launcher.panelMessage = panel.GameObject;
        launcher.textMessage = text;
        panel.GameObject.SetActive(false);
    }
}
