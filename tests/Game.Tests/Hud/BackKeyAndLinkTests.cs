/*
 * Drives the HUD in a headless game and checks what the back key and failing links do to it. A
 * test loads a room through HudGame, opens something with the HUD's own button methods and steps
 * the game so that input and panel motion take effect before the state is read. The link tests set
 * the URL service to fail at once or to answer later, then look at the message box. xUnit creates
 * the class anew for each case, so no panel or coin carries over.
 */
using Oralie.Engine;
using Oralie.Game.Hud;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Hud;

/// <summary>The back key closes what its close button would close; a link that cannot open says so.</summary>
public sealed class BackKeyAndLinkTests : IDisposable
{
    private readonly HudGame _h = new();
    private InputState Input => InputState.Of(_h.Game.Runtime);

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// The press is handed to a step of the game. The reward test asserts straight after this call,
    /// so the key has to be handled within it.
    /// </summary>
    private void Back() => _h.Game.Step(Input.Back());

    /// <summary>Opens a panel, presses back, and asks whether it closed (and what stayed open).</summary>
    public static TheoryData<string, string> Panels => new()
    {
        { Constants.LIVINGROOM, "settings" },
        { Constants.LIVINGROOM, "info" },
        { Constants.LIVINGROOM, "exit" },
        { Constants.LIVINGROOM, "ok box" },
        { Constants.LIVINGROOM, "purchase box" },
        { Constants.LIVINGROOM, "furniture" },
        { Constants.LIVINGROOM, "free coins" },
        { Constants.KITCHENROOM, "cabinet" },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void Back_closes_the_open_panel_as_its_close_button_would(string room, string panel)
    {
        var hud = _h.Load(room);
        // The checks are lambdas because they are asked twice, before and after the key. Both
        // boxes share one flag. Furniture also counts as open while the button panel is hidden, so
        // closing it must bring the buttons back. Free coins is read from its PanelMotion.
        Func<bool> open = panel switch
        {
            "settings" => () => hud.isSettingsOpen,
            "info" => () => hud.isInfoPanelOpen,
            "exit" => () => hud.isExitPanelOpen,
            "ok box" or "purchase box" => () => hud.isPurchaseItemPanelOpen,
            "furniture" => () => hud.isFurnitureUpgradeWindowOpen || !hud.UIButtons_Panel!.ActiveSelf,
            "free coins" => () => hud.advertisementPanel!.GetComponent<PanelMotion>()!.IsShown,
            _ => () => hud.isPotionCabinetOpen,
        };
        switch (panel)
        {
            case "settings": hud.OnButton_Settings(); break;
            // Info and exit are reached through the settings, which therefore stay open behind
            // them.
            case "info": hud.OnButton_Settings(); hud.OnButton_Info(); break;
            case "exit": hud.OnButton_Settings(); hud.OnButton_Exit(); break;
            case "ok box": hud.ShowItemPurchasePanel("", false, "Wake me up"); break;
            case "purchase box": hud.ShowItemPurchasePanel(Constants.GYMROOM, true, ""); break;
            case "furniture": hud.OnButton_FurnitureUpgrade(); break;
            case "free coins": hud.OnButton_FreeCoins(); break;
            default: hud.OnButton_PotionCabinet(); break;
        }
        _h.Game.Step(40);
        // Without this check a panel that failed to open would pass the closing check below.
        Assert.True(open());

        Back();
        _h.Game.Step(40);
        Assert.False(open());
        // a nested panel closes alone: the settings behind it stay
        Assert.Equal(panel is "info" or "exit", hud.isSettingsOpen);
        // Back must close the panel without leaving the room.
        Assert.Equal(room, _h.Game.Scenes.ActiveSceneName);
    }

    [Fact]
    public void Back_with_nothing_open_does_nothing()
    {
        var hud = _h.Load(Constants.LIVINGROOM);
        Back();
        _h.Game.Step(10);
        Assert.False(hud.isSettingsOpen || hud.isPurchaseItemPanelOpen || hud.isFurnitureUpgradeWindowOpen);
        Assert.True(hud.UIButtons_Panel!.ActiveSelf);
        Assert.Equal(Constants.LIVINGROOM, _h.Game.Scenes.ActiveSceneName);
    }

    [Fact]
    public void Back_on_the_level_complete_panel_pays_the_reward_as_its_button_does()
    {
        var hud = _h.Load(Constants.LIVINGROOM);
        _h.Xp.IncreaseXpValue(100);
        Assert.True(_h.Game.StepUntil(() => hud.levelCompletedPanel!.ActiveInHierarchy, 1200));
        Back();
        // The exact amount also catches a reward paid twice. The first press pays and shows the
        // coins panel; the second only has to close that panel.
        Assert.Equal(20, _h.Prefs.GetInt(Constants.COINS));
        Assert.True(hud.panelCoinsReward!.ActiveSelf);
        Back();
        Assert.False(hud.panelCoinsReward.ActiveSelf);
    }

    [Fact]
    public void A_link_with_no_opener_shows_the_message_box_with_its_address()
    {
        var hud = _h.Load(Constants.LIVINGROOM);
        // Set before the button is pressed, since the opener's answer decides whether the box
        // appears.
        _h.Game.Services!.Urls.Fail = true;
        hud.OnButton_Rate();
        _h.Game.Step();
        Assert.True(hud.isPurchaseItemPanelOpen);
        Assert.Equal(UIButtonHandler.LinkFailedMessage("https://play.google.com/store/apps/details?id=" + hud.bundleIdentifier), _h.Title);
        Assert.True(hud.purchaseItemPanelOkButton!.ActiveSelf);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_link_whose_opener_fails_later_still_tells_the_player(bool fails, bool message)
    {
        var hud = _h.Load(Constants.LIVINGROOM);
        var urls = _h.Game.Services!.Urls;
        urls.Late = true;
        hud.OnButton_PrivacyPolicy();
        _h.Game.Step(5);
        // While the opening is still pending, no message may appear, even in the case that fails
        // afterwards.
        Assert.False(hud.isPurchaseItemPanelOpen);

        // Finish takes success, hence the negation: fails = true finishes with false, and the box
        // is expected.
        urls.LastOpening!.Finish(!fails);
        _h.Game.Step(2);
        Assert.Equal(message, hud.isPurchaseItemPanelOpen);
        if (message) Assert.Equal(UIButtonHandler.LinkFailedMessage(urls.LastOpening.Url), _h.Title);
    }
}
