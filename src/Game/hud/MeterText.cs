using System.Globalization;

namespace Oralie.Game.Hud;

/// <summary>How the room buttons write a meter (0..100) as a percentage.</summary>
public static class MeterText
{
    /// <summary>A resting meter: the nearest whole number, halves to the even neighbour (50.5 is "50%", 51.5 is "52%").</summary>
    public static string Resting(float meter) =>
        ((int)MathF.Round(meter, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>A meter in motion: rounded up, so 99.5 on its way to full already reads "100%".</summary>
    public static string Moving(float meter) =>
        ((int)MathF.Ceiling(meter)).ToString(CultureInfo.InvariantCulture) + "%";
}
