using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Startup;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Scenes;

/// <summary>A launch as the player makes it: the build list's first scene, the splash's Next when it shows, on to the first room.</summary>
internal static class Launch
{
    /// <summary>Starts at the first scene and steps until the splash's Next button is fully shown.</summary>
    public static Hide_Splash ToNext(TestGame game)
    {
        game.Runtime.StartAt(game.Scenes.BuildList[0]);
        Assert.True(game.StepUntil(() => Hide_Splash.instance?.btnNext?.Transform.LocalScale == Vector3.One, 900), "Next never showed");
        return Hide_Splash.instance!;
    }

    /// <summary>Taps the splash's Next button.</summary>
    public static void PressNext(TestGame game)
    {
        var splash = Hide_Splash.instance ?? throw new InvalidOperationException("No splash");
        game.Step(InputState.Of(game.Runtime).TapOn(splash.btnNext!));
    }

    /// <summary>
    /// A returning player (a balance is saved; 0 unless the test saved one) launches and presses
    /// Next; true once <paramref name="scene"/> is active with its first frames run.
    /// </summary>
    public static bool ReturningPlayerTo(TestGame game, string scene, Func<bool>? ready = null)
    {
        if (!game.Prefs.HasKey(Constants.COINS)) game.Prefs.SetInt(Constants.COINS, 0);
        ToNext(game);
        PressNext(game);
        return game.StepUntil(() => game.Scenes.ActiveSceneName == scene && (ready?.Invoke() ?? true), 900);
    }
}
