/*
 * Holds the fixed table that ties each prop's name to its size, its place on the rig and the
 * method that paints it. The names come from PetBones, the list PetPoser also searches to find the
 * bone of a prop it shows or hides. The painters are methods of PetPropArt and PetInstrumentArt,
 * stored in the table and not run here. The table is built once, when the class is first used, and
 * Get looks up a single entry by name.
 */
using System.Numerics;
using Oralie.Game.Content.Art;
using static Oralie.Game.Content.Pet.PetBones;

namespace Oralie.Game.Content.Pet;

/// <summary>Every prop and instrument of the rig and where it hangs.</summary>
public static class PetPropCatalog
{
    /// <summary>Anchor objects under the arms at the middle of each paw.</summary>
    public const string LeftPaw = "LeftPaw";
    /// <summary>
    /// Things held in a paw use a zero offset, so their pivot lands on the anchor and has to lie on
    /// the grip. The toothbrush's (0.5, 0.12) is about 25 units up its 210 unit length, on the
    /// handle.
    /// </summary>
    public const string RightPaw = "RightPaw";

    /// <summary>
    /// Pivots are fractions of the picture with y counted up from its lower edge, the opposite of
    /// the canvas that the painters draw on. Static fields are set in the order they are written,
    /// so this one, Bottom and AtMouth must stay above All, which would otherwise read them as
    /// zero.
    /// </summary>
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    /// <summary>
    /// For things placed by their lower edge, such as the piano or the potty: a change of height
    /// then moves only the top. It suits the balloons too, as their strings meet near the bottom of
    /// the picture.
    /// </summary>
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>Where the mouth is in the head bone's space (adult units).</summary>
    private static readonly Vector2 AtMouth = new(0.02f, 0.26f);

