namespace Oralie.Engine;

public enum GuiCommandKind
{
    /// <summary>A filled rectangle in <see cref="GuiCommand.Color"/>.</summary>
    Box,
    /// <summary><see cref="GuiCommand.Text"/> in the rectangle.</summary>
    Label,
    /// <summary>A bar: the rectangle in <see cref="GuiCommand.Color"/>, its left <see cref="GuiCommand.Value"/> share in <see cref="GuiCommand.FillColor"/>.</summary>
    ProgressBar,
}
