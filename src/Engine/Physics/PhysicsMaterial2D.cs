namespace Oralie.Engine;

/// <summary>Surface properties shared by colliders and bodies.</summary>
public sealed class PhysicsMaterial2D
{
    public PhysicsMaterial2D() { }

    public PhysicsMaterial2D(float friction, float bounciness)
    {
        Friction = friction;
        Bounciness = bounciness;
    }

    /// <summary>Coulomb friction; two surfaces combine as the square root of their product.</summary>
    public float Friction { get; set; } = 0.4f;

    /// <summary>0 = no bounce, 1 = fully elastic; two surfaces combine as the larger one.</summary>
    public float Bounciness { get; set; }

    /// <summary>Used where neither the collider nor its body names a material.</summary>
    public static PhysicsMaterial2D Default { get; } = new();
}
