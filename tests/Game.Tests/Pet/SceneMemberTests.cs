/*
 * Checks that SceneMember, built from a type and a member name, reaches fields and properties
 * alike, and falls back to the default value instead of throwing when the type, the member or the
 * target does not fit.
 */
using Oralie.Game.Pet;
using Xunit;

namespace Oralie.Game.Tests.Pet;

/// <summary>Reading another subsystem's scene object by its binding names.</summary>
public sealed class SceneMemberTests
{
    private sealed class Hud
    {
        public bool isOpen = false;
        public string Title { get; set; } = "";
        /// <summary>
        /// Readable but not writable: the Set of 9 below must leave the 3 in place.
        /// </summary>
        public readonly int fixedCount = 3;
    }

    [Fact]
    public void Fields_and_properties_are_read_and_written_by_name()
    {
        var hud = new Hud();
        var open = new SceneMember<bool>(typeof(Hud), "isOpen");
        var title = new SceneMember<string>(typeof(Hud), "Title");
        open.Set(hud, true);
        title.Set(hud, "Shop");
        Assert.True(open.Get(hud));
        Assert.Equal("Shop", title.Get(hud));
    }

    [Fact]
    public void A_missing_or_mistyped_member_reads_as_default_and_ignores_writes()
    {
        var hud = new Hud();
        var missing = new SceneMember<bool>(typeof(Hud), "isClosed");
        // Title exists but is a string, so asking for it as a bool counts as not existing.
        var mistyped = new SceneMember<bool>(typeof(Hud), "Title");
        var readOnly = new SceneMember<int>(typeof(Hud), "fixedCount");
        missing.Set(hud, true);
        readOnly.Set(hud, 9);
        Assert.False(missing.Exists);
        Assert.False(missing.Get(hud));
        Assert.False(mistyped.Exists);
        Assert.Equal(3, readOnly.Get(hud));
        // A null type and a null target both read as default, so callers need no check of their
        // own.
        Assert.False(new SceneMember<bool>(null, "isOpen").Get(hud));
        Assert.False(new SceneMember<bool>(typeof(Hud), "isOpen").Get(null));
    }
}
