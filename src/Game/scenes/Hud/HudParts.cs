using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Hud;
using SkiaSharp;

namespace Oralie.Game.Scenes.Hud;

/// <summary>
/// What <see cref="HudBuilder.Build"/> made, for the room recipe to wire its own parts to: the
/// HUD component with every field filled, the places where room buttons go, the coin counter
/// for the scene's purse, the empty furniture window and the free-coins offer's buttons.
/// </summary>
public sealed class HudParts
{
    internal HudParts(GameObject root, Canvas canvas, UIButtonHandler handler) { Root = root; Canvas = canvas; Handler = handler; }

    /// <summary>The HUD object: its screen canvas, the <see cref="UIButtonHandler"/> and the HUD's sound source.</summary>
    public GameObject Root { get; }
    public Canvas Canvas { get; }
    public UIButtonHandler Handler { get; }

    /// <summary>The panel of the HUD's buttons (hidden while the furniture window is open).</summary>
    public RectTransform ButtonsPanel { get; internal set; } = null!;

    /// <summary>Column of round buttons on the right, below the coins: the room's own buttons go here, top to bottom.</summary>
    public RectTransform RightColumn { get; internal set; } = null!;

    /// <summary>Column on the left under the XP bar (levels, furniture, microphone, fart).</summary>
    public RectTransform LeftColumn { get; internal set; } = null!;

    /// <summary>The coin counter: its text is the purse's <c>coinText</c>, its coin where flying coins land.</summary>
    public Text CoinText { get; internal set; } = null!;
    public RectTransform CoinIcon { get; internal set; } = null!;

    /// <summary>The coin label of the coin-offer panel (the purse's second label).</summary>
    public Text CoinAdsText { get; internal set; } = null!;

    /// <summary>The room clock's label (it keeps itself up to date).</summary>
    public Text ClockText { get; internal set; } = null!;

    /// <summary>The XP bar as a whole (the parent of the fill).</summary>
    public GameObject XpBar { get; internal set; } = null!;

    /// <summary>The furniture window, empty and hidden: the furniture shop builds its contents here.</summary>
    public RectTransform FurnitureWindow { get; internal set; } = null!;

    /// <summary>The free-coins offer's buttons; the ad manager binds them (until then No closes the offer).</summary>
    public Button FreeCoinsYes { get; internal set; } = null!;
    public Button FreeCoinsNo { get; internal set; } = null!;

    /// <summary>The seven room buttons in strip order (living room .. stage).</summary>
    public IReadOnlyList<GameObject> RoomButtons { get; internal set; } = Array.Empty<GameObject>();

    /// <summary>The kitchen's cabinet button (null in other rooms).</summary>
    public Button? PotionCabinetButton { get; internal set; }

    private int _rightCount;

    /// <summary>Place in the right column for the next button added there.</summary>
    internal Vector2 NextRightSlot() => new(0f, -HudLayout.ColumnStep * _rightCount++);

    /// <summary>
    /// Adds a round button with its icon to the right column. With <paramref name="withLock"/> its
    /// child 0 is a lock badge, as the HUD's purchasable items expect.
    /// </summary>
    public Button AddRoomButton(string name, HudIcon icon, Action? onClick, bool withLock = false, SKColor? color = null)
    {
        var face = HudArt.RoundIconButton(color ?? Palette.Sky, icon, HudLayout.RoundSize);
        var button = HudWidgets.Button(RightColumn.Transform, name, face, new Vector2(HudLayout.RoundSize, HudLayout.RoundSize),
            NextRightSlot(), onClick, HudWidgets.TopCentre, HudWidgets.TopCentre);
        if (withLock) HudWidgets.Image(button.Transform, "Lock", HudArt.SmallLock, new Vector2(70f, 70f), new Vector2(-14f, -14f), HudWidgets.TopRight, HudWidgets.Centre);
        return button;
    }
}
