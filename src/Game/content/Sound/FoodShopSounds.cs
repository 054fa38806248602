using Oralie.Engine;

namespace Oralie.Game.Content.Sound;

/// <summary>The food shop's purchase sound: coins dropping into a till, made once per run on whichever thread asks first.</summary>
public static class FoodShopSounds
{
    public const string BuyFoodName = "soundBuyFood";

    private static readonly Lazy<AudioClip> Buy = new(() =>
    {
        var synth = new Synth(SoundLibrary.SampleRate, 5101);
        return synth.ToClip(BuyFoodName, CoinDrop(synth));
    }, LazyThreadSafetyMode.ExecutionAndPublication);

    public static AudioClip BuyFood => Buy.Value;

    /// <summary>Two coins clink onto each other and settle with a small rattle, then a bright ring.</summary>
    public static float[] CoinDrop(Synth s) => new Track(s, 0.6f)
        .Add(SoundKit.Chime(s, Notes.Frequency("A6"), 0.18f, 0.35f))
        .Add(SoundKit.Block(s, 3200f, 0.25f), 0.005f)
        .Add(SoundKit.Chime(s, Notes.Frequency("E7"), 0.14f, 0.3f), 0.075f)
        .Add(SoundKit.Block(s, 2600f, 0.18f), 0.08f)
        .Add(SoundKit.Chime(s, Notes.Frequency("C7"), 0.1f, 0.18f), 0.13f)
        .Add(SoundKit.Block(s, 3000f, 0.12f), 0.165f)
        .Add(SoundKit.Chime(s, Notes.Frequency("B6"), 0.35f, 0.32f), 0.2f).Finish(0.6f);
}
