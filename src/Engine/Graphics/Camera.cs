using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// An orthographic camera. It looks along +Z from its position (world x right, y up) and shows
/// <see cref="OrthographicSize"/> world units above and below its centre. Screen points are
/// logical pixels with the origin at the lower left and y up; a screen point's z is the distance
/// in front of the camera. With a <see cref="TargetTexture"/> the "screen" is that texture.
/// </summary>
public sealed class Camera : Behaviour, IPointerCamera
{
    public const string MainCameraTag = "MainCamera";

    private float _depth;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Cameras draw in rising depth: a higher one draws over a lower one.</summary>
    public float Depth
    {
        get => _depth;
        set
        {
            if (_depth == value) return;
            _depth = value;
            if (IsActiveAndEnabled) CameraRegistry.Of(GameObject.Runtime).MarkOrderDirty();
        }
    }

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);
    public CameraClearMode ClearMode { get; set; } = CameraClearMode.SolidColor;

    /// <summary>The part of the screen (or target) drawn into, normalised 0..1 from the lower left.</summary>
    public Rect Viewport { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>When set, the camera draws into this texture instead of the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Bit n set: objects on layer n are drawn. All layers by default.</summary>
    public int CullingMask { get; set; } = -1;

    public float NearClipPlane { get; set; } = 0.3f;
    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera; null when none.</summary>
    public static Camera? Main => Runtime.Current is { } r ? CameraRegistry.Of(r).Main : null;

    /// <summary>The enabled cameras in drawing order (depth, then the order they were enabled).</summary>
    public static IReadOnlyList<Camera> AllCameras
        => Runtime.Current is { } r ? CameraRegistry.Of(r).RenderOrder : Array.Empty<Camera>();

    /// <summary>Size of what the camera draws into: its target, else the logical screen.</summary>
    public int TargetWidth => TargetTexture?.Width ?? ScreenState.Of(GameObject.Runtime).Width;
    public int TargetHeight => TargetTexture?.Height ?? ScreenState.Of(GameObject.Runtime).Height;

    /// <summary>The viewport in target pixels, clipped to the target.</summary>
    public Rect PixelRect
    {
        get
        {
            float w = TargetWidth, h = TargetHeight;
            float x0 = Math.Clamp(Viewport.XMin, 0f, 1f) * w, x1 = Math.Clamp(Viewport.XMax, 0f, 1f) * w;
            float y0 = Math.Clamp(Viewport.YMin, 0f, 1f) * h, y1 = Math.Clamp(Viewport.YMax, 0f, 1f) * h;
            return new Rect(x0, y0, Math.Max(0f, x1 - x0), Math.Max(0f, y1 - y0));
        }
    }

    public int PixelWidth => (int)PixelRect.Width;
    public int PixelHeight => (int)PixelRect.Height;

    /// <summary>Width over height of the viewport (1 for an empty viewport).</summary>
    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Width > 0f && r.Height > 0f ? r.Width / r.Height : 1f;
        }
    }

    /// <summary>Half the visible width in world units.</summary>
    public float HalfWidth => OrthographicSize * Aspect;

    /// <summary>The visible world area (for an unrotated camera).</summary>
    public Rect WorldViewBounds
    {
        get
        {
            var p = Transform.Position;
            return Rect.FromCenter(new Vector2(p.X, p.Y), new Vector2(2f * HalfWidth, 2f * OrthographicSize));
        }
    }

    /// <summary>Whether this camera draws objects on the object's layer.</summary>
    public bool Sees(GameObject gameObject) => (CullingMask & (1 << (gameObject.Layer & 31))) != 0;

    // ----- conversions -----

    /// <summary>A viewport point (0..1 across the viewport, z = distance) to the world.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var local = new Vector3((viewport.X * 2f - 1f) * HalfWidth, (viewport.Y * 2f - 1f) * OrthographicSize, viewport.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        return new Vector3(local.X / (2f * HalfWidth) + 0.5f, local.Y / (2f * OrthographicSize) + 0.5f, local.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var r = PixelRect;
        return new Vector3(
            r.Width > 0f ? (screen.X - r.X) / r.Width : 0.5f,
            r.Height > 0f ? (screen.Y - r.Y) / r.Height : 0.5f,
            screen.Z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var r = PixelRect;
        return new Vector3(r.X + viewport.X * r.Width, r.Y + viewport.Y * r.Height, viewport.Z);
    }

    /// <summary>A screen point (z = distance in front of the camera) to the world.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>A world point to the screen; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    Vector2 IPointerCamera.ScreenToWorld(Vector2 screen)
    {
        var w = ScreenToWorldPoint(new Vector3(screen, NearClipPlane));
        return new Vector2(w.X, w.Y);
    }

    Vector2 IPointerCamera.WorldToScreen(Vector2 world)
    {
        var s = WorldToScreenPoint(new Vector3(world, Transform.Position.Z + NearClipPlane));
        return new Vector2(s.X, s.Y);
    }

    float IPointerCamera.RayOriginZ => Transform.Position.Z;

    /// <summary>The ray from the camera's plane at a screen point straight along the view (+Z).</summary>
    public Ray ScreenPointToRay(Vector3 screen)
        => new(ScreenToWorldPoint(screen with { Z = 0f }), Vector3.Transform(Vector3.UnitZ, Transform.Rotation));

    public Ray ScreenPointToRay(Vector2 screen) => ScreenPointToRay(new Vector3(screen, 0f));

    /// <summary>
    /// World to target pixels (x, y) and distance (z), in the row-vector convention (v * M).
    /// The host multiplies by its own letter-box or projection.
    /// </summary>
    public Matrix4x4 WorldToScreenMatrix
    {
        get
        {
            var r = PixelRect;
            float sx = 2f * HalfWidth, sy = 2f * OrthographicSize;
            var view = Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));
            var toViewport = Matrix4x4.CreateScale(r.Width / sx, r.Height / sy, 1f)
                             * Matrix4x4.CreateTranslation(r.X + r.Width / 2f, r.Y + r.Height / 2f, 0f);
            return view * toViewport;
        }
    }

    // ----- drawing -----

    /// <summary>
    /// Draws the camera's view now, through the host's renderer when there is one; headless, a
    /// camera with a target texture is drawn on the CPU and one without does nothing.
    /// </summary>
    public void Render()
    {
        var renderer = GameObject.Runtime.GetService<ICameraRenderer>();
        if (renderer != null) renderer.Render(this);
        else if (TargetTexture != null) SoftwareRenderer.Render(this, TargetTexture.Texture);
    }

    internal long EnableIndex { get; set; }

    internal override void InternalEnable() => CameraRegistry.Of(GameObject.Runtime).Add(this);
    internal override void InternalDisable() => CameraRegistry.Of(GameObject.Runtime).Remove(this);
}
