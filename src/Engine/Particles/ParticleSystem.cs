using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// An emitter of small sprites that fly, fall, fade and shrink. It emits at a rate and in bursts
/// while playing, for <see cref="Duration"/> seconds per cycle (cycles repeat when looping).
/// Stop ends emission and lets live particles finish; Clear removes them. Particles live in
/// parallel arrays that grow to <see cref="MaxParticles"/> once and are then reused, so a running
/// system does not allocate. The renderer reads them through <see cref="GetParticles"/>.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    /// <summary>Hard ceiling for <see cref="MaxParticles"/> of one system.</summary>
    public const int MaxParticlesPerSystem = 20_000;

    private int _maxParticles = 1000;
    private bool _capReported;
    private bool _playing;
    private bool _paused;
    private float _time;
    private float _delayLeft;
    private float _rateDebt;
    private int _count;
    private bool _seeded;
    private ParticleRandom _random;
    private ParticleRegistry? _registry;

    private Vector2[] _position = Array.Empty<Vector2>();
    private Vector2[] _velocity = Array.Empty<Vector2>();
    private float[] _age = Array.Empty<float>();
    private float[] _lifetime = Array.Empty<float>();
    private float[] _startSize = Array.Empty<float>();
    private float[] _size = Array.Empty<float>();
    private Color[] _startColor = Array.Empty<Color>();
    private Color[] _color = Array.Empty<Color>();
    private float[] _rotation = Array.Empty<float>();
    private float[] _spin = Array.Empty<float>();

    // ----- main -----

    /// <summary>Length of one emission cycle in seconds.</summary>
    public float Duration { get; set; } = 5f;
    public bool Looping { get; set; } = true;

    /// <summary>Seconds between Play and the first emission.</summary>
    public float StartDelay { get; set; }

    /// <summary>Plays each time the system is enabled (its object activated).</summary>
    public bool PlayOnAwake { get; set; } = true;

    public MinMaxFloat StartLifetime { get; set; } = 5f;
    public MinMaxFloat StartSpeed { get; set; } = 5f;
    public MinMaxFloat StartSize { get; set; } = 1f;

    /// <summary>Degrees.</summary>
    public MinMaxFloat StartRotation { get; set; } = 0f;

    /// <summary>Degrees per second.</summary>
    public MinMaxFloat RotationSpeed { get; set; } = 0f;
    public MinMaxColor StartColor { get; set; } = Color.White;

    /// <summary>The picture each particle shows, tinted by its colour; none draws a soft round dot.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Share of the physics gravity that pulls on the particles (0 = none).</summary>
    public float GravityModifier { get; set; }

    public ParticleSimulationSpace SimulationSpace { get; set; } = ParticleSimulationSpace.Local;

    /// <summary>Advance with real time instead of game time (keeps going while the game is paused).</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Live particles allowed at once, at most <see cref="MaxParticlesPerSystem"/>.</summary>
    public int MaxParticles
    {
        get => _maxParticles;
        set
        {
            if (value > MaxParticlesPerSystem && !_capReported)
            {
                _capReported = true;
                Log.Warn($"ParticleSystem on '{GameObject.Name}' asked for {value} particles; capped at {MaxParticlesPerSystem}.");
            }
            _maxParticles = Math.Clamp(value, 0, MaxParticlesPerSystem);
            if (_count > _maxParticles) RemoveFrom(_maxParticles);
        }
    }

    /// <summary>Seed of the system's own random numbers; 0 picks one when it first plays.</summary>
    public uint RandomSeed { get; set; }

    // ----- emission -----

    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles per second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;

    public List<ParticleBurst> Bursts { get; } = new();

    // ----- shape -----

    public ParticleShape Shape { get; set; } = ParticleShape.Cone;
    public float ShapeRadius { get; set; } = 1f;

    /// <summary>Half-angle of the cone in degrees, either side of local up.</summary>
    public float ConeAngle { get; set; } = 25f;
    public Vector2 BoxSize { get; set; } = Vector2.One;

    /// <summary>For the circle: start on the rim instead of anywhere inside.</summary>
    public bool EmitFromEdge { get; set; }

    // ----- over lifetime -----

    public ParticleGradient? ColorOverLifetime { get; set; }
    public ParticleCurve? SizeOverLifetime { get; set; }

    // ----- state -----

    /// <summary>Playing: emitting, or waiting for the start delay, or (not looping) finishing its cycle.</summary>
    public bool IsPlaying => _playing;
    public bool IsPaused => _paused;
    public bool IsEmitting => _playing && EmissionEnabled && (Looping || _time < Duration);

    /// <summary>Playing, or particles still alive.</summary>
    public bool IsAlive => _playing || _count > 0;
    public int ParticleCount => _count;

    /// <summary>Seconds into the current cycle.</summary>
    public float Time => _time;

    // ----- control -----

    public void Play()
    {
        _paused = false;
        if (_playing) return;
        _playing = true;
        _time = 0f;
        _rateDebt = 0f;
        _delayLeft = MathF.Max(StartDelay, 0f);
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _playing = false;
        _paused = false;
        if (clear) Clear();
    }

    /// <summary>Freezes emission and the live particles until Play.</summary>
    public void Pause()
    {
        if (_playing || _count > 0) _paused = true;
    }

    public void Clear() => RemoveFrom(0);

    /// <summary>Emits <paramref name="count"/> particles now, playing or not (within the caps).</summary>
    public void Emit(int count)
    {
        if (count <= 0 || !Awoken || IsDestroyed) return;
        count = Math.Min(count, _maxParticles - _count);
        if (count <= 0) return;
        count = Registry.Reserve(count);
        if (count <= 0) return;
        EnsureCapacity(_count + count);
        EnsureSeeded();
        var toWorld = Transform.LocalToWorld;
        bool world = SimulationSpace == ParticleSimulationSpace.World;
        for (int n = 0; n < count; n++) Spawn(world, toWorld);
    }

    /// <summary>The live particles for drawing.</summary>
    public ParticleView GetParticles()
    {
        var space = SimulationSpace;
        var toWorld = space == ParticleSimulationSpace.World ? Matrix4x4.Identity : Transform.LocalToWorld;
        return new ParticleView(_position.AsSpan(0, _count), _size.AsSpan(0, _count), _color.AsSpan(0, _count),
            _rotation.AsSpan(0, _count), space, toWorld, Transform.Position.Z, Sprite);
    }

    // ----- simulation -----

    protected override void OnEnable()
    {
        Registry.Add(this);
        if (PlayOnAwake) Play();
    }

    protected override void OnDisable()
    {
        Stop(clear: true);
        _registry?.Remove(this);
    }

    protected override void OnDestroy() => Clear();

    protected override void Update()
    {
        var clock = GameObject.Runtime.Time;
        Simulate(UseUnscaledTime ? clock.UnscaledDeltaTime : clock.DeltaTime);
    }

    /// <summary>Advances the system by <paramref name="dt"/> seconds: ages and moves particles, then emits.</summary>
    public void Simulate(float dt)
    {
        if (_paused || !(dt > 0f) || !float.IsFinite(dt)) return;
        if (_count > 0) Advance(dt);
        if (_playing) RunEmission(dt);
    }

    private void Advance(float dt)
    {
        var gravity = (GameObject.Runtime.GetSystem<PhysicsWorld>()?.Gravity ?? PhysicsWorld.DefaultGravity) * GravityModifier;
        if (SimulationSpace == ParticleSimulationSpace.Local && gravity != Vector2.Zero)
        {
            // Gravity pulls down in the world; in local space that direction turns with the emitter.
            var inv = Matrix4x4.Invert(Transform.LocalToWorld, out var m) ? m : Matrix4x4.Identity;
            var g = Vector3.TransformNormal(new Vector3(gravity, 0f), inv);
            gravity = new Vector2(g.X, g.Y);
        }
        var pull = gravity * dt;
        var sizeCurve = SizeOverLifetime;
        var gradient = ColorOverLifetime;
        var position = _position; var velocity = _velocity; var age = _age; var lifetime = _lifetime;
        var startSize = _startSize; var size = _size; var startColor = _startColor; var color = _color;
        var rotation = _rotation; var spin = _spin;
        int write = 0;
        int count = _count;
        for (int read = 0; read < count; read++)
        {
            float a = age[read] + dt;
            float life = lifetime[read];
            if (a >= life) continue;
            var v = velocity[read] + pull;
            float t = a / life;
            // Compact in place so survivors keep their order (the oldest are drawn first).
            position[write] = position[read] + v * dt;
            velocity[write] = v;
            age[write] = a;
            lifetime[write] = life;
            startSize[write] = startSize[read];
            startColor[write] = startColor[read];
            rotation[write] = rotation[read] + spin[read] * dt;
            spin[write] = spin[read];
            size[write] = sizeCurve == null ? startSize[read] : startSize[read] * sizeCurve.Evaluate(t);
            color[write] = gradient == null ? startColor[read] : startColor[read] * gradient.Evaluate(t);
            write++;
        }
        if (write < count)
        {
            _count = write;
            Registry.Release(count - write);
        }
    }

    private void RunEmission(float dt)
    {
        if (_delayLeft > 0f)
        {
            if (dt <= _delayLeft) { _delayLeft -= dt; return; }
            dt -= _delayLeft;
            _delayLeft = 0f;
        }
        float duration = MathF.Max(Duration, 0.01f);
        float t0 = _time;
        float t1 = t0 + dt;
        // Each cycle is the half-open span [0, duration): a burst at time 0 fires once per cycle.
        for (int guard = 0; guard < 1000; guard++)
        {
            float end = MathF.Min(t1, duration);
            if (EmissionEnabled) EmitSpan(t0, end);
            if (t1 < duration) { _time = t1; return; }
            if (!Looping)
            {
                _time = duration;
                if (_count == 0) _playing = false;
                return;
            }
            t0 = 0f;
            t1 -= duration;
        }
        _time = 0f;
    }

    private void EmitSpan(float t0, float t1)
    {
        if (t1 <= t0) return;
        if (RateOverTime > 0f)
        {
            _rateDebt += RateOverTime * (t1 - t0);
            int n = (int)_rateDebt;
            if (n > 0)
            {
                _rateDebt -= n;
                Emit(n);
            }
        }
        var bursts = Bursts;
        for (int i = 0; i < bursts.Count; i++)
        {
            var b = bursts[i];
            int cycles = Math.Max(b.Cycles, 1);
            for (int c = 0; c < cycles; c++)
            {
                float at = b.Time + c * MathF.Max(b.Interval, 0f);
                if (at >= t0 && at < t1) Emit(b.Count);
            }
        }
    }

    private void Spawn(bool world, in Matrix4x4 toWorld)
    {
        ref var random = ref _random;
        Vector2 at, dir;
        switch (Shape)
        {
            case ParticleShape.Point:
                at = Vector2.Zero;
                dir = Direction(random.NextFloat() * MathF.Tau);
                break;
            case ParticleShape.Circle:
            {
                float angle = random.NextFloat() * MathF.Tau;
                float r = EmitFromEdge ? ShapeRadius : ShapeRadius * MathF.Sqrt(random.NextFloat());
                dir = Direction(angle);
                at = dir * r;
                break;
            }
            case ParticleShape.Box:
                at = new Vector2((random.NextFloat() - 0.5f) * BoxSize.X, (random.NextFloat() - 0.5f) * BoxSize.Y);
                dir = Vector2.UnitY;
                break;
            default:
            {
                float spread = ConeAngle * (MathF.PI / 180f);
                at = new Vector2((random.NextFloat() * 2f - 1f) * ShapeRadius, 0f);
                dir = Direction(MathF.PI / 2f + (random.NextFloat() * 2f - 1f) * spread);
                break;
            }
        }
        float speed = StartSpeed.Pick(ref random);
        var velocity = dir * speed;
        if (world)
        {
            var p = Vector3.Transform(new Vector3(at, 0f), toWorld);
            at = new Vector2(p.X, p.Y);
            var d = Vector3.TransformNormal(new Vector3(dir, 0f), toWorld);
            var d2 = new Vector2(d.X, d.Y);
            velocity = d2.LengthSquared() > 1e-12f ? Vector2.Normalize(d2) * speed : velocity;
        }
        int i = _count++;
        _position[i] = at;
        _velocity[i] = velocity;
        _age[i] = 0f;
        _lifetime[i] = MathF.Max(StartLifetime.Pick(ref random), 1e-4f);
        float size = StartSize.Pick(ref random);
        _startSize[i] = size;
        _size[i] = SizeOverLifetime == null ? size : size * SizeOverLifetime.Evaluate(0f);
        var colour = StartColor.Pick(ref random);
        _startColor[i] = colour;
        _color[i] = ColorOverLifetime == null ? colour : colour * ColorOverLifetime.Evaluate(0f);
        _rotation[i] = StartRotation.Pick(ref random);
        _spin[i] = RotationSpeed.Pick(ref random);
    }

    private static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    private ParticleRegistry Registry => _registry ??= ParticleRegistry.Of(GameObject.Runtime);

    private void EnsureSeeded()
    {
        if (_seeded) return;
        _seeded = true;
        if (RandomSeed == 0) RandomSeed = Registry.NextSeed();
        _random = new ParticleRandom(RandomSeed);
    }

    private void EnsureCapacity(int needed)
    {
        if (_position.Length >= needed) return;
        int size = Math.Min(Math.Max(Math.Max(needed, 64), _position.Length * 2), MaxParticlesPerSystem);
        Array.Resize(ref _position, size);
        Array.Resize(ref _velocity, size);
        Array.Resize(ref _age, size);
        Array.Resize(ref _lifetime, size);
        Array.Resize(ref _startSize, size);
        Array.Resize(ref _size, size);
        Array.Resize(ref _startColor, size);
        Array.Resize(ref _color, size);
        Array.Resize(ref _rotation, size);
        Array.Resize(ref _spin, size);
    }

    private void RemoveFrom(int keep)
    {
        if (_count <= keep) return;
        int removed = _count - keep;
        _count = keep;
        _registry?.Release(removed);
    }
}
