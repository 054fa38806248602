namespace Oralie.Engine.Raylib;

/// <summary>The logical screen being drawn: logical points (y up) land at (x, Height - y) in the target.</summary>
public readonly record struct ScreenView(int Width, int Height)
{
    public System.Numerics.Vector2 ToTarget(System.Numerics.Vector2 logical) => new(logical.X, Height - logical.Y);
}
