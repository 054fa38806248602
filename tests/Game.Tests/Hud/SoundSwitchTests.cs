/*
 * Checks the HUD's sound and music switches, along with the backup that remembers volumes while
 * sound is off. Sources builds a set of audio sources with known volumes, which the tests mute and
 * restore, either through the button or through SoundSwitchBackup directly. The main rule is that
 * a volume belongs to its source, not to a position in a list.
 */
using Oralie.Engine;
using Oralie.Game.Hud;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Hud;

public sealed class SoundSwitchTests : IDisposable
{
    private readonly HudGame _h = new();

    public void Dispose() => _h.Dispose();

    private List<AudioSource> Sources(int count)
    {
        var sources = new List<AudioSource>();
        _h.Game.Build(() =>
        {
            for (int i = 0; i < count; i++)
            {
                // Every fifth source starts silent, and the others get volumes of their own:
                // source 1 has 0.11, source 44 has 0.54. A volume handed to the wrong source
                // therefore shows up, as does a silent one that is turned up.
                float volume = i % 5 == 0 ? 0f : 0.1f + i * 0.01f;
                sources.Add(new GameObject("Source " + i).AddComponent<AudioSource>(s => s.Volume = volume));
            }
        });
        return sources;
    }

    [Fact]
    public void Off_and_on_gives_every_source_its_own_volume_back_even_past_thirty()
    {
        var hud = _h.Load(Constants.LIVINGROOM);
        var sources = Sources(45);
        var volumes = sources.Select(s => s.Volume).ToArray();
        AudioSource music = null!;
        // The object named AudioManager plays the music, which has its own switch, so the sound
        // button must leave its 0.7 alone.
        _h.Game.Build(() => music = new GameObject("AudioManager").AddComponent<AudioSource>(s => s.Volume = 0.7f));

        hud.OnButton_Sound();
        Assert.Equal(0, _h.Prefs.GetInt(Constants.SOUND));
        Assert.All(sources, s => Assert.Equal(0f, s.Volume));
        Assert.Equal(0.7f, music.Volume);
        Assert.Same(hud.spriteSoundOff, hud.soundButton!.GetComponent<Image>()!.Sprite);

        // the sources are listed again in another order: the volumes still find their own source
        EngineObject.Destroy(sources[3].GameObject);
        // The step lets the destruction take effect before sound comes back. Source 3 is then left
        // out of the comparison, and those after it must not shift by one.
        _h.Game.Step();
        hud.OnButton_Sound();
        Assert.Equal(1, _h.Prefs.GetInt(Constants.SOUND));
        for (int i = 0; i < sources.Count; i++)
            if (i != 3) Assert.Equal(volumes[i], sources[i].Volume);
        Assert.Same(hud.spriteSoundOn, hud.soundButton.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void Sources_of_a_later_scene_are_never_touched_by_an_old_backup()
    {
        var backup = new SoundSwitchBackup();
        var first = Sources(2);
        backup.Mute(first);
        var later = Sources(2);
        foreach (var s in later) s.Volume = 0.3f;
        // The backup knows only the first two sources, so the later ones keep their 0.3. Restoring
        // also empties the backup, even though none of its own sources were in the list.
        backup.Restore(later);
        Assert.All(later, s => Assert.Equal(0.3f, s.Volume));
        Assert.Equal(0, backup.Count);
    }

    [Fact]
    public void The_music_switch_flips_the_saved_switch_and_its_face()
    {
        var hud = _h.Load(Constants.LIVINGROOM);
        hud.OnButton_Music();
        Assert.Equal(0, _h.Prefs.GetInt(Constants.MUSIC));
        Assert.Same(hud.spriteMusicOff, hud.musicButton!.GetComponent<Image>()!.Sprite);
        hud.OnButton_Music();
        Assert.Equal(1, _h.Prefs.GetInt(Constants.MUSIC));
        Assert.Same(hud.spriteMusicOn, hud.musicButton.GetComponent<Image>()!.Sprite);
    }
}
