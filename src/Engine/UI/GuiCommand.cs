namespace Oralie.Engine;

/// <summary>One immediate-mode drawing order of this frame's GUI pass. Rects are screen pixels.</summary>
public readonly record struct GuiCommand(
    GuiCommandKind Kind,
    Rect Rect,
    Color Color,
    Color FillColor = default,
    string? Text = null,
    int FontSize = 0,
    TextAnchor Alignment = TextAnchor.MiddleCenter,
    float Value = 0f);
