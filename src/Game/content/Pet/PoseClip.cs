namespace Oralie.Game.Content.Pet;

/// <summary>
/// The pose animation of one state of the pet, and how the state behaves in the state machine:
/// how long it lasts, whether it holds (repeats until sent elsewhere) or returns at its end, its
/// events, the props it shows, the signs around it and the face it makes.
/// </summary>
public sealed class PoseClip
{
    private readonly List<PoseTrack> _tracks = new();
    private readonly List<FaceKey> _face = new();
    private readonly List<string> _props = new();
    private readonly List<(float Time, string Method)> _events = new();

    public PoseClip(string name, float length, bool holds)
    {
        Name = name;
        Length = length;
        Holds = holds;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }

    /// <summary>True: repeats until a trigger sends the pet elsewhere. False: returns to the resting state at its end.</summary>
    public bool Holds { get; }

    public PetEffect Effects { get; private set; }

    /// <summary>Whether the eyes blink by themselves while they are open.</summary>
    public bool Blinks { get; private set; } = true;

    public IReadOnlyList<PoseTrack> Tracks => _tracks;
    public IReadOnlyList<FaceKey> Face => _face;
    public IReadOnlyList<string> Props => _props;
    public IReadOnlyList<(float Time, string Method)> Events => _events;

    public PoseClip Key(string bone, PoseChannel channel, params PoseKey[] keys)
    {
        _tracks.Add(PoseTrack.Keys(bone, channel, keys));
        return this;
    }

    /// <summary>Keys given as time, value pairs: <c>Key(bone, channel, 0, 0, 0.2f, 15, ...)</c>.</summary>
    public PoseClip Keys(string bone, PoseChannel channel, params float[] timeValuePairs)
    {
        if (timeValuePairs.Length % 2 != 0) throw new ArgumentException("Keys come in time, value pairs.", nameof(timeValuePairs));
        var keys = new PoseKey[timeValuePairs.Length / 2];
        for (int i = 0; i < keys.Length; i++) keys[i] = new PoseKey(timeValuePairs[i * 2], timeValuePairs[i * 2 + 1]);
        _tracks.Add(PoseTrack.Keys(bone, channel, keys));
        return this;
    }

    public PoseClip Wave(string bone, PoseChannel channel, float amplitude, float period, float phase = 0f, float centre = 0f, PoseWaveShape shape = PoseWaveShape.Sine)
    {
        _tracks.Add(PoseTrack.Wave(bone, channel, amplitude, period, phase, centre, shape));
        return this;
    }

    public PoseClip Hold(string bone, PoseChannel channel, float value) => Keys(bone, channel, 0f, value);

    public PoseClip Expression(float time, PetEyes? eyes, PetMouth? mouth)
    {
        _face.Add(new FaceKey(time, eyes, mouth));
        _face.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    public PoseClip Expression(PetEyes eyes, PetMouth mouth) => Expression(0f, eyes, mouth);

    /// <summary>The mouth moves as if speaking or chewing between <paramref name="from"/> and <paramref name="to"/> seconds.</summary>
    public PoseClip Chatter(float from, float to, float step, PetMouth a, PetMouth b)
    {
        int n = 0;
        for (float t = from; t < to - 1e-4f; t += step, n++) _face.Add(new FaceKey(t, null, n % 2 == 0 ? a : b));
        _face.Sort(static (x, y) => x.Time.CompareTo(y.Time));
        return this;
    }

    public PoseClip Show(params string[] props)
    {
        foreach (var p in props)
        {
            PetBones.IndexOf(p);
            _props.Add(p);
        }
        return this;
    }

    public PoseClip Signs(PetEffect effects)
    {
        Effects |= effects;
        return this;
    }

    public PoseClip NoBlink()
    {
        Blinks = false;
        return this;
    }

    public PoseClip Event(float time, string method)
    {
        _events.Add((time, method));
        return this;
    }

    /// <summary>The frames the face shows at <paramref name="time"/>, starting from open eyes and a smile.</summary>
    public void FaceAt(float time, out PetEyes eyes, out PetMouth mouth)
    {
        eyes = PetEyes.Open;
        mouth = PetMouth.Smile;
        foreach (var k in _face)
        {
            if (k.Time > time + 1e-5f) break;
            if (k.Eyes is { } e) eyes = e;
            if (k.Mouth is { } m) mouth = m;
        }
    }

    /// <summary>Adds this clip's offsets at <paramref name="time"/> seconds, scaled by <paramref name="weight"/>.</summary>
    public void AddTo(PetPose pose, float time, float weight)
    {
        if (weight <= 0f) return;
        foreach (var track in _tracks) pose.Add(track.Bone, track.Channel, track.Evaluate(time), weight);
    }

    public override string ToString() => $"{Name} ({Length:0.##} s, {(Holds ? "holds" : "returns")})";
}
