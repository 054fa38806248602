using Oralie.Engine;

namespace Oralie.Game.Rooms;

/// <summary>The fire that a tap puts out and lights again; it burns when the room opens.</summary>
public sealed class Fireplace : Behaviour
{
    /// <summary>The flames, carrying their flip-book.</summary>
    public GameObject? fire;
    /// <summary>The logs: a UI image, or the world prop's renderer when the room draws them in the world.</summary>
    public Image? wood;
    public SpriteRenderer? woodRenderer;
    public Sprite? spriteFreshWood, spriteBurntWood;
    public bool isFireOn = true;

    public void OnButton_Fireplace()
    {
        if (isFireOn) StopFire();
        else StartFire();
        isFireOn = !isFireOn;
    }

    public void StartFire()
    {
        if (fire == null) return;
        fire.SetActive(true);
        if (fire.GetComponent<SpriteAnimator>() is { } flames)
        {
            flames.Stop();
            flames.Play();
        }
        SetWood(spriteBurntWood);
    }

    public void StopFire()
    {
        fire?.SetActive(false);
        SetWood(spriteFreshWood);
    }

    private void SetWood(Sprite? sprite)
    {
        if (wood != null) wood.Sprite = sprite;
        if (woodRenderer != null) woodRenderer.Sprite = sprite;
    }
}
