namespace Oralie.Engine;

/// <summary>What a child asks of the layout group above it.</summary>
public sealed class LayoutElement : Behaviour
{
    /// <summary>The group skips this child (it keeps its own place).</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>Size to take when the group controls it; below 0 means "the current size".</summary>
    public float PreferredWidth { get; set; } = -1f;
    public float PreferredHeight { get; set; } = -1f;
}
