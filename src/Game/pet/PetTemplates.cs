using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Pet;

namespace Oralie.Game.Pet;

/// <summary>Templates the pet makes things from.</summary>
public static class PetTemplates
{
    /// <summary>The fart cloud: three green puffs that drift off, removed after ten seconds.</summary>
    public static readonly Template FartCloud = new("FartCloud", root =>
    {
        for (int i = 0; i < 3; i++)
        {
            var puff = new GameObject("Puff", root.Transform);
            puff.Transform.LocalPosition = new Vector3(i * 0.25f - 0.25f, i % 2 * 0.15f, 0f);
            puff.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = PetSprites.Sign(PetEffect.Puff);
                r.SortingOrder = 200;
            });
        }
        root.AddComponent<PuffDrift>();
        root.AddComponent<Fart>();
    });
}
