/*
 * Checks the preference store and when its changes reach the backend. Some tests drive a store
 * directly, while others run a TestGame, where passing time or a scene load must flush changes
 * without a call to Save. What arrived is read from the memory backend's Saved entries and its
 * WriteCount.
 */
using Oralie.Engine.Preferences;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Preferences;

public sealed class PreferenceStoreTests
{
    [Fact]
    public void A_read_of_another_kind_returns_the_default()
    {
        var store = PreferenceStore.InMemory();
        store.SetFloat("f", 1.5f);
        store.SetInt("i", 3);
        store.SetString("s", "x");
        // Kinds are not converted, not even int 3 to 3f: a key of another kind answers like a
        // missing one, with the caller's default.
        Assert.Equal(7, store.GetInt("f", 7));
        Assert.Equal(2f, store.GetFloat("i", 2f));
        Assert.Equal("d", store.GetString("i", "d"));
        Assert.Equal(1.5f, store.GetFloat("f"));
        Assert.Equal(0, store.GetInt("missing"));
        Assert.Equal("", store.GetString("missing"));
    }

    [Fact]
    public void Only_changed_keys_reach_the_backend_in_one_batch()
    {
        var backend = new MemoryPreferenceBackend();
        var store = new PreferenceStore(backend);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.DeleteKey("b");
        Assert.True(store.Save());
        // Two sets and a delete still count as one write.
        Assert.Equal(1, backend.WriteCount);
        Assert.Equal(new[] { "a" }, backend.Saved.Keys.ToArray());
        store.SetInt("a", 1); // unchanged value: nothing to write
        store.Save();
        Assert.Equal(1, backend.WriteCount);
        // The saved a has to go, while c, set after DeleteAll, must survive the same save.
        store.DeleteAll();
        store.SetString("c", "z");
        store.Save();
        Assert.Equal(new[] { "c" }, backend.Saved.Keys.ToArray());
    }

    [Fact]
    public void Changes_flush_within_a_second_of_real_time_and_on_scene_change()
    {
        using var game = new TestGame();
        var backend = (MemoryPreferenceBackend)game.Backend;
        game.Register("A", _ => { });
        game.Prefs.SetInt("Coins", 5);
        game.StepSeconds(1.1f);
        Assert.Equal(5, backend.Saved["Coins"].Int);
        game.Prefs.SetInt("Coins", 6);
        game.Scenes.LoadScene("A");
        game.Step();
        Assert.Equal(6, backend.Saved["Coins"].Int);
    }

    [Fact]
    public void A_store_that_cannot_write_keeps_running_and_logs_once()
    {
        using var game = new TestGame();
        var backend = (MemoryPreferenceBackend)game.Backend;
        backend.FailWrites = true;
        game.Prefs.SetInt("Coins", 5);
        // 3.5 seconds leave room for several failed flushes and the explicit Save adds another,
        // yet only one log line may appear.
        game.StepSeconds(3.5f);
        game.Prefs.Save();
        Assert.Equal(1, game.LogLines.Count(l => l.Text.Contains("could not be saved")));
        Assert.Equal(5, game.Prefs.GetInt("Coins"));
        backend.FailWrites = false;
        // No new SetInt is made here, so the 5 can arrive only if the failed change was kept
        // pending and tried again.
        game.StepSeconds(1.1f);
        Assert.Equal(5, backend.Saved["Coins"].Int);
    }
}