    /// <summary>
    /// An entry gives the name, width and height, pivot, parent, offset from the parent, turn, a
    /// whole number and the painter. The pivot has to match the drawing: the rope and the punching
    /// bag use y = 1 because they hang from their top edge, and the flute's 0.12 puts the point 46
    /// units along its 380 at the mouth. Painters that need more than canvas, width and height are
    /// wrapped in a lambda that fixes the rest, which lets one method serve several props, as with
    /// the two harmonicas in different colours.
    /// </summary>
    public static readonly IReadOnlyList<PetPropSpec> All = new[]
    {
        // Props of the activities.
        new PetPropSpec(BubblesStick, 60, 220, new Vector2(0.5f, 0.15f), RightPaw, Vector2.Zero, 20f, 36, PetPropArt.BubblesStick),
        new PetPropSpec(Brush, 90, 240, new Vector2(0.5f, 0.12f), RightPaw, Vector2.Zero, -100f, 45, PetPropArt.HairBrush),
        new PetPropSpec(Rope, 520, 330, new Vector2(0.5f, 1f), PetRigLayout.Body, new Vector2(0f, 0.95f), 0f, 29, PetPropArt.Rope),
        new PetPropSpec(RopeHandleLeft, 44, 120, new Vector2(0.5f, 0.6f), LeftPaw, Vector2.Zero, 0f, 36, PetPropArt.RopeHandle),
        new PetPropSpec(RopeHandleRight, 44, 120, new Vector2(0.5f, 0.6f), RightPaw, Vector2.Zero, 0f, 36, PetPropArt.RopeHandle),
        new PetPropSpec(GloveLeft, 150, 150, Centre, LeftPaw, Vector2.Zero, 0f, 36, PetPropArt.Glove),
        new PetPropSpec(GloveRight, 150, 150, Centre, RightPaw, Vector2.Zero, 0f, 36, PetPropArt.Glove),
        new PetPropSpec(PunchingBag, 230, 580, new Vector2(0.5f, 1f), PetRigLayout.Root, new Vector2(2.15f, 3.7f), 0f, 15, PetPropArt.PunchingBag),
        new PetPropSpec(BubblesBox, 120, 110, Bottom, PetRigLayout.Root, new Vector2(-1.25f, 0f), 0f, 50, PetPropArt.BubblesBox),

        // Instruments.
        new PetPropSpec(PetBones.BluesHarp, 130, 50, Centre, PetRigLayout.Head, AtMouth, 0f, 45, (c, w, h) => PetInstrumentArt.Harmonica(c, w, h, Palette.Blue)),
        new PetPropSpec(PetBones.Harmonica, 150, 56, Centre, PetRigLayout.Head, AtMouth, 0f, 45, (c, w, h) => PetInstrumentArt.Harmonica(c, w, h, Palette.Mix(Palette.Grey, Palette.White, 0.4f))),
        new PetPropSpec(PetBones.Drum, 290, 220, Bottom, PetRigLayout.Root, new Vector2(0f, -0.05f), 0f, 28, PetInstrumentArt.Drum),
        new PetPropSpec(DrumStick1, 34, 190, new Vector2(0.5f, 0.85f), LeftPaw, Vector2.Zero, 150f, 36, (c, w, h) => PetInstrumentArt.Stick(c, w, h, Palette.Cream, mallet: false)),
        new PetPropSpec(DrumStick2, 34, 190, new Vector2(0.5f, 0.85f), RightPaw, Vector2.Zero, -150f, 36, (c, w, h) => PetInstrumentArt.Stick(c, w, h, Palette.Cream, mallet: false)),
        new PetPropSpec(PetBones.Flute, 380, 44, new Vector2(0.12f, 0.5f), PetRigLayout.Head, AtMouth, -8f, 45, PetInstrumentArt.Flute),
        new PetPropSpec(Gudalo, 330, 34, new Vector2(0.15f, 0.5f), RightPaw, Vector2.Zero, 25f, 37, PetInstrumentArt.Bow),
        new PetPropSpec(PetBones.Guitar, 230, 440, new Vector2(0.5f, 0.4f), PetRigLayout.Body, new Vector2(0.05f, 0.8f), 55f, 32, (c, w, h) => PetInstrumentArt.Lute(c, w, h, Palette.Orange, 0.42f, violin: false)),
        new PetPropSpec(PetBones.Harp, 300, 440, Bottom, PetRigLayout.Root, new Vector2(1.3f, -0.02f), 0f, 15, PetInstrumentArt.Harp),
        new PetPropSpec(PetBones.Mixer, 400, 170, Bottom, PetRigLayout.Root, new Vector2(0f, 0.35f), 0f, 28, PetInstrumentArt.Mixer),
        new PetPropSpec(PetBones.Piano, 480, 300, Bottom, PetRigLayout.Root, new Vector2(0f, -0.05f), 0f, 28, (c, w, h) => PetInstrumentArt.Keys(c, w, h, synth: false)),
        new PetPropSpec(PetBones.Saxophone, 190, 380, new Vector2(0.3f, 0.97f), PetRigLayout.Head, AtMouth + new Vector2(0.05f, 0f), 12f, 45, PetInstrumentArt.Saxophone),
        new PetPropSpec(PetBones.Shaker, 80, 150, new Vector2(0.5f, 0.25f), RightPaw, Vector2.Zero, 180f, 36, PetInstrumentArt.Shaker),
        new PetPropSpec(PetBones.Synthesizer, 470, 170, Bottom, PetRigLayout.Root, new Vector2(0f, 0.15f), 0f, 28, (c, w, h) => PetInstrumentArt.Keys(c, w, h, synth: true)),
        new PetPropSpec(PetBones.Trumpet, 300, 110, new Vector2(0.02f, 0.5f), PetRigLayout.Head, AtMouth, 10f, 45, PetInstrumentArt.Trumpet),
        new PetPropSpec(PetBones.Ukulele, 160, 310, new Vector2(0.5f, 0.4f), PetRigLayout.Body, new Vector2(0.05f, 0.85f), 50f, 32, (c, w, h) => PetInstrumentArt.Lute(c, w, h, Palette.Yellow, 0.4f, violin: false)),
        new PetPropSpec(PetBones.Violin, 150, 340, new Vector2(0.5f, 0.7f), PetRigLayout.Body, new Vector2(-0.5f, 1.3f), 60f, 35, (c, w, h) => PetInstrumentArt.Lute(c, w, h, Palette.BrownDark, 0.38f, violin: true)),
        new PetPropSpec(PetBones.Xylophone, 430, 160, Bottom, PetRigLayout.Root, new Vector2(0f, 0.3f), 0f, 28, PetInstrumentArt.Xylophone),
        new PetPropSpec(XylophoneStick1, 32, 170, new Vector2(0.5f, 0.85f), LeftPaw, Vector2.Zero, 150f, 36, (c, w, h) => PetInstrumentArt.Stick(c, w, h, Palette.PinkDeep, mallet: true)),
        new PetPropSpec(XylophoneStick2, 32, 170, new Vector2(0.5f, 0.85f), RightPaw, Vector2.Zero, -150f, 36, (c, w, h) => PetInstrumentArt.Stick(c, w, h, Palette.PinkDeep, mallet: true)),

        // Things of the poses.
        new PetPropSpec(Dumbbell, 470, 130, Centre, PetRigLayout.Root, new Vector2(0f, 0.95f), 0f, 46, PetPropArt.Dumbbell),
        new PetPropSpec(Ball, 150, 150, Centre, PetRigLayout.Root, new Vector2(0.75f, 0.2f), 0f, 50, PetPropArt.Ball),
        new PetPropSpec(Hoop, 560, 130, Centre, PetRigLayout.Body, new Vector2(0f, 0.7f), 0f, 35, PetPropArt.Hoop),
        new PetPropSpec(Balloons, 260, 420, Bottom, PetRigLayout.Root, new Vector2(1.2f, 1.75f), 0f, 12, PetPropArt.Balloons),
        new PetPropSpec(PetBones.Bone, 210, 90, Centre, RightPaw, Vector2.Zero, 0f, 45, PetPropArt.Bone),
        new PetPropSpec(Toothbrush, 44, 210, new Vector2(0.5f, 0.12f), RightPaw, Vector2.Zero, 0f, 45, PetPropArt.Toothbrush),
        new PetPropSpec(Duck, 150, 130, Centre, PetRigLayout.Root, new Vector2(-0.95f, 0.15f), 0f, 50, PetPropArt.Duck),
        new PetPropSpec(PetBones.Rattle, 100, 210, new Vector2(0.5f, 0.15f), RightPaw, Vector2.Zero, 0f, 36, PetPropArt.Rattle),
        new PetPropSpec(Potty, 300, 210, Bottom, PetRigLayout.Root, new Vector2(0f, -0.08f), 0f, 22, PetPropArt.Potty),
        new PetPropSpec(Egg, 130, 160, Centre, PetRigLayout.Root, new Vector2(0f, 4.6f), 0f, 48, PetPropArt.Egg),
        new PetPropSpec(PullUpBar, 640, 60, Centre, PetRigLayout.Root, new Vector2(0f, 2f), 0f, 45, PetPropArt.Bar),
    };

    /// <summary>
    /// Fails with an ArgumentException on an unknown name instead of returning nothing, so a caller
    /// needs no check of the result. The paw anchors are only parents and have no entry, so asking
    /// for one throws too.
    /// </summary>
    public static PetPropSpec Get(string name)
    {
        // Names must match exactly, including case, and if two entries shared a name the earlier
        // would win. The search walks the table from the start on every call.
        foreach (var p in All) if (p.Name == name) return p;
        throw new ArgumentException($"No prop {name}", nameof(name));
    }
}
