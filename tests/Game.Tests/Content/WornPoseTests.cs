/*
 * Dresses the adult pet, moves it with PetPoser and checks that what it wears follows the
 * skeleton. The theory runs once for each key of the adult pose library. It measures every piece
 * relative to its bone before any pose is applied, then measures again at several moments of the
 * clip, in both facings. That first measurement is the reference for the later ones, so it has to
 * come before the first Apply. The deep sleep test compares bounds instead, because it asks where
 * the hat ends up beside the head.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Clothes;
using Oralie.Game.Content.Pet;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Content;

/// <summary>Everything worn hangs on its bone in every pose of the grown-up, lying down and mirrored too.</summary>
public sealed class WornPoseTests
{
    public static IEnumerable<object[]> Poses() => PetPoseLibrary.For(PetForm.Adult).Keys.Select(k => new object[] { k });

    /// <summary>
    /// The tolerance of 0.001 is absolute and applies to each of the 16 elements, so rotation,
    /// scale and translation all have to agree.
    /// </summary>
    private static bool Near(Matrix4x4 a, Matrix4x4 b)
    {
        for (int i = 0; i < 4; i++)
            for (int j = 0; j < 4; j++)
                if (MathF.Abs(a[i, j] - b[i, j]) > 1e-3f) return false;
        return true;
    }

    /// <summary>A piece's place in its bone's space, which must not change as the bones move.</summary>
    private static Matrix4x4 OnBone(Transform piece, Transform bone)
        => piece.LocalToWorld * (Matrix4x4.Invert(bone.LocalToWorld, out var inv) ? inv : Matrix4x4.Identity);

    [Theory]
    [MemberData(nameof(Poses))]
    public void Each_worn_piece_stays_on_its_bone(string state)
    {
        foreach (float flip in new[] { 1f, -1f })
        {
            // A fresh pet for each facing, so the rest placement is measured with the same flip as
            // the poses compared with it.
            using var pet = new DressedPet(flip: flip);
            pet.WearLook(hair: "Bubble Ponytail", hat: "Crown", glasses: "Ski Goggles", shoes: "Rain Boots");
            var head = pet.Bone(PetRigLayout.Head);
            var pieces = new (Transform Piece, Transform Bone)[]
            {
                (pet.Piece(pet.Rig.Hats, "Crown").Transform, head),
                (pet.Piece(pet.Rig.Glasses, "Ski Goggles").Transform, head),
                (pet.Piece(head.GameObject, HairArt.BackPiece).Transform, head),
                (pet.Piece(head.GameObject, HairArt.FrontPiece).Transform, head),
                (pet.Rig.LeftShoe.Transform, pet.Bone(PetRigLayout.LeftFoot)),
                (pet.Rig.RightShoe.Transform, pet.Bone(PetRigLayout.RightFoot)),
                (pet.Rig.BodyWear.Transform, pet.Bone(PetRigLayout.Body)),
                (pet.Rig.TailWear.Transform, pet.Bone(PetRigLayout.Tail)),
                (pet.Rig.LeftSleeve.Transform, pet.Bone(PetRigLayout.LeftArm)),
                (pet.Rig.RightSleeve.Transform, pet.Bone(PetRigLayout.RightArm)),
            };
            // Vectors are rows here, so a piece's world matrix is its local part times the bone's.
            // When the bone moves, the change cancels against the inverse, and only a piece that
            // slips gives a different result.
            var atRest = pieces.Select(p => OnBone(p.Piece, p.Bone)).ToArray();
            var clip = PetPoseLibrary.Find(PetForm.Adult, state)!;
            var poser = new PetPoser();
            // Shares of the clip's own length, so short and long clips are sampled alike: a clip
            // of 2 seconds is posed at 0.2, 0.74 and 1.6 seconds.
            foreach (float share in new[] { 0.1f, 0.37f, 0.8f })
            {
                poser.Apply(pet.Rig, new PetPoseFrame { Current = clip, CurrentSeconds = clip.Length * share }, 1f / 60f);
                for (int i = 0; i < pieces.Length; i++)
                    Assert.True(Near(atRest[i], OnBone(pieces[i].Piece, pieces[i].Bone)), $"{pieces[i].Piece.GameObject.Name} left its bone in {state} (flip {flip})");
                // On the head, not just near its bone: the hat and the glasses overlap the head's drawing.
                var headBounds = pet.Rig.Head.Bounds;
                Assert.True(pet.Piece(pet.Rig.Hats, "Crown").Bounds.Overlaps(headBounds), $"hat off the head in {state}");
                Assert.True(pet.Piece(pet.Rig.Glasses, "Ski Goggles").Bounds.Overlaps(headBounds), $"glasses off the head in {state}");
                Assert.True(pet.Rig.LeftShoe.Bounds.Overlaps(pet.Rig.LeftFoot.Bounds), $"shoe off the foot in {state}");
            }
        }
    }

    [Fact]
    public void Lying_in_deep_sleep_the_hat_lies_beside_the_head_not_above_it()
    {
        using var pet = new DressedPet();
        pet.WearLook(hat: "Top Hat");
        var clip = PetPoseLibrary.Find(PetForm.Adult, Constants.DEEP_SLEEP)!;
        new PetPoser().Apply(pet.Rig, new PetPoseFrame { Current = clip, CurrentSeconds = 1f }, 1f / 60f);

        var hat = pet.Piece(pet.Rig.Hats, "Top Hat").Bounds;
        var head = pet.Rig.Head.Bounds;
        // Turned 88 degrees the pet lies with its head to the left, and the hat points further left.
        Assert.True(hat.Center.X < head.Center.X);
        // The centres may differ in height by at most half a head: for a head 4 units high, 2
        // units up or down.
        Assert.InRange(MathF.Abs(hat.Center.Y - head.Center.Y), 0f, head.Height / 2f);
    }
}
