namespace Oralie.Engine;

/// <summary>
/// Permissions for tests: nothing is granted until requested, a request is answered on the next
/// frame (granted unless <see cref="Deny"/> or <see cref="DenyAll"/> says otherwise, decided when
/// the answer arrives).
/// </summary>
public sealed class FakePermissions(Runtime runtime) : IPermissions
{
    private readonly HashSet<string> _granted = new();
    private readonly HashSet<string> _denied = new();

    public bool DenyAll { get; set; }
    public List<string> Requested { get; } = new();
    public int SettingsPageOpens { get; private set; }
    /// <summary>What <see cref="OpenSettingsPage"/> answers.</summary>
    public bool SettingsPageAvailable { get; set; } = true;

    public void Grant(string permission) { _denied.Remove(permission); _granted.Add(permission); }
    public void Deny(string permission) { _granted.Remove(permission); _denied.Add(permission); }

    public bool IsGranted(string permission) => permission != null && _granted.Contains(permission);

    public void Request(string permission, Action<string>? onGranted = null, Action<string>? onDenied = null)
    {
        var name = permission ?? "";
        Requested.Add(name);
        DeviceFrameSystem.Of(runtime).Post(() =>
        {
            bool granted = name.Length > 0 && !DenyAll && !_denied.Contains(name);
            if (granted) { _granted.Add(name); onGranted?.Invoke(name); }
            else onDenied?.Invoke(name);
        });
    }

    public bool OpenSettingsPage()
    {
        SettingsPageOpens++;
        if (!SettingsPageAvailable) Log.Warn("The settings page could not be opened.");
        return SettingsPageAvailable;
    }
}
