/*
 * Tests the Physics2D queries: raycasts, linecasts and overlap checks against each kind of
 * collider. Most tests use Row, a line of five separate shapes along the x axis, so an expected
 * hit can be worked out from the shapes' positions and sizes. The queries run straight after the
 * scene is built, with no physics step in between. Place only creates and positions an object; the
 * caller adds the collider.
 */
using System.Numerics;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Physics;

public sealed class PhysicsQueryTests
{
    /// <summary>A row of shapes along x: box at 2, circle at 5, capsule at 8, a vertical edge at 11, a trigger at 14.</summary>
    private static TestGame Row()
    {
        var game = new TestGame();
        game.Build(() =>
        {
            Place("Box", 2f).AddComponent<BoxCollider2D>(c => c.Size = new Vector2(1f, 2f));
            Place("Circle", 5f).AddComponent<CircleCollider2D>(c => c.Radius = 0.5f);
            Place("Capsule", 8f).AddComponent<CapsuleCollider2D>(c => { c.Size = new Vector2(2f, 1f); c.Direction = CapsuleDirection2D.Horizontal; });
            Place("Edge", 11f).AddComponent<EdgeCollider2D>(e => e.Points = new[] { new Vector2(0f, -1f), new Vector2(0f, 1f) });
            Place("Sensor", 14f).AddComponent<BoxCollider2D>(c => c.IsTrigger = true);
        });
        return game;
    }

