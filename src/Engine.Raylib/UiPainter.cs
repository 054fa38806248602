/*
 * Turns the UI's draw list into textured quads, fans and text lines, in a screen pass and a
 * per-camera world pass, one Draw overload each. Both passes take the list from Items, which
 * builds it once per frame number, and send their items through DrawItem. That sets the scissor,
 * maps the corners to target pixels and hands over to DrawImage or DrawText. Scissor state carries
 * over from item to item, so a pass sets _baseIsWhole before its first item and ends with EndClip.
 */
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Oralie.Engine.Raylib;

/// <summary>
/// Draws the UI canvases: world-space canvases inside each camera that sees them, screen canvases
/// over everything in sort order. Images are drawn with their tint, alpha (canvas groups and fades
/// included by the UI's draw list) and fill (horizontal, vertical, radial, from any origin); an
/// image without a sprite is a flat rectangle of its colour. Texts are laid out with the window's
/// font. Masks and scroll viewports clip through the scissor.
/// </summary>
public sealed class UiPainter : IScreenLayer, IWorldLayer
{
    private readonly Runtime _runtime;
    private readonly TextureCache<RlTexture> _textures;
    private readonly Func<int> _frame;
    private readonly TextPainter _text;
    /// <summary>
    /// Scratch buffers reused for each image to avoid allocating; a fill shape may have at most
    /// seven corners.
    /// </summary>
    private readonly Vector2[] _shape = new Vector2[7];
    private readonly Vector2[] _points = new Vector2[7];
    private readonly Vector2[] _uvs = new Vector2[7];
    /// <summary>
    /// Starts at -1 so that a frame counted as 0 still builds the list.
    /// </summary>
    private int _builtFrame = -1;
    private bool _clipOn;
    private bool _baseIsWhole;
    /// <summary>
    /// Holds the scissor last set for a mask, and means something only while _clipOn is true.
    /// </summary>
    private Rect _clip;

    public UiPainter(Runtime runtime, TextureCache<RlTexture> textures, Func<int> frame, TextPainter text)
    {
        _runtime = runtime;
        _textures = textures;
        _frame = frame;
        _text = text;
    }

    /// <summary>
    /// Summed over the frame's passes and reset when the list is built. An image skipped because
    /// its texture is not ready still counts.
    /// </summary>
    public int ItemsDrawn { get; private set; }

    private ReadOnlySpan<UiDrawItem> Items()
    {
        var ui = UiSystem.Of(_runtime);
        int frame = _frame();
        if (frame != _builtFrame)
        {
            _builtFrame = frame;
            ItemsDrawn = 0;
            return ui.BuildDrawList();
        }
        return ui.Items;
    }

