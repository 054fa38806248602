namespace Oralie.Engine;

/// <summary>
/// Runtime permissions (storage, microphone). An answer to <see cref="Request"/> always arrives on
/// a later frame, never inside the call, as a system dialog's would.
/// </summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>Asks for <paramref name="permission"/>; exactly one callback runs later with its name.</summary>
    void Request(string permission, Action<string>? onGranted = null, Action<string>? onDenied = null);

    /// <summary>Opens the app's page in the system settings; false when there is none.</summary>
    bool OpenSettingsPage();
}
