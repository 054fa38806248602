using System.Runtime.CompilerServices;
using Oralie.Engine;

namespace Oralie.Game.Content.Pet;

/// <summary>
/// Remembers which role each wardrobe texture plays, so the rig can tell a skin's body from an
/// outfit laid over the worn skin. Textures nobody marked are worn as plain body pictures.
/// </summary>
public static class PetWearTextures
{
    private static readonly ConditionalWeakTable<Texture2D, PetWearRole> Roles = new();

    public static void Mark(Texture2D texture, PetWearRole role) => Roles.AddOrUpdate(texture, role);

    public static PetWearRole? RoleOf(Texture2D texture) => Roles.TryGetValue(texture, out var role) ? role : null;
}
