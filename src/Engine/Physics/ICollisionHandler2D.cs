namespace Oralie.Engine;

/// <summary>
/// Implemented by a behaviour that wants to hear about solid contacts of colliders on its object
/// (or on the children of its body). The <see cref="Collision2D"/> passed in is reused by the
/// engine: read it during the call, do not keep it.
/// </summary>
public interface ICollisionHandler2D
{
    void OnCollisionEnter2D(Collision2D collision) { }

    void OnCollisionStay2D(Collision2D collision) { }

    void OnCollisionExit2D(Collision2D collision) { }
}
