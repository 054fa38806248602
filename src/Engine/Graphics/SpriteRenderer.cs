using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// Draws a sprite at its object's transform, tinted and optionally mirrored. Enabled renderers on
/// active objects are listed by <see cref="SpriteRendererRegistry"/> in drawing order.
/// </summary>
public sealed class SpriteRenderer : Behaviour, IPointerSortingOrder
{
    private static long s_nextCreationIndex;

    private int _sortingOrder;
    private string _sortingLayerName = SortingLayers.DefaultName;

    public SpriteRenderer()
    {
        CreationIndex = Interlocked.Increment(ref s_nextCreationIndex);
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's pixels (alpha included).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The effect it is drawn with (see <see cref="SpriteShaders"/>); an unknown name draws plainly.</summary>
    public string Shader { get; set; } = SpriteShaders.Plain;

    /// <summary>True when the sprite adds its light to what is behind it.</summary>
    public bool IsAdditive => ReferenceEquals(Shader, SpriteShaders.AdditiveGlow) || Shader == SpriteShaders.AdditiveGlow;

    /// <summary>Mirrors the drawing about the object's origin.</summary>
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Hides the drawing without leaving the drawing order.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Higher draws later (on top) within a sorting layer.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value) return;
            _sortingOrder = value;
            MarkOrderDirty();
        }
    }

    /// <summary>A layer named in <see cref="SortingLayers"/>; unknown names sort as "Default".</summary>
    public string SortingLayerName
    {
        get => _sortingLayerName;
        set
        {
            value ??= SortingLayers.DefaultName;
            if (_sortingLayerName == value) return;
            _sortingLayerName = value;
            SortLayersVersion = -1;
            MarkOrderDirty();
        }
    }

    /// <summary>Whether there is anything to draw this frame.</summary>
    public bool IsDrawn => Visible && Sprite != null && IsActiveAndEnabled && Color.A > 0f;

    internal long CreationIndex { get; }

    // Sort key cache, refreshed by the registry.
    internal int SortLayerValue;
    internal float SortDepth;
    internal int SortTransformVersion = -1;
    internal int SortLayersVersion = -1;

    /// <summary>The sprite's rectangle in the object's local space, mirrored by the flips.</summary>
    public Rect LocalBounds
    {
        get
        {
            if (Sprite == null) return default;
            var b = Sprite.LocalBounds;
            float x0 = FlipX ? -b.XMax : b.XMin, y0 = FlipY ? -b.YMax : b.YMin;
            return new Rect(x0, y0, b.Width, b.Height);
        }
    }

    /// <summary>Axis-aligned world bounds of the drawing (an empty rect at the position without a sprite).</summary>
    public Rect Bounds
    {
        get
        {
            if (Sprite == null)
            {
                var p = Transform.Position;
                return new Rect(p.X, p.Y, 0f, 0f);
            }
            GetWorldCorners(out var a, out var b, out var c, out var d);
            var min = Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d));
            var max = Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d));
            return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>
    /// Where the corners of the sprite's texture rect land in the world, flips applied: the
    /// texture's (min x, min y), (max x, min y), (max x, max y) and (min x, max y) corners.
    /// </summary>
    public void GetWorldCorners(out Vector3 minMin, out Vector3 maxMin, out Vector3 maxMax, out Vector3 minMax)
    {
        var b = Sprite?.LocalBounds ?? default;
        float sx = FlipX ? -1f : 1f, sy = FlipY ? -1f : 1f;
        var m = Transform.LocalToWorld;
        minMin = Vector3.Transform(new Vector3(b.XMin * sx, b.YMin * sy, 0f), m);
        maxMin = Vector3.Transform(new Vector3(b.XMax * sx, b.YMin * sy, 0f), m);
        maxMax = Vector3.Transform(new Vector3(b.XMax * sx, b.YMax * sy, 0f), m);
        minMax = Vector3.Transform(new Vector3(b.XMin * sx, b.YMax * sy, 0f), m);
    }

    private void MarkOrderDirty()
    {
        if (Awoken && !IsDestroyed) SpriteRendererRegistry.Of(GameObject.Runtime).MarkOrderDirty();
    }

    internal override void InternalEnable() => SpriteRendererRegistry.Of(GameObject.Runtime).Add(this);
    internal override void InternalDisable() => SpriteRendererRegistry.Of(GameObject.Runtime).Remove(this);
}
