/*
 * Fills the canvas with a white radial gradient whose opacity alone falls off, reaching zero at
 * half the width, so on a square canvas the corners stay clear.
 */
using SkiaSharp;

namespace Oralie.Game.Content.Rooms.Props;

/// <summary>The soft white glow a hint flashes over a room fitting.</summary>
public static class HintArt
{
    public const int Size = 256;

    public static void Glow(SKCanvas c, int w, int h)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), w / 2f,
            new[] { new SKColor(255, 255, 255, 255), new SKColor(255, 255, 255, 150), new SKColor(255, 255, 255, 0) },
            new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawRect(0, 0, w, h, paint);
    }
}
