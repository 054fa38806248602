using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Minigames.Sprites;

/// <summary>
/// The arcade games' small sprite layer: one per scene. It is ready from its first frame, keeps
/// the pooling switch, and after each frame's movement tests the live colliders against each other
/// and tells their owners. Counting by tag goes through its own list, so it makes no new list.
/// </summary>
public class SpriteWorld : Behaviour
{
    public static SpriteWorld? instance;

    /// <summary>When on, sprites made from prototypes go back to their pool instead of being destroyed.</summary>
    public bool pooling;

    private readonly List<SpriteCollider> _colliders = new(64);
    private bool _ready;

    public static bool IsReady => instance is { _ready: true } w && w.Alive();

    public IReadOnlyList<SpriteCollider> Colliders => _colliders;

    protected override void Awake() => instance = this;

    protected override void Start() => _ready = true;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    internal void Add(SpriteCollider collider)
    {
        if (!_colliders.Contains(collider)) _colliders.Add(collider);
    }

    internal void Remove(SpriteCollider collider) => _colliders.Remove(collider);

    /// <summary>How many live sprites with colliders carry the tag.</summary>
    public int CountWithTag(string tag)
    {
        int count = 0;
        for (int i = 0; i < _colliders.Count; i++)
            if (_colliders[i].GameObject.Tag == tag) count++;
        return count;
    }

    /// <summary>Every live collider's object with the tag, destroyed through the layer (pooled ones go back).</summary>
    public void DestroyAllWithTag(string tag)
    {
        for (int i = _colliders.Count - 1; i >= 0; i--)
        {
            if (i >= _colliders.Count) continue;
            var go = _colliders[i].GameObject;
            if (go.Tag == tag) SpriteKit.Destroy(go);
        }
    }

    protected override void LateUpdate()
    {
        // Owners may leave the list while being told, so walk it by index and re-check.
        for (int i = 0; i < _colliders.Count; i++)
        {
            for (int j = i + 1; j < _colliders.Count; j++)
            {
                var a = _colliders[i];
                var b = _colliders[j];
                if (!Touching(a, b)) continue;
                a.Tell(b);
                if (i < _colliders.Count && j < _colliders.Count && _colliders[i] == a && _colliders[j] == b) b.Tell(a);
                if (i >= _colliders.Count || _colliders[i] != a) break;
            }
        }
    }

    private static bool Touching(SpriteCollider a, SpriteCollider b)
    {
        var pa = a.Transform.Position;
        var pb = b.Transform.Position;
        float r = a.radius + b.radius;
        return Vector2.DistanceSquared(new Vector2(pa.X, pa.Y), new Vector2(pb.X, pb.Y)) < r * r;
    }
}
