using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>A palette button: a tap hands its colour to the painter.</summary>
public class ColorBtn : Behaviour
{
    public Image? image;
    public Color color;
    public Painter? painter;

    protected override void Start()
        => painter ??= GameObject.FindWithTag(Painter.PainterTag)?.GetComponent<Painter>();

    public void ChangeColor() => painter?.ChangeColor(color);
}
