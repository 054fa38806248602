using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>What the pointer's ray met: a collider and the world point, or nothing (point (0, 0, 0)).</summary>
public readonly record struct WorldHit(Collider2D? Collider, Vector3 Point)
{
    public bool Hit => Collider != null;
}
