using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// What a renderer reads of a particle system in one frame: parallel spans, one entry per live
/// particle, oldest first. Positions are in the system's simulation space; multiply by
/// <see cref="ToWorld"/> (row vectors, v * M) to place them. Valid until the system next changes.
/// </summary>
public readonly ref struct ParticleView
{
    internal ParticleView(ReadOnlySpan<Vector2> positions, ReadOnlySpan<float> sizes, ReadOnlySpan<Color> colors,
        ReadOnlySpan<float> rotations, ParticleSimulationSpace space, Matrix4x4 toWorld, float z, Sprite? sprite = null)
    {
        Positions = positions;
        Sizes = sizes;
        Colors = colors;
        Rotations = rotations;
        Space = space;
        ToWorld = toWorld;
        Z = z;
        Sprite = sprite;
    }

    public int Count => Positions.Length;
    public ReadOnlySpan<Vector2> Positions { get; }

    /// <summary>Edge length in world units.</summary>
    public ReadOnlySpan<float> Sizes { get; }
    public ReadOnlySpan<Color> Colors { get; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public ReadOnlySpan<float> Rotations { get; }
    public ParticleSimulationSpace Space { get; }
    public Matrix4x4 ToWorld { get; }

    /// <summary>Depth of the emitter, for sorting against sprites.</summary>
    public float Z { get; }

    /// <summary>The picture every particle shows (tinted by its colour), or null for the renderer's round dot.</summary>
    public Sprite? Sprite { get; }

    public Vector2 WorldPosition(int index)
    {
        var p = Positions[index];
        if (Space == ParticleSimulationSpace.World) return p;
        var w = Vector3.Transform(new Vector3(p, 0f), ToWorld);
        return new Vector2(w.X, w.Y);
    }
}
