namespace Oralie.Engine;

/// <summary>Where new particles appear and which way they fly, in the emitter's own space.</summary>
public enum ParticleShape
{
    /// <summary>From the origin, in any direction.</summary>
    Point,

    /// <summary>From inside the radius (or its rim), outward from the centre.</summary>
    Circle,

    /// <summary>From a base line of the radius's width, along local up, spread by the cone angle.</summary>
    Cone,

    /// <summary>From inside the box, along local up.</summary>
    Box,
}
