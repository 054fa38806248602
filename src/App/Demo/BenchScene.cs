using System.Numerics;
using Oralie.Engine;

namespace Oralie.App.Demo;

/// <summary>
/// The frame benchmark (--bench-frame): 300 moving sprites of four textures over a backdrop, for
/// the CPU cost of a busy frame's update and draw submission.
/// </summary>
public static class BenchScene
{
    public const string Name = "Bench";
    public const int Sprites = 300;

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>(c => c.OrthographicSize = 9.6f);

        var backdrop = new GameObject("Backdrop");
        backdrop.AddComponent<SpriteRenderer>(r => { r.Sprite = DemoArt.Backdrop(); r.SortingOrder = -10; });

        var sprites = new[] { DemoArt.Heart(), DemoArt.Star(), DemoArt.Creature(), DemoArt.Heart() };
        var random = new Random(11);
        for (int i = 0; i < Sprites - 1; i++)
        {
            var go = new GameObject("Sprite " + i);
            go.Transform.LocalPosition = new Vector3(random.NextSingle() * 10f - 5f, random.NextSingle() * 18f - 9f, 0f);
            float scale = i % 4 == 2 ? 0.25f : 0.6f;
            go.Transform.LocalScale = new Vector3(scale, scale, 1f);
            int kind = i % 4;
            go.AddComponent<SpriteRenderer>(r => { r.Sprite = sprites[kind]; r.SortingOrder = i % 7; });
            go.AddComponent<Drift>(d => { d.Speed = 0.5f + random.NextSingle(); d.Bottom = -10f; d.Top = 10f; });
        }
    }
}
