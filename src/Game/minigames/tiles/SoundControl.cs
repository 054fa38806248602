using Oralie.Engine;
using Oralie.Engine.Preferences;

namespace Oralie.Game.Minigames.Tiles;

/// <summary>The hit-sound switch, saved as "Sound2" (1 on, created as 1 when missing).</summary>
public class SoundControl : Behaviour
{
    public const string ButtonName = "Button_Sound";

    public Sprite? spriteSoundOn, spriteSoundOff;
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
        if (_image != null) _image.Sprite = Prefs.GetInt(poolScript.Sound2Key) == 1 ? spriteSoundOn : spriteSoundOff;
    }
}
