namespace Oralie.Engine;

/// <summary>A device service that looks at the clock once a frame (due notifications, scripted answers).</summary>
internal interface IDeviceTick
{
    void Tick(Runtime runtime);
}
