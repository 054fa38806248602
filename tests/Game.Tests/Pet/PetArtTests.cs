/*
 * Checks the pet's drawings by counting solid pixels and comparing pixel data. Body parts, face
 * frames, props and signs are fetched from PetSprites, with the lists of what to expect taken from
 * the rig layout, the enums and the prop catalogue. The last test ties the poses to that catalogue
 * by prop name.
 */
using Oralie.Engine;
using Oralie.Game.Content.Pet;
using Xunit;

namespace Oralie.Game.Tests.Pet;

/// <summary>Every drawn piece of the pet is there: no part, frame, prop or sign comes out blank.</summary>
public sealed class PetArtTests
{
    /// <summary>
    /// Counts pixels more than about half opaque, so a sprite of faint haze or soft edges doesn't
    /// pass as drawn.
    /// </summary>
    private static int Opaque(Sprite s)
    {
        int n = 0;
        foreach (var p in s.Texture.Pixels) if (p.A > 128) n++;
        return n;
    }

    public static IEnumerable<object[]> Parts()
    {
        // Eyes and mouth are left out because they come as sets of frames, which the face test
        // checks with lower limits.
        foreach (var form in new[] { PetForm.Adult, PetForm.Baby })
            foreach (var part in PetRigLayout.For(form).Parts)
                if (part.Bone is not (PetRigLayout.Shadow or PetRigLayout.Eyes or PetRigLayout.Mouth or PetRigLayout.LeftCheek or PetRigLayout.RightCheek))
                    yield return new object[] { form, part.Bone };
    }

    [Theory]
    [MemberData(nameof(Parts))]
    public void Each_body_part_is_drawn_solid(PetForm form, string bone)
    {
        var sprite = PetSprites.Part(form, bone);
        // More than a twentieth of the sprite's area must be solid: over 500 pixels for one of 100
        // by 100.
        Assert.True(Opaque(sprite) > sprite.Texture.Width * sprite.Texture.Height / 20, bone);
    }

    [Fact]
    public void Every_face_frame_differs_from_the_others()
    {
        foreach (var form in new[] { PetForm.Adult, PetForm.Baby })
        {
            // Taken from the enums, so a newly added expression is tested without a change here.
            var eyes = Enum.GetValues<PetEyes>().Select(e => PetSprites.Eyes(form, e)).ToArray();
            var mouths = Enum.GetValues<PetMouth>().Select(m => PetSprites.Mouth(form, m)).ToArray();
            Assert.All(eyes, s => Assert.True(Opaque(s) > 100));
            Assert.All(mouths, s => Assert.True(Opaque(s) > 30));
            // Arrays compare by reference, so the pixels are turned into text for Distinct to
            // compare their content. Two identical frames would leave fewer distinct texts than
            // frames.
            Assert.Equal(eyes.Length, eyes.Select(s => Convert.ToBase64String(System.Runtime.InteropServices.MemoryMarshal.AsBytes(s.Texture.Pixels))).Distinct().Count());
            Assert.Equal(mouths.Length, mouths.Select(s => Convert.ToBase64String(System.Runtime.InteropServices.MemoryMarshal.AsBytes(s.Texture.Pixels))).Distinct().Count());
        }
    }

    [Fact]
    public void Every_prop_and_sign_is_drawn()
    {
        foreach (var spec in PetPropCatalog.All) Assert.True(Opaque(PetSprites.Prop(spec)) > 200, spec.Name);
        foreach (var sign in PetSignsKinds) Assert.True(Opaque(PetSprites.Sign(sign)) > 50, sign.ToString());
    }

    /// <summary>
    /// Listed by hand, unlike the eyes and mouths: a new sign is tested only once it is added here.
    /// </summary>
    private static readonly PetEffect[] PetSignsKinds =
    {
        PetEffect.Stars, PetEffect.Zzz, PetEffect.Hearts, PetEffect.Notes, PetEffect.Sweat, PetEffect.Exclaim,
        PetEffect.Anger, PetEffect.Drops, PetEffect.Puff,
    };

    [Theory]
    [InlineData(PetEffect.Stars, 0, 4, true)]
    [InlineData(PetEffect.Hearts, 1, 2, true)]
    [InlineData(PetEffect.Zzz, 0, 2, true)]
    [InlineData(PetEffect.Notes, 0, 3, true)]
    [InlineData(PetEffect.Notes, 0, 1, false)]
    [InlineData(PetEffect.Notes, 1, 2, false)]
    public void Sign_copies_that_look_alike_share_one_drawing(PetEffect sign, int a, int b, bool shared)
    {
        // Compares the textures by identity, because equal pixels in two separate textures would
        // not count as shared.
        bool same = ReferenceEquals(PetSprites.Sign(sign, a).Texture, PetSprites.Sign(sign, b).Texture);
        Assert.Equal(shared, same);
    }

    /// <summary>
    /// Poses name their props by plain strings, which the compiler can't check against the
    /// catalogue.
    /// </summary>
    [Fact]
    public void Every_prop_a_pose_shows_is_one_the_rig_has()
    {
        foreach (var form in new[] { PetForm.Adult, PetForm.Baby })
            foreach (var clip in PetPoseLibrary.For(form).Values)
                foreach (var prop in clip.Props)
                    Assert.Contains(PetPropCatalog.All, p => p.Name == prop);
    }
}
