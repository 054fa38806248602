namespace Oralie.Engine;

/// <summary>
/// Implemented by a behaviour that wants to hear about trigger overlaps of colliders on its object
/// (or on the children of its body). Implement only the callbacks needed.
/// </summary>
public interface ITriggerHandler2D
{
    /// <summary>The first physics step in which the two colliders overlap.</summary>
    void OnTriggerEnter2D(Collider2D other) { }

    /// <summary>Every later physics step while they still overlap.</summary>
    void OnTriggerStay2D(Collider2D other) { }

    /// <summary>The step in which they stopped overlapping, or one of them was disabled or destroyed.</summary>
    void OnTriggerExit2D(Collider2D other) { }
}
