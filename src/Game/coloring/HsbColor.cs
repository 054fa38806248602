using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>A colour as hue, saturation and brightness (each 0..1) with alpha, for the picker.</summary>
public readonly record struct HsbColor(float h, float s, float b, float a = 1f)
{
    public static HsbColor FromColor(Color c)
    {
        Color.ToHsv(c, out float h, out float s, out float v);
        return new HsbColor(h, s, v, c.A);
    }

    public Color ToColor()
    {
        var c = Color.FromHsv(h, s, b, a);
        return new Color(Math.Clamp(c.R, 0f, 1f), Math.Clamp(c.G, 0f, 1f), Math.Clamp(c.B, 0f, 1f), c.A);
    }
}
