/*
 * Tests the order in which sprite renderers are drawn, and their bounds and visibility. Add
 * creates an object with a renderer in the running game, and Order reads the draw order from that
 * runtime's SpriteRendererRegistry. Nothing asks for a sort: the tests change a renderer, read
 * Order again and expect the new sequence. Bounds and IsDrawn are read from the renderer itself.
 */
using System.Numerics;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Graphics;

public sealed class SpriteRendererTests : IDisposable
{
    private readonly TestGame _game = new();
    /// <summary>
    /// 20 x 10 pixels at 10 per unit make 2 x 1 world units, and the pivot lies 0.5 units from the
    /// left edge. The bounds test depends on these numbers.
    /// </summary>
    private readonly Sprite _sprite = new(new Texture2D(20, 10), pivot: new Vector2(0.25f, 0f), pixelsPerUnit: 10f);

    public void Dispose() => _game.Dispose();

    private IReadOnlyList<SpriteRenderer> Order => SpriteRendererRegistry.Of(_game.Runtime).DrawOrder;

    private string[] OrderNames => Order.Select(r => r.GameObject.Name).ToArray();

    private SpriteRenderer Add(string name, int order = 0, float z = 0f, string layer = SortingLayers.DefaultName)
    {
        SpriteRenderer r = null!;
        _game.Build(() =>
        {
            var go = new GameObject(name);
            go.Transform.Position = new Vector3(0f, 0f, z);
            r = go.AddComponent<SpriteRenderer>(s => { s.Sprite = _sprite; s.SortingOrder = order; s.SortingLayerName = layer; });
        });
        return r;
    }

    [Fact]
    public void Draw_order_is_layer_then_sorting_order_then_farther_first_then_creation()
    {
        // Layers are listed from back to front, and they must be set before renderers name them,
        // or the names would be unknown.
        SpriteRendererRegistry.Of(_game.Runtime).Layers.Set("Back", SortingLayers.DefaultName, "Front");
        Add("front", order: -100, layer: "Front");
        Add("late twin", order: 2, z: 1f);
        Add("near", order: 2, z: -5f);
        Add("back", order: 50, layer: "Back");
        Add("far", order: 2, z: 8f);
        Add("twin", order: 2, z: 1f);
        Add("low", order: 1, z: -50f);

        // Layer outranks order, so "front" comes last in spite of -100, and order outranks depth,
        // so "low" precedes "far". Among the four with order 2, larger z comes first: 8, 1, 1, -5.
        // The two at z = 1 keep their creation order, and "late twin" was added before "twin".
        Assert.Equal(new[] { "back", "low", "far", "late twin", "twin", "near", "front" }, OrderNames);
    }

    [Fact]
    public void Changing_order_depth_layer_or_enabled_resorts()
    {
        var a = Add("a");
        var b = Add("b");
        var c = Add("c");
        Assert.Equal(new[] { "a", "b", "c" }, OrderNames);

        a.SortingOrder = 3;
        Assert.Equal(new[] { "b", "c", "a" }, OrderNames);

        c.Transform.Position = new Vector3(0f, 0f, 2f); // farther: drawn before b
        Assert.Equal(new[] { "c", "b", "a" }, OrderNames);

        b.Enabled = false;
        Assert.Equal(new[] { "c", "a" }, OrderNames);
        b.Enabled = true;
        // Now a and b share order 3 and depth 0, so creation order decides and a stays first.
        b.SortingOrder = 3;
        Assert.Equal(new[] { "c", "a", "b" }, OrderNames);

        // Moving a parent moves the depth of what is below it.
        var parent = new GameObject("parent");
        a.Transform.SetParent(parent.Transform);
        // This puts a at depth 9 and b at 0, so a is drawn first of the two; b then overtakes it
        // at depth 20.
        parent.Transform.Position = new Vector3(0f, 0f, 9f);
        Assert.Equal(new[] { "c", "a", "b" }, OrderNames);
        b.Transform.Position = new Vector3(0f, 0f, 20f);
        Assert.Equal(new[] { "c", "b", "a" }, OrderNames);

        EngineObject.Destroy(c.GameObject);
        // The test steps the game before it reads the order, so that the destruction has been
        // carried out.
        _game.Step();
        Assert.Equal(new[] { "b", "a" }, OrderNames);
    }

    [Fact]
    public void Reading_the_order_each_frame_does_not_allocate_even_while_things_move()
    {
        var renderers = Enumerable.Range(0, 300).Select(i => Add("r" + i, order: i % 7, z: i % 5)).ToArray();
        // A first read outside the measurement lets the registry build its list beforehand.
        _ = Order;
        int frame = 0;
        long allocated = Allocations.SteadyState(() =>
        {
            for (int n = 0; n < 100; n++, frame++)
            {
                // Each frame moves one renderer to a new depth, so that the order has to be
                // refreshed and not just returned. The frame counter lives outside the delegate,
                // so repeated runs go on to other renderers.
                renderers[frame % renderers.Length].Transform.LocalPosition = new Vector3(0f, 0f, frame % 11);
                var order = Order;
                // An index loop is needed, because foreach over an IReadOnlyList would usually
                // allocate an enumerator and spoil the count.
                for (int i = 0; i < order.Count; i++) _ = order[i].IsDrawn;
            }
        });
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void An_unknown_sorting_layer_draws_as_default_and_is_logged_once()
    {
        Add("x", order: 1, layer: "Nowhere");
        Add("y", order: 0);
        // Both end up in the default layer, so the sorting order alone puts y first.
        Assert.Equal(new[] { "y", "x" }, OrderNames);
        _ = Order;
        Assert.Single(_game.LogLines, l => l.Text.Contains("'Nowhere'"));
    }

    [Fact]
    public void Bounds_follow_pivot_flip_and_scale()
    {
        var r = Add("r");
        r.Transform.Position = new Vector3(10f, 20f, 0f);
        // 2 x 1 world units, pivot a quarter from the left at the bottom.
        Assert.Equal(new Rect(9.5f, 20f, 2f, 1f), r.Bounds);

        r.FlipX = true;
        r.FlipY = true;
        // Flipping mirrors about the pivot: 1.5 units now lie to its left, so x is 10 - 1.5 = 8.5,
        // and the whole height lies below it, so y is 20 - 1 = 19.
        Assert.Equal(new Rect(8.5f, 19f, 2f, 1f), r.Bounds);

        r.Transform.LocalScale = new Vector3(2f, 3f, 1f);
        // The scale also works from the pivot: 10 - 1.5 * 2 = 7 and 20 - 1 * 3 = 17.
        Assert.Equal(new Rect(7f, 17f, 4f, 3f), r.Bounds);

        r.GetWorldCorners(out var minMin, out var maxMin, out _, out _);
        Assert.Equal(new Vector3(11f, 20f, 0f), minMin); // texture's lower-left lands right and up when flipped
        Assert.Equal(new Vector3(7f, 20f, 0f), maxMin);
    }

    [Fact]
    public void Drawn_only_when_visible_with_a_sprite_on_an_active_object()
    {
        var r = Add("r");
        Assert.True(r.IsDrawn);
        r.Visible = false;
        Assert.False(r.IsDrawn);
        Assert.Contains(r, Order); // keeps its place
        r.Visible = true;
        r.Sprite = null;
        Assert.False(r.IsDrawn);
        r.Sprite = _sprite;
        r.GameObject.SetActive(false);
        Assert.False(r.IsDrawn);
        // An inactive object leaves the list altogether, unlike one that is merely not visible.
        Assert.DoesNotContain(r, Order);
    }
}
