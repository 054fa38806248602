using System.Numerics;
using Oralie.Engine.Testing;

namespace Oralie.Engine.Tests.UI;

/// <summary>A headless game with input and one screen canvas (1080 x 1920, world units = screen pixels).</summary>
internal sealed class UiScene : IDisposable
{
    public static readonly Vector2 Centre = new(540f, 960f);

    public UiScene()
    {
        Game = new TestGame();
        Input = InputState.Of(Game.Runtime);
        Game.Build(() => Canvas = UiFactory.Canvas());
    }

    public TestGame Game { get; }
    public InputState Input { get; }
    public Canvas Canvas { get; private set; } = null!;
    public Transform Root => Canvas.Transform;
    public UiSystem Ui => UiSystem.Of(Game.Runtime);
    public EventSystem Events => EventSystem.Of(Game.Runtime);

    /// <summary>Builds objects (woken after the lambda) and steps a frame so they have started.</summary>
    public T Build<T>(Func<T> build)
    {
        T result = default!;
        Game.Build(() => result = build());
        Game.Step();
        return result;
    }

    public void Step(int frames = 1) => Game.Step(frames);

    public void Dispose() => Game.Dispose();
}
