using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// The root of a UI tree. An enabled canvas is drawn and catches the pointer; a disabled one hides
/// its whole tree. Screen canvases cover the logical screen: their rect is the screen divided by
/// <see cref="ScaleFactor"/>, so layouts made for <see cref="ReferenceResolution"/> fit any screen.
/// Canvases draw in <see cref="SortOrder"/> (higher on top, ties in creation order); a canvas inside
/// another draws as part of it unless it sets <see cref="OverrideSorting"/>.
/// </summary>
public sealed class Canvas : Behaviour
{
    public static readonly Vector2 DefaultReferenceResolution = new(1080f, 1920f);

    private static long s_nextIndex;

    public Canvas() { CreationIndex = Interlocked.Increment(ref s_nextIndex); }

    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpaceOverlay;
    public int SortOrder { get; set; }

    /// <summary>A nested canvas with this set draws at its own <see cref="SortOrder"/> instead of in its parent's order.</summary>
    public bool OverrideSorting { get; set; }

    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>0 scales with the screen's width, 1 with its height, between blends them.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Whether its graphics can take the pointer at all.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Screen pixels per canvas unit (screen canvases).</summary>
    public float ScaleFactor { get; private set; } = 1f;

    internal long CreationIndex { get; }

    public RectTransform RectTransform => UiSlots.RectOf(GameObject);

    /// <summary>No canvas above this one.</summary>
    public bool IsRootCanvas => ParentCanvas == null;

    public Canvas? ParentCanvas
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() is { } c) return c;
            return null;
        }
    }

    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var c = ParentCanvas; c != null; c = c.ParentCanvas) root = c;
            return root;
        }
    }

    internal override void InternalAwake()
    {
        var rt = RectTransform;
        rt.CanvasSlot = this;
        var ui = UiSystem.Of(GameObject.Runtime);
        ui.Register(this);
        FitScreen(ui.ScreenSize);
    }

    internal override void InternalDestroy()
    {
        if (GameObject.GetComponent<RectTransform>() is { } rt && rt.CanvasSlot == this) rt.CanvasSlot = null;
        UiSystem.Of(GameObject.Runtime).Unregister(this);
    }

    /// <summary>Covers the screen (root screen canvases only); writes only what changed.</summary>
    internal void FitScreen(Vector2 screen)
    {
        if (RenderMode != CanvasRenderMode.ScreenSpaceOverlay || !IsRootCanvas) return;
        var reference = ReferenceResolution;
        float scale = 1f;
        if (reference.X > 0f && reference.Y > 0f && screen.X > 0f && screen.Y > 0f)
        {
            float logW = MathF.Log2(screen.X / reference.X);
            float logH = MathF.Log2(screen.Y / reference.Y);
            scale = MathF.Pow(2f, logW + (logH - logW) * Math.Clamp(MatchWidthOrHeight, 0f, 1f));
        }
        ScaleFactor = scale;
        var rt = RectTransform;
        var half = new Vector2(0.5f, 0.5f);
        if (rt.Pivot != half) rt.Pivot = half;
        var size = screen / scale;
        if (rt.Size != size) rt.SetSize(size);
        var t = Transform;
        var centre = new Vector3(screen * 0.5f, t.Position.Z);
        if (t.Position != centre) t.Position = centre;
        var scale3 = new Vector3(scale, scale, 1f);
        if (t.LocalScale != scale3) t.LocalScale = scale3;
    }
}
