/*
 * Builds a showcase scene in code: Register files Build under Name, and Build creates the camera,
 * the sprites and the sparkles and has BuildUi lay out the canvas. Movement comes from components
 * attached here: Drift on the floaters, Bounce on the creature, Ticker on the scrolling text and
 * MeterSwing on the canvas. The creature is passed to BuildUi because the button's handler makes
 * it hop. MeterSwing is wired last, once the images and the text it drives exist.
 */
using System.Numerics;
using Oralie.Engine;

namespace Oralie.App.Demo;

/// <summary>
/// The first scene until the game's own scenes exist: a meadow, the little creature hopping,
/// hearts, stars and sparkles drifting up, and a UI with a title, moving meters (horizontal and
/// radial fills), a masked ticker and a button that makes the creature jump, so a screenshot of
/// the window shows every kind of thing the renderer draws.
/// </summary>
public static class DemoScene
{
    /// <summary>
    /// The key the scene is registered under, so also the text that --scene has to match.
    /// </summary>
    public const string Name = "Demo";

    public static void Register(SceneManager scenes) => scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>(c => { c.OrthographicSize = 9.6f; c.BackgroundColor = new Color(0.99f, 0.95f, 0.9f); });

        var backdrop = new GameObject("Backdrop");
        backdrop.AddComponent<SpriteRenderer>(r => { r.Sprite = DemoArt.Backdrop(); r.SortingOrder = -10; });

        // Eight floaters run from (-4.2, -3) at i = 0 to (4.2, 6.8) at i = 7, which lies within
        // Drift's default Bottom of -3 and Top of 8. The lambdas capture the one shared loop
        // variable, so they must run before i moves on.
        for (int i = 0; i < 8; i++)
        {
            var floater = new GameObject(i % 2 == 0 ? "Heart" : "Star");
            floater.Transform.LocalPosition = new Vector3(-4.2f + i * 1.2f, -3f + i * 1.4f, 0f);
            floater.Transform.LocalScale = Vector3.One * (0.7f + 0.1f * (i % 3));
            floater.AddComponent<SpriteRenderer>(r => { r.Sprite = i % 2 == 0 ? DemoArt.Heart() : DemoArt.Star(); r.SortingOrder = 1; });
            // Speeds cycle through four values (0.6 to 1.05) while scales cycle through three, so
            // no two of the eight share both.
            floater.AddComponent<Drift>(d => d.Speed = 0.6f + 0.15f * (i % 4));
        }

        var creature = new GameObject("Creature");
        creature.Transform.LocalPosition = new Vector3(0f, -4.1f, 0f);
        creature.AddComponent<SpriteRenderer>(r => { r.Sprite = DemoArt.Creature(); r.SortingOrder = 5; });
        creature.AddComponent<Bounce>();

        BuildUi(creature);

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
            // The alpha keys start and end at zero, so a sparkle neither pops in nor vanishes
            // abruptly; it is fully opaque a fifth of the way through its life.
            p.ColorOverLifetime = new ParticleGradient((0f, Color.White.WithAlpha(0f)), (0.2f, Color.White), (1f, Color.White.WithAlpha(0f)));
            p.SizeOverLifetime = ParticleCurve.Linear(1f, 0.4f);
        });
    }

    private static readonly Color Ink = new(0.29f, 0.18f, 0.31f);

    private static void BuildUi(GameObject creature)
    {
        var canvas = UiFactory.Canvas("Canvas");
        var root = canvas.Transform;

        var title = UiFactory.Text(root, "Title", "Playful Oralie", new Vector2(1000f, 150f), fontSize: 96);
        Place(title.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -150f));
        title.Color = Ink;

        var meter = UiFactory.Image(root, "Meter", new Vector2(640f, 90f), sprite: DemoArt.MeterBack());
        Place(meter.RectTransform, new Vector2(0.5f, 1f), new Vector2(60f, -300f));
        var bar = UiFactory.Image(meter.Transform, "Fill", new Vector2(600f, 56f), sprite: DemoArt.MeterFill());
        // FillAmount, which MeterSwing changes every frame, only shows on an image of type Filled.
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        // FillOrigin is a plain int read according to FillMethod, hence the cast; the radial ring
        // below takes its origin from a different enum.
        bar.FillOrigin = (int)FillOriginHorizontal.Left;
        bar.RaycastTarget = false;
        var percent = UiFactory.Text(meter.Transform, "Percent", "0%", new Vector2(300f, 80f), fontSize: 44);
        percent.Color = Ink;
        percent.RaycastTarget = false;

        var ring = UiFactory.Image(root, "Ring", new Vector2(140f, 140f), sprite: DemoArt.Ring());
        Place(ring.RectTransform, new Vector2(0.5f, 1f), new Vector2(-360f, -300f));
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = (int)FillOrigin360.Top;
        var heart = UiFactory.Image(ring.Transform, "Heart", new Vector2(72f, 72f), sprite: DemoArt.Heart());
        heart.RaycastTarget = false;

        var strip = UiFactory.Image(root, "Ticker Strip", new Vector2(900f, 90f), color: new Color(1f, 1f, 1f, 0.55f));
        Place(strip.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -430f));
        // The mask clips its children, so the 1400-wide ticker must be parented to this 900-wide
        // strip to be cut off at its edges.
        strip.GameObject.AddComponent<RectMask2D>();
        var ticker = UiFactory.Text(strip.Transform, "Ticker", "Feed me, play with me, dress me up!", new Vector2(1400f, 80f), new Vector2(300f, 0f), fontSize: 48);
        ticker.HorizontalOverflow = HorizontalWrapMode.Overflow;
        ticker.Color = Ink;
        ticker.GameObject.AddComponent<Ticker>();

        var synth = new Synth();
        // The clip is synthesised once here and captured by the click handler, so a press only
        // plays it.
        var boing = synth.ToClip("Demo/Boing", synth.Sweep(Waveform.Sine, 260f, 720f, 0.28f, Envelope.Pluck, amplitude: 0.5f));
        var voice = canvas.GameObject.AddComponent<AudioSource>();
        var button = UiFactory.Button(root, "Play Button", new Vector2(520f, 200f), sprite: DemoArt.Button(),
            onClick: () =>
            {
                Log.Debug("Play pressed: the creature jumps.");
                voice.PlayOneShot(boing);
                // Bounce is looked up at each press; without one the sound still plays and the hop
                // is skipped.
                if (creature.GetComponent<Bounce>() is { } b) b.Hop();
            });
        Place(button.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), new Vector2(0f, 250f));
        var label = UiFactory.Text(button.Transform, "Label", "Play!", new Vector2(480f, 170f), new Vector2(0f, 8f), fontSize: 84);
        label.Color = Ink;
        // The label covers most of the button, so it is kept out of hit testing and presses reach
        // the button beneath.
        label.RaycastTarget = false;

        canvas.GameObject.AddComponent<MeterSwing>(m => { m.Bar = bar; m.Ring = ring; m.Label = percent; });
    }

    /// <summary>
    /// Anchors are fractions of the parent with y up: (0.5, 1) is the top middle, where an offset
    /// of -150 moves down, and (0.5, 0) is the bottom middle, where 250 moves up.
    /// </summary>
    private static void Place(RectTransform rt, Vector2 anchor, Vector2 position)
    {
        rt.Anchor = anchor;
        rt.AnchoredPosition = position;
    }
}
