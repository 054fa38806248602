namespace Oralie.Game.Content.Coloring;

/// <summary>The pictograms of the coloring book's buttons.</summary>
public enum ColoringIcon
{
    Brush,
    Bucket,
    Eraser,
    Undo,
    Clear,
    Save,
    Gallery,
    Book,
    Back,
    Home,
    Pencil,
    Trash,
    Eye,
    Zoom,
    Dropper,
    Picker,
    Check,
}
