using System.Numerics;
using System.Runtime.CompilerServices;

namespace Oralie.Engine;

/// <summary>One contact point of a pair; normals point from the pair's first collider to its second.</summary>
internal struct ManifoldPoint
{
    public Vector2 Point;
    public Vector2 Normal;
    public float Separation;
    public int Id;
    public float NormalImpulse;
    public float TangentImpulse;
}

[InlineArray(Manifold.MaxPoints)]
internal struct ManifoldPointBuffer
{
    private ManifoldPoint _first;
}

/// <summary>The contact points of a pair in one step. Fixed size, so building one never allocates.</summary>
internal struct Manifold
{
    public const int MaxPoints = 4;

    public ManifoldPointBuffer Points;
    public int Count;

    public void Add(Vector2 point, Vector2 normal, float separation, int id)
    {
        var p = new ManifoldPoint { Point = point, Normal = normal, Separation = separation, Id = id };
        if (Count < MaxPoints) { Points[Count++] = p; return; }
        // Full (long edge chains): keep the deepest points.
        int worst = 0;
        for (int i = 1; i < Count; i++) if (Points[i].Separation > Points[worst].Separation) worst = i;
        if (separation < Points[worst].Separation) Points[worst] = p;
    }

    public readonly float MinSeparation
    {
        get
        {
            float min = float.MaxValue;
            for (int i = 0; i < Count; i++) min = MathF.Min(min, Points[i].Separation);
            return min;
        }
    }
}
