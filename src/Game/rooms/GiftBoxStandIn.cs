using Oralie.Engine;

namespace Oralie.Game.Rooms;

/// <summary>
/// The gift box until the gift shop builds it: it sits still, and its start-up and restart are
/// counted so the room's calls can be seen.
/// </summary>
public sealed class GiftBoxStandIn : Behaviour, IGiftBox
{
    public int startUps, restarts;

    public void StartUp() => startUps++;

    public void RestartAll() => restarts++;
}
