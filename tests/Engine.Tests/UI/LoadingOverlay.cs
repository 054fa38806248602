using System.Numerics;

namespace Oralie.Engine.Tests.UI;

/// <summary>A GUI pass like a loading screen's: sets a fill and pushes a label and a bar.</summary>
public sealed class LoadingOverlay : GuiBehaviour
{
    public Image? Fill { get; set; }

    protected override void OnGui(GuiPass gui)
    {
        const float progress = 0.45f;
        if (Fill != null) Fill.FillAmount = progress;
        gui.Label(Rect.FromCenter(new Vector2(540, 900), new Vector2(400, 60)), NumberFormat.Pattern("{0:N0}%", progress * 100));
        gui.ProgressBar(new Rect(340, 800, 400, 20), progress, Color.Gray, Color.Green);
    }
}
