namespace Oralie.Engine;

/// <summary>Where a finger is in its life, as seen in one frame.</summary>
public enum TouchPhase
{
    /// <summary>The finger went down in this frame.</summary>
    Began,
    /// <summary>The finger moved in this frame.</summary>
    Moved,
    /// <summary>The finger is down and did not move in this frame.</summary>
    Stationary,
    /// <summary>The finger was lifted; the touch is listed in this frame only.</summary>
    Ended,
    /// <summary>The system took the touch away (focus lost); listed in this frame only.</summary>
    Canceled,
}
