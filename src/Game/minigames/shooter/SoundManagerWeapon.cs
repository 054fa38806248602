using Oralie.Engine;
using Oralie.Game.Content.Sound;

namespace Oralie.Game.Minigames.Shooter;

/// <summary>
/// A weapon's own sound: when its object is made it follows the effects switch and plays its shot
/// once. Not placed on any object here (the shots already sound through the effects player).
/// </summary>
public class SoundManagerWeapon : Behaviour
{
    public AudioClip? weaponShot;
    public bool sound;

    protected override void Start()
    {
        sound = SoundManagerScene.Live?.sound ?? false;
        if (!sound) return;
        weaponShot ??= ArcadeSounds.Get(ArcadeSounds.WeaponShot);
        var source = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
        source.PlayOneShot(weaponShot);
    }
}
