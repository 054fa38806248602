using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using SkiaSharp;

namespace Oralie.Game.Content.Pet;

/// <summary>The pet's drawn parts as cached sprites, keyed by form and frame.</summary>
public static class PetSprites
{
    public static Sprite Part(PetForm form, string bone) => Part(form, bone, PetLook.For(form));

    /// <summary>A body part drawn with a given look (the wardrobe's skins use other fur colours).</summary>
    public static Sprite Part(PetForm form, string bone, PetLook look)
    {
        var part = PetRigLayout.For(form).Part(bone);
        string key = $"Pet/{form}/{bone}/{look.Fur}";
        return ArtCache.Sprite(key, part.Width, part.Height, c => DrawPart(c, part, form, bone, look), part.Pivot, PetRigLayout.PixelsPerUnit);
    }

    public static Sprite Eyes(PetForm form, PetEyes eyes)
    {
        var part = PetRigLayout.For(form).Part(PetRigLayout.Eyes);
        return ArtCache.Sprite($"Pet/{form}/Eyes/{eyes}", part.Width, part.Height,
            c => PetFaceArt.Eyes(c, part.Width, part.Height, PetLook.For(form), form, eyes), part.Pivot, PetRigLayout.PixelsPerUnit);
    }

    public static Sprite Mouth(PetForm form, PetMouth mouth)
    {
        var part = PetRigLayout.For(form).Part(PetRigLayout.Mouth);
        return ArtCache.Sprite($"Pet/{form}/Mouth/{mouth}", part.Width, part.Height,
            c => PetFaceArt.Mouth(c, part.Width, part.Height, form, mouth), part.Pivot, PetRigLayout.PixelsPerUnit);
    }

    /// <summary>
    /// Jobs that draw both pet forms as the rig builder dresses them: parts, every eye and mouth
    /// frame, the held things and the signs. They may run on any thread.
    /// </summary>
    public static List<Action> Preparation()
    {
        var jobs = new List<Action>();
        foreach (var form in Enum.GetValues<PetForm>())
        {
            foreach (var part in PetRigLayout.For(form).Parts)
                if (part.Bone is not (PetRigLayout.Eyes or PetRigLayout.Mouth)) jobs.Add(() => Part(form, part.Bone));
            foreach (var eyes in Enum.GetValues<PetEyes>()) jobs.Add(() => Eyes(form, eyes));
            foreach (var mouth in Enum.GetValues<PetMouth>()) jobs.Add(() => Mouth(form, mouth));
        }
        foreach (var spec in PetPropCatalog.All) jobs.Add(() => Prop(spec));
        jobs.Add(() => _ = BalloonArt.Sprite);
        foreach (var sign in PetSigns.AllKinds)
            for (int i = 0; i < Math.Min(PetSignArt.CountOf(sign), sign == PetEffect.Notes ? NoteColours.Length : 1); i++)
            {
                int variant = i;
                jobs.Add(() => Sign(sign, variant));
            }
        return jobs;
    }

    public static Sprite Prop(PetPropSpec spec)
        => ArtCache.Sprite($"Pet/Prop/{spec.Name}", spec.Width, spec.Height, c => spec.Draw(c, spec.Width, spec.Height), spec.Pivot, PetRigLayout.PixelsPerUnit);

    /// <summary>
    /// One copy of a sign; notes come in a few colours. Copies that look alike share one drawing,
    /// so a group of five stars keeps one picture, not five.
    /// </summary>
    public static Sprite Sign(PetEffect sign, int variant = 0)
    {
        var (w, h) = PetSignArt.SizeOf(sign);
        variant = sign == PetEffect.Notes ? variant % NoteColours.Length : 0;
        return ArtCache.Sprite($"Pet/Sign/{sign}/{variant}", w, h, c =>
        {
            switch (sign)
            {
                case PetEffect.Stars: PetEffectArt.Star(c, w, h); break;
                case PetEffect.Zzz: PetEffectArt.Zzz(c, w, h); break;
                case PetEffect.Hearts: PetEffectArt.Heart(c, w, h); break;
                case PetEffect.Notes: PetEffectArt.Note(c, w, h, NoteColours[variant % NoteColours.Length]); break;
                case PetEffect.Sweat: PetEffectArt.Sweat(c, w, h); break;
                case PetEffect.Exclaim: PetEffectArt.Exclaim(c, w, h); break;
                case PetEffect.Anger: PetEffectArt.Anger(c, w, h); break;
                case PetEffect.Bubbles: PetEffectArt.Bubble(c, w, h); break;
                case PetEffect.Drops: PetEffectArt.Drop(c, w, h); break;
                case PetEffect.Puff: PetEffectArt.Cloud(c, w, h, Palette.Mix(Palette.Green, Palette.Yellow, 0.35f).WithAlpha(220)); break;
            }
        }, new Vector2(0.5f, 0.5f), PetRigLayout.PixelsPerUnit);
    }

    private static readonly SKColor[] NoteColours = { Palette.Purple, Palette.Blue, Palette.PinkDeep };

    private static void DrawPart(SKCanvas c, PetPart part, PetForm form, string bone, PetLook look)
    {
        float w = part.Width, h = part.Height;
        switch (bone)
        {
            case PetRigLayout.Shadow: Shapes.GroundShadow(c, w / 2f, h / 2f, w * 0.9f, h * 0.6f); break;
            case PetRigLayout.Body: PetBodyArt.Body(c, w, h, look, form); break;
            case PetRigLayout.Head: PetBodyArt.Head(c, w, h, look, form); break;
            case PetRigLayout.LeftArm:
            case PetRigLayout.RightArm: PetBodyArt.Arm(c, w, h, look, form); break;
            case PetRigLayout.LeftFoot:
            case PetRigLayout.RightFoot: PetBodyArt.Foot(c, w, h, look, form); break;
            case PetRigLayout.Tail: PetBodyArt.Tail(c, w, h, look, form); break;
            case PetRigLayout.LeftCheek:
            case PetRigLayout.RightCheek: PetFaceArt.Cheek(c, w, h, look); break;
            case PetRigLayout.Eyes: PetFaceArt.Eyes(c, w, h, look, form, PetEyes.Open); break;
            case PetRigLayout.Mouth: PetFaceArt.Mouth(c, w, h, form, PetMouth.Smile); break;
            default: throw new ArgumentException($"No drawing for {bone}", nameof(bone));
        }
    }

    /// <summary>Pivot in pixels from the canvas's top-left corner (drawing space).</summary>
    public static Vector2 PivotPixels(PetPart part) => new(part.Pivot.X * part.Width, (1f - part.Pivot.Y) * part.Height);
}
