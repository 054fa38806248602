using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Raylib;

namespace Oralie.Benchmarks.Host;

/// <summary>
/// What the window renderer reads and computes for a frame before raylib gets vertices: the main
/// camera's sprites in draw order with their screen corners, and the UI draw list with its fill
/// shapes. Returned as a sum so the work cannot be skipped.
/// </summary>
public sealed class DrawSubmissionWork
{
    private readonly Vector2[] _shape = new Vector2[7];

    /// <summary>The sprite and image part; <paramref name="text"/> sees every text item, for benchmarks that lay text out too.</summary>
    public float Submit(Runtime runtime, Func<UiDrawItem, float>? text = null)
    {
        var camera = Camera.Main!;
        var m = camera.WorldToScreenMatrix * RaylibRenderer.FlipY(camera.TargetHeight);
        float sum = 0f;
        var order = SpriteRendererRegistry.Of(runtime).DrawOrder;
        for (int i = 0; i < order.Count; i++)
        {
            var r = order[i];
            if (!r.IsDrawn || !camera.Sees(r.GameObject)) continue;
            r.GetWorldCorners(out var p0, out var p1, out var p2, out var p3);
            sum += Vector3.Transform(p0, m).X + Vector3.Transform(p1, m).X + Vector3.Transform(p2, m).Y + Vector3.Transform(p3, m).Y;
        }
        var items = UiSystem.Of(runtime).BuildDrawList();
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Image is { } image) sum += image.GetFillShape(_shape);
            else if (text != null && item.Text != null) sum += text(item);
        }
        return sum;
    }
}
