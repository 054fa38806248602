/*
 * Tests the flashing hint in a tiny scene of its own: a canvas, a holder and the hint inside it.
 * The scene is registered under a real room's name, because the hint chooses its brightness and
 * its pulse by room. `Load` builds it, and `Watch` then steps frames and keeps the peaks until the
 * hint hides itself.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Pet;
using Oralie.Game.Rooms;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Rooms;

/// <summary>Hints: faint with a pulse in the living room, bright elsewhere, only the soap's during a shower.</summary>
public sealed class FlashImageTests : IDisposable
{
    private readonly TestGame _game = new(seed: 3);

    public void Dispose()
    {
        // The current bathroom is static, so it is cleared here to keep the fake shower out of the
        // next test.
        PetBathroom.Current = null;
        _game.Dispose();
    }

    private sealed class Shower : IPetBathroom
    {
        public bool IsInShower => true;
        public bool IsInToilet => false;
        public bool IsBrushing => false;
        public void PlaySplash() { }
    }

    private (FlashImage Hint, Transform Holder) Load(string scene, string name)
    {
        // Both are filled by the scene's builder, which has run by the time `Load` returns; before
        // that they are null.
        FlashImage hint = null!;
        Transform holder = null!;
        _game.Register(scene, _ =>
        {
            var canvas = UiFactory.Canvas();
            var rect = UiFactory.Image(canvas.Transform, name + "Holder", new System.Numerics.Vector2(100f, 100f));
            holder = rect.Transform;
            hint = UiFactory.Image(holder, name, new System.Numerics.Vector2(100f, 100f)).GameObject.AddComponent<FlashImage>();
        });
        _game.Load(scene);
        return (hint, holder);
    }

    /// <summary>The brightest alpha and largest parent scale seen until the hint hides itself.</summary>
    private (float Alpha, float Scale, bool Hidden) Watch(FlashImage hint, Transform holder)
    {
        // A flash rises and falls, so the peaks are kept rather than the last values. The limit of
        // 900 frames, 15 s, ends the loop for a hint that never hides, and `Hidden` is then false.
        float alpha = 0f, scale = 0f;
        for (int i = 0; i < 60 * 15 && hint.GameObject.ActiveSelf; i++)
        {
            _game.Step();
            alpha = MathF.Max(alpha, hint.imageFlash!.RendererAlpha);
            scale = MathF.Max(scale, holder.LocalScale.X);
        }
        return (alpha, scale, !hint.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The pulse scales the holder, not the hint, so outside the living room the holder's peak must
    /// stay at 1.
    /// </summary>
    [Theory]
    [InlineData(Constants.LIVINGROOM, FlashImage.LivingRoomFlash, FlashImage.PulseScale)]
    [InlineData(Constants.KITCHENROOM, FlashImage.OtherRoomFlash, 1f)]
    [InlineData(Constants.BATHROOM, FlashImage.OtherRoomFlash, 1f)]
    public void A_hint_flashes_to_its_room_alpha_pulses_only_in_the_living_room_and_then_hides(string scene, float alpha, float scale)
    {
        var (hint, holder) = Load(scene, "Object05");
        Assert.Equal(0f, hint.imageFlash!.RendererAlpha);
        var seen = Watch(hint, holder);
        Assert.Equal(alpha, seen.Alpha, 3);
        Assert.Equal(scale, seen.Scale, 2);
        Assert.True(seen.Hidden);
    }

    /// <summary>
    /// The towel's peak alpha of 0 means it never lights up, yet it must still hide itself like a
    /// hint that has flashed.
    /// </summary>
    [Theory]
    [InlineData("Soap", FlashImage.OtherRoomFlash)]
    [InlineData("Towel", 0f)]
    public void During_a_shower_only_the_soap_flashes(string name, float alpha)
    {
        PetBathroom.Current = new Shower();
        var (hint, holder) = Load(Constants.BATHROOM, name);
        var seen = Watch(hint, holder);
        Assert.Equal(alpha, seen.Alpha, 3);
        Assert.True(seen.Hidden);
    }
}
