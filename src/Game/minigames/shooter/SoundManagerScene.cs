/*
 * Plays the shooter's effects through one shared audio source. Callers reach it through Live and
 * call a method per effect, each passing its clip and volume to Play, which checks the switch.
 * MuteSound flips that switch and updates both panels' buttons.
 */
using Oralie.Engine;
using Oralie.Game.Content.Sound;

namespace Oralie.Game.Minigames.Shooter;

/// <summary>The shooter's effects player on "SoundManager", with its own switch (not saved).</summary>
public class SoundManagerScene : Behaviour
{
    public const string ObjectName = "SoundManager";

    /// <summary>
    /// Also read by SoundManagerWeapon when it starts.
    /// </summary>
    public bool sound = true;
    public AudioClip? characterWeapon, weaponShot, emenyGetHit, emenyDie, healthGain, whenHealthPackAppears;
    public Image? soundButtonMainPanel, soundButtonPausePanel;
    public Sprite? spriteSoundOn, spriteSoundOff;
    public AudioSource? audioSource;

    /// <summary>
    /// Looked up by object name on each call and null when nothing matches, so callers use a
    /// null-conditional call.
    /// </summary>
    public static SoundManagerScene? Live => GameObject.Find(ObjectName)?.GetComponent<SoundManagerScene>();

    protected override void Awake()
    {
        audioSource = GetComponent<AudioSource>();
        // A clip that is already set wins; the arcade sound only fills a gap.
        characterWeapon ??= ArcadeSounds.Get(ArcadeSounds.CharacterWeapon);
        weaponShot ??= ArcadeSounds.Get(ArcadeSounds.WeaponShot);
        emenyGetHit ??= ArcadeSounds.Get(ArcadeSounds.EnemyGetHit);
        emenyDie ??= ArcadeSounds.Get(ArcadeSounds.EnemyDie);
        healthGain ??= ArcadeSounds.Get(ArcadeSounds.HealthGain);
        whenHealthPackAppears ??= ArcadeSounds.Get(ArcadeSounds.HealthPackAppears);
    }

    public void PlayCharacterWeapon() => Play(characterWeapon, 0.6f);
    public void PlayEnemyWeapon() => Play(weaponShot, 0.7f);
    public void PlayEnemyHit() => Play(emenyGetHit, 0.8f);
    public void PlayEnemyDie() => Play(emenyDie, 0.9f);
    public void PlayHealthGain() => Play(healthGain, 1f);
    public void PlayWhenHealthPackAppears() => Play(whenHealthPackAppears, 1f);

    private void Play(AudioClip? clip, float volume)
    {
        if (!sound || audioSource == null || clip == null) return;
        // The volume stays on the shared source, so it is set before each effect; otherwise a
        // health gain (1) after a shot (0.6) would play at 0.6.
        audioSource.Volume = volume;
        audioSource.PlayOneShot(clip);
    }

    public void MuteSound()
    {
        // The state before the flip picks the face, so the buttons show the new state: on before
        // gives the off sprite.
        bool wasOn = sound;
        sound = !sound;
        var face = wasOn ? spriteSoundOff : spriteSoundOn;
        if (soundButtonMainPanel != null) soundButtonMainPanel.Sprite = face;
        if (soundButtonPausePanel != null) soundButtonPausePanel.Sprite = face;
    }
}
