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
        string key = $"Pet/{form}/{bone}/{look.Key}";
        return ArtCache.WhenShown(key, part.Width, part.Height, c => DrawPart(c, part, form, bone, look), part.Pivot, PetRigLayout.PixelsPerUnit);
    }

    public static Sprite Eyes(PetForm form, PetEyes eyes)
    {
        var part = PetRigLayout.For(form).Part(PetRigLayout.Eyes);
        return ArtCache.WhenShown($"Pet/{form}/Eyes/{eyes}", part.Width, part.Height,
            c => PetFaceArt.Eyes(c, part.Width, part.Height, PetLook.For(form), form, eyes), part.Pivot, PetRigLayout.PixelsPerUnit);
    }

    public static Sprite Mouth(PetForm form, PetMouth mouth)
    {
        var part = PetRigLayout.For(form).Part(PetRigLayout.Mouth);
        return ArtCache.WhenShown($"Pet/{form}/Mouth/{mouth}", part.Width, part.Height,
            c => PetFaceArt.Mouth(c, part.Width, part.Height, form, mouth), part.Pivot, PetRigLayout.PixelsPerUnit);
    }

    /// <summary>
    /// Jobs that draw the pet form that shows as the rig builder dresses it: its parts, the faces it
    /// opens and blinks with, and the signs. The other form, the other faces and the held things are
    /// drawn when first shown. They may run on any thread.
    /// </summary>
    public static List<Action> Preparation(PetForm form)
    {
        var jobs = new List<Action>();
        foreach (var part in PetRigLayout.For(form).Parts)
            if (part.Bone is not (PetRigLayout.Eyes or PetRigLayout.Mouth)) jobs.Add(() => Part(form, part.Bone).Texture.EnsurePixels());
        foreach (var eyes in ShownAtOnce) jobs.Add(() => Eyes(form, eyes).Texture.EnsurePixels());
        jobs.Add(() => Mouth(form, PetMouth.Smile).Texture.EnsurePixels());
        jobs.Add(() => _ = BalloonArt.Sprite);
        foreach (var sign in PetSigns.AllKinds)
            for (int i = 0; i < Math.Min(PetSignArt.CountOf(sign), sign == PetEffect.Notes ? NoteColours.Length : 1); i++)
            {
                int variant = i;
                jobs.Add(() => Sign(sign, variant));
            }
        return jobs;
    }

    /// <summary>The faces a pet at rest shows within its first seconds: open, and the blink.</summary>
    private static readonly PetEyes[] ShownAtOnce = { PetEyes.Open, PetEyes.Half, PetEyes.Closed };

    public static Sprite Prop(PetPropSpec spec)
        => ArtCache.WhenShown($"Pet/Prop/{spec.Name}", spec.Width, spec.Height, c => spec.Draw(c, spec.Width, spec.Height), spec.Pivot, PetRigLayout.PixelsPerUnit);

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