    private static GameObject Place(string name, float x)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(x, 0f, 0f);
        return go;
    }

    [Fact]
    public void Raycast_reports_the_nearest_hit_with_point_normal_and_distance()
    {
        using var game = Row();

        // The box is 1 wide and centred at x = 2, so its left face is at 1.5. The ray runs at y =
        // 0.25, off the centre line, so the hit point's y can be told apart from the box's centre.
        var hit = Physics2D.Raycast(new Vector2(0f, 0.25f), Vector2.UnitX);

        Assert.True(hit);
        Assert.Equal("Box", hit.Collider!.Name);
        Assert.Equal(1.5f, hit.Distance, 4);
        Assert.Equal(new Vector2(1.5f, 0.25f), hit.Point);
        Assert.Equal(-Vector2.UnitX, hit.Normal);
    }

    /// <summary>
    /// Each ray starts in the gap before its target, so the expected shape is the nearest one
    /// ahead.
    /// </summary>
    [Theory]
    [InlineData(3f, "Circle", 1.5f)]   // from x=3 the circle's left side is at 4.5
    [InlineData(6f, "Capsule", 1f)]    // capsule's rounded end at 7
    [InlineData(9.5f, "Edge", 1.5f)]   // the line at 11
    [InlineData(12f, "Sensor", 1.5f)]  // triggers are hit by default
    public void Raycast_hits_each_kind_of_shape(float fromX, string expected, float distance)
    {
        using var game = Row();

        var hit = Physics2D.Raycast(new Vector2(fromX, 0f), Vector2.UnitX);

        Assert.Equal(expected, hit.Collider?.Name);
        Assert.Equal(distance, hit.Distance, 3);
        Assert.Equal(-1f, hit.Normal.X, 3);
    }

    [Fact]
    public void Raycast_honours_distance_layer_mask_start_inside_and_triggers_setting()
    {
        using var game = Row();
        game.Get("Box").Layer = 8;
        LayerMask.SetLayerName(8, "Ground");
        try
        {
            // The box begins 1.5 away, beyond the limit of 1.
            Assert.False(Physics2D.Raycast(new Vector2(0f, 0f), Vector2.UnitX, 1f));
            // The inverted mask leaves out the box's layer alone, so the ray passes through it to
            // the circle.
            Assert.Equal("Circle", Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 100f, ~LayerMask.GetMask("Ground")).Collider?.Name);
            Assert.Equal("Box", Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 100f, LayerMask.GetMask("Ground")).Collider?.Name);

            // This ray starts at the box's centre, and a start inside a shape counts as a hit at
            // distance 0.
            var inside = Physics2D.Raycast(new Vector2(2f, 0f), Vector2.UnitX);
            Assert.Equal("Box", inside.Collider?.Name);
            Assert.Equal(0f, inside.Distance);

            Physics2D.QueriesHitTriggers = false;
            // From x = 12 the sensor is the only shape ahead, so leaving triggers out leaves
            // nothing to hit.
            Assert.False(Physics2D.Raycast(new Vector2(12f, 0f), Vector2.UnitX));

            // No mask is passed in the next call, so it shows that the default one skips this
            // layer and the ray goes on to the capsule.
            game.Get("Circle").Layer = LayerMask.IgnoreRaycastLayer;
            Assert.Equal("Capsule", Physics2D.Raycast(new Vector2(3f, 0f), Vector2.UnitX).Collider?.Name);
        }
        finally
        {
            // Runs even when an assertion throws, so the name "Ground" does not stay on layer 8
            // for later tests.
            LayerMask.SetLayerName(8, "");
        }
    }

    [Fact]
    public void RaycastAll_and_Linecast_see_shapes_in_order_and_follow_moved_objects()
    {
        using var game = Row();
        var hits = new List<RaycastHit2D>();

        // Cast from the far end, so the expected order, nearest first, is the reverse of the order
        // of creation.
        Physics2D.RaycastAll(new Vector2(20f, 0f), -Vector2.UnitX, hits);
        Assert.Equal(new[] { "Sensor", "Edge", "Capsule", "Circle", "Box" }, hits.Select(h => h.Collider!.Name));

        // The circle's left side is at 4.5: the first segment ends 0.1 short of it, the second 0.1
        // inside.
        Assert.False(Physics2D.Linecast(new Vector2(3f, 0f), new Vector2(4.4f, 0f)));
        Assert.True(Physics2D.Linecast(new Vector2(3f, 0f), new Vector2(4.6f, 0f)));

        game.Get("Circle").Transform.Position = new Vector3(5f, 10f, 0f); // no physics step in between
        Assert.Equal("Capsule", Physics2D.Raycast(new Vector2(3f, 0f), Vector2.UnitX).Collider?.Name);
    }

    [Fact]
    public void Rotated_and_scaled_box_is_hit_where_it_is_drawn()
    {
        using var game = new TestGame();
        game.Build(() =>
        {
            var go = Place("Diamond", 0f);
            go.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
            go.Transform.LocalScale = new Vector3(2f, 2f, 1f);
            go.AddComponent<BoxCollider2D>();
        });

        var hit = Physics2D.Raycast(new Vector2(-5f, 0f), Vector2.UnitX);

        // The default 1 by 1 box is scaled to 2 by 2 and turned by 45 degrees, so its left corner
        // lies at minus the square root of 2, half the diagonal. The ray meets that corner, where
        // both adjoining faces have a normal with x of -0.7071.
        Assert.Equal(5f - MathF.Sqrt(2f), hit.Distance, 3);
        Assert.Equal(-0.7071f, hit.Normal.X, 3);
    }

    [Fact]
    public void Overlap_point_circle_and_box_find_the_shapes_they_touch()
    {
        using var game = Row();
        var found = new List<Collider2D>();

        Assert.Equal("Box", Physics2D.OverlapPoint(new Vector2(2.4f, 0.9f))?.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(2.6f, 0f)));
        Assert.Equal("Capsule", Physics2D.OverlapPoint(new Vector2(8.9f, 0f))?.Name);
        // The point is within the capsule's 2 by 1 bounds but about 0.64 from the end cap's centre
        // at (8.5, 0), more than the radius of 0.5.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(8.95f, 0.45f))); // outside the rounded corner

        // The centres are 0.9 apart and the radii add up to 0.95, so they touch. In the next check
        // 1.1 is more than 1.0.
        Assert.Equal("Circle", Physics2D.OverlapCircle(new Vector2(5f, 0.9f), 0.45f)?.Name);
        Assert.Null(Physics2D.OverlapCircle(new Vector2(5f, 1.1f), 0.5f));
        // The box ends at 2.5 and the circle begins at 4.5, each 1 away from the centre, so a
        // radius of 1.05 reaches both.
        Assert.Equal(2, Physics2D.OverlapCircleAll(new Vector2(3.5f, 0f), 1.05f, found));
        Assert.Equal(new[] { "Box", "Circle" }, found.Select(c => c.Name));

        Assert.Equal("Edge", Physics2D.OverlapBox(new Vector2(11f, 0f), new Vector2(0.2f, 0.2f), 0f)?.Name);
        // Turned by 45 degrees, the square reaches about 0.35 to each side, from 9.25 to 9.95.
        // That clears the capsule's end at 9 and the line at 11.
        Assert.Equal(0, Physics2D.OverlapBoxAll(new Vector2(9.6f, 0f), new Vector2(0.5f, 0.5f), 45f, found));
        Assert.Equal(1, Physics2D.OverlapCircleAll(new Vector2(14f, 0f), 0.1f, found, LayerMask.GetMask("Default")));
        Assert.Equal(0, Physics2D.OverlapCircleAll(new Vector2(14f, 0f), 0.1f, found, LayerMask.GetMask("Water")));
    }

    [Fact]
    public void Disabled_colliders_and_unsimulated_bodies_are_not_found()
    {
        using var game = Row();
        game.Get("Box").GetComponent<BoxCollider2D>()!.Enabled = false;
        // The circle keeps its collider enabled; the unsimulated body on the same object is what
        // hides it from the ray.
        game.Build(() => game.Get("Circle").AddComponent<Rigidbody2D>(b => b.Simulated = false));

        Assert.Equal("Capsule", Physics2D.Raycast(Vector2.Zero, Vector2.UnitX).Collider?.Name);
    }
}
