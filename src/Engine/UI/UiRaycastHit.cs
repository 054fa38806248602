namespace Oralie.Engine;

/// <summary>A UI graphic under a screen point; <see cref="Depth"/> 0 is the topmost.</summary>
public readonly record struct UiRaycastHit(Graphic Graphic, int Depth)
{
    public GameObject GameObject => Graphic.GameObject;
}
