/*
 * Replays the GUI pass's commands in list order, so a later one covers an earlier one. Draw maps
 * each rect's top-left corner into the target, scales its size to match, and picks the drawing
 * call by kind.
 */
using System.Numerics;

namespace Oralie.Engine.Raylib;

/// <summary>Draws this frame's GUI pass over everything: boxes, labels and progress bars, in screen pixels.</summary>
public sealed class GuiPainter(Runtime runtime, TextPainter text) : IScreenLayer
{
    public void Draw(in ScreenView view)
    {
        var commands = GuiPass.Of(runtime).Commands;
        for (int i = 0; i < commands.Count; i++)
        {
            var c = commands[i];
            var r = c.Rect;
            // The rect's top left in the target, y down.
            var tl = view.ToTarget(new Vector2(r.XMin, r.YMax));
            float w = r.Width * view.Scale, h = r.Height * view.Scale;
            switch (c.Kind)
            {
                case GuiCommandKind.Box:
                    GpuDraw.Rect(tl.X, tl.Y, w, h, GpuDraw.Premultiply(c.Color));
                    break;
                case GuiCommandKind.ProgressBar:
                    GpuDraw.Rect(tl.X, tl.Y, w, h, GpuDraw.Premultiply(c.Color));
                    // The fill goes over the track just drawn. Clamping keeps it inside: on a
                    // track 200 wide, 0.25 fills 50 and 1.5 fills 200.
                    GpuDraw.Rect(tl.X, tl.Y, w * Math.Clamp(c.Value, 0f, 1f), h, GpuDraw.Premultiply(c.FillColor));
                    break;
                case GuiCommandKind.Label when c.Text is { Length: > 0 } s:
                    // Width and height go in unscaled because the two axis vectors already carry
                    // the scale; passing w and h would apply it twice.
                    text.Draw(s, c.FontSize, c.Alignment, wrap: true, truncate: false, 1f, r.Width, r.Height,
                        tl, new Vector2(view.Scale, 0f), new Vector2(0f, view.Scale), GpuDraw.Premultiply(c.Color));
                    break;
            }
        }
    }
}
