namespace Oralie.Engine;

/// <summary>How a collider's world shape is stored in its proxy.</summary>
internal enum ShapeKind
{
    /// <summary>One vertex and a radius.</summary>
    Circle,

    /// <summary>Two vertices and a radius.</summary>
    Capsule,

    /// <summary>A convex counter-clockwise polygon (fewer than three vertices when degenerate).</summary>
    Polygon,

    /// <summary>An open line of segments, each rounded by the edge radius.</summary>
    Chain,
}
