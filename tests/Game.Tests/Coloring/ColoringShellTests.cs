/*
 * Exercises the way through the coloring book's scenes: the locks in the chooser, the energy
 * refill, the music switch, the objects that outlive a scene, and the loading overlay on the way
 * out. The tests drive a headless ColoringGame, either loading a scene directly or asking a
 * controller or button for it and then calling Arrive to wait for the change. Controllers are
 * looked up again after a load, since a scene brings its own.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Coloring;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Coloring;

public sealed class ColoringShellTests : IDisposable
{
    private readonly ColoringGame _game = new();

    public void Dispose() => _game.Dispose();

    private string Scene => _game.Game.Scenes.ActiveSceneName;

    /// <summary>
    /// Ends the frame in which the load was asked for, steps until the scene is active or the limit
    /// of 600 is reached, then gives the new scene two more steps before a test looks at its
    /// objects.
    /// </summary>
    private void Arrive(string scene)
    {
        _game.Game.Runtime.EndFrame();
        Assert.True(_game.Game.StepUntil(() => Scene == scene, 600), $"did not reach {scene}, still in {Scene}");
        _game.Game.Step(2);
    }

    /// <summary>
    /// The pairs sit on both sides of the limit, picture &lt;= level + 5: at level 3, picture 8 is
    /// open and 9 is locked.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(0, 5, true)]
    [InlineData(0, 6, false)]
    [InlineData(3, 8, true)]
    [InlineData(3, 9, false)]
    [InlineData(10, 15, true)]
    public void Pictures_open_up_to_five_above_the_level(int level, int picture, bool open)
        => Assert.Equal(open, SelectImageScreen.IsOpen(picture, level));

    [Fact]
    public void The_chooser_locks_by_the_saved_level_and_a_locked_card_does_nothing()
    {
        _game.Game.Prefs.SetInt(Constants.XP_LEVEL, 120); // level 1: pictures 1 to 6
        _game.Game.Load(Persistent.CHOOSE_PIC_SCENE_NAME);
        // The second child of a card is its lock, so an active child means a closed picture.
        Assert.False(_game.Get("Picture6").Transform.GetChild(1).GameObject.ActiveSelf);
        Assert.True(_game.Get("Picture7").Transform.GetChild(1).GameObject.ActiveSelf);

        _game.Tap(_game.Get("Picture7"));
        Assert.Equal(Persistent.CHOOSE_PIC_SCENE_NAME, Scene);
        _game.Tap(_game.Get("Picture6"));
        Arrive(Persistent.PAINT_PIC_SCENE_NAME);
        Assert.Equal(6, _game.Painter.selectedImage);
    }

    [Fact]
    public void Each_visit_from_the_menu_refills_the_living_room_a_little()
    {
        _game.Game.Load(Persistent.MAIN_MENU_SCENE_NAME);
        // Energy is taken away first so that the refill can show. The menu is then left twice, for
        // the chooser and for the gallery, and the saved value must end at 30.
        EnergyHandler.Live!.AddEnergy(Constants.LIVINGROOM_ENERGY, -100f);
        var menu = _game.Game.Runtime.FindComponent<MainMenuController>(false)!;
        menu.LoadScene(Persistent.CHOOSE_PIC_SCENE_NAME);
        Arrive(Persistent.CHOOSE_PIC_SCENE_NAME);
        _game.Game.Runtime.FindComponent<SelectImageScreen>(false)!.GoHome();
        Arrive(Persistent.MAIN_MENU_SCENE_NAME);
        _game.Game.Runtime.FindComponent<MainMenuController>(false)!.LoadScene(Persistent.GALLERY_SCENE_NAME);
        Arrive(Persistent.GALLERY_SCENE_NAME);
        Assert.Equal(30f, _game.Game.Prefs.GetFloat(Constants.LIVINGROOM_ENERGY));
        Assert.Equal(Persistent.MAIN_MENU_SCENE_NAME, Persistent.lastScene);
    }

    [Fact]
    public void Music_muted_stays_muted_after_leaving_and_can_be_unmuted_on_return()
    {
        _game.Game.Load(Persistent.MAIN_MENU_SCENE_NAME);
        var menu = _game.Game.Runtime.FindComponent<MainMenuController>(false)!;
        menu.ToggleMusic();
        // Volumes are in decibels: -80 is muted and 0 is full level.
        Assert.Equal(-80f, _game.Game.Prefs.GetFloat("backgroundVol"));
        Assert.Same(menu.musicOffSprite, menu.musicBtn!.Sprite);

        menu.OnButton_Exit();
        Arrive(Constants.LIVINGROOM);
        Assert.Null(ColoringBookAudioManager.Live);
        Assert.NotNull(Persistent.Find()); // kept for the rest of the run

        _game.Game.Load(Persistent.MAIN_MENU_SCENE_NAME);
        menu = _game.Game.Runtime.FindComponent<MainMenuController>(false)!;
        Assert.Same(menu.musicOffSprite, menu.musicBtn!.Sprite);
        menu.ToggleMusic();
        Assert.Equal(0f, _game.Game.Prefs.GetFloat("backgroundVol"));
        Assert.Same(menu.musicOnSprite, menu.musicBtn!.Sprite);
        // The saved setting alone would not prove that sound is back, so the mixer's own value is
        // read too.
        ColoringBookMixer.Of(_game.Game.Runtime).Mixer.GetFloat("backgroundVol", out float db);
        Assert.Equal(0f, db);
        Assert.Equal(0f, _game.Game.Prefs.GetFloat("sfxVol", 0f));
    }

    [Fact]
    public void Of_two_sound_managers_and_two_state_objects_the_first_stays()
    {
        _game.Game.Load(Persistent.MAIN_MENU_SCENE_NAME);
        var sounds = ColoringBookAudioManager.Live;
        var state = Persistent.Find();
        // The 9 marks this state object; finding it again after the next load shows that the
        // survivor is the old one and not a fresh copy.
        state!.selectedImage = 9;
        _game.Game.Load(Persistent.GALLERY_SCENE_NAME);
        Assert.Same(sounds, ColoringBookAudioManager.Live);
        // The search may still return destroyed components, so only those that are alive are
        // counted.
        Assert.Single(_game.Game.Runtime.FindComponents<ColoringBookAudioManager>(true), m => m.Alive());
        Assert.Single(_game.Game.Runtime.FindComponents<Persistent>(true), p => p.Alive());
        Assert.Equal(9, Persistent.Find()!.selectedImage);
    }

    [Fact]
    public void The_exit_shows_the_load_as_a_whole_percentage()
    {
        _game.Game.Load(Persistent.MAIN_MENU_SCENE_NAME);
        var menu = _game.Game.Runtime.FindComponent<MainMenuController>(false)!;
        // The living room's pictures are held back, so the overlay is seen while they are made.
        var workers = new ManualLoadWorkers();
        // The workers and the new registration must be in place before the exit is pressed. The
        // single empty job then stays pending until RunAll, which keeps the load unfinished while
        // the overlay is read.
        _game.Game.Scenes.Workers = workers;
        _game.Game.Scenes.Register(Constants.LIVINGROOM, _ => new GameObject("Room"), () => [() => { }]);
        menu.OnButton_Exit();
        _game.Game.Step();
        var overlay = menu.LoadingRaycaster!;
        Assert.True(overlay.GetComponent<Canvas>()!.Enabled);
        Assert.Matches(@"^\d+%$", overlay.GetComponentInChildren<Text>(true)!.Content);
        workers.RunAll();
        Arrive(Constants.LIVINGROOM);
    }
}
