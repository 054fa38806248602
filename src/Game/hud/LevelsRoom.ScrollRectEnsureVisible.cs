using System.Collections;
using System.Globalization;
using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Hud;

/// <summary>
/// The level map's scroller: opens the path on the current level, takes the locks off the levels
/// reached, lets a finger on the screen stop the animated scroll, and moves the background at half
/// the path's pace.
/// </summary>
public class ScrollRectEnsureVisible : Behaviour
{
    public RectTransform? miniPlayer;
    public Sprite? spriteBabyMiniPlayer;
    public Sprite? spriteAdultMiniPlayer;

    /// <summary>The level nodes, index = level; child 1 of each is its lock.</summary>
    public RectTransform?[] levels = Array.Empty<RectTransform?>();

    public float AnimTime = 0.01f;
    public float tolerance = 0.01f;
    public bool Log = true;
    public RectTransform? MaskTransform;

    public RectTransform? _content;
    public ScrollRect? _sr;
    public bool canUpdateScroll = true;
    public int i;
    public ScrollRect? paralax;

    protected override void Awake()
    {
        _sr = GetComponent<ScrollRect>();
        _content = _sr?.Content;
    }

    protected override void Start()
    {
        if (levels.Length == 0) return;
        // A damaged save may hold more points than the path has levels: stay on the last node.
        int level = Math.Clamp(LevelsRoom.CurrentLevel(), 0, levels.Length - 1);
        if (levels[level] is { } node) CenterOnItem(node, true);
        for (int n = 0; n <= level; n++)
        {
            var lockObject = LockOf(levels[n]);
            lockObject?.SetActive(false);
        }
    }

    protected override void Update()
    {
        if (Input.TouchCount > 0)
        {
            var touch = Input.GetTouch(0);
            if (touch.Phase == TouchPhase.Began) canUpdateScroll = false;
            else if (touch.IsFinished) canUpdateScroll = true;
        }
        if (paralax != null && _sr != null) paralax.NormalizedPosition = _sr.NormalizedPosition * 0.5f;
    }

    public static GameObject? LockOf(RectTransform? node)
        => node.Alive() && node!.Transform.ChildCount > 1 ? node.Transform.GetChild(1).GameObject : null;

    public void CenterOnItem(RectTransform target, bool iscalledFromStart)
    {
        if (_sr == null || _content == null || MaskTransform == null || !target.Alive()) return;
        var n = NormalizedTarget(MaskTransform.Rect.Size * 0.5f, _content.Rect.Size, RelativePosition(target), out var h, out var c, out var p);
        if (Log)
        {
            Oralie.Engine.Log.Debug("Updating scrollrect for item: " + target.GameObject.Name);
            Oralie.Engine.Log.Debug(string.Format(CultureInfo.InvariantCulture,
                "Target normalized position [{3}]\n\tMask half size [{0}]\n\tContent size: [{1}]\n\tTarget relative position [{2}]", h, c, p, n));
        }
        if (iscalledFromStart) _sr.NormalizedPosition = n;
        else StartSequence(FocusToPosition(n, target));

        if (miniPlayer.Alive())
        {
            miniPlayer!.Transform.SetParent(target.Transform, false);
            miniPlayer.Transform.LocalPosition = new Vector3(0f, 30f, 0f);
            miniPlayer.Transform.SetParent(_content.Transform, true);
            miniPlayer.Transform.SetSiblingIndex(_content.Transform.ChildCount - 1);
        }
    }

    /// <summary>The target's place in the content plus a quarter of its size.</summary>
    private Vector2 RelativePosition(RectTransform target)
    {
        var p = _content!.WorldToLocalPoint(target.Transform.Position);
        var r = target.Rect;
        return new Vector2(p.X + r.Width / 4f, p.Y + r.Height / 4f);
    }

    /// <summary>The normalised scroll position that brings a target into view (the HUD path's rule).</summary>
    public static Vector2 NormalizedTarget(Vector2 maskHalf, Vector2 contentSize, Vector2 relative, out Vector2 h, out Vector2 c, out Vector2 p)
    {
        h = maskHalf;
        c = contentSize;
        p = relative;
        var n = new Vector2(Clamp01(Ratio(p.X, c.X - h.X)), 1f - Clamp01(Ratio(p.Y, -(c.Y - h.Y))));
        n.X -= (1f - n.X) * Ratio(h.X, c.X);
        n.Y += n.Y * Ratio(h.Y, c.Y);
        return new Vector2(Clamp01(n.X), Clamp01(n.Y));
    }

    public IEnumerator FocusToPosition(Vector2 newPos, RectTransform target)
    {
        _ = target;
        var wait = new WaitRealSeconds(AnimTime);
        while (_sr.Alive())
        {
            float y = _sr!.VerticalNormalizedPosition;
            if (MathF.Abs(y - newPos.Y) <= tolerance || !canUpdateScroll) yield break;
            _sr.NormalizedPosition = new Vector2(newPos.X, y + (newPos.Y - y) * 0.05f);
            yield return wait;
        }
    }

    /// <summary>Glides the marker onto its node; nothing starts it.</summary>
    public void MoveMiniPlayer() => StartSequence(MiniPlayerGlide());

    private IEnumerator MiniPlayerGlide()
    {
        while (miniPlayer.Alive())
        {
            yield return WaitEndOfFrame.Instance;
            var p = miniPlayer!.Transform.LocalPosition;
            var next = new Vector3(p.X + (0f - p.X) * 0.1f, p.Y + (30f - p.Y) * 0.15f, p.Z);
            miniPlayer.Transform.LocalPosition = next;
            if (MathF.Abs(next.X) <= 1f && MathF.Abs(next.Y - 30f) <= 1f)
            {
                if (_content != null) miniPlayer.Transform.SetParent(_content.Transform, true);
                yield break;
            }
        }
    }

    private static float Clamp01(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);

    private static float Ratio(float a, float b) => b == 0f ? 0f : a / b;
}
