using Oralie.Engine;
using Oralie.Engine.Preferences;

namespace Oralie.Game.Minigames.Tiles;

/// <summary>
/// The sound switch, saved as "Sound2" (1 on, created as 1 when missing): the hit sound, and the
/// board's quiet music loop, which follows the same switch.
/// </summary>
public class SoundControl : Behaviour
{
    public const string ButtonName = "Button_Sound";

    public Sprite? spriteSoundOn, spriteSoundOff;
    public AudioSource? music;
    private Image? _image;

    protected override void Start()
    {
        _image = GameObject.Find(ButtonName)?.GetComponent<Image>();
        if (!Prefs.HasKey(poolScript.Sound2Key)) Prefs.SetInt(poolScript.Sound2Key, 1);
        Show();
    }

    public void OnButton_Sound()
    {
        Prefs.SetInt(poolScript.Sound2Key, Prefs.GetInt(poolScript.Sound2Key) != 1 ? 1 : 0);
        Show();
    }

    private void Show()
    {
        bool on = Prefs.GetInt(poolScript.Sound2Key) == 1;
        if (_image != null) _image.Sprite = on ? spriteSoundOn : spriteSoundOff;
        if (music == null) return;
        if (on && !music.IsPlaying) music.Play();
        else if (!on) music.Stop();
    }
}
