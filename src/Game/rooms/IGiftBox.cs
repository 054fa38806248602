using Oralie.Engine;

namespace Oralie.Game.Rooms;

/// <summary>The living room's gift box as the room sees it; the gift shop fills it in.</summary>
public interface IGiftBox
{
    GameObject GameObject { get; }

    /// <summary>Decides again whether to jump for a ready video or to wait for one.</summary>
    void StartUp();

    /// <summary>Starts polling for a ready video again.</summary>
    void RestartAll();
}
