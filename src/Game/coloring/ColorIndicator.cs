using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>
/// The picker's swatch: holds the colour being mixed. Its colour is shared for the whole run
/// (as a shared material would be), so the picker opens on the last colour mixed.
/// </summary>
public class ColorIndicator : Behaviour
{
    /// <summary>The swatch's colour for the run; null until the first picker starts.</summary>
    public static Color? sharedColor;

    public HsbColor color;
    public SpriteRenderer? swatch;
    /// <summary>The swatch's colour before anything was mixed.</summary>
    public Color startColor = new(0.3f, 0.55f, 1f);

    protected override void Start()
    {
        var c = sharedColor ??= startColor;
        color = HsbColor.FromColor(c);
        if (swatch != null) swatch.Color = c;
        Parent.BroadcastMessage("SetColor", color);
    }

    private GameObject Parent => Transform.Parent?.GameObject ?? GameObject;

    public void SetHue(float h)
    {
        color = color with { h = h };
        ApplyColor();
    }

    public void SetSaturationBrightness(Vector2 sb)
    {
        color = color with { s = sb.X, b = sb.Y };
        ApplyColor();
    }

    public void ApplyColor()
    {
        var rgb = color.ToColor();
        sharedColor = rgb;
        if (swatch != null) swatch.Color = rgb;
        Parent.BroadcastMessage("OnColorChange", color);
    }
}
