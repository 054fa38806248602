using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>The dot beside the palette that shows the painter's colour, however it was chosen.</summary>
public class CurrentColourSwatch : Behaviour
{
    public Painter? painter;
    public Image? image;

    protected override void LateUpdate()
    {
        if (painter != null && image != null && image.Color != painter.selectedColor) image.Color = painter.selectedColor;
    }
}
