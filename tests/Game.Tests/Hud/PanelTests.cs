/*
 * Tests how the HUD's windows open, close and exclude one another: settings, info, exit, potion
 * cabinet and furniture. Each test loads a room through HudGame, presses buttons by calling the
 * HUD's methods, and checks the open flags, which change during the press. The animations follow
 * over later frames, so tests that look at an animator step the game first. The last tests cover
 * quitting, the sleeping pet and the store links.
 */
using Oralie.Engine;
using Oralie.Game.Hud;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Hud;

public sealed class PanelTests : IDisposable
{
    private readonly HudGame _h = new();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Names the current state on the animator's first layer; the panel must exist and carry an
    /// animator.
    /// </summary>
    private string State(GameObject? panel) => panel!.GetComponent<Animator>()!.GetCurrentStateInfo(0).Name;

    [Fact]
    public void Settings_open_and_close_with_their_animation()
    {
        var hud = _h.Load(Constants.LIVINGROOM);
        hud.OnButton_Settings();
        Assert.True(hud.isSettingsOpen);
        // Two frames bring the panel into Opening, and forty more bring it to rest in Shown.
        _h.Game.Step(2);
        Assert.Equal("Opening", State(hud.settingsPanel));
        _h.Game.Step(40);
        Assert.Equal("Shown", State(hud.settingsPanel));
        Assert.Equal(1f, hud.settingsPanel!.GetComponent<CanvasGroup>()!.Alpha);

        hud.OnButton_Settings();
        Assert.False(hud.isSettingsOpen);
        _h.Game.Step(40);
        Assert.Equal("Hidden", State(hud.settingsPanel));
        // A hidden panel stays in the scene, so it must let taps through to the buttons behind it.
        Assert.False(hud.settingsPanel.GetComponent<CanvasGroup>()!.BlocksRaycasts);
    }

    [Fact]
    public void A_close_of_a_closed_panel_does_not_linger_and_fire_later()
    {
        var hud = _h.Load(Constants.LIVINGROOM);
        // The exit panel is closed at this point, so this sends a close that has nothing to act
        // on.
        hud.OnButton_ExitNo();
        _h.Game.Step(3);
        // The exit button works from open settings, so these come first.
        hud.OnButton_Settings();
        hud.OnButton_Exit();
        _h.Game.Step(40);
        // A close trigger still waiting from the first press would have shut the panel again by
        // now.
        Assert.Equal("Shown", State(hud.exitPanel));
    }

    /// <summary>Flags before a press, the press, flags after: settings, info, exit.</summary>
    [Theory]
    [InlineData("settings", false, false, false, true, false, false)]
    [InlineData("settings", true, false, false, false, false, false)]
    [InlineData("settings", true, true, false, false, false, false)]
    [InlineData("settings", true, false, true, false, false, false)]
    [InlineData("info", true, false, false, true, true, false)]
    [InlineData("info", true, true, false, true, false, false)]
    [InlineData("info", true, false, true, true, true, false)]
    [InlineData("info", false, false, true, false, true, false)]
    [InlineData("info", false, false, false, false, false, false)]
    [InlineData("exit", true, false, false, true, false, true)]
    [InlineData("exit", true, false, true, true, false, false)]
    [InlineData("exit", true, true, false, true, false, true)]
    [InlineData("exit", false, false, false, false, false, false)]
    [InlineData("exitNo", true, false, true, true, false, false)]
    public void Settings_info_and_exit_follow_each_other(string press, bool settings, bool info, bool exit, bool settingsAfter, bool infoAfter, bool exitAfter)
    {
        var hud = _h.Load(Constants.LIVINGROOM);
        // Setting the flags directly reaches combinations such as exit open with settings shut.
        // The panels are not animated to match, so this test compares flags alone.
        hud.isSettingsOpen = settings;
        hud.isInfoPanelOpen = info;
        hud.isExitPanelOpen = exit;
        switch (press)
        {
            case "settings": hud.OnButton_Settings(); break;
            case "info": hud.OnButton_Info(); break;
            case "exit": hud.OnButton_Exit(); break;
            // Handles the "exitNo" row; a misspelt press name would also end up here.
            default: hud.OnButton_ExitNo(); break;
        }
        // Info and exit replace each other while settings stay open: pressing info at (true,
        // false, true) gives (true, true, false). Pressing settings while either is open closes
        // everything.
        Assert.Equal((settingsAfter, infoAfter, exitAfter), (hud.isSettingsOpen, hud.isInfoPanelOpen, hud.isExitPanelOpen));
    }

    [Theory]
    [InlineData("microphone")]
    [InlineData("furniture")]
    [InlineData("cabinet")]
    public void Settings_stay_shut_while_another_window_is_open(string other)
    {
        var hud = _h.Load(Constants.KITCHENROOM);
        // Each row raises one blocker and clears the other two, so every rule is tested on its
        // own.
        hud.isMicrophoneEnabled = other == "microphone";
        hud.isFurnitureUpgradeWindowOpen = other == "furniture";
        hud.isPotionCabinetOpen = other == "cabinet";
        _h.SceneExtras = null;
        hud.OnButton_Settings();
        Assert.False(hud.isSettingsOpen);
        // The press is refused but still clicks, unlike in the shower, where the button gives no
        // sound.
        Assert.True(_h.Clicked);
    }

