namespace Oralie.Engine;

/// <summary>Finds the running runtime's device services for the static views.</summary>
internal static class DeviceServiceLookup
{
    public static T Require<T>() where T : class
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running.");
        return runtime.GetService<T>()
            ?? throw new InvalidOperationException($"{typeof(T).Name} is not installed: call DesktopServices.Install or FakeServices.Install first.");
    }
}
