/*
 * Builds a fixed, repeatable load for measuring frames. Register hands Build to the scene manager;
 * Build makes the camera, the backdrop and the drifting sprites, then BuildUi lays out the
 * interface. The constants are totals that include the backdrop and the masked panel. Movement
 * afterwards comes from the Drift and BenchUi components attached here.
 */
using System.Numerics;
using Oralie.Engine;

namespace Oralie.App.Demo;

/// <summary>
/// The frame benchmark (--bench-frame): 300 moving sprites of four textures over a backdrop and
/// 200 UI elements (sprite images, filled meters, texts, flat panels, a masked group) that change
/// every frame, for the CPU cost of a busy frame's update and draw submission.
/// </summary>
public static class BenchScene
{
    public const string Name = "Bench";
    public const int Sprites = 300;
    public const int UiElements = 200;

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>(c => c.OrthographicSize = 9.6f);

        var backdrop = new GameObject("Backdrop");
        backdrop.AddComponent<SpriteRenderer>(r => { r.Sprite = DemoArt.Backdrop(); r.SortingOrder = -10; });

        var sprites = new[] { DemoArt.Heart(), DemoArt.Star(), DemoArt.Creature(), DemoArt.Heart() };
        // A fixed seed gives the same positions and speeds in every run, so figures can be
        // compared.
        var random = new Random(11);
        // The backdrop is the first of the 300 sprites, so 299 are made here.
        for (int i = 0; i < Sprites - 1; i++)
        {
            var go = new GameObject("Sprite " + i);
            go.Transform.LocalPosition = new Vector3(random.NextSingle() * 10f - 5f, random.NextSingle() * 18f - 9f, 0f);
            // Kind 2 is the creature, drawn at 520 by 560 pixels against 96 by 96 for the others,
            // so it is scaled down further.
            float scale = i % 4 == 2 ? 0.25f : 0.6f;
            go.Transform.LocalScale = new Vector3(scale, scale, 1f);
            int kind = i % 4;
            // Orders 0 to 6 stay above the backdrop's -10. Since 7 and 4 share no factor, each
            // order holds a mix of the pictures.
            go.AddComponent<SpriteRenderer>(r => { r.Sprite = sprites[kind]; r.SortingOrder = i % 7; });
            go.AddComponent<Drift>(d => { d.Speed = 0.5f + random.NextSingle(); d.Bottom = -10f; d.Top = 10f; });
        }
    
        BuildUi();
    }

    private static void BuildUi()
    {
        var canvas = UiFactory.Canvas("Canvas");
        var root = canvas.Transform;
        var masked = UiFactory.Image(root, "Masked Panel", new Vector2(1000f, 420f), new Vector2(0f, -700f), color: new Color(1f, 1f, 1f, 0.3f));
        masked.GameObject.AddComponent<RectMask2D>();
        var bars = new List<Image>();
        var labels = new List<Text>();
        var icons = new[] { DemoArt.Heart(), DemoArt.Star() };
        // Starts at one because the masked panel counts as an element; the loop adds the other
        // 199.
        int made = 1;
        for (int i = 0; made < UiElements; i++)
        {
            var parent = i % 5 == 0 ? masked.Transform : root;
            var at = new Vector2(-450f + i % 10 * 100f, 880f - i / 10 * 95f);
            // Only multiples of five come here, so there are two columns and five rows. Elements 0
            // and 50 share a spot, and four elements stack on each.
            if (parent == masked.Transform) at = new Vector2(-450f + i % 10 * 100f, 170f - i / 10 % 5 * 90f);
            switch (i % 4)
            {
                case 0:
                    UiFactory.Image(parent, "Icon " + i, new Vector2(80f, 80f), at, icons[i / 4 % 2]);
                    break;
                case 1:
                    var bar = UiFactory.Image(parent, "Meter " + i, new Vector2(90f, 36f), at, DemoArt.MeterFill());
                    bar.Type = ImageType.Filled;
                    // Meters have i = 1, 5, 9 and so on, so radial and horizontal fills alternate.
                    bar.FillMethod = i % 8 == 1 ? FillMethod.Radial360 : FillMethod.Horizontal;
                    bars.Add(bar);
                    break;
                case 2:
                    var text = UiFactory.Text(parent, "Label " + i, "Item " + i, new Vector2(96f, 40f), at, fontSize: 26);
                    text.Color = new Color(0.29f, 0.18f, 0.31f);
                    labels.Add(text);
                    break;
                default:
                    // Dividing by 200, the element total, spreads the hues while keeping them
                    // below 1.
                    UiFactory.Image(parent, "Panel " + i, new Vector2(90f, 60f), at, color: Color.FromHsv(i / 200f, 0.35f, 1f, 0.8f));
                    break;
            }
            made++;
        }
        // Each list holds 50 entries. BenchUi moves every bar each frame but rewrites five labels,
        // so a label changes every tenth frame.
        canvas.GameObject.AddComponent<BenchUi>(b => { b.Bars = bars; b.Labels = labels; });
    }
}