    [Fact]
    public void In_the_shower_the_settings_button_is_silent()
    {
        var hud = _h.Load(Constants.BATHROOM);
        // The HUD asks this delegate at each press, so a test can change the answer without
        // reloading the room.
        hud.isInShower = () => true;
        hud.OnButton_Settings();
        Assert.False(hud.isSettingsOpen);
        Assert.False(_h.Clicked);
        hud.isInShower = () => false;
        // The same press now works, so the refused one left nothing behind.
        hud.OnButton_Settings();
        Assert.True(hud.isSettingsOpen);
    }

    [Fact]
    public void Exit_yes_books_the_reminders_and_quits()
    {
        var hud = _h.Load(Constants.LIVINGROOM);
        hud.OnButton_ExitYes();
        Assert.True(_h.Game.Runtime.QuitRequested);
        // Energy decay must have stopped as well as the quit being requested.
        Assert.False(EnergyHandler.Live!.IsDecayRunning);
    }

    [Theory]
    [InlineData(false, false, false, false, false, true)]
    [InlineData(true, false, false, false, false, false)]
    [InlineData(false, true, false, false, false, false)]
    [InlineData(false, false, true, false, false, false)]
    [InlineData(false, false, false, false, true, false)]
    [InlineData(false, false, false, true, false, false)]
    public void The_cabinet_opens_only_when_nothing_else_is(bool microphone, bool settings, bool furniture, bool open, bool box, bool openAfter)
    {
        var hud = _h.Load(Constants.KITCHENROOM);
        var kitchenButtons = new GameObject("Kitchen buttons");
        // A stand-alone object takes the place of the kitchen buttons, so its active flag shows
        // what the cabinet did to them.
        hud.kitchenPanelButtons = kitchenButtons;
        (hud.isMicrophoneEnabled, hud.isSettingsOpen, hud.isFurnitureUpgradeWindowOpen, hud.isPotionCabinetOpen, hud.isPurchaseItemPanelOpen) = (microphone, settings, furniture, open, box);
        hud.OnButton_PotionCabinet();
        Assert.Equal(openAfter, hud.isPotionCabinetOpen);
        // The kitchen buttons are visible exactly when the cabinet is shut. In the row that starts
        // with the cabinet open, the press closes it, so they must be visible afterwards.
        Assert.Equal(!openAfter, kitchenButtons.ActiveSelf);
    }

    [Fact]
    public void The_furniture_window_opens_and_closes_with_its_flag()
    {
        var hud = _h.Load(Constants.LIVINGROOM);
        int refreshes = 0;
        hud.updateFurnitureCoinText = () => refreshes++;
        hud.OnButton_FurnitureUpgrade();
        Assert.True(hud.isFurnitureUpgradeWindowOpen);
        Assert.True(hud.furnitureUpgradeWindowPanel!.ActiveSelf);
        // The main buttons are hidden while the furniture window is open and return when it
        // closes.
        Assert.False(hud.UIButtons_Panel!.ActiveSelf);
        hud.OnButton_FurnitureUpgrade();
        Assert.False(hud.isFurnitureUpgradeWindowOpen);
        Assert.True(hud.UIButtons_Panel.ActiveSelf);
        // The coin text is refreshed once on opening and once on closing.
        Assert.Equal(2, refreshes);
    }

    [Fact]
    public void A_sleeping_pet_asks_to_be_woken_before_farting()
    {
        var hud = _h.Load(Constants.LIVINGROOM);
        // Written after loading, so the fart button must read the sleeping flag when it is
        // pressed.
        _h.Prefs.SetInt(Constants.IS_SLEEPING, 1);
        hud.OnButton_Fart();
        Assert.Equal("Wake me up", _h.Title);
    }

    [Fact]
    public void The_links_lead_to_the_stores_pages()
    {
        var hud = _h.Load(Constants.LIVINGROOM);
        hud.OnButton_Rate();
        hud.OnButton_MoreApps();
        // Changed between presses on the same HUD, so the store must be looked up at each press
        // and not fixed when the room loads.
        hud.Store = SelectStore.Amazon_Store;
        hud.OnButton_Rate();
        var opened = _h.Game.Services!.Urls.Opened;
        // Links are recorded in the order of the presses, which the indexes below rely on.
        Assert.Equal(3, opened.Count);
        Assert.Equal("https://play.google.com/store/apps/details?id=" + hud.bundleIdentifier, opened[0]);
        Assert.StartsWith("https://play.google.com/store/apps/developer?id=", opened[1]);
        // Spaces in the developer id must be escaped, or the address would not be valid.
        Assert.DoesNotContain(" ", opened[1]);
        Assert.Equal("http://www.amazon.com/gp/mas/dl/android?p=" + hud.bundleIdentifier, opened[2]);
    }
}
