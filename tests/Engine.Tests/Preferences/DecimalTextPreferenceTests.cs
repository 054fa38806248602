/*
 * Checks that a long stored through SetDecimalText acts as a string preference holding its decimal
 * digits, before and after a save, and that repeated writes allocate nothing.
 */
using Oralie.Engine.Preferences;
using Xunit;

namespace Oralie.Engine.Tests.Preferences;

public sealed class DecimalTextPreferenceTests
{
    [Theory]
    [InlineData(-8584291720854775808L, "-8584291720854775808")]
    [InlineData(0L, "0")]
    [InlineData(long.MaxValue, "9223372036854775807")]
    public void A_number_saved_as_text_reads_and_flushes_as_its_decimal_string(long number, string text)
    {
        var backend = new MemoryPreferenceBackend();
        var store = new PreferenceStore(backend);

        store.SetDecimalText("stamp", number);
        Assert.True(store.Save());

        Assert.Equal(PreferenceValue.OfString(text), backend.Saved["stamp"]);
        Assert.Equal(text, store.GetString("stamp"));
        // A new store can only know what the backend saved, so this reads the flushed form and not
        // the first store's memory.
        Assert.Equal(text, new PreferenceStore(backend).GetString("stamp"));
        Assert.Equal(-1, store.GetInt("stamp", -1)); // still a string, not an int
    }

    [Fact]
    public void Writing_a_number_as_text_allocates_nothing()
    {
        var store = PreferenceStore.InMemory();
        // Creates the key before measuring; ++n then makes each measured write a real change.
        store.SetDecimalText("stamp", 1);
        long n = 1;

        Assert.Equal(0, Oralie.Engine.Testing.Allocations.SteadyState(() => { for (int i = 0; i < 100; i++) store.SetDecimalText("stamp", ++n); }));
    }
}
