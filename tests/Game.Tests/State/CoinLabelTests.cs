/*
 * Checks that the wallet keeps its two coin labels in step with the balance. Start saves 250
 * coins, builds whichever labels a test wants and then the wallet, so it must run before the
 * wallet or label fields are used.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.State;

public sealed class CoinLabelTests : IDisposable
{
    private readonly TestGame _game = new(seed: 6);
    private Wallet _wallet = null!;
    private Text? _counter;
    private Text? _second;

    public void Dispose() => _game.Dispose();

    private void Start(bool counter = true, bool second = true)
    {
        // Saved before the wallet exists, because the wallet takes its opening balance from here.
        _game.Prefs.SetInt(Constants.COINS, 250);
        _game.Build(() =>
        {
            Canvas canvas = UiFactory.Canvas();
            if (counter) _counter = UiFactory.Text(canvas.Transform, "CoinCounter", "?", new(200f, 80f));
            if (second) _second = UiFactory.Text(canvas.Transform, "CoinsAds", "?", new(200f, 80f));
            _wallet = new GameObject("Wallet").AddComponent<Wallet>(w =>
            {
                // A label that was not built is still null here, which is how the tests get a
                // wallet with a missing label.
                w.coinText = _counter;
                w.coinAdsText = _second;
            });
        });
        _game.Step();
    }

    [Fact]
    public void A_new_purse_shows_the_saved_balance_on_both_labels()
    {
        Start();

        Assert.Equal("250", _counter!.Content);
        Assert.Equal("250", _second!.Content);
    }

    [Fact]
    public void Earning_refreshes_the_labels_and_the_quiet_form_leaves_them()
    {
        Start();

        // The quiet call still counts: 250 + 50 leaves the label at 250, and the next 5 brings it
        // to 305.
        _wallet.IncreaseCoinsDontUpdateUI(50, null);
        Assert.Equal("250", _counter!.Content);
        _wallet.IncreaseCoins(5, null);
        Assert.Equal("305", _counter.Content);
        Assert.True(_wallet.DecreaseCoins(300));
        Assert.Equal("5", _second!.Content);
        // Only 5 coins are left, so spending 6 is refused and the balance stays.
        Assert.False(_wallet.DecreaseCoins(6));
        Assert.Equal("5", _second.Content);
    }

    [Fact]
    public void Without_the_counter_the_second_label_is_left_as_it_was()
    {
        Start(counter: false);

        _wallet.IncreaseCoins(5, null);

        // Not even the opening balance was written: without the counter, the wallet skips the
        // second label too.
        Assert.Equal("?", _second!.Content);
    }

    [Fact]
    public void A_missing_second_label_is_no_error()
    {
        Start(second: false);

        _wallet.IncreaseCoins(5, null);

        Assert.Equal("255", _counter!.Content);
    }
}
