using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Pet;
using Oralie.Game.State;

namespace Oralie.Game.Shops;

/// <summary>
/// Places the holder of the mouth's triggers ("Collider" and "Range") at the pet's mouth when the
/// kitchen starts: the baby's mouth sits lower than the grown-up's. Heights are in the pet's own
/// units, above its feet; the recipe takes them from the rig.
/// </summary>
public sealed class FoodColliderPosition : Behaviour
{
    public float babyMouthHeight = MouthHeightOf(PetRigLayout.Baby);
    public float adultMouthHeight = MouthHeightOf(PetRigLayout.Adult);

    protected override void Start() => Place();

    public void Place()
    {
        bool adult = Prefs.GetInt(Constants.XP_LEVEL) >= Constants.GROWNUP_LEVEL_THRESHOLD;
        Transform.LocalPosition = new Vector3(0f, adult ? adultMouthHeight : babyMouthHeight, Transform.LocalPosition.Z);
    }

    /// <summary>Height of the mouth's middle above the rig's root at rest: the bone chain from the mouth down.</summary>
    public static float MouthHeightOf(PetRigLayout layout)
    {
        float height = 0f;
        string? bone = PetRigLayout.Mouth;
        while (bone != null && bone != PetRigLayout.Root)
        {
            var part = layout.Part(bone);
            height += part.LocalPosition.Y;
            bone = part.Parent;
        }
        return height;
    }
}
