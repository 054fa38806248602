using System.Numerics;

namespace Oralie.Game.Content.Pet;

/// <summary>
/// One drawn part of the pet on its bone: the bone's name and parent, where it sits in its parent
/// (world units), its canvas size in pixels, the pivot of the drawing and its draw order.
/// </summary>
public sealed record PetPart(string Bone, string? Parent, Vector2 LocalPosition, int Width, int Height, Vector2 Pivot, int Order);
