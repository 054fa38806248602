using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Hud;

namespace Oralie.Game.Scenes.Hud;

/// <summary>The furniture window until the furniture shop fills it: a title, a calm line and a way out.</summary>
public sealed class FurnitureWindowPlaceholder : IFurnitureWindowContent
{
    public const string Title = "Furniture";
    public const string Message = "New furniture is on its way. Come back soon!";

    public static readonly FurnitureWindowPlaceholder Instance = new();

    public void Build(RectTransform window, UIButtonHandler hud)
    {
        HudWidgets.Veil(window.Transform, alpha: 0.6f);
        // top to bottom: the title band, the icon, the line, the button
        var card = HudWidgets.Card(window.Transform, "Card", new Vector2(820f, 720f), new Vector2(0f, 60f), Palette.Sky, Title);
        HudWidgets.Image(card.Transform, "Icon", HudArt.RoundIconButton(Palette.Sky, HudIcon.Furniture, 170), new Vector2(170f, 170f),
            new Vector2(0f, -135f), HudWidgets.TopCentre, HudWidgets.TopCentre);
        HudWidgets.Label(card.Transform, "Text", Message, 46, new Vector2(700f, 160f), new Vector2(0f, -320f), HudWidgets.Ink,
            TextAnchor.MiddleCenter, HudWidgets.TopCentre, HudWidgets.TopCentre);
        HudWidgets.PillButton(card.Transform, "CloseButton", Palette.Green, "OK", new Vector2(320f, 120f), new Vector2(0f, 70f),
            hud.OnButton_FurnitureUpgrade, HudWidgets.BottomCentre);
    }
}
