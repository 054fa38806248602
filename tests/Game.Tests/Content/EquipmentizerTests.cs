using Oralie.Engine;
using Oralie.Game.Content.Clothes;
using Oralie.Game.Content.Pet;
using Oralie.Game.Shops;
using Xunit;

namespace Oralie.Game.Tests.Content;

/// <summary>Hair binds to the pet's skeleton by bone name, the head's bones first, and stops at a name it cannot find.</summary>
public sealed class EquipmentizerTests : IDisposable
{
    private readonly DressedPet _pet = new();

    public void Dispose() => _pet.Dispose();

    /// <summary>
    /// Logs compares whole lines, so this has to match the logged text exactly, quotes and full
    /// stop included.
    /// </summary>
    private const string Missing = "Unable to map bone \"Ponytail\" to target skeleton.";

    /// <summary>A hairstyle whose own bones are the given names, one piece on each.</summary>
    private Equipmentizer Hairstyle(params string[] boneNames)
    {
        Equipmentizer binder = null!;
        _pet.Game.Build(() =>
        {
            var root = new GameObject("Test Hair", _pet.Rig.Hair.Transform);
            var bones = boneNames.Select(name =>
            {
                // The holder plays the hairstyle's own bone. Its name is what gets looked up, and
                // its child is what should move.
                var holder = new GameObject(name, root.Transform);
                new GameObject("Piece on " + name, holder.Transform).AddComponent<SpriteRenderer>();
                return holder.Transform;
            }).ToArray();
            binder = root.AddComponent<Equipmentizer>(e =>
            {
                e.bones = bones;
                e.target = _pet.Rig.Body.GameObject;
                e.target2 = _pet.Rig.Head.GameObject;
            });
        });
        return binder;
    }

    /// <summary>
    /// Finds the piece by name in the whole game, so it turns up whether or not binding has moved
    /// it.
    /// </summary>
    private Transform PieceOn(string bone) => _pet.Game.Get("Piece on " + bone).Transform;

    private int Logs(string line) => _pet.Game.LogLines.Count(l => l.Text == line);

    [Fact]
    public void Pieces_move_onto_the_pets_bones_of_their_names()
    {
        var binder = Hairstyle(PetRigLayout.Head, PetRigLayout.Body, PetRigLayout.Root);
        binder.FixMe();

        Assert.Same(_pet.Bone(PetRigLayout.Head), PieceOn(PetRigLayout.Head).Parent);
        Assert.Same(_pet.Bone(PetRigLayout.Body), PieceOn(PetRigLayout.Body).Parent);
        Assert.Same(_pet.Bone(PetRigLayout.Root), PieceOn(PetRigLayout.Root).Parent);
        // BoundBones keeps the order of the hairstyle's bones, one entry for each.
        Assert.Equal(new[] { _pet.Bone(PetRigLayout.Head), _pet.Bone(PetRigLayout.Body), _pet.Bone(PetRigLayout.Root) }, binder.BoundBones);
        Assert.DoesNotContain(_pet.Game.LogLines, l => l.Text.StartsWith("Unable to map bone", StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_bone_is_logged_once_and_stops_the_binding_there()
    {
        // The missing name stands in the middle on purpose: the head before it gets bound, and the
        // body after it must be left alone although the pet has that bone.
        var binder = Hairstyle(PetRigLayout.Head, "Ponytail", PetRigLayout.Body);
        binder.FixMe();

        Assert.Equal(1, Logs(Missing));
        Assert.Same(_pet.Bone(PetRigLayout.Head), PieceOn(PetRigLayout.Head).Parent);
        // The piece stays on the hairstyle's own holder when no bone is found for it.
        Assert.Equal("Ponytail", PieceOn("Ponytail").Parent!.GameObject.Name);
        // The body bone exists, but binding stopped before it.
        Assert.NotSame(_pet.Bone(PetRigLayout.Body), PieceOn(PetRigLayout.Body).Parent);
        // The list keeps its full length of three, with null for the missing bone and for the one
        // never reached.
        Assert.Equal(new Transform?[] { _pet.Bone(PetRigLayout.Head), null, null }, binder.BoundBones);
    }

    [Fact]
    public void The_U_key_binds_again()
    {
        var binder = Hairstyle("Ponytail");
        binder.FixMe();
        // A plain frame must not bind again, so the count stays at 1 here and reaches 2 only after
        // the key press.
        _pet.Game.Step();
        Assert.Equal(1, Logs(Missing));

        Oralie.Engine.InputState.Of(_pet.Game.Runtime).KeyDown("U");
        _pet.Game.Step();

        Assert.Equal(2, Logs(Missing));
    }

    [Fact]
    public void A_name_on_both_skeletons_takes_the_heads_bone()
    {
        Equipmentizer binder = null!;
        Transform bodyEye = null!, headEye = null!;
        _pet.Game.Build(() =>
        {
            // Two bare skeletons take the place of the pet's, each with a bone called Eye, so the
            // result shows which one is searched first.
            var body = new GameObject("Other Body");
            bodyEye = new GameObject("Eye", body.Transform).Transform;
            var head = new GameObject("Other Head");
            headEye = new GameObject("Eye", head.Transform).Transform;
            var root = new GameObject("Hair");
            var holder = new GameObject("Eye", root.Transform);
            new GameObject("Lock", holder.Transform);
            binder = root.AddComponent<Equipmentizer>(e =>
            {
                e.bones = [holder.Transform];
                e.target = body;
                e.target2 = head;
            });
        });
        binder.FixMe();

        // target2 holds the head, and its bone wins over the one of the same name under target.
        Assert.Same(headEye, binder.BoundBones[0]);
        Assert.Same(headEye, _pet.Game.Get("Lock").Transform.Parent);
    }

    [Fact]
    public void A_real_hairstyle_binds_to_the_head_and_goes_away_with_its_object()
    {
        // Put binds the hair, so its pieces now hang from the head bone and no longer from the
        // hair object.
        var hair = _pet.Put(_pet.Rig.Hair, "Clothes/Hair/Blue Pigtails");
        var head = _pet.Bone(PetRigLayout.Head);
        var back = _pet.Piece(head.GameObject, HairArt.BackPiece);
        var front = _pet.Piece(head.GameObject, HairArt.FrontPiece);
        Assert.Same(head, back.Transform.Parent);
        Assert.Same(head, front.Transform.Parent);
        // The order is the pet's own sorting base plus the offset for the back of the hair.
        Assert.Equal(_pet.Rig.SortingBase + PetWearOrder.HairBack, back.SortingOrder);

        // The pieces are no longer children of the hair object, so removing it would leave them on
        // the head unless they are destroyed with it. The step lets the destruction go through
        // before the check.
        GameObject.Destroy(hair);
        _pet.Game.Step();

        Assert.False(back.GameObject.Alive());
        Assert.False(front.GameObject.Alive());
    }

    [Fact]
    public void Binding_twice_keeps_each_piece_once_on_its_bone()
    {
        var hair = _pet.Put(_pet.Rig.Hair, "Clothes/Hair/Pink Bun");
        hair.GetComponent<Equipmentizer>()!.FixMe();
        var head = _pet.Bone(PetRigLayout.Head);
        Assert.Equal(1, head.Children.Count(c => c.GameObject.Name == HairArt.FrontPiece));
        Assert.Equal(1, head.Children.Count(c => c.GameObject.Name == HairArt.BackPiece));
    }
}
