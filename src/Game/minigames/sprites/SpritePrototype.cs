using Oralie.Engine;

namespace Oralie.Game.Minigames.Sprites;

/// <summary>
/// A named prototype sprite (itself never shown): new sprites are made from its template and take
/// its current rotation, position and size. With pooling on, a sprite given back is reused.
/// </summary>
public class SpritePrototype : Behaviour
{
    public Template? template;

    private readonly Stack<GameObject> _free = new();

    public int FreeCount => _free.Count;

    /// <summary>Makes enough sprites up front that play never has to build one.</summary>
    public void Warm(int count)
    {
        var made = new GameObject[count];
        for (int i = 0; i < count; i++) made[i] = Create();
        foreach (var go in made) SpriteKit.Destroy(go);
    }

    public GameObject Create()
    {
        GameObject go;
        PooledSprite? pooled = null;
        while (_free.Count > 0)
        {
            var candidate = _free.Pop();
            if (!candidate.Alive()) continue;
            go = candidate;
            pooled = go.GetComponent<PooledSprite>();
            pooled?.Taken();
            Place(go);
            go.SetActive(true);
            return go;
        }
        go = template != null ? GameObject.Instantiate(template) : new GameObject(GameObject.Name);
        pooled = go.GetComponent<PooledSprite>() ?? go.AddComponent<PooledSprite>();
        pooled.owner = this;
        Place(go);
        go.SetActive(true);
        return go;
    }

    private void Place(GameObject go)
    {
        go.Transform.Position = Transform.Position;
        go.Transform.Rotation = Transform.Rotation;
        go.Transform.LocalScale = Transform.LocalScale;
    }

    internal void Release(GameObject go)
    {
        if (SpriteWorld.instance is { pooling: true } && this.Alive()) _free.Push(go);
        else Destroy(go);
    }
}
