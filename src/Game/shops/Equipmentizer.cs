using Oralie.Engine;
using Oralie.Game.Content.Pet;

namespace Oralie.Game.Shops;

/// <summary>
/// Binds a worn hairstyle's pieces to the pet's skeleton by bone name, so the hair follows every
/// pose. <see cref="target"/> is the pet's body, <see cref="target2"/> its head. The hairstyle
/// brings a little skeleton of its own (<see cref="bones"/>: holders named like the pet's bones,
/// the pieces under them); binding moves each holder's pieces onto the pet's bone of that name.
/// </summary>
public sealed class Equipmentizer : Behaviour
{
    public GameObject? target;
    public GameObject? target2;

    /// <summary>The hairstyle's own bones, in order.</summary>
    public Transform[] bones = Array.Empty<Transform>();

    /// <summary>The pet's bone each own bone is bound to after <see cref="FixMe"/>; null where unbound.</summary>
    public Transform?[] BoundBones { get; private set; } = Array.Empty<Transform?>();

    private readonly List<(Transform Piece, Transform Holder)> _moved = new();

    public void FixMe()
    {
        // The head's bones win over the body's where a name is in both.
        var map = new Dictionary<string, Transform>(StringComparer.Ordinal);
        AddBones(map, target, whole: true);
        AddBones(map, target2, whole: false);
        var bound = new Transform?[bones.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            string name = bones[i].GameObject.Name;
            if (!map.TryGetValue(name, out var bone))
            {
                Log.Warn("Unable to map bone \"" + name + "\" to target skeleton.");
                break;
            }
            bound[i] = bone;
        }
        Assign(bound);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown("U")) FixMe();
    }

    protected override void OnDestroy()
    {
        // Pieces living on the pet's bones go with the hairstyle.
        foreach (var (piece, _) in _moved)
            if (piece.GameObject.Alive()) GameObject.Destroy(piece.GameObject);
        _moved.Clear();
    }

    /// <summary>
    /// A skinned body answers with the whole skeleton it hangs on; any other object with the rig's
    /// bones at or under it, and outside a rig with its own tree.
    /// </summary>
    private static void AddBones(Dictionary<string, Transform> map, GameObject? source, bool whole)
    {
        if (!source.Alive()) return;
        var rig = source!.GetComponentInParent<PetRig>();
        if (rig != null)
        {
            foreach (var b in rig.Skeleton)
                if (whole || b.IsChildOf(source.Transform)) map[b.GameObject.Name] = b;
            return;
        }
        var stack = new Stack<Transform>();
        stack.Push(source.Transform);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            map[t.GameObject.Name] = t;
            foreach (var child in t.Children) stack.Push(child);
        }
    }

    private void Assign(Transform?[] bound)
    {
        // Back home first, so binding again (or to another pet) starts from the hairstyle's own bones.
        foreach (var (piece, holder) in _moved)
            if (piece.GameObject.Alive() && holder.GameObject.Alive()) piece.SetParent(holder, worldPositionStays: false);
        _moved.Clear();
        for (int i = 0; i < bones.Length; i++)
        {
            if (bound[i] is not { } bone || !bones[i].GameObject.Alive()) continue;
            foreach (var piece in bones[i].Children.ToArray())
            {
                piece.SetParent(bone, worldPositionStays: false);
                _moved.Add((piece, bones[i]));
            }
        }
        BoundBones = bound;
        foreach (var (piece, _) in _moved)
            foreach (var worn in piece.GameObject.GetComponentsInChildren<WornPiece>(includeInactive: true)) worn.Adopt();
    }
}
