using System.Numerics;

namespace Oralie.Game.Content.Pet;

/// <summary>
/// Where every part of the pet hangs. Bone names are the rig's public vocabulary: poses, the
/// wardrobe and hair binding address bones by them.
/// </summary>
public sealed class PetRigLayout
{
    public const float PixelsPerUnit = 200f;

    /// <summary>Canvas of a shoe: the foot's width and more room above it for boot shafts and ears.</summary>
    public const int ShoeWidth = 200;
    public const int ShoeHeight = 190;

    /// <summary>The foot's middle on a shoe's canvas (the foot sits on its bottom edge).</summary>
    public static readonly System.Numerics.Vector2 ShoePivot = new(0.5f, 42f / ShoeHeight);

    public const string Root = "Root";
    public const string Shadow = "Shadow";
    public const string Body = "Body";
    public const string Head = "HeadBone";
    public const string Eyes = "Eyes";
    public const string Mouth = "Mouth";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";
    public const string LeftFoot = "LeftFoot";
    public const string RightFoot = "RightFoot";
    public const string Tail = "Tail";
    public const string LeftCheek = "LeftBlush";
    public const string RightCheek = "RightBlush";

    private PetRigLayout(PetForm form, float scale, PetPart[] parts, Vector2 hats, Vector2 hair, Vector2 glasses, float restArmAngle)
    {
        Form = form;
        Scale = scale;
        Parts = parts;
        HatsAnchor = hats;
        HairAnchor = hair;
        GlassesAnchor = glasses;
        RestArmAngle = restArmAngle;
    }

    public PetForm Form { get; }

    /// <summary>Size against the adult: poses, props and signs are laid out for the adult and scaled by this.</summary>
    public float Scale { get; }

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<PetPart> Parts { get; }

    /// <summary>Anchor points in the head bone's space.</summary>
    public Vector2 HatsAnchor { get; }
    public Vector2 HairAnchor { get; }
    public Vector2 GlassesAnchor { get; }

    /// <summary>How far the arms hang away from the body at rest, in degrees.</summary>
    public float RestArmAngle { get; }

    /// <summary>The middle of the paw in the arm's space.</summary>
    public Vector2 PawOffset => Form == PetForm.Adult ? new Vector2(0f, -0.58f) : new Vector2(0f, -0.43f);

    public PetPart Part(string bone)
    {
        foreach (var p in Parts) if (p.Bone == bone) return p;
        throw new ArgumentException($"No part {bone}", nameof(bone));
    }

    public static PetRigLayout For(PetForm form) => form == PetForm.Adult ? Adult : Baby;

    public static readonly PetRigLayout Adult = new(PetForm.Adult, 1f, new[]
    {
        new PetPart(Shadow, Root, new Vector2(0f, 0.02f), 380, 90, new Vector2(0.5f, 0.5f), 0),
        new PetPart(Body, Root, new Vector2(0f, 0.22f), 360, 400, new Vector2(0.5f, 0.08f), 20),
        new PetPart(Tail, Body, new Vector2(0.5f, 0.45f), 240, 280, new Vector2(0.1f, 0.18f), 10),
        new PetPart(LeftArm, Body, new Vector2(-0.63f, 1.28f), 120, 190, new Vector2(0.5f, 0.9f), 30),
        new PetPart(RightArm, Body, new Vector2(0.63f, 1.28f), 120, 190, new Vector2(0.5f, 0.9f), 30),
        new PetPart(Head, Body, new Vector2(0f, 1.64f), 480, 440, new Vector2(0.5f, 0.09f), 40),
        new PetPart(Eyes, Head, new Vector2(0f, 0.8f), 360, 170, new Vector2(0.5f, 0.5f), 42),
        new PetPart(Mouth, Head, new Vector2(0f, 0.3f), 150, 100, new Vector2(0.5f, 0.5f), 42),
        new PetPart(LeftCheek, Head, new Vector2(-0.75f, 0.5f), 110, 70, new Vector2(0.5f, 0.5f), 41),
        new PetPart(RightCheek, Head, new Vector2(0.75f, 0.5f), 110, 70, new Vector2(0.5f, 0.5f), 41),
        new PetPart(LeftFoot, Root, new Vector2(-0.4f, 0.1f), 180, 120, new Vector2(0.5f, 0.35f), 25),
        new PetPart(RightFoot, Root, new Vector2(0.4f, 0.1f), 180, 120, new Vector2(0.5f, 0.35f), 25),
    }, hats: new Vector2(0f, 1.72f), hair: new Vector2(0f, 1.35f), glasses: new Vector2(0f, 0.8f), restArmAngle: 12f);

    public static readonly PetRigLayout Baby = new(PetForm.Baby, 0.75f, new[]
    {
        new PetPart(Shadow, Root, new Vector2(0f, 0.02f), 300, 72, new Vector2(0.5f, 0.5f), 0),
        new PetPart(Body, Root, new Vector2(0f, 0.18f), 280, 290, new Vector2(0.5f, 0.08f), 20),
        new PetPart(Tail, Body, new Vector2(0.4f, 0.3f), 170, 200, new Vector2(0.1f, 0.18f), 10),
        new PetPart(LeftArm, Body, new Vector2(-0.49f, 0.93f), 95, 145, new Vector2(0.5f, 0.9f), 30),
        new PetPart(RightArm, Body, new Vector2(0.49f, 0.93f), 95, 145, new Vector2(0.5f, 0.9f), 30),
        new PetPart(Head, Body, new Vector2(0f, 1.19f), 460, 420, new Vector2(0.5f, 0.09f), 40),
        new PetPart(Eyes, Head, new Vector2(0f, 0.76f), 360, 180, new Vector2(0.5f, 0.5f), 42),
        new PetPart(Mouth, Head, new Vector2(0f, 0.28f), 140, 96, new Vector2(0.5f, 0.5f), 42),
        new PetPart(LeftCheek, Head, new Vector2(-0.72f, 0.46f), 110, 70, new Vector2(0.5f, 0.5f), 41),
        new PetPart(RightCheek, Head, new Vector2(0.72f, 0.46f), 110, 70, new Vector2(0.5f, 0.5f), 41),
        new PetPart(LeftFoot, Root, new Vector2(-0.3f, 0.07f), 140, 96, new Vector2(0.5f, 0.35f), 25),
        new PetPart(RightFoot, Root, new Vector2(0.3f, 0.07f), 140, 96, new Vector2(0.5f, 0.35f), 25),
    }, hats: new Vector2(0f, 1.62f), hair: new Vector2(0f, 1.3f), glasses: new Vector2(0f, 0.76f), restArmAngle: 16f);
}
