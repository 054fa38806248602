using System.Globalization;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Hud;

/// <summary>The HUD's coin counter: shows the saved balance and follows it whoever changes it.</summary>
public sealed class CoinCounter : Behaviour
{
    private Text? _text;
    private int _shown = int.MinValue;

    protected override void Awake() => _text = GetComponent<Text>();

    protected override void LateUpdate()
    {
        if (_text == null) return;
        int coins = Prefs.GetInt(Constants.COINS);
        if (coins == _shown) return;
        _shown = coins;
        _text.Content = coins.ToString("N0", CultureInfo.InvariantCulture);
    }
}
