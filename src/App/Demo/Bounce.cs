using System.Numerics;
using Oralie.Engine;

namespace Oralie.App.Demo;

/// <summary>Hops in place with a little squash on landing.</summary>
public sealed class Bounce : Behaviour
{
    public float Height = 0.45f;
    public float Period = 1.1f;
    private Vector3 _home;
    private float _hop;

    protected override void Start() => _home = Transform.LocalPosition;

    public void Hop() => _hop = 0.6f;

    protected override void Update()
    {
        float phase = Time.TimeSinceStart / Period % 1f;
        float hop = MathF.Max(0f, MathF.Sin(phase * MathF.Tau));
        float squash = 1f - 0.12f * MathF.Max(0f, -MathF.Sin(phase * MathF.Tau));
        // A button press adds one big jump over the hopping.
        _hop = MathF.Max(0f, _hop - Time.DeltaTime);
        float jump = _hop > 0f ? MathF.Sin(_hop / 0.6f * MathF.PI) * 1.6f : 0f;
        Transform.LocalPosition = _home + new Vector3(0f, hop * Height + jump, 0f);
        Transform.LocalScale = new Vector3(2f - squash, squash, 1f);
    }
}
