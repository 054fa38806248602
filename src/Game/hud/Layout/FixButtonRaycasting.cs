using Oralie.Engine;

namespace Oralie.Game.Hud.Layout;

/// <summary>Lets touches on the see-through parts of its image pass to what lies below.</summary>
public class FixButtonRaycasting : Behaviour
{
    public float value = 0.5f;

    protected override void Awake()
    {
        if (GetComponent<Image>() is { } image) image.AlphaHitTestMinimumThreshold = value;
    }
}
