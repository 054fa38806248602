/*
 * Grants any permission with a non-empty name and keeps no record of requests. Request hands its
 * answer to the frame system's Post instead of calling back directly, so callers should not expect
 * the result when Request returns.
 */
namespace Oralie.Engine;

/// <summary>The desktop asks for nothing: every named permission is granted.</summary>
public sealed class DesktopPermissions(Runtime runtime) : IPermissions
{
    public bool IsGranted(string permission) => !string.IsNullOrEmpty(permission);

    public void Request(string permission, Action<string>? onGranted = null, Action<string>? onDenied = null)
    {
        // A null name becomes "", so onDenied still receives a string.
        var name = permission ?? "";
        if (name.Length == 0)
        {
            Log.Warn("A permission request without a name was denied.");
            DeviceFrameSystem.Of(runtime).Post(() => onDenied?.Invoke(name));
            return;
        }
        DeviceFrameSystem.Of(runtime).Post(() => onGranted?.Invoke(name));
    }

    public bool OpenSettingsPage()
    {
        Log.Info("This desktop has no settings page for the app; its permissions are always granted.");
        return false;
    }
}
