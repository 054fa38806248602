/*
 * Tests the static PetBathroom, which passes questions and splashes on to whichever bathroom is
 * registered as Current. One test walks through the three stages: none registered, one registered,
 * and one whose object has been destroyed.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Pet;
using Xunit;

namespace Oralie.Game.Tests.Pet;

public sealed class PetBathroomTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose()
    {
        // Current is static and would otherwise carry this test's bathroom into the next one.
        PetBathroom.Current = null;
        _game.Dispose();
    }

    private sealed class FakeBathroom : Behaviour, IPetBathroom
    {
        public bool IsInShower { get; set; }
        public bool IsInToilet { get; set; }
        public bool IsBrushing { get; set; }
        public int Splashes;
        public void PlaySplash() => Splashes++;
    }

    [Fact]
    public void The_registered_bathroom_answers_until_its_scene_is_gone()
    {
        Assert.False(PetBathroom.IsInShower);
        PetBathroom.Splash(); // nothing registered: harmless

        FakeBathroom bath = null!;
        _game.Build(() => bath = new GameObject("BathRoom").AddComponent<FakeBathroom>(b => b.IsInShower = true));
        PetBathroom.Current = bath;
        Assert.True(PetBathroom.IsInShower);
        PetBathroom.Splash();
        Assert.Equal(1, bath.Splashes);

        // Nobody clears Current here and no frame runs, so PetBathroom itself must stop answering
        // for a destroyed bathroom at once.
        EngineObject.Destroy(bath.GameObject);
        Assert.False(PetBathroom.IsInShower);
        Assert.Null(PetBathroom.Current);
    }
}
