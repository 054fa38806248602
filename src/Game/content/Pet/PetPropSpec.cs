using System.Numerics;
using SkiaSharp;

namespace Oralie.Game.Content.Pet;

/// <summary>
/// A drawn prop or instrument: its canvas, pivot, the bone or anchor it hangs on, where it sits
/// there at rest (adult units; the baby's are scaled), its turn and its draw order.
/// </summary>
public sealed record PetPropSpec(
    string Name, int Width, int Height, Vector2 Pivot, string Parent, Vector2 LocalPosition, float Rotation, int Order,
    Action<SKCanvas, float, float> Draw);
