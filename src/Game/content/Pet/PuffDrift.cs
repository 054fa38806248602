/*
 * Start records the child sprites and their resting local positions; Update then works out each
 * sprite's size, place and alpha from the elapsed age.
 */
using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Content.Pet;

/// <summary>A cloud that swells, drifts up and fades away over a few seconds.</summary>
public sealed class PuffDrift : Behaviour
{
    public const float FadeSeconds = 3.5f;

    private SpriteRenderer[] _puffs = Array.Empty<SpriteRenderer>();
    private Vector3[] _start = Array.Empty<Vector3>();
    private float _age;

    protected override void Start()
    {
        _puffs = GetComponentsInChildren<SpriteRenderer>().ToArray();
        _start = new Vector3[_puffs.Length];
        for (int i = 0; i < _puffs.Length; i++) _start[i] = _puffs[i].Transform.LocalPosition;
    }

    protected override void Update()
    {
        _age += Time.DeltaTime;
        float k = Math.Clamp(_age / FadeSeconds, 0f, 1f);
        for (int i = 0; i < _puffs.Length; i++)
        {
            var p = _puffs[i];
            // Later puffs grow more: puff 0 goes from 0.5 to 1.5, puff 2 from 0.5 to 1.9.
            float size = 0.5f + k * (1f + i * 0.2f);
            p.Transform.LocalScale = new Vector3(size, size, 1f);
            // Offsets are added to the recorded start, not the current position, so frames never
            // accumulate drift.
            p.Transform.LocalPosition = _start[i] + new Vector3(MathF.Sin(_age * 2f + i) * 0.08f, k * (0.8f + i * 0.3f), 0f);
            p.Color = p.Color.WithAlpha(1f - k);
        }
    }
}
