using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Hud;
using Oralie.Game.Hud;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.Startup;
using Oralie.Game.State;

namespace Oralie.Game.Scenes;

/// <summary>
/// What both tutorial scenes add to their room: the pet's speech card (a panel with "OpenPanel" and
/// "ClosePanel" over the HUD), the pointing hand above everything, and the <see cref="Tutorial"/>
/// wired to the HUD's controls and the pet on screen. Neither the card nor the hand takes a touch,
/// so the controls they cover still answer.
/// </summary>
public static class TutorialRecipe
{
    public const string TextPanelName = "TutorialText";
    public const string FingerName = "FingerPointer";
    public const int TextCanvasOrder = 20;
    public const int FingerCanvasOrder = 40;

    public static readonly Vector2 CardSize = new(680f, 300f);

    public static Tutorial Add(RoomScene room, string firstText, bool fingerShown)
    {
        var hud = room.Hud!.Handler;
        var panel = TextPanel(firstText);
        var finger = Finger(fingerShown);
        bool baby = Prefs.GetInt(Constants.XP_LEVEL) < Constants.GROWNUP_LEVEL_THRESHOLD;
        var pet = baby ? room.Baby : room.Adult;
        return room.Place("Tutorial").AddComponent<Tutorial>(t =>
        {
            t.furnitureButton = hud.furnitureButton;
            t.microphoneButton = hud.microphoneButton?.GameObject;
            t.freeCoinsButton = hud.coinsAdsPanel;
            t.tutorialText = panel;
            t.fingerPointer = finger;
            t.head = TouchArea(pet, "Head");
            t.leftCheek = TouchArea(pet, "LeftCheek");
            t.lockedRoots = new GameObject?[] { room.Hud.Root, room.Canvas.GameObject, room.Root, room.Characters, room.Controllers };
        });
    }

    /// <summary>A touch zone of a pet form by name ("Head", "LeftCheek", ...).</summary>
    public static GameObject? TouchArea(GameObject? pet, string name) => Tutorial.TouchArea(pet, name);

    /// <summary>The card under the HUD's top bar, between its button columns, with the pet's portrait beside the line.</summary>
    private static GameObject TextPanel(string firstText)
    {
        var canvas = UiFactory.Canvas("TutorialCanvas", TextCanvasOrder);
        var panel = HudWidgets.AnimatedPanel(canvas.Transform, TextPanelName, Tutorial.OpenPanel, Tutorial.ClosePanel, PanelMotion.Style.Drop, veil: false, out var body);
        var card = HudWidgets.Image(body, "Card", TutorialArt.Card((int)CardSize.X, (int)CardSize.Y), CardSize, new Vector2(0f, -200f),
            HudWidgets.TopCentre, HudWidgets.TopCentre);
        HudWidgets.Image(card.Transform, "Portrait", HudArt.MiniPlayer, new Vector2(150f, 150f), new Vector2(40f, -8f),
            HudWidgets.LeftMiddle, HudWidgets.LeftMiddle);
        var text = HudWidgets.Label(card.Transform, "Text", firstText, 42, new Vector2(CardSize.X - 260f, CardSize.Y - 70f), new Vector2(-40f, -8f),
            HudWidgets.Ink, TextAnchor.MiddleCenter, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f));
        text.LineSpacing = 1.05f;
        foreach (var graphic in panel.GameObject.GetComponentsInChildren<Graphic>(true)) graphic.RaycastTarget = false;
        return panel.GameObject;
    }

    /// <summary>The hand on a canvas of its own above the HUD, tapping from the start, at the middle of the screen until it is sent somewhere.</summary>
    private static GameObject Finger(bool shown)
    {
        var canvas = UiFactory.Canvas("TutorialFingerCanvas", FingerCanvasOrder);
        canvas.CatchesPointer = false;
        var finger = HudWidgets.Rect(canvas.Transform, FingerName, Vector2.Zero, Vector2.Zero, HudWidgets.Centre, HudWidgets.Centre);
        var tip = TutorialArt.FingerTip;
        var hand = HudWidgets.Image(finger.Transform, "Hand", TutorialArt.Finger, new Vector2(TutorialArt.FingerWidth, TutorialArt.FingerHeight), Vector2.Zero,
            HudWidgets.Centre, new Vector2(tip.X / TutorialArt.FingerWidth, 1f - tip.Y / TutorialArt.FingerHeight));
        hand.RaycastTarget = false;
        var go = finger.GameObject;
        var anim = go.AddComponent<Animator>(a => a.Controller = FingerAnimations.Controller);
        go.AddComponent<FingerMove>(f =>
        {
            f.anim = anim;
            f.hand = hand.Transform;
            f.tapAfterStart = 0f;
        });
        go.SetActive(shown);
        return go;
    }

    /// <summary>The card, the hand and the portrait, for the load's workers.</summary>
    public static IEnumerable<Action> Preparation()
    {
        yield return () => TutorialArt.Card((int)CardSize.X, (int)CardSize.Y).Texture.EnsurePixels();
        yield return () => TutorialArt.Finger.Texture.EnsurePixels();
    }
}
