/*
 * Plays the shooter with a full field of bugs and measures that further frames, and further rounds
 * of making and giving back a bullet, allocate nothing. The run is started through the scene's own
 * panels, then 600 frames warm it up, because first use may allocate and only steady play is being
 * measured.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Minigames.Shooter;
using Oralie.Game.Minigames.Sprites;
using Oralie.Game.Scenes;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Minigames;

/// <summary>Warm play makes no garbage: pooled sprites switch on and off, and a field of firing bugs allocates nothing.</summary>
public sealed class ShooterAllocationTests
{
    [Fact]
    public void A_warm_field_of_walking_and_firing_bugs_and_pooled_bullets_allocate_nothing()
    {
        using var game = new TestGame(seed: 5);
        GameScenes.RegisterAll(game.Scenes);
        game.Load(Constants.MINI_GAME_1);
        game.Get("FirstPanel").GetComponent<FirstPanelController>()!.ContinueButton();
        game.Get("ButtonHandler").GetComponent<ButtonHandler>()!.GameStart();
        var loop = GameHandler.Live!;
        loop.noOfEnemiesToGenerate = 20;
        void Frames(int n)
        {
            for (int i = 0; i < n; i++)
            {
                HealthBar.Live!.counter = 9; // the turret holds, the bugs keep firing
                game.Step();
            }
        }
        Frames(600);
        // The measurement means something only with the field full and shots in flight, so both
        // are checked before anything is counted.
        Assert.Equal(20, SpriteWorld.instance!.CountWithTag(GameHandler.EnemyTag));
        Assert.True(SpriteWorld.instance.CountWithTag(ShooterTags.EnemyShot) > 0);
        Assert.Equal(0, Allocations.SteadyState(() => Frames(120)));
        var bullet = loop.bullet!;
        Assert.Equal(0, Allocations.SteadyState(() =>
        {
            for (int i = 0; i < 50; i++) SpriteKit.Destroy(bullet.Create());
        }));
    }
}
