namespace Oralie.Engine;

/// <summary>The type a value tween's delegates take; its values are kept in a Vector4.</summary>
internal enum TweenValueType
{
    Float,
    Vector2,
    Vector3,
    Color,
}
