using Oralie.Engine;

namespace Oralie.Game.Hud;

/// <summary>
/// Colours a meter's fill by how full it is, red when empty through orange and yellow to green
/// when full, so a low need stands out at a glance.
/// </summary>
public sealed class MeterTint : Behaviour
{
    private Image? _image;
    private float _shown = -1f;

    protected override void Awake() => _image = GetComponent<Image>();

    protected override void LateUpdate()
    {
        if (_image == null) return;
        float amount = _image.FillAmount;
        if (amount == _shown) return;
        _shown = amount;
        _image.Color = ColorFor(amount);
    }

    /// <summary>The fill colour of a meter at a fill of 0..1.</summary>
    public static Color ColorFor(float amount)
    {
        float t = Math.Clamp(amount, 0f, 1f);
        // Hue from red (0) to green (1/3), eased at both ends so nearly empty reads red and nearly full green.
        float hue = t * t * (3f - 2f * t) / 3f;
        return Color.FromHsv(hue, 0.72f, 0.96f);
    }
}
