namespace Oralie.Engine;

/// <summary>
/// The per-frame GUI pass for overlays. Systems push boxes, labels and bars at any time in the
/// frame, and every <see cref="GuiBehaviour"/> gets its OnGui call just
/// before drawing; the window host then draws <see cref="Commands"/> over everything, in order.
/// The list starts empty each frame.
/// </summary>
public sealed class GuiPass : RuntimeSystem
{
    private readonly List<GuiCommand> _commands = new();
    private readonly List<GuiBehaviour> _behaviours = new();
    private readonly List<GuiBehaviour> _calling = new();

    /// <summary>After input, before the UI is laid out for drawing, so what OnGui changes shows this frame.</summary>
    public override int Order => -950;

    public static GuiPass Of(Runtime runtime) => runtime.GetSystem<GuiPass>() ?? runtime.AddSystem(new GuiPass());

    /// <summary>This frame's drawing orders, in the order they were given.</summary>
    public IReadOnlyList<GuiCommand> Commands => _commands;

    internal void Add(GuiBehaviour b)
    {
        if (!_behaviours.Contains(b)) _behaviours.Add(b);
    }

    internal void Remove(GuiBehaviour b) => _behaviours.Remove(b);

    public void Box(Rect rect, Color color) => _commands.Add(new GuiCommand(GuiCommandKind.Box, rect, color));

    public void Label(Rect rect, string text, int fontSize = 32, Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter)
        => _commands.Add(new GuiCommand(GuiCommandKind.Label, rect, color ?? Color.White, default, text ?? "", Math.Max(1, fontSize), alignment));

    /// <summary>A bar filled to <paramref name="fraction"/> (clamped to 0..1) from the left.</summary>
    public void ProgressBar(Rect rect, float fraction, Color back, Color fill)
    {
        float f = float.IsNaN(fraction) ? 0f : Math.Clamp(fraction, 0f, 1f);
        _commands.Add(new GuiCommand(GuiCommandKind.ProgressBar, rect, back, fill, Value: f));
    }

    public override void BeginFrame() => _commands.Clear();

    public override void BeforeDraw()
    {
        if (_behaviours.Count == 0) return;
        _calling.Clear();
        _calling.AddRange(_behaviours);
        foreach (var b in _calling)
        {
            if (!b.Started || !b.IsActiveAndEnabled) continue;
            try { b.RunOnGui(this); }
            catch (Exception e) { Log.Error($"{b.GetType().Name} on '{b.GameObject.Name}' failed in its GUI pass: {e}"); }
        }
    }
}
