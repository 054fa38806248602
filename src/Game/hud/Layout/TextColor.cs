using System.Globalization;
using Oralie.Engine;

namespace Oralie.Game.Hud.Layout;

/// <summary>
/// Colours a percentage text from red at 0% through orange and yellow to green at 100%. The number
/// is read in the invariant culture and tolerantly: blanks and "%" signs are ignored, a comma is
/// taken as the decimal point, values outside 0..100 count as the nearest end, and a text that is
/// no number leaves the colour as it was.
/// </summary>
public class TextColor : Behaviour
{
    public Text? textObject;
    public string _text = "";
    public float value;

    private string? _lastSeen;

    protected override void Awake() => textObject ??= GetComponent<Text>();

    protected override void Update()
    {
        if (textObject == null) return;
        string content = textObject.Content;
        // The text only changes now and then: work (and allocate) only when it did.
        if (ReferenceEquals(content, _lastSeen)) return;
        _lastSeen = content;
        _text = content.Replace("%", "", StringComparison.Ordinal);
        if (!TryReadPercent(_text, out float percent)) return;
        value = percent / 100f;
        textObject.Color = ColorFor(value) with { A = textObject.Color.A };
    }

    /// <summary>Reads a percentage such as "50", " 50.5 ", "50,5" or "50%"; false when it is no finite number.</summary>
    public static bool TryReadPercent(string? text, out float percent)
    {
        percent = 0f;
        if (string.IsNullOrWhiteSpace(text)) return false;
        string s = text.Replace("%", "", StringComparison.Ordinal).Trim();
        const NumberStyles styles = NumberStyles.Float;
        if (!double.TryParse(s, styles, CultureInfo.InvariantCulture, out double d)
            && !double.TryParse(s.Replace(',', '.'), styles, CultureInfo.InvariantCulture, out d))
            return false;
        if (!double.IsFinite(d)) return false;
        percent = (float)Math.Clamp(d, 0d, 100d);
        return true;
    }

    /// <summary>Red and green mixed in hue, saturation and brightness by <paramref name="share"/> (0..1).</summary>
    public static Color ColorFor(float share)
    {
        share = Math.Clamp(share, 0f, 1f);
        Color.ToHsv(Color.Red, out float h0, out float s0, out float v0);
        Color.ToHsv(Color.Green, out float h1, out float s1, out float v1);
        return Color.FromHsv(h0 + (h1 - h0) * share, s0 + (s1 - s0) * share, v0 + (v1 - v0) * share);
    }
}
