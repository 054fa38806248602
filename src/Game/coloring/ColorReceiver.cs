using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>Keeps the picker's colour and hands it to the painter when the apply button is pressed.</summary>
public class ColorReceiver : Behaviour
{
    public Color color;
    public Painter? painter;

    public void OnColorChange(HsbColor c) => color = c.ToColor() with { A = 1f };

    /// <summary>The colour the picker opens on counts too, so applying it unchanged still paints with it.</summary>
    public void SetColor(HsbColor c) => OnColorChange(c);

    public void ApplyColor() => painter?.ChangeColor(color);
}
