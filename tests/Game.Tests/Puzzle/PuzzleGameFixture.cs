using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Puzzle;
using Oralie.Game.Scenes;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Puzzle;

/// <summary>
/// The puzzle scene in a headless game, with a plain living room to return to, driven by taps and
/// drags through the real input.
/// </summary>
internal sealed class PuzzleGameFixture : IDisposable
{
    public PuzzleGameFixture(int seed = 5, float meter = 50f, int sound = 1, Action<TestGame>? before = null)
    {
        Game = new TestGame(seed);
        Game.Prefs.SetInt(Constants.SOUND, sound);
        Game.Prefs.SetInt(Constants.MUSIC, 1);
        foreach (string key in Meters)
        {
            Game.Prefs.SetFloat(key, key == Constants.LIVINGROOM_ENERGY ? meter : 50f);
            Game.Prefs.SetString(key + EnergyHandler.TimeSuffix, MeterStamp.Write(Game.Clock.UtcNow));
        }
        before?.Invoke(Game);
        Game.Register(Constants.PUZZLE, PuzzleGameScene.Build);
        Game.Register(Constants.LIVINGROOM, _ => new GameObject("Plain living room"));
        Input = InputState.Of(Game.Runtime);
        Game.Load(Constants.PUZZLE);
        Game.Step();
    }

    public static readonly string[] Meters =
    {
        Constants.LIVINGROOM_ENERGY, Constants.KITCHENROOM_ENERGY, Constants.BATHROOM_ENERGY, Constants.BEDROOM_ENERGY,
        Constants.GYMROOM_ENERGY, Constants.PLAYGROUNDROOM_ENERGY, Constants.STAGEROOM_ENERGY,
    };

    public TestGame Game { get; }
    public InputState Input { get; }

    public PuzzleUIManager Ui => PuzzleUIManager.Live!;
    public PuzzleGameManager Manager => Ui.puzzleGameManager!;

    public GameObject Card(int n) => Game.Get("PuzzleCard" + n);

    public void Tap(GameObject target) => Game.Step(Input.TapOn(target));

    public void Pick(int n)
    {
        Tap(Card(n));
        Game.Step();
    }

    public void Back() => Tap(Game.Get("ButtonBack"));

    public List<PuzzlePiece> Pieces(int n)
    {
        var root = Ui.Puzzle[n];
        var pieces = new List<PuzzlePiece>();
        for (int i = 0; i < root.Transform.ChildCount; i++) pieces.Add(root.Transform.GetChild(i).GameObject.GetComponent<PuzzlePiece>()!);
        return pieces;
    }

    public static Vector2 Screen(Vector2 world) => WorldPointer.WorldToScreen(world);

    public static Vector2 Screen(Vector3 world) => Screen(new Vector2(world.X, world.Y));

    /// <summary>A point of the piece that a press takes it at (not covered by a piece above it).</summary>
    public static Vector2 GrabPoint(PuzzlePiece piece)
    {
        var bounds = piece.Collider!.WorldBounds;
        for (int iy = 1; iy < 10; iy++)
            for (int ix = 1; ix < 10; ix++)
            {
                var world = new Vector2(bounds.XMin + bounds.Width * ix / 10f, bounds.YMin + bounds.Height * iy / 10f);
                if (WorldPointer.Raycast(Screen(world)).Collider == piece.Collider) return world;
            }
        throw new InvalidOperationException($"No point takes {piece.GameObject.Name}");
    }

    /// <summary>Presses a piece where it can be taken and drags it so that its centre ends at <paramref name="to"/>.</summary>
    public void DragCentreTo(PuzzlePiece piece, Vector2 to, int steps = 6)
    {
        var grab = GrabPoint(piece);
        Game.Step(Input.Drag(Screen(grab), Screen(to), steps));
    }

    /// <summary>Drags a piece onto its own cell and lets it glide home.</summary>
    public void Place(PuzzlePiece piece)
    {
        var cell = Manager.positionColliders![piece.pieceNumber - 1].Transform.Position;
        DragCentreTo(piece, new Vector2(cell.X, cell.Y));
        Game.StepSeconds(0.6f);
    }

    public void Solve(int n)
    {
        foreach (var piece in Pieces(n)) Place(piece);
    }

    /// <summary>The clips sounding now on the puzzle's own source.</summary>
    public List<string> Sounding()
    {
        var source = Game.Get("PuzzleSound").GetComponent<AudioSource>();
        var names = new List<string>();
        foreach (var voice in AudioSystem.Of(Game.Runtime).Voices)
            if (voice.Source == source) names.Add(voice.Clip.Name);
        return names;
    }

    public void Dispose() => Game.Dispose();
}
