namespace Oralie.Game.Content.Pet;

/// <summary>
/// One channel of one bone over a state's time: either keys eased smoothly into each other, or
/// a repeating wave. Keys hold their first value before the first key and their last after it.
/// </summary>
public sealed class PoseTrack
{
    private readonly PoseKey[] _keys;
    private readonly float _amplitude, _period, _phase, _centre;
    private readonly PoseWaveShape _shape;

    private PoseTrack(int bone, PoseChannel channel, PoseKey[] keys, float amplitude, float period, float phase, float centre, PoseWaveShape shape)
    {
        Bone = bone;
        Channel = channel;
        _keys = keys;
        _amplitude = amplitude;
        _period = period;
        _phase = phase;
        _centre = centre;
        _shape = shape;
    }

    public int Bone { get; }
    public PoseChannel Channel { get; }
    public bool IsWave => _keys.Length == 0;

    public static PoseTrack Keys(string bone, PoseChannel channel, PoseKey[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A keyed track needs keys.", nameof(keys));
        var sorted = (PoseKey[])keys.Clone();
        Array.Sort(sorted, static (a, b) => a.Time.CompareTo(b.Time));
        return new PoseTrack(PetBones.IndexOf(bone), channel, sorted, 0f, 1f, 0f, 0f, PoseWaveShape.Sine);
    }

    public static PoseTrack Wave(string bone, PoseChannel channel, float amplitude, float period, float phase, float centre, PoseWaveShape shape)
        => new(PetBones.IndexOf(bone), channel, Array.Empty<PoseKey>(), amplitude, Math.Max(0.01f, period), phase, centre, shape);

    /// <summary>The value at <paramref name="time"/> seconds into the state.</summary>
    public float Evaluate(float time)
    {
        if (IsWave)
        {
            float s = MathF.Sin((time / _period + _phase) * MathF.Tau);
            return _centre + _amplitude * (_shape == PoseWaveShape.Bounce ? MathF.Abs(s) : s);
        }
        var keys = _keys;
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time) continue;
            var a = keys[i - 1];
            var b = keys[i];
            float span = b.Time - a.Time;
            if (span <= 1e-5f) return b.Value;
            float t = (time - a.Time) / span;
            t = t * t * (3f - 2f * t);
            return a.Value + (b.Value - a.Value) * t;
        }
        return keys[^1].Value;
    }
}
