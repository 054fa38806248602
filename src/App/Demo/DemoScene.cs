using System.Numerics;
using Oralie.Engine;

namespace Oralie.App.Demo;

/// <summary>
/// The first scene until the game's own scenes exist: a meadow, the little creature hopping, and
/// hearts and stars drifting up, so a screenshot of the window has something to show.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>(c => { c.OrthographicSize = 9.6f; c.BackgroundColor = new Color(0.99f, 0.95f, 0.9f); });

        var backdrop = new GameObject("Backdrop");
        backdrop.AddComponent<SpriteRenderer>(r => { r.Sprite = DemoArt.Backdrop(); r.SortingOrder = -10; });

        for (int i = 0; i < 8; i++)
        {
            var floater = new GameObject(i % 2 == 0 ? "Heart" : "Star");
            floater.Transform.LocalPosition = new Vector3(-4.2f + i * 1.2f, -3f + i * 1.4f, 0f);
            floater.Transform.LocalScale = Vector3.One * (0.7f + 0.1f * (i % 3));
            floater.AddComponent<SpriteRenderer>(r => { r.Sprite = i % 2 == 0 ? DemoArt.Heart() : DemoArt.Star(); r.SortingOrder = 1; });
            floater.AddComponent<Drift>(d => d.Speed = 0.6f + 0.15f * (i % 4));
        }

        var creature = new GameObject("Creature");
        creature.Transform.LocalPosition = new Vector3(0f, -4.1f, 0f);
        creature.AddComponent<SpriteRenderer>(r => { r.Sprite = DemoArt.Creature(); r.SortingOrder = 5; });
        creature.AddComponent<Bounce>();

        var sparkles = new GameObject("Sparkles");
        sparkles.Transform.LocalPosition = new Vector3(0f, -1.2f, 0f);
        sparkles.AddComponent<ParticleSystem>(p =>
        {
            p.Shape = ParticleShape.Circle;
            p.ShapeRadius = 2.2f;
            p.RateOverTime = 14f;
            p.StartLifetime = MinMaxFloat.Between(1.2f, 2.2f);
            p.StartSpeed = MinMaxFloat.Between(0.2f, 0.6f);
            p.StartSize = MinMaxFloat.Between(0.2f, 0.45f);
            p.StartColor = MinMaxColor.Between(new Color(1f, 0.95f, 0.6f), new Color(1f, 0.75f, 0.9f));
            p.ColorOverLifetime = new ParticleGradient((0f, Color.White.WithAlpha(0f)), (0.2f, Color.White), (1f, Color.White.WithAlpha(0f)));
            p.SizeOverLifetime = ParticleCurve.Linear(1f, 0.4f);
        });
    }
}
