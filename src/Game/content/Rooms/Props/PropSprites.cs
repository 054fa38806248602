/*
 * Supplies the room props as sprites and lists the drawing work a scene can do ahead of time. The
 * sprite properties go through Make, which adds the shared key prefix and the rooms' pixel scale
 * and leaves the painting to a function from an art class. Preparation returns jobs for a scene;
 * running one fetches its sprites and makes sure their pixels exist, so that work need not wait
 * for the first show.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.Game.Content.Rooms.Props;

/// <summary>
/// The rooms' living props, drawn on first use and cached, at the rooms' pixel scale. Every drawing
/// is a pure function of its arguments, so any thread may make one.
/// </summary>
public static class PropSprites
{
    /// <summary>
    /// The key has to be unique to the picture, since the cache tells drawings apart by it;
    /// whatever varies a drawing, such as a frame number, must be part of it.
    /// </summary>
    private static Sprite Make(string key, int w, int h, Action<SKCanvas, int, int> draw, Vector2 pivot) =>
        ArtCache.WhenShown("Room/Props/" + key, w, h, c => draw(c, w, h), pivot, RoomFrame.PixelsPerUnit);

    public static Sprite Parrot => Make("Parrot", ParrotArt.Width, ParrotArt.Height, ParrotArt.Parrot, new(0.48f, 0.16f));
    public static Sprite Perch => Make("Perch", ParrotArt.PerchWidth, ParrotArt.PerchHeight, ParrotArt.Perch, new(0.5f, 0f));
    public static Sprite Monkey => Make("Monkey", MonkeyArt.Width, MonkeyArt.Height, MonkeyArt.Monkey, new(0.62f, 0.97f));
    public static Sprite Kettlebell => Make("Kettlebell", TapPropArt.BellWidth, TapPropArt.BellHeight, TapPropArt.Kettlebell, new(0.5f, 0f));
    public static Sprite DiscoBall => Make("DiscoBall", TapPropArt.DiscoWidth, TapPropArt.DiscoHeight, TapPropArt.DiscoBall, new(0.5f, 1f));
    public static Sprite GlassCrack => Make("GlassCrack", GlassCrackArt.Width, GlassCrackArt.Height, GlassCrackArt.Crack, new(0.5f, 0.5f));
    public static Sprite Hint => Make("Hint", HintArt.Size, HintArt.Size, HintArt.Glow, new(0.5f, 0.5f));

    public static Sprite WheelDisc => Make("WheelDisc", WheelArt.DiscSize, WheelArt.DiscSize, WheelArt.Disc, new(0.5f, 0.5f));
    public static Sprite WheelFrame => Make("WheelFrame", WheelArt.FrameSize, WheelArt.FrameSize, WheelArt.Frame, new(0.5f, 0.5f));
    public static Sprite WheelPointer => Make("WheelPointer", WheelArt.PointerWidth, WheelArt.PointerHeight, WheelArt.Pointer, new(0.5f, 0.5f));
    public static Sprite WheelBackdrop => Make("WheelBackdrop", 540, 960, WheelArt.Backdrop, new(0.5f, 0.5f));
    /// <summary>
    /// This painter takes a corner and a side length instead of a width and height, so the lambda
    /// adapts it: 0, 0 and the full 256 cover the canvas.
    /// </summary>
    public static Sprite Lunchbox => Make("Lunchbox", 256, 256, (c, w, h) => WheelArt.Lunchbox(c, 0, 0, w), new(0.5f, 0.5f));
    public static Sprite CircleHole => Make("CircleHole", CareArt.HoleSize, CareArt.HoleSize, CareArt.Hole, new(0.5f, 0.5f));
    public static Sprite SoapBlob => Make("SoapBlob", CareArt.BlobSize, CareArt.BlobSize, CareArt.Blob, new(0.5f, 0.5f));
    public static Sprite Towel => Make("Towel", CareArt.TowelWidth, CareArt.TowelHeight, CareArt.Towel, new(0.5f, 0.5f));
    public static Sprite Finger => Make("Finger", CareArt.FingerWidth, CareArt.FingerHeight, CareArt.Finger, new(0.05f, 0.6f));
    public static Sprite Bolts => Make("Bolts", ShockArt.BoltWidth, ShockArt.BoltHeight, ShockArt.Bolts, new(0.5f, 0f));

    /// <summary>What a room's load draws on workers: the living props its recipe places.</summary>
    public static List<Action> Preparation(string scene)
    {
        var jobs = new List<Action>();
        // The sprite is asked for inside the job, not here: building the list draws nothing, and
        // the work runs on whichever thread invokes the job. A result that is neither Sprite nor
        // Sprite[] would be passed over silently, so a new kind needs its own case.
        void Add(Func<object> make) => jobs.Add(() =>
        {
            switch (make())
            {
                case Sprite one: one.Texture.EnsurePixels(); break;
                case Sprite[] frames: foreach (var f in frames) f.Texture.EnsurePixels(); break;
            }
        });
        // A scene name without a case gives an empty list, which leaves its props to be drawn when
        // first shown.
        switch (scene)
        {
            case "LivingRoom":
                // the wheel and the shock's bolts and skin wait for their first show
                Add(() => Parrot); Add(() => Perch); Add(() => Hint);
                // Flames returns a whole array, as Fish does, so all frames of one animation are
                // handled by one job.
                Add(() => FreshWood); Add(() => BurntWood); Add(Flames);
                Add(() => Fish("Blue", Palette.Sky)); Add(() => Fish("Orange", Palette.Orange));
                break;
            case "PlaygroundRoom": Add(() => Monkey); Add(() => GlassCrack); break;
            case "GymRoom": Add(() => Kettlebell); break;
            case "StageRoom": Add(() => DiscoBall); break;
            case "BedRoom": Add(() => Hint); break;
            case "BathRoom": Add(() => Hint); Add(() => CircleHole); Add(() => SoapBlob); Add(() => Towel); break;
            case "ToiletRoom": Add(() => Hint); Add(() => CircleHole); Add(() => Finger); break;
            case "BrushingteethRoom": Add(() => CircleHole); break;
        }
        return jobs;
    }

    /// <summary>A part of the pet drawn with the electrified skin.</summary>
    public static Sprite Electrified(Pet.PetForm form, string bone) => Pet.PetSprites.Part(form, bone, ShockArt.Electrified);

    public static Sprite FreshWood => Make("FreshWood", 170, 70, (c, w, h) => LivingRoomArt.Logs(c, w, h, burnt: false), new(0.5f, 0f));
    public static Sprite BurntWood => Make("BurntWood", 170, 70, (c, w, h) => LivingRoomArt.Logs(c, w, h, burnt: true), new(0.5f, 0f));

    public static Sprite[] Flames()
    {
        var frames = new Sprite[FireArt.Frames];
        for (int i = 0; i < frames.Length; i++)
        {
            // Drawing may happen after the loop ends, and a for loop has one shared i; without
            // this copy a delayed frame would draw with i equal to frames.Length.
            int f = i;
            frames[i] = Make("Flame" + i, FireArt.Width, FireArt.Height, (c, w, h) => FireArt.Flame(c, w, h, f), new(0.5f, 0f));
        }
        return frames;
    }

    /// <summary>
    /// The key holds the name and the frame but not the colour, so a name must keep to one body
    /// colour: a second colour under "Blue" would ask for the same cache entries.
    /// </summary>
    public static Sprite[] Fish(string name, SKColor body)
    {
        var frames = new Sprite[FishSwimArt.Frames];
        for (int i = 0; i < frames.Length; i++)
        {
            int f = i;
            frames[i] = Make("Fish" + name + i, FishSwimArt.Width, FishSwimArt.Height, (c, w, h) => FishSwimArt.Fish(c, w, h, body, f), new(0.5f, 0.5f));
        }
        return frames;
    }
}
