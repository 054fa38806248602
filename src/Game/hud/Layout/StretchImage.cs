using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Hud.Layout;

/// <summary>Scales its sprite so it fills the main camera's view exactly, whatever the screen's shape and its starting scale.</summary>
public class StretchImage : Behaviour
{
    public float width;
    public float height;

    protected override void Start()
    {
        var renderer = GetComponent<SpriteRenderer>();
        var camera = Camera.Main;
        if (renderer == null || camera == null) return;
        // Measured at scale 1, so an object that starts enlarged still ends up filling the view.
        Transform.LocalScale = Vector3.One;
        var bounds = renderer.Bounds;
        width = bounds.Width;
        height = bounds.Height;
        if (width <= 0f || height <= 0f) return;
        var scale = ScaleFor(camera.OrthographicSize, Screen.Width, Screen.Height, width, height);
        Transform.LocalScale = new Vector3(scale.X, scale.Y, 1f);
    }

    /// <summary>The scale that makes a sprite of the given world size cover an orthographic view on a screen of this shape.</summary>
    public static Vector2 ScaleFor(float orthographicSize, float screenWidth, float screenHeight, float spriteWidth, float spriteHeight)
    {
        float viewHeight = 2f * orthographicSize;
        float viewWidth = screenHeight > 0f ? viewHeight / screenHeight * screenWidth : 0f;
        return new Vector2(spriteWidth > 0f ? viewWidth / spriteWidth : 1f, spriteHeight > 0f ? viewHeight / spriteHeight : 1f);
    }
}
