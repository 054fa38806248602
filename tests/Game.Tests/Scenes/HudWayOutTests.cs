using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Hud;
using Oralie.Game.Scenes;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Scenes;

/// <summary>
/// Every button of the HUD, tapped once in every real room, leaves the player a way out: the
/// room strip answers taps again, or a close button on top brings it back.
/// </summary>
public sealed class HudWayOutTests : IDisposable
{
    private static readonly string[] CloseNames = ["CloseButton", "OkButton", "NoButton", "FurnitureCloseButton"];

    private readonly TestGame _game = new();
    private readonly InputState _input;

    public HudWayOutTests()
    {
        GameScenes.RegisterAll(_game.Scenes);
        _input = InputState.Of(_game.Runtime);
    }

    public void Dispose() => _game.Dispose();

    private static UIButtonHandler Hud => UIButtonHandler.Live!;

    private void Enter(string room)
    {
        _game.Load(room);
        Assert.True(_game.StepUntil(() => _game.Scenes.ActiveSceneName == room && UIButtonHandler.Live != null, 600));
        _game.StepSeconds(1.2f);
    }

    private bool OnTop(GameObject go) =>
        go.ActiveInHierarchy && UiSystem.Of(_game.Runtime).RaycastTop(EventSystem.ScreenPointOf(go)) is { } hit
        && (hit.GameObject == go || hit.Transform.IsChildOf(go.Transform));

    private bool StripAnswers(string room) =>
        OnTop(room == Constants.LIVINGROOM ? Hud.kitchenRoomButton! : Hud.livingRoomButton!);

    /// <summary>The buttons of the HUD a player sees and can tap now, other than the room strip's.</summary>
    private List<GameObject> TappableButtons()
    {
        var strip = new HashSet<GameObject?>
        {
            Hud.livingRoomButton, Hud.kitchenRoomButton, Hud.bathRoomButton, Hud.bedRoomButton,
            Hud.gymRoomButton, Hud.playgroundRoomButton, Hud.stageRoomButton,
        };
        // the map and the food shop are scenes of their own, with their own ways back
        return Hud.GameObject.GetComponentsInChildren<Button>()
            .Select(b => b.GameObject)
            .Where(go => !strip.Contains(go) && go.Name != "LevelsButton" && go.Name != "ButtonFoodShop" && OnTop(go))
            .ToList();
    }

    private void Tap(string name)
    {
        var button = TappableButtons().FirstOrDefault(b => b.Name == name);
        if (button == null) return;
        _game.Step(_input.TapOn(button));
        _game.StepSeconds(1.2f);
    }

    [Theory]
    [InlineData(Constants.LIVINGROOM)]
    [InlineData(Constants.KITCHENROOM)]
    [InlineData(Constants.BATHROOM)]
    [InlineData(Constants.TOILETROOM)]
    [InlineData(Constants.BEDROOM)]
    [InlineData(Constants.GYMROOM)]
    [InlineData(Constants.PLAYGROUNDROOM)]
    [InlineData(Constants.STAGEROOM)]
    public void Every_HUD_button_leaves_a_way_back_to_the_room_strip(string room)
    {
        _game.Prefs.SetInt(Constants.COINS, 5000);
        Enter(room);
        var firsts = TappableButtons().Select(b => b.Name).ToList();
        Assert.Contains("SettingsButton", firsts);
        if (room is not (Constants.PLAYGROUNDROOM or Constants.STAGEROOM)) Assert.Contains("FurnitureButton", firsts);
        // each button, and each button that one brings on top (the settings' switches and links...)
        var paths = new List<string[]>();
        foreach (string first in firsts)
        {
            paths.Add([first]);
            Enter(room);
            Tap(first);
            foreach (string second in TappableButtons().Select(b => b.Name).Except(firsts).Distinct())
                paths.Add([first, second]);
        }
        foreach (var path in paths)
        {
            Enter(room);
            foreach (string name in path) Tap(name);
            string what = string.Join(" then ", path);
            // a microphone left listening is switched off by its own button
            if (Hud.isMicrophoneEnabled && Hud.microphoneButton is { } mic) { _game.StepSeconds(1.1f); _game.Step(_input.TapOn(mic.GameObject)); _game.StepSeconds(0.5f); }
            for (int tries = 0; tries < 4 && !StripAnswers(room); tries++)
            {
                var close = Hud.GameObject.GetComponentsInChildren<Button>().Select(b => b.GameObject)
                    .FirstOrDefault(go => CloseNames.Contains(go.Name) && OnTop(go));
                Assert.True(close != null, $"{room}: after {what} neither the strip nor a close button answers");
                _game.Step(_input.TapOn(close!));
                _game.StepSeconds(1.2f);
            }
            Assert.True(StripAnswers(room), $"{room}: after {what} the strip does not come back");
            Assert.Equal(room, _game.Scenes.ActiveSceneName);
        }
    }
}
