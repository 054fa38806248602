using System.Collections;
using System.Globalization;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;

namespace Oralie.Game.State;

/// <summary>
/// The coin purse of a room scene: adds and spends the saved "Coins", keeps the coin labels up to
/// date, and flies a burst of coins to the counter when coins are earned in view.
/// </summary>
public class Wallet : Behaviour
{
    /// <summary>No burst flies more coins than this, however many are paid.</summary>
    public const int MaxFlyingCoins = 20;
    public const float CoinInterval = 0.05f;

    private static readonly WaitSeconds CoinWait = new(CoinInterval);

    public static Wallet? instance;

    /// <summary>The purse of the current scene, or null when the last one was unloaded.</summary>
    public static Wallet? Live => instance.Alive() && instance.GameObject.Alive() ? instance : null;

    /// <summary>One flying coin: a sprite with a <see cref="Coin"/> and a sound source with the coin sound.</summary>
    public Template? coinTemplate = CoinTemplate.Default;

    /// <summary>The HUD's coin counter, where flying coins go.</summary>
    public Transform? coinEndPosition;
    public Transform? coinStartPosition;
    public Transform? coinStartPosition2;

    /// <summary>The HUD's coin counter.</summary>
    public Text? coinText;

    /// <summary>A second coin label; where it stands is up to the scene.</summary>
    public Text? coinAdsText;

    protected override void Awake() => instance = this;

    protected override void Start() => UpdateUI();

    /// <summary>Adds coins (flying them from <paramref name="StartPosition"/> when given), saves to disk, refreshes the labels.</summary>
    public void IncreaseCoins(int value, Transform? StartPosition)
    {
        AddAndSave(value, StartPosition);
        UpdateUI();
    }

    /// <summary>As <see cref="IncreaseCoins"/> but leaves the labels as they are.</summary>
    public void IncreaseCoinsDontUpdateUI(int value, Transform? StartPosition) => AddAndSave(value, StartPosition);

    /// <summary>Spends coins if the balance suffices; false (and nothing changed) otherwise.</summary>
    public bool DecreaseCoins(int value)
    {
        long left = (long)GetAmount() - value;
        if (left < 0) return false;
        Prefs.SetInt(Constants.COINS, Saturated(left));
        UpdateUI();
        return true;
    }

    public int GetAmount() => Prefs.GetInt(Constants.COINS);

    /// <summary>
    /// Pays coins through the current scene's purse when it is live, with its flight and labels;
    /// otherwise the saved balance changes plainly.
    /// </summary>
    public static void Pay(int value, Transform? StartPosition = null)
    {
        if (Live is { } wallet) wallet.IncreaseCoins(value, StartPosition);
        else AddToSaved(value);
    }

    private void AddAndSave(int value, Transform? start)
    {
        if (IsLive(start)) StartSequence(SpawnCoins(value, start));
        AddToSaved(value);
    }

    private static void AddToSaved(int value)
    {
        Prefs.SetInt(Constants.COINS, Saturated((long)Prefs.GetInt(Constants.COINS) + value));
        Prefs.Save();
    }

    // A balance at the end of the int range stays there rather than wrapping round.
    private static int Saturated(long coins) => (int)Math.Clamp(coins, int.MinValue, int.MaxValue);

    /// <summary>Writes the balance into the coin labels, counter first; a missing label ends the refresh.</summary>
    public void UpdateUI()
    {
        if (!coinText.Alive()) return;
        string balance = GetAmount().ToString(CultureInfo.InvariantCulture);
        coinText.Content = balance;
        if (!coinAdsText.Alive()) return;
        coinAdsText.Content = balance;
    }

    private IEnumerator SpawnCoins(int numberOfCoins, Transform StartPosition)
    {
        int n = Math.Min(numberOfCoins, MaxFlyingCoins);
        for (int i = 0; i < n; i++)
        {
            yield return CoinWait;
            if (coinTemplate is null || !IsLive(StartPosition)) yield break;
            Vector3 from = StartPosition.Position;
            GameObject coinObject = GameObject.Instantiate(coinTemplate, from);
            if (coinObject.GetComponent<Coin>() is not { } coin) continue;
            var offset = new Vector3(Chance.Range(-0.7f, 0.7f), Chance.Range(-0.7f, 0.7f), Chance.Range(-0.5f, 0.5f));
            coin.StartMove(from + offset);
            coin.MovePosition(IsLive(coinEndPosition) ? coinEndPosition.Position : from);
        }
    }

    private static bool IsLive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Transform? transform) =>
        transform != null && transform.GameObject.Alive();
}
