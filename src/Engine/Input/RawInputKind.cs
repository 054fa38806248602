namespace Oralie.Engine;

/// <summary>Kinds of the raw events the host feeds to <see cref="InputState"/>.</summary>
internal enum RawInputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    PointerCancel,
    KeyDown,
    KeyUp,
    Character,
    Tilt,
}
