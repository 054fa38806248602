using Oralie.Game.Content.Art;
using Oralie.Game.Content.Pet;
using SkiaSharp;

namespace Oralie.Game.Content.Puzzle;

/// <summary>
/// The whole pet drawn in one go for a picture: the same drawn parts the rig hangs on its bones,
/// placed where the rig's layout puts them, so the pet in a puzzle is the pet of the rooms.
/// </summary>
public static class PicturePet
{
    /// <summary>Height of the drawn pet in layout pixels at scale 1 (feet to the top of the head).</summary>
    public const float AdultHeight = 780f;

    /// <summary>Draws the pet standing with its feet centred on (<paramref name="x"/>, <paramref name="footY"/>).</summary>
    public static void Draw(SKCanvas c, float x, float footY, float scale, PicturePetPose pose)
    {
        var layout = PetRigLayout.For(pose.Form);
        var look = PetLook.For(pose.Form);
        var parts = layout.Parts.OrderBy(p => p.Order).ToArray();
        foreach (var part in parts)
        {
            if (part.Bone == PetRigLayout.Shadow) continue;
            if (!pose.Feet && (part.Bone == PetRigLayout.LeftFoot || part.Bone == PetRigLayout.RightFoot)) continue;
            var at = BonePosition(layout, part);
            float angle = part.Bone switch
            {
                PetRigLayout.LeftArm => pose.LeftArm,
                PetRigLayout.RightArm => -pose.RightArm,
                _ => 0f,
            };
            c.Save();
            c.Translate(x + at.X * PetRigLayout.PixelsPerUnit * scale, footY - at.Y * PetRigLayout.PixelsPerUnit * scale);
            c.Scale(scale);
            if (angle != 0f) c.RotateDegrees(angle);
            c.Translate(-part.Pivot.X * part.Width, -(1f - part.Pivot.Y) * part.Height);
            DrawPart(c, part, look, pose);
            c.Restore();
        }
    }

    private static System.Numerics.Vector2 BonePosition(PetRigLayout layout, PetPart part)
    {
        var at = part.LocalPosition;
        for (string? parent = part.Parent; parent != null && parent != PetRigLayout.Root;)
        {
            var p = layout.Part(parent);
            at += p.LocalPosition;
            parent = p.Parent;
        }
        return at;
    }

    private static void DrawPart(SKCanvas c, PetPart part, PetLook look, PicturePetPose pose)
    {
        float w = part.Width, h = part.Height;
        switch (part.Bone)
        {
            case PetRigLayout.Body: PetBodyArt.Body(c, w, h, look, pose.Form); break;
            case PetRigLayout.Head: PetBodyArt.Head(c, w, h, look, pose.Form); break;
            case PetRigLayout.Tail: PetBodyArt.Tail(c, w, h, look, pose.Form); break;
            case PetRigLayout.LeftArm:
            case PetRigLayout.RightArm: PetBodyArt.Arm(c, w, h, look, pose.Form); break;
            case PetRigLayout.LeftFoot:
            case PetRigLayout.RightFoot: PetBodyArt.Foot(c, w, h, look, pose.Form); break;
            case PetRigLayout.Eyes: PetFaceArt.Eyes(c, w, h, look, pose.Form, pose.Eyes); break;
            case PetRigLayout.Mouth: PetFaceArt.Mouth(c, w, h, pose.Form, pose.Mouth); break;
            case PetRigLayout.LeftCheek:
            case PetRigLayout.RightCheek: PetFaceArt.Cheek(c, w, h, look); break;
        }
    }

    /// <summary>Where the paw of an arm ends up in the picture, for props held in the hand.</summary>
    public static SKPoint Paw(float x, float footY, float scale, PicturePetPose pose, bool left)
    {
        var layout = PetRigLayout.For(pose.Form);
        var arm = layout.Part(left ? PetRigLayout.LeftArm : PetRigLayout.RightArm);
        var shoulder = BonePosition(layout, arm);
        float angle = (left ? pose.LeftArm : -pose.RightArm) * MathF.PI / 180f;
        // the paw hangs below the shoulder in the arm's own space
        float length = -layout.PawOffset.Y;
        float dx = -MathF.Sin(angle) * length, dy = -MathF.Cos(angle) * length;
        return new SKPoint(x + (shoulder.X + dx) * PetRigLayout.PixelsPerUnit * scale, footY - (shoulder.Y + dy) * PetRigLayout.PixelsPerUnit * scale);
    }
}
