using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>The row of brush-size buttons: the pressed one shows it, the painter takes its size.</summary>
public class BrushSizePanel : Behaviour
{
    public Painter? painter;
    public Sprite[] normalSprites = [];
    public Sprite[] pressedSprites = [];
    public Image[] sizeBtns = [];
    public float[] brushSizes = [];

    /// <summary>Button num (1-based) was pressed.</summary>
    public void SizeBtnPressed(int num)
    {
        if (num < 1 || num > brushSizes.Length) return;
        for (int i = 0; i < sizeBtns.Length && i < normalSprites.Length; i++) sizeBtns[i].Sprite = normalSprites[i];
        painter?.ChangeBrushSize(brushSizes[num - 1]);
        if (num - 1 < sizeBtns.Length && num - 1 < pressedSprites.Length) sizeBtns[num - 1].Sprite = pressedSprites[num - 1];
    }
}
