namespace Oralie.Engine;

public enum FillMethod
{
    /// <summary>Grows from the left or right edge (<see cref="FillOriginHorizontal"/>).</summary>
    Horizontal,
    /// <summary>Grows from the bottom or top edge (<see cref="FillOriginVertical"/>).</summary>
    Vertical,
    /// <summary>A sweep about the centre starting at an edge's middle (<see cref="FillOrigin360"/>).</summary>
    Radial360,
}
