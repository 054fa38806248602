/*
 * Shared helpers for the physics tests: a stepping shortcut, builders for common bodies, and a 2D
 * view of a body's position. The tests call the builders inside TestGame.Build and then advance
 * the scene with Steps.
 */
using System.Numerics;
using Oralie.Engine.Testing;

namespace Oralie.Engine.Tests.Physics;

/// <summary>Small builders for physics tests: one fixed step per stepped frame.</summary>
public static class PhysicsScene
{
    /// <summary>
    /// Has to match the engine's fixed time step, or a frame would no longer run exactly one
    /// physics step.
    /// </summary>
    public const float Dt = 0.02f;

    /// <summary>Steps <paramref name="steps"/> frames of exactly one fixed step each.</summary>
    public static void Steps(this TestGame game, int steps) => game.Step(steps, Dt);

    /// <summary>
    /// The given y is the top surface: the box is 1 high and centred 0.5 lower. It has no
    /// Rigidbody2D, so it stays fixed.
    /// </summary>
    public static GameObject Ground(string name = "Ground", float y = 0f, float width = 40f)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(0f, y - 0.5f, 0f);
        go.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(width, 1f));
        return go;
    }

    public static Rigidbody2D Ball(string name, Vector2 position, float radius = 0.5f, float bounciness = 0f)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(position, 0f);
        go.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = radius;
            // With bounciness of 0 the collider keeps its default material; otherwise it gets
            // friction 0.4 as well.
            if (bounciness > 0f) c.SharedMaterial = new PhysicsMaterial2D(0.4f, bounciness);
        });
        return go.AddComponent<Rigidbody2D>();
    }

    public static Rigidbody2D Box(string name, Vector2 position, Vector2? size = null, RigidbodyType2D type = RigidbodyType2D.Dynamic)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(position, 0f);
        go.AddComponent<BoxCollider2D>(c => c.Size = size ?? Vector2.One);
        return go.AddComponent<Rigidbody2D>(b => b.BodyType = type);
    }

    /// <summary>
    /// Drops z, which the 2D checks don't need.
    /// </summary>
    public static Vector2 Position(this Rigidbody2D body) => new(body.Transform.Position.X, body.Transform.Position.Y);
}
