using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>
/// The coloring book's mixer: music and effects groups whose volumes are exposed as
/// "backgroundVol" and "sfxVol" (decibels). One per run, so its values outlive scene loads.
/// </summary>
public sealed class ColoringBookMixer
{
    public const string BackgroundVol = "backgroundVol";
    public const string SfxVol = "sfxVol";

    private ColoringBookMixer()
    {
        Mixer = new AudioMixer("ColoringBook");
        Background = Mixer.AddGroup("Music", exposedVolume: BackgroundVol);
        Sfx = Mixer.AddGroup("Sfx", exposedVolume: SfxVol);
    }

    public AudioMixer Mixer { get; }
    public AudioMixerGroup Background { get; }
    public AudioMixerGroup Sfx { get; }

    public static ColoringBookMixer Of(Runtime runtime)
    {
        if (runtime.GetService<ColoringBookMixer>() is { } kept) return kept;
        var made = new ColoringBookMixer();
        runtime.SetService(made);
        return made;
    }
}
