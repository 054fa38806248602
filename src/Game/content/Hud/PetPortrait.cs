using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Pet;
using Oralie.Game.State;
using SkiaSharp;

namespace Oralie.Game.Content.Hud;

/// <summary>
/// The pet's own face for the HUD's little pictures (the level path's marker, the loading and info
/// screens): the head of the rig with its eyes, cheeks and mouth, drawn by the pet's drawing code.
/// </summary>
public static class PetPortrait
{
    public const int Size = 256;

    /// <summary>The face of the pet in the form it has now (the baby until it grows up).</summary>
    public static Sprite Current => Of(CurrentForm);

    public static PetForm CurrentForm =>
        Prefs.GetInt(Constants.XP_LEVEL, 0) >= Constants.GROWNUP_LEVEL_THRESHOLD ? PetForm.Adult : PetForm.Baby;

    public static Sprite Of(PetForm form) => ArtCache.WhenShown($"hud/pet/face/{form}", Size, Size, c => Draw(c, Size, form));

    /// <summary>Draws the head on a white halo, filling a square of <paramref name="size"/> pixels.</summary>
    public static void Draw(SKCanvas c, float size, PetForm form)
    {
        using (var halo = Shapes.Fill(new SKColor(255, 255, 255, 170)))
            c.DrawCircle(size / 2f, size / 2f, size * 0.48f, halo);
        var layout = PetRigLayout.For(form);
        var look = PetLook.For(form);
        var head = layout.Part(PetRigLayout.Head);
        float scale = size * 0.9f / Math.Max(head.Width, head.Height);
        c.Save();
        c.Translate(size / 2f, size / 2f);
        c.Scale(scale);
        c.Translate(-head.Width / 2f, -head.Height * 0.55f);
        PetBodyArt.Head(c, head.Width, head.Height, look, form);
        var origin = PetSprites.PivotPixels(head);
        foreach (var part in layout.Parts.Where(p => p.Parent == PetRigLayout.Head).OrderBy(p => p.Order))
        {
            c.Save();
            // bone positions are in world units, y up; the canvas runs y down
            float x = origin.X + part.LocalPosition.X * PetRigLayout.PixelsPerUnit;
            float y = origin.Y - part.LocalPosition.Y * PetRigLayout.PixelsPerUnit;
            var pivot = PetSprites.PivotPixels(part);
            c.Translate(x - pivot.X, y - pivot.Y);
            DrawFacePart(c, part, look, form);
            c.Restore();
        }
        c.Restore();
    }

    private static void DrawFacePart(SKCanvas c, PetPart part, PetLook look, PetForm form)
    {
        switch (part.Bone)
        {
            case PetRigLayout.Eyes: PetFaceArt.Eyes(c, part.Width, part.Height, look, form, PetEyes.Open); break;
            case PetRigLayout.Mouth: PetFaceArt.Mouth(c, part.Width, part.Height, form, PetMouth.Smile); break;
            case PetRigLayout.LeftCheek:
            case PetRigLayout.RightCheek: PetFaceArt.Cheek(c, part.Width, part.Height, look); break;
        }
    }
}
