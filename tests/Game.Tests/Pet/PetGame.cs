using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Pet;
using Oralie.Game.Hud;
using Oralie.Game.Pet;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.State;

namespace Oralie.Game.Tests.Pet;

/// <summary>A room scene with a camera and the pet in it, stepped by hand.</summary>
internal sealed class PetGame : IDisposable
{
    public PetGame(string scene = Constants.LIVINGROOM, int xp = Constants.GROWNUP_LEVEL_THRESHOLD, bool baby = true,
        bool recorder = false, bool balloon = false, bool music = false, bool hud = false, Action<TestGame>? before = null, int seed = 1234)
    {
        Game = new TestGame(seed);
        Game.Prefs.SetInt(Constants.SOUND, 1);
        Game.Prefs.SetInt(Constants.XP_LEVEL, xp);
        // Comfortable meters: no need for the toilet and no reminders unless a test lowers one.
        foreach (var meter in Meters) Game.Prefs.SetFloat(meter, 50f);
        before?.Invoke(Game);
        Game.Register(scene, _ =>
        {
            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
            camera.AddComponent<Camera>();
            // The music is made at once here: a worker would make the first frame's music depend on timing.
            if (music) new GameObject("AudioManager").AddComponent<AudioManager>(m => m.musicMaker = static library => Task.FromResult(library.Get(AudioManager.MusicField)));
            if (hud) Hud = HudBuilder.Build(scene).Handler;
            PetFactory.CreateAdult(position: new Vector3(0f, -2f, 0f));
            if (baby) PetFactory.CreateBaby(position: new Vector3(0f, -2f, 0f));
            if (recorder) PetFactory.CreateRecorder();
            if (balloon) PetFactory.CreateBalloon(UiFactory.Canvas().Transform);
        });
        Game.Load(scene);
    }

    public static readonly string[] Meters =
    {
        Constants.LIVINGROOM_ENERGY, Constants.KITCHENROOM_ENERGY, Constants.BATHROOM_ENERGY, Constants.BEDROOM_ENERGY,
        Constants.GYMROOM_ENERGY, Constants.PLAYGROUNDROOM_ENERGY, Constants.STAGEROOM_ENERGY,
    };

    public TestGame Game { get; }

    /// <summary>The room's HUD, when the scene was made with one.</summary>
    public UIButtonHandler Hud { get; private set; } = null!;

    /// <summary>The music source of the sound manager, when the scene was made with one.</summary>
    public AudioSource Music => AudioManager.Live!.source!;

    /// <summary>A clip of the sound library by its field name.</summary>
    public static AudioClip LibraryClip(string field) => (AudioClip)typeof(AudioManager).GetProperty(field)!.GetValue(AudioManager.Live)!;
    public Character Adult => Character.Live!;
    public CharacterBaby? Baby => CharacterBaby.Live;
    public InputState Input => InputState.Of(Game.Runtime);

    /// <summary>The adult's base-layer state.</summary>
    public string State => Adult.anim.GetCurrentStateInfo(0).Name;

    public string BabyState => Baby!.anim.GetCurrentStateInfo(0).Name;

    public GameObject Area(Behaviour pet, string name)
    {
        foreach (var area in pet.GetComponent<PetRig>()!.TouchAreas)
            if (area.Name == name) return area.GameObject;
        throw new ArgumentException($"No touch area {name}");
    }

    public void Tap(Behaviour pet, string area) => Game.Step(Input.TapOn(Area(pet, area)));

    /// <summary>Steps past the state machine's cross-fade so that the reaction is the current state.</summary>
    public void Settle() => Game.Step(12);

    public bool StepUntilIdle(int maxFrames = 2000) => Game.StepUntil(() => Adult.IsIdle, maxFrames);

    /// <summary>Registers a bathroom whose activity flags the test sets.</summary>
    public FakePetBathroom Bathroom()
    {
        FakePetBathroom bath = null!;
        Game.Build(() => bath = new GameObject("BathRoomController").AddComponent<FakePetBathroom>());
        PetBathroom.Current = bath;
        return bath;
    }

    public void Dispose()
    {
        PetBathroom.Current = null;
        Game.Dispose();
    }
}
