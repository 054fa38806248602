using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>
/// The saturation and brightness square: its background shows the pure hue (the white and dark
/// veils over it are fixed), its thumb follows the colour, a drag tells the picker the new values.
/// </summary>
public class ColorSaturationBrightnessPicker : Behaviour
{
    /// <summary>The square's hue layer; its tint stands for the background material's colour.</summary>
    public SpriteRenderer? backgroundMaterial;

    public void SetColor(HsbColor c)
    {
        SetHue(c.h);
        GameObject.SendMessage("SetDragPoint", new Vector3(c.s, c.b, 0f));
    }

    public void OnDrag(Vector3 point) => (Transform.Parent?.GameObject ?? GameObject).BroadcastMessage("SetSaturationBrightness", new Vector2(point.X, point.Y));

    public void SetHue(float h)
    {
        if (backgroundMaterial != null) backgroundMaterial.Color = new HsbColor(h, 1f, 1f).ToColor();
    }
}
