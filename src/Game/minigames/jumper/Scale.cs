/*
 * Fits a sprite to the view's width once, on waking; without a sprite it changes nothing.
 */
using Oralie.Engine;

namespace Oralie.Game.Minigames.Jumper;

/// <summary>Stretches a sprite across the camera's view, keeping its height doubled.</summary>
public class Scale : Behaviour
{
    protected override void Awake()
    {
        if (GetComponent<SpriteRenderer>() is not { Sprite: { } sprite }) return;
        Transform.LocalScale = new System.Numerics.Vector3(2f, 2f, 1f);
        float size = Camera.Main?.OrthographicSize ?? PlayerCamera.Size;
        // Twice the size is the view's height. With size 5 on a 1000 by 2000 screen the view is 5
        // wide, so a sprite 2.5 wide gets scale 2.
        float width = 2f * size / Screen.Height * Screen.Width / sprite.WorldSize.X;
        Transform.LocalScale = new System.Numerics.Vector3(width, 2f, 1f);
    }
}
