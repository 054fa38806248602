using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// The physics world's view of one collider: its shape in world space (rebuilt only when the
/// transform or the shape's settings changed), bounds, mass properties and body.
/// </summary>
internal sealed class ColliderProxy
{
    public ColliderProxy(Collider2D collider, int id)
    {
        Collider = collider;
        Id = id;
    }

    public readonly Collider2D Collider;

    /// <summary>Stable order key: worlds number colliders in the order they first see them.</summary>
    public readonly int Id;

    public bool Listed;
    public bool InSweep;

    // ----- world shape -----
    public ShapeKind Kind;
    public Vector2[] Vertices = new Vector2[4];
    public Vector2[] Normals = new Vector2[4];
    public int Count;
    public float Radius;
    public Vector2 Min, Max;
    public Vector2 FatMin, FatMax;

    /// <summary>Area, its centroid, and its second moment about the centroid (for inertia).</summary>
    public float Area;
    public Vector2 Centroid;
    public float AreaMoment;

    // ----- what the shape was built from -----
    public int BuiltVersion = int.MinValue;
    public Vector2 BuiltOffset;
    public Vector2 BuiltSize;
    public float BuiltRadius;
    public int BuiltMode;
    public Vector2[]? BuiltPointsRef;
    public Vector2[] BuiltPoints = Array.Empty<Vector2>();
    public int BuiltPointCount;

    // ----- body -----
    public Rigidbody2D? Body;
    public Transform? ResolvedParent;
    public bool BodyResolved;
    public PlatformEffector2D? Effector;

    /// <summary>Index of the solver body (0 = the shared static body) in the current step.</summary>
    public int BodyIndex;

    /// <summary>0 static, 1 kinematic, 2 dynamic in the current step.</summary>
    public int Motion;

    public bool Active;

    public Hull Hull => new(Vertices.AsSpan(0, Count), Normals.AsSpan(0, Kind == ShapeKind.Chain || Count < 2 ? 0 : Count), Radius);

    public int SegmentCount => Kind == ShapeKind.Chain ? Math.Max(Count - 1, 0) : 0;

    /// <summary>Segment <paramref name="i"/> of a chain as a two-vertex hull.</summary>
    public Hull Segment(int i) => new(Vertices.AsSpan(i, 2), Normals.AsSpan(2 * i, 2), Radius);

    public void EnsureCapacity(int vertices)
    {
        if (Vertices.Length < vertices) Array.Resize(ref Vertices, Math.Max(vertices, Vertices.Length * 2));
        int normals = Math.Max(vertices, 2 * vertices - 2);
        if (Normals.Length < normals) Array.Resize(ref Normals, Math.Max(normals, Normals.Length * 2));
    }

    public bool Overlaps(ColliderProxy other)
        => FatMin.X <= other.FatMax.X && other.FatMin.X <= FatMax.X && FatMin.Y <= other.FatMax.Y && other.FatMin.Y <= FatMax.Y;
}
