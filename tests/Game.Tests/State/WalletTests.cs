/*
 * Checks the coin balance kept by Wallet and the coins that fly to the counter when some are
 * earned. The constructor saves a balance of 120, builds a wallet with a start and an end point,
 * and runs one frame; xUnit creates the class anew for each case, so no balance or count carries
 * over. Earning changes the saved balance at once, while the flying coins are display only and
 * appear over the following frames. The static Wallet.Pay is tested both with a live wallet and
 * after it is destroyed. The later tests drive a Coin alone.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Engine.Testing;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.State;

public sealed class WalletTests : IDisposable
{
    private readonly TestGame _game = new(seed: 11);
    private Wallet _wallet = null!;
    private Transform _start = null!;
    private Transform _counter = null!;
    /// <summary>
    /// Goes up when the template builds a coin, so coins that have already landed still count,
    /// unlike in LiveCoins.
    /// </summary>
    private int _coinsMade;

    public WalletTests()
    {
        _game.Prefs.SetInt(Constants.COINS, 120);
        var coin = new Template("Coin", root =>
        {
            _coinsMade++;
            root.AddComponent<Coin>();
        });
        _game.Build(() =>
        {
            _start = new GameObject("CoinStart").Transform;
            _counter = new GameObject("CoinCounter").Transform;
            _counter.Position = new Vector3(3f, 5f, 0f);
            _wallet = new GameObject("Wallet").AddComponent<Wallet>(w =>
            {
                w.coinTemplate = coin;
                w.coinStartPosition = _start;
                w.coinEndPosition = _counter;
            });
        });
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    private int LiveCoins() => _game.Runtime.FindComponents<Coin>(includeInactive: true).Count;

    [Theory]
    [InlineData(120, true, 0)]
    [InlineData(121, false, 120)]
    [InlineData(40, true, 80)]
    public void Spending_needs_the_balance(int price, bool paid, int left)
    {
        Assert.Equal(paid, _wallet.DecreaseCoins(price));
        Assert.Equal(left, _wallet.GetAmount());
    }

    [Theory]
    [InlineData(int.MaxValue - 10, 100, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue + 5, -100, int.MinValue)]
    public void The_balance_stops_at_the_ends_of_its_range_instead_of_wrapping(int saved, int paid, int expected)
    {
        // The wallet is already running, so this works only because it takes the saved balance
        // anew when paid.
        _game.Prefs.SetInt(Constants.COINS, saved);

        _wallet.IncreaseCoins(paid, null);
        Assert.Equal(expected, _wallet.GetAmount());

        // Without a live wallet, Pay takes another path, which must stop at the same limits. The
        // first half changed the balance, so it is set again.
        EngineObject.Destroy(_wallet.GameObject);
        _game.Prefs.SetInt(Constants.COINS, saved);
        Wallet.Pay(paid);
        Assert.Equal(expected, _game.Prefs.GetInt(Constants.COINS));
    }

    [Fact]
    public void Spending_a_negative_price_never_wraps_the_balance()
    {
        _game.Prefs.SetInt(Constants.COINS, int.MaxValue);

        // Negating int.MinValue overflows back to itself, so a plain subtraction could wrap. The
        // price is below the balance, so the purchase succeeds, and the gain stops at
        // int.MaxValue.
        Assert.True(_wallet.DecreaseCoins(int.MinValue));
        Assert.Equal(int.MaxValue, _wallet.GetAmount());
    }

    [Fact]
    public void Earning_500_in_view_flies_20_coins_and_adds_500_at_once_saved_to_disk()
    {
        _wallet.IncreaseCoins(500, _start);

        Assert.Equal(620, _wallet.GetAmount());
        var backend = (MemoryPreferenceBackend)_game.Backend;
        // Reads the backend instead of the preferences in memory, to prove that the new balance
        // was really written out.
        Assert.Equal(620, backend.Saved[Constants.COINS].Int);

        // Twenty coins at one per 0.05 s take a second; the extra 0.1 s allows for frame rounding.
        _game.StepSeconds(0.05f * 20 + 0.1f);
        Assert.Equal(20, _coinsMade);
        Assert.True(_game.StepUntil(() => LiveCoins() == 0, maxFrames: 600));
    }

    [Fact]
    public void The_first_coin_comes_after_a_twentieth_of_a_second()
    {
        _wallet.IncreaseCoins(3, _start);

        // Two frames reach 0.04 s, short of the 0.05 s wait; the third reaches 0.06 s and brings
        // the first coin.
        _game.Step(2, 0.02f);
        Assert.Equal(0, _coinsMade);
        _game.Step(1, 0.02f);
        Assert.Equal(1, _coinsMade);
        _game.Step(10, 0.02f);
        Assert.Equal(3, _coinsMade);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void Nothing_flies_for_no_coins(int value)
    {
        _wallet.IncreaseCoinsDontUpdateUI(value, _start);
        _game.StepSeconds(1f);

        Assert.Equal(0, _coinsMade);
        // A negative amount still changes the balance: -5 leaves 115.
        Assert.Equal(120 + value, _wallet.GetAmount());
    }

    [Fact]
    public void Without_a_start_point_the_balance_changes_without_a_flight()
    {
        _wallet.IncreaseCoins(30, null);
        _game.StepSeconds(1f);

        Assert.Equal(150, _wallet.GetAmount());
        Assert.Equal(0, _coinsMade);
    }

    [Fact]
    public void Paying_without_a_live_purse_changes_the_saved_balance_plainly()
    {
        // While a wallet is live, Pay goes through it, so coins fly as well.
        Wallet.Pay(3, _start);
        _game.StepSeconds(1f);
        Assert.Equal(123, _wallet.GetAmount());
        Assert.Equal(3, _coinsMade);

        EngineObject.Destroy(_wallet.GameObject); // gone at once, even before the frame ends
        Wallet.Pay(10, _start);
        _game.StepSeconds(1f);
        Assert.Equal(133, _game.Prefs.GetInt(Constants.COINS));
        // Still the 3 coins from before: with no wallet there is no flight, even though a start
        // point was passed.
        Assert.Equal(3, _coinsMade);
    }

    [Fact]
    public void A_coin_scatters_then_flies_to_the_counter_and_vanishes_there()
    {
        Coin coin = null!;
        _game.Build(() => coin = new GameObject("Coin").AddComponent<Coin>());
        coin.StartMove(new Vector3(0.6f, 0f, 0f));
        coin.MovePosition(_counter.Position);

        _game.StepSeconds(0.45f);
        // Still within 0.1 of the scatter point at 0.45 s, so the flight to the counter has not
        // taken it away yet.
        Assert.True(Vector3.Distance(coin.Transform.Position, new Vector3(0.6f, 0f, 0f)) <= 0.1f);

        Assert.True(_game.StepUntil(() => !coin.GameObject.Alive(), maxFrames: 120));
        // The position is read after the coin is gone, so the tolerance adds one frame of travel
        // at 20 units a second to the 0.1 arrival distance.
        Assert.True(Vector3.Distance(coin.Transform.Position, _counter.Position) <= 0.1f + 20f * TestGame.FrameSeconds);
    }

    [Fact]
    public void A_coin_made_next_to_the_counter_vanishes_when_its_wait_ends()
    {
        Coin coin = null!;
        _game.Build(() => coin = new GameObject("Coin").AddComponent<Coin>(c => c.Transform.Position = _counter.Position + new Vector3(0.05f, 0f, 0f)));
        Vector3 made = coin.Transform.Position;
        coin.StartMove(made + new Vector3(0.08f, 0f, 0f)); // within 0.1: the scatter does not move it
        coin.MovePosition(_counter.Position);

        _game.StepSeconds(0.4f);
        // The coin is already 0.05 from the counter, yet it must wait: arrival does not count
        // until the pause ends, between 0.4 s and 0.55 s.
        Assert.Equal(made, coin.Transform.Position);
        _game.StepSeconds(0.15f);
        Assert.False(coin.GameObject.Alive());
    }

    [Fact]
    public void A_coin_spins_about_its_forward_axis()
    {
        Coin coin = null!;
        _game.Build(() => coin = new GameObject("Coin").AddComponent<Coin>());

        _game.Step(5, 0.02f);

        Vector3 euler = coin.Transform.LocalEulerAngles;
        Assert.NotEqual(0f, euler.Z);
        Assert.Equal(0f, euler.X, 3);
        Assert.Equal(0f, euler.Y, 3);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_coin_rings_only_with_the_sound_switch_on(int sound, bool rings)
    {
        _game.Prefs.SetInt(Constants.SOUND, sound);
        // Replaces the counting template, because this test needs the AudioSource that coins of
        // the default one carry.
        _wallet.coinTemplate = CoinTemplate.Default;

        _wallet.IncreaseCoins(1, _start);
        // Long enough for the coin to appear after 0.05 s, and short enough that it is still there
        // to be inspected.
        _game.StepSeconds(0.1f);

        AudioSource ding = Assert.Single(_game.Runtime.FindComponents<Coin>(true)).GetComponent<AudioSource>()!;
        Assert.Equal(rings, ding.IsPlaying);
    }
}
