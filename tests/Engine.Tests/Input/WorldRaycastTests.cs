/*
 * Checks what WorldPointer.Raycast hits for a screen position. The tests place box colliders
 * through the Box helper and cast from points given in pixels around Centre. With no camera
 * registered, Centre maps to the world origin at 100 pixels a unit, with the ray starting at z
 * -10. Depth is compared first, then sorting order; distance, layer mask and disabled colliders
 * narrow the candidates.
 */
using System.Numerics;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Input;

public sealed class WorldRaycastTests : IDisposable
{
    private static readonly Vector2 Centre = new(540, 960);
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Builds a 2 x 2 box unless told otherwise. An order of 0 adds no SortedProbe, which gives the
    /// case of a collider without any sorting order.
    /// </summary>
    private GameObject Box(string name, Vector3 at, int layer = 0, int order = 0, Vector2? size = null)
    {
        GameObject go = null!;
        _game.Build(() =>
        {
            go = new GameObject(name) { Layer = layer };
            go.Transform.Position = at;
            go.AddComponent<BoxCollider2D>(b => b.Size = size ?? new Vector2(2, 2));
            if (order != 0) go.AddComponent<SortedProbe>(s => s.SortingOrder = order);
        });
        return go;
    }

    [Fact]
    public void The_nearest_collider_wins_and_its_name_and_point_are_reported()
    {
        Box("Far", new Vector3(0, 0, 5));
        Box("Head", new Vector3(0, 0, 1));
        // An offset of (50, -20) pixels is (0.5, -0.2) units, inside both boxes, so depth has to
        // decide: 11 units to Head against 15 to Far.
        var hit = WorldPointer.Raycast(Centre + new Vector2(50, -20));
        Assert.True(hit.HasHit);
        Assert.Equal("Head", hit.ColliderName);
        Assert.Equal(new Vector3(0.5f, -0.2f, 1f), hit.Point);
        Assert.Equal(11f, hit.Distance); // from the camera's z of -10
    }

    [Fact]
    public void At_equal_depth_the_higher_sorting_order_wins()
    {
        Box("Low", Vector3.Zero, order: 1);
        // Created between the other two, so neither the first nor the last one made can win by
        // position in the list.
        Box("High", Vector3.Zero, order: 7);
        Box("Plain", Vector3.Zero);
        Assert.Equal("High", WorldPointer.Raycast(Centre).ColliderName);
    }

    /// <summary>
    /// The chest lies 10 units from the ray's start, so a reach of 5 falls short. It is on layer 8:
    /// a mask of -1 has all bits set and 1 &lt;&lt; 8 has its bit, but 1 &lt;&lt; 3 does not.
    /// </summary>
    [Theory]
    [InlineData(100f, -1, "Chest")]
    [InlineData(5f, -1, "")]          // beyond the ray's reach
    [InlineData(100f, 1 << 3, "")]    // not on a tested layer
    [InlineData(100f, 1 << 8, "Chest")]
    public void Maximum_distance_and_layer_mask_limit_what_is_hit(float maxDistance, int mask, string expected)
    {
        Box("Chest", new Vector3(0, 0, 0), layer: 8);
        Assert.Equal(expected, WorldPointer.Raycast(Centre, maxDistance, mask).ColliderName);
    }

    [Fact]
    public void Shapes_follow_their_objects_and_disabled_colliders_are_skipped()
    {
        var box = Box("Tummy", Vector3.Zero);
        // 400 pixels is 4 units, well outside a box that reaches 1 unit from the origin.
        Assert.False(WorldPointer.Raycast(Centre + new Vector2(400, 0)).HasHit);
        box.Transform.Position = new Vector3(4, 0, 0);
        Assert.Equal("Tummy", WorldPointer.Raycast(Centre + new Vector2(400, 0)).ColliderName);
        // Turned by 45 degrees, the box reaches 1.41 units sideways instead of 1, so a point 1.35
        // units out is hit only if the rotation is followed.
        box.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        Assert.True(WorldPointer.Raycast(Centre + new Vector2(400 + 135, 0)).HasHit); // the turned square reaches out to its corner
        box.GetComponent<BoxCollider2D>()!.Enabled = false;
        Assert.False(WorldPointer.Raycast(Centre + new Vector2(400, 0)).HasHit);
    }

    [Fact]
    public void A_registered_camera_maps_the_screen()
    {
        // This camera puts x 10 at the middle of the screen, where the default mapping would look
        // at the origin and miss the box.
        _game.Runtime.SetService<IPointerCamera>(new ShiftedCamera());
        Box("Feet", new Vector3(10, 0, 0));
        Assert.Equal("Feet", WorldPointer.Raycast(Centre).ColliderName);
        Assert.Equal(new Vector2(10, 0), WorldPointer.ScreenToWorld(Centre));
    }

    [Fact]
    public void A_miss_reads_as_no_hit_at_the_origin()
    {
        var hit = WorldPointer.Raycast(Centre);
        Assert.False(hit.HasHit);
        Assert.Equal("", hit.ColliderName);
        Assert.Equal(Vector3.Zero, hit.Point);
    }
}
