namespace Oralie.Game.Content.Pet;

/// <summary>
/// Every object of the rig that a pose may move: the body's bones, the props and instruments and
/// the groups of signs. Each has a fixed index so that poses are evaluated into flat arrays.
/// </summary>
public static class PetBones
{
    // Props that the pet's behaviour addresses (it hides them at creation).
    public const string BubblesStick = "BubblesStick";
    public const string Brush = "Brush";
    public const string Rope = "Rope";
    public const string RopeHandleLeft = "RopeHandleLeft";
    public const string RopeHandleRight = "RopeHandleRight";
    public const string GloveLeft = "GloveLeft";
    public const string GloveRight = "GloveRight";
    public const string PunchingBag = "PunchingBag";
    public const string BubblesBox = "BubblesBox";

    // The twenty instruments.
    public const string BluesHarp = "BluesHarp";
    public const string Drum = "Drum";
    public const string DrumStick1 = "DrumStick1";
    public const string DrumStick2 = "DrumStick2";
    public const string Flute = "Flute";
    public const string Gudalo = "Gudalo";
    public const string Guitar = "Guitar";
    public const string Harmonica = "Harmonica";
    public const string Harp = "Harp";
    public const string Mixer = "Mixer";
    public const string Piano = "Piano";
    public const string Saxophone = "Saxophone";
    public const string Shaker = "Shaker";
    public const string Synthesizer = "Synthesizer";
    public const string Trumpet = "Trumpet";
    public const string Ukulele = "Ukulele";
    public const string Violin = "Violin";
    public const string Xylophone = "Xylophone";
    public const string XylophoneStick1 = "XylophoneStick1";
    public const string XylophoneStick2 = "XylophoneStick2";

    // Things only the poses use.
    public const string Dumbbell = "Dumbbell";
    public const string Ball = "Ball";
    public const string Hoop = "Hoop";
    public const string Balloons = "Balloons";
    public const string Bone = "Bone";
    public const string Toothbrush = "Toothbrush";
    public const string Duck = "Duck";
    public const string Rattle = "Rattle";
    public const string Potty = "Potty";
    public const string Egg = "Egg";
    public const string PullUpBar = "PullUpBar";

    /// <summary>The instruments in the order the pet's fields list them.</summary>
    public static readonly string[] Instruments =
    {
        BluesHarp, Drum, DrumStick1, DrumStick2, Flute, Gudalo, Guitar, Harmonica, Harp, Mixer,
        Piano, Saxophone, Shaker, Synthesizer, Trumpet, Ukulele, Violin, Xylophone, XylophoneStick1, XylophoneStick2,
    };

    /// <summary>Props hidden when the pet is created, in the order it hides them.</summary>
    public static readonly string[] HiddenProps =
    {
        GloveLeft, GloveRight, Brush, BubblesStick, PunchingBag, Rope, RopeHandleLeft, RopeHandleRight,
    };

    public static readonly string[] PoseProps =
    {
        Dumbbell, Ball, Hoop, Balloons, Bone, Toothbrush, Duck, Rattle, Potty, Egg, PullUpBar, BubblesBox,
    };

    public static readonly string[] Skeleton =
    {
        PetRigLayout.Root, PetRigLayout.Shadow, PetRigLayout.Body, PetRigLayout.Tail, PetRigLayout.LeftArm, PetRigLayout.RightArm,
        PetRigLayout.Head, PetRigLayout.Eyes, PetRigLayout.Mouth, PetRigLayout.LeftCheek, PetRigLayout.RightCheek,
        PetRigLayout.LeftFoot, PetRigLayout.RightFoot,
    };

    private static readonly string[] All = Build();
    private static readonly Dictionary<string, int> Index = BuildIndex();

    public static int Count => All.Length;

    public static string NameOf(int index) => All[index];

    public static int IndexOf(string name) =>
        Index.TryGetValue(name, out int i) ? i : throw new ArgumentException($"The pet has no bone or prop {name}", nameof(name));

    public static bool IsProp(int index) => index >= Skeleton.Length;

    /// <summary>Bones on the pet's left (screen left) mirror the Raise channel.</summary>
    public static bool IsLeft(int index)
    {
        var n = All[index];
        return n == PetRigLayout.LeftArm || n == PetRigLayout.LeftFoot || n == GloveLeft || n == RopeHandleLeft;
    }

    private static string[] Build()
    {
        var list = new List<string>(Skeleton);
        list.AddRange(HiddenProps);
        list.AddRange(Instruments);
        list.AddRange(PoseProps);
        return list.ToArray();
    }

    private static Dictionary<string, int> BuildIndex()
    {
        var d = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < All.Length; i++) d.Add(All[i], i);
        return d;
    }
}
