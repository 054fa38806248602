/*
 * Fits the sprite once, at start, so later changes of screen size or camera are not followed.
 */
using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Minigames.Shooter;

/// <summary>Stretches a plain sprite to cover the main camera's view exactly.</summary>
public class SpriteViewFit : Behaviour
{
    protected override void Start()
    {
        if (GetComponent<SpriteRenderer>() is not { Sprite: { } sprite }) return;
        var camera = Camera.Main;
        if (camera == null) return;
        Transform.LocalScale = Vector3.One;
        var size = sprite.WorldSize;
        float ortho = camera.OrthographicSize;
        // With ortho 500 on a 720 by 1280 screen the view is 562.5 by 1000, so a 100 by 100 sprite
        // gets scale 5.625 by 10.
        Transform.LocalScale = new Vector3(2f * ortho / Screen.Height * Screen.Width / size.X, 2f * ortho / size.Y, 1f);
    }
}
