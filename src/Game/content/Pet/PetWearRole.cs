namespace Oralie.Game.Content.Pet;

/// <summary>
/// What a wardrobe texture is to the rig: a whole body in a skin (<see cref="Skin"/> set: every fur
/// part takes that skin), or clothes alone laid over whatever skin is worn (<see cref="Skin"/> null).
/// </summary>
public sealed record PetWearRole(PetLook? Skin)
{
    /// <summary>Sleeves that go with the body's clothes, drawn on the arm's canvas; null for bare arms.</summary>
    public Oralie.Engine.Texture2D? Sleeve { get; init; }

    public bool IsOverlay => Skin == null;

    public static readonly PetWearRole Overlay = new((PetLook?)null);
}
