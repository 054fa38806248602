/*
 * Builds the pet preview scene in code and paints its background. Register hands Build to the
 * scene manager under Name, the same name PetPreview.SwitchForm loads to rebuild everything after
 * a form change. Build makes the managers, camera, room and pets first, then the canvas, balloon
 * and title that the PetPreview component needs, and last the buttons that call that component.
 * DrawRoom works in picture pixels, and the sprite's scale ties those to the camera's world units.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Pet;
using Oralie.Game.State;
using SkiaSharp;

namespace Oralie.Game.Pet;

/// <summary>
/// A development scene, not in the build list: the pet in a plain room with buttons (and the
/// arrow keys) to step through every state and play it, to switch between baby and adult, and
/// to open the speech balloon.
/// </summary>
public static class PetPreviewScene
{
    public const string Name = "PetPreview";

    /// <summary>A little closer than a room's camera, so the pet fills the view.</summary>
    private const float CameraSize = 4.2f;

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        // The game's content (the clothes the pet wears) and its managers, as in any room.
        Scenes.GameBoot.EnsureKeptManagers(Runtime.Current ?? throw new InvalidOperationException("No runtime is running."));
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = CameraSize;
            c.BackgroundColor = new Color(0.99f, 0.93f, 0.88f);
        });

        var room = new GameObject("Room");
        room.AddComponent<SpriteRenderer>(r =>
        {
            // The scale makes the picture exactly as tall as the view: orthographic size is half
            // the height, so 1000 px / (2 * 4.2) is about 119 px per unit and 1000 px covers 8.4
            // units. The 560 by 1000 size must match the constants in DrawRoom.
            r.Sprite = ArtCache.Sprite("PetPreview/Room", 560, 1000, DrawRoom, pivot: new Vector2(0.5f, 0.5f), pixelsPerUnit: 1000f / (2f * CameraSize));
            r.SortingOrder = -100;
        });

        // Lands on the middle of the painted rug: 2.4 units is about 286 px below the picture's
        // centre at 500, so y is about 786, and the rug spans 730 to 840. Move one and the other
        // must follow.
        var ground = new Vector3(0f, -2.4f, 0f);
        var adult = PetFactory.CreateAdult(position: ground);
        PetFactory.CreateBaby(position: ground);
        // Dressed in the saved clothes, so every pose shows how they sit.
        Shops.WardrobeUtils.DressOn(new GameObject("WardrobeUtils"), adult.GetComponent<PetRig>()!);
        PetFactory.CreateRecorder();

        var canvas = UiFactory.Canvas("Canvas", 10);
        var balloon = PetFactory.CreateBalloon(canvas.Transform, new Vector2(200f, 560f));

        var title = UiFactory.Text(canvas.Transform, "StateName", Constants.IDLE, new Vector2(560f, 110f), new Vector2(0f, -700f), 56);
        title.Color = Color.FromBytes(0x4A, 0x2E, 0x4F);
        // The controls sit on the adult's object in both forms, and the buttons below bind to this
        // instance, so it has to exist before them.
        var preview = adult.GameObject.AddComponent<PetPreview>(p =>
        {
            p.label = title;
            p.balloon = balloon;
        });

        Button(canvas.Transform, "Previous", "<", new Vector2(-400f, -700f), new Vector2(150f, 130f), Palette.Sky, preview.Previous);
        Button(canvas.Transform, "Next", ">", new Vector2(400f, -700f), new Vector2(150f, 130f), Palette.Sky, preview.Next);
        Button(canvas.Transform, "Play", "Play", new Vector2(-330f, -850f), new Vector2(300f, 130f), Palette.Mint, preview.Play);
        Button(canvas.Transform, "ToIdle", "Idle", new Vector2(0f, -850f), new Vector2(300f, 130f), Palette.Yellow, preview.ToIdle);
        // The caption is chosen once, here; it stays right because SwitchForm reloads the scene,
        // which runs Build again with the new saved level.
        Button(canvas.Transform, "Grow", PetPreview.IsAdult ? "Baby" : "Grow up", new Vector2(330f, -850f), new Vector2(300f, 130f), Palette.Lilac, preview.SwitchForm);
        Button(canvas.Transform, "Say", "Say hi", new Vector2(380f, 860f), new Vector2(260f, 110f), Palette.Pink, preview.SayHi);
    }

    private static void Button(Transform canvas, string name, string label, Vector2 at, Vector2 size, SKColor colour, Action onClick)
    {
        // The key holds everything the face is drawn from, colour and size, but not the caption,
        // which is a separate text object. Previous and Next therefore share one key. A new
        // drawing parameter would have to join the key.
        var face = ArtCache.Sprite($"PetPreview/Button/{colour}/{(int)size.X}x{(int)size.Y}", (int)size.X, (int)size.Y,
            c => Shapes.ButtonFace(c, new SKRect(4, 4, size.X - 4, size.Y - 4), colour, size.Y * 0.35f));
        var button = UiFactory.Button(canvas, name, size, at, onClick, face);
        var text = UiFactory.Text(button.Transform, "Label", label, size, new Vector2(0f, 4f), 46);
        text.Color = Color.FromBytes(0x3B, 0x25, 0x40);
        // The caption covers the whole button, so it must not take the pointer itself; presses go
        // to the button beneath.
        text.RaycastTarget = false;
    }

    /// <summary>A soft wall and a wooden floor with a round rug for the pet to stand on.</summary>
    private static void DrawRoom(SKCanvas c)
    {
        // Later shapes paint over earlier ones, so the order below matters. The wall fills y 0 to
        // 620 and the floor 620 to 1000.
        const float w = 560f, h = 1000f;
        using (var wall = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h * 0.62f),
                   new[] { Palette.Lighter(Palette.Sky, 0.55f), Palette.Lighter(Palette.Lilac, 0.6f) }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = wall })
            c.DrawRect(0, 0, w, h * 0.62f, paint);
        using var stripe = Shapes.Fill(new SKColor(255, 255, 255, 60));
        for (float x = 20f; x < w; x += 70f) c.DrawRect(x, 0, 26f, h * 0.62f, stripe);
        using (var floor = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.62f), new SKPoint(0, h),
                   new[] { Palette.Lighter(Palette.Brown, 0.35f), Palette.Brown }, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = floor })
            c.DrawRect(0, h * 0.62f, w, h * 0.38f, paint);
        using var plank = Shapes.Stroke(Palette.Darker(Palette.Brown, 0.15f), 3f);
        for (float y = h * 0.66f; y < h; y += 46f) c.DrawLine(0, y, w, y, plank);
        using var skirting = Shapes.Fill(Palette.Cream);
        // Spans y 600 to 625, hiding the seam between wall and floor at 620; it has to come after
        // both.
        c.DrawRect(0, h * 0.6f, w, h * 0.025f, skirting);
        using var rug = Shapes.Oval(new SKRect(w * 0.12f, h * 0.73f, w * 0.88f, h * 0.84f));
        Shapes.Shaded(c, rug, Palette.Lighter(Palette.Pink, 0.15f), 5f, highlight: false);
        using var rugInner = Shapes.Stroke(Palette.Lighter(Palette.Pink, 0.55f), 6f);
        c.DrawOval(new SKRect(w * 0.18f, h * 0.75f, w * 0.82f, h * 0.82f), rugInner);
        using var window = Shapes.RoundRect(new SKRect(w * 0.1f, h * 0.12f, w * 0.38f, h * 0.34f), 18f);
        Shapes.Shaded(c, window, Palette.Lighter(Palette.Sky, 0.2f), 6f);
        using var frame = Shapes.Stroke(Palette.Cream, 8f);
        // The two bars cross at the window's centre, x 134.4 and y 230, each halfway between the
        // pane's edges.
        c.DrawLine(w * 0.24f, h * 0.12f, w * 0.24f, h * 0.34f, frame);
        c.DrawLine(w * 0.1f, h * 0.23f, w * 0.38f, h * 0.23f, frame);
        using var frameOut = Shapes.Stroke(Palette.Outline, 6f);
        // Drawn last, on the same rectangle and corner radius as the pane, so the outline covers
        // the ends of the bars.
        c.DrawRoundRect(new SKRect(w * 0.1f, h * 0.12f, w * 0.38f, h * 0.34f), 18f, 18f, frameOut);
    }
}
