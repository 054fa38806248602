namespace Oralie.Engine;

/// <summary>
/// Holds the runtime's microphone and gives it its frame. The microphone is the one set with
/// <see cref="Microphone.Use"/>, else the <see cref="IMicrophone"/> service, else none.
/// </summary>
public sealed class MicrophoneSystem : RuntimeSystem
{
    private IMicrophone? _microphone;

    public static MicrophoneSystem Of(Runtime runtime)
        => runtime.GetSystem<MicrophoneSystem>() ?? runtime.AddSystem(new MicrophoneSystem());

    public IMicrophone Microphone
    {
        get => _microphone ??= Runtime.GetService<IMicrophone>() ?? new NoMicrophone();
        set => _microphone = value;
    }

    public override void BeginFrame()
    {
        try { Microphone.Update(Runtime.Time.UnscaledDeltaTime); }
        catch (Exception e)
        {
            Log.Warn($"The microphone failed and was switched off ({e.Message}).");
            _microphone = new NoMicrophone();
        }
    }

    public override void Shutdown()
    {
        if (_microphone is MicrophoneDriver driver) { driver.EndAll(); return; }
        if (_microphone == null) return;
        foreach (var device in _microphone.Devices) _microphone.End(device);
    }
}
