namespace Oralie.Game.State;

/// <summary>What a catalogue's resource path must answer with.</summary>
public enum CatalogueResourceKind
{
    /// <summary>A picture shown in a shop or on the table (foods).</summary>
    Sprite,

    /// <summary>A texture laid on one of the pet's meshes (outfits, skins, footwear).</summary>
    Texture,

    /// <summary>An object template placed in a scene (furniture, hats, glasses, hair).</summary>
    Template,
}