    public void Draw(in ScreenView view)
    {
        var items = Items();
        var m = view.LogicalToTarget;
        var full = new Rect(0f, 0f, view.TargetWidth, view.TargetHeight);
        _baseIsWhole = true;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.WorldSpace) continue;
            DrawItem(item, m, view.TargetHeight, full);
        }
        EndClip(full, view.TargetWidth, view.TargetHeight);
    }

    public void Draw(in CameraView view)
    {
        var items = Items();
        bool any = false;
        for (int i = 0; i < items.Length && !any; i++) any = items[i].WorldSpace;
        if (!any) return;
        var camera = view.Camera;
        var clip = view.ClipYDown;
        // On a 1280x720 target, a viewport of 0..1280 by 0..720 is whole and needs no scissor; one
        // of 0..640 by 0..720 does, so leaving a mask must bring it back.
        _baseIsWhole = clip.XMin <= 0f && clip.YMin <= 0f && clip.XMax >= view.TargetWidth && clip.YMax >= view.TargetHeight;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (!item.WorldSpace || !camera.Sees(item.Canvas.GameObject)) continue;
            DrawItem(item, view.WorldToTarget, view.TargetHeight, view.ClipYDown);
        }
        EndClip(view.ClipYDown, view.TargetWidth, view.TargetHeight);
    }

    private void DrawItem(in UiDrawItem item, in Matrix4x4 m, int targetHeight, Rect baseClip)
    {
        // Returning before SetClip leaves the scissor as it was, which is fine because the next
        // drawn item sets its own.
        if (item.Color.A <= 0f || !item.CoversArea) return;
        SetClip(item, m, targetHeight, baseClip);
        var bl = Apply(item.BottomLeft, m);
        var tl = Apply(item.TopLeft, m);
        var tr = Apply(item.TopRight, m);
        var br = Apply(item.BottomRight, m);
        var color = GpuDraw.Premultiply(item.Color);
        if (item.Kind == UiDrawKind.Image && item.Image is { } image) DrawImage(image, bl, tl, tr, br, color);
        else if (item.Kind == UiDrawKind.Text && item.Text is { } text) DrawText(text, item.RectTransform, tl, tr, bl, color);
        ItemsDrawn++;
    }

    /// <summary>
    /// Drops w without dividing by it, so the matrix must be affine.
    /// </summary>
    private static Vector2 Apply(Vector2 p, in Matrix4x4 m)
    {
        var v = Vector3.Transform(new Vector3(p, 0f), m);
        return new Vector2(v.X, v.Y);
    }

    private void DrawImage(Image image, Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br, Raylib_cs.Color color)
    {
        uint texture;
        float u0, v0, u1, v1;
        var sprite = image.ActiveSprite;
        if (sprite != null)
        {
            // False for a released texture or a big one still being drawn elsewhere; the image is
            // then left out this frame.
            if (!_textures.TryGet(sprite.Texture, _frame(), out var gpu)) return;
            texture = gpu.Id;
            float iw = 1f / sprite.Texture.Width, ih = 1f / sprite.Texture.Height;
            // Sprite pixels become texture fractions: x 32..64 in a texture 128 wide gives u
            // 0.25..0.5.
            u0 = sprite.Rect.XMin * iw; u1 = sprite.Rect.XMax * iw;
            v0 = sprite.Rect.YMin * ih; v1 = sprite.Rect.YMax * ih;
        }
        else
        {
            var shapes = RL.GetShapesTexture();
            var r = RL.GetShapesTextureRectangle();
            texture = shapes.Id;
            // All corners sample the centre of the shapes rectangle, so the vertex colour alone
            // shows.
            u0 = u1 = (r.X + r.Width / 2f) / shapes.Width;
            v0 = v1 = (r.Y + r.Height / 2f) / shapes.Height;
        }
        int n = image.GetFillShape(_shape);
        if (n < 3) return;
        var right = br - bl;
        var up = tl - bl;
        for (int i = 0; i < n; i++)
        {
            var s = _shape[i];
            // Shape points are fractions of the rect from its bottom left, so (0.5, 1) lands
            // midway along the top edge, rotated or not, and the same fractions pick the uv.
            _points[i] = bl + s.X * right + s.Y * up;
            _uvs[i] = new Vector2(u0 + s.X * (u1 - u0), v0 + s.Y * (v1 - v0));
        }
        if (n == 4) GpuDraw.Quad(texture, _points[0], _uvs[0], _points[1], _uvs[1], _points[2], _uvs[2], _points[3], _uvs[3], color);
        else GpuDraw.Fan(texture, _points.AsSpan(0, n), _uvs.AsSpan(0, n), color);
    }

    private void DrawText(Text text, RectTransform rt, Vector2 tl, Vector2 tr, Vector2 bl, Raylib_cs.Color color)
    {
        var size = rt.Rect.Size;
        if (size.X <= 0f || size.Y <= 0f) return;
        // Target pixels per local unit: a rect 200 wide that spans 400 pixels gives an axis of
        // length 2. Layout stays in local units, so scaling a canvas does not change its line
        // breaks.
        var axisX = (tr - tl) / size.X;
        var axisY = (bl - tl) / size.Y;
        _text.Draw(text.Content, text.ResolvedFontSize, text.Alignment, text.HorizontalOverflow == HorizontalWrapMode.Wrap,
            text.VerticalOverflow == VerticalWrapMode.Truncate, text.LineSpacing, size.X, size.Y, tl, axisX, axisY, color);
    }

    // ----- clipping -----

    private void SetClip(in UiDrawItem item, in Matrix4x4 m, int targetHeight, Rect baseClip)
    {
        if (!item.HasClip)
        {
            // Only a mask left by an earlier item is undone; otherwise the scissor in force when
            // the pass began stays.
            if (_clipOn) RestoreClip(baseClip, targetHeight);
            return;
        }
        // The clip's corners through the same mapping, then its bounds, inside the view's own clip.
        var c = item.Clip;
        // All four corners are needed because the mapping may flip or rotate; a rotated mask
        // therefore clips to its upright bounds.
        var a = Apply(c.Min, m);
        var b = Apply(c.Max, m);
        var d = Apply(new Vector2(c.XMin, c.YMax), m);
        var e = Apply(new Vector2(c.XMax, c.YMin), m);
        var min = Vector2.Max(Vector2.Min(Vector2.Min(a, b), Vector2.Min(d, e)), baseClip.Min);
        var max = Vector2.Min(Vector2.Max(Vector2.Max(a, b), Vector2.Max(d, e)), baseClip.Max);
        // Keeps a mask outside the view empty rather than negative: x 300..400 against a view of
        // 0..200 gives min 300 and max 200, which becomes 300..300.
        var clip = Rect.FromMinMax(min, Vector2.Max(min, max));
        if (_clipOn && clip == _clip) return;
        _clipOn = true;
        _clip = clip;
        Scissor(clip, targetHeight);
    }

    private void EndClip(Rect baseClip, int targetWidth, int targetHeight)
    {
        // Without this the last mask would also cut whatever is drawn after the pass.
        if (_clipOn) RestoreClip(baseClip, targetHeight);
    }

    /// <summary>Back to the view's own clip: none for a whole target, else the camera's viewport.</summary>
    private void RestoreClip(Rect baseClip, int targetHeight)
    {
        _clipOn = false;
        if (_baseIsWhole) GpuDraw.NoScissor();
        else Scissor(baseClip, targetHeight);
    }

    /// <summary>A rect in target pixels (y down) as the scissor (y up from the bottom).</summary>
    private static void Scissor(Rect yDown, int targetHeight)
    {
        // Rounds outward so partly covered edge pixels stay visible: 10.2..20.5 becomes 10..21.
        int x0 = (int)MathF.Floor(yDown.XMin), x1 = (int)MathF.Ceiling(yDown.XMax);
        int top = (int)MathF.Floor(yDown.YMin), bottom = (int)MathF.Ceiling(yDown.YMax);
        // With a target 720 high, rows 100..150 from the top start at 720 - 150 = 570 from the
        // bottom, 50 high.
        GpuDraw.Scissor(x0, targetHeight - bottom, x1 - x0, bottom - top);
    }
}
