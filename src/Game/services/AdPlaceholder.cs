using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Scenes.Hud;

namespace Oralie.Game.Services;

/// <summary>
/// Draws what the stand-in networks put on screen, on a kept layer above everything: an
/// interstitial card (closable after a second, gone by itself after five), a rewarded "video"
/// with a countdown that pays only when it runs out, and the launcher's banner strip. A full-screen
/// ad takes all input while the game runs on beneath. Everything runs on real time, so a game
/// paused at time scale 0 still gets its screen back.
/// </summary>
public class AdPlaceholder : Behaviour
{
    /// <summary>
    /// Comes to 30100, with the banner canvas one lower at 30099, so a full-screen ad covers the
    /// banner and both cover the manager's dark overlay at 30000.
    /// </summary>
    public const int SortOrder = AdvertisementManager.OverlaySortOrder + 100;
    public const float InterstitialClosableAfter = 1f;
    public const float InterstitialSeconds = 5f;
    public const float VideoSeconds = 5f;
    public const string SkipText = "Skip";
    public const string CloseText = "Close";

    private AdNetworksStandIn? _networks;
    private Canvas? _modalCanvas, _bannerCanvas;
    private Text? _title, _line, _countdown;
    private Image? _ring, _pet;
    private Button? _close;
    private Text? _closeLabel;
    private readonly List<Image> _sparkles = new();
    private AdUnitStandIn? _shown;
    private float _elapsed;
    private int _promotion;

    public static AdPlaceholder? instance;

    /// <summary>The ad on screen, and how long it has been up (real seconds).</summary>
    public AdUnitStandIn? Shown => _shown;
    public float Elapsed => _elapsed;
    public Button? CloseButton => _close;
    public bool BannerVisible => _bannerCanvas?.Enabled == true;
    public bool ModalVisible => _modalCanvas?.Enabled == true;

    protected override void Awake()
    {
        instance = this;
        DontDestroyOnLoad(GameObject);
        _networks = GameObject.Runtime.GetService<AdNetworksStandIn>();
        BuildModal();
        BuildBanner();
    }

    protected override void OnDestroy()
    {
        // A newer instance may have taken the field already, and an older one going away must not
        // clear it.
        if (instance == this) instance = null;
    }

    private void BuildModal()
    {
        _modalCanvas = UiFactory.Canvas("AdModalCanvas", SortOrder, Transform);
        _modalCanvas.Enabled = false;
        var veil = HudWidgets.Veil(_modalCanvas.Transform, "Veil", 0.85f);
        veil.RaycastTarget = true;
        var card = HudWidgets.Card(_modalCanvas.Transform, "Promotion", new Vector2(900f, 1300f), Vector2.Zero, Palette.PinkDeep, "Playful Oralie");
        var c = card.Transform;
        _pet = HudWidgets.Image(c, "Pet", HudArt.MiniPlayer, new Vector2(420f, 420f), new Vector2(0f, 170f));
        for (int i = 0; i < 6; i++)
            _sparkles.Add(HudWidgets.Image(c, "Sparkle" + i, HudArt.Icon(HudIcon.Star, 70), new Vector2(70f, 70f), Vector2.Zero));
        _title = HudWidgets.Label(c, "Title", "", 76, new Vector2(820f, 120f), new Vector2(0f, -180f), HudWidgets.Ink);
        _line = HudWidgets.Label(c, "Line", "", 46, new Vector2(800f, 140f), new Vector2(0f, -300f), HudWidgets.Ink);
        _ring = HudWidgets.Image(c, "Ring", HudArt.RoundButton(Palette.Gold, 150), new Vector2(150f, 150f), new Vector2(0f, -470f));
        _ring.Type = ImageType.Filled;
        _ring.FillMethod = FillMethod.Radial360;
        // The number is a child of the ring, so hiding the ring for an interstitial hides both.
        _countdown = HudWidgets.Label(_ring.Transform, "Count", "", 64, new Vector2(150f, 150f), Vector2.Zero, HudWidgets.OnBand);
        _close = HudWidgets.PillButton(c, "CloseButton", Palette.Red, CloseText, new Vector2(300f, 110f), new Vector2(0f, -90f), OnButton_Close, HudWidgets.BottomCentre);
        _closeLabel = _close.GetComponentInChildren<Text>();
    }

    private void BuildBanner()
    {
        _bannerCanvas = UiFactory.Canvas("AdBannerCanvas", SortOrder - 1, Transform);
        _bannerCanvas.Enabled = false;
        var strip = HudWidgets.Image(_bannerCanvas.Transform, "Banner", HudArt.White, new Vector2(1080f, 170f), Vector2.Zero, HudWidgets.BottomCentre, HudWidgets.BottomCentre, raycast: true);
        strip.Color = HudWidgets.Of(Palette.Purple);
        HudWidgets.Image(strip.Transform, "Pet", HudArt.MiniPlayer, new Vector2(140f, 140f), new Vector2(-440f, 0f));
        HudWidgets.Label(strip.Transform, "Text", "Playful Oralie: new rooms to play in!", 44, new Vector2(800f, 120f), new Vector2(60f, 0f), HudWidgets.OnBand);
    }

    /// <summary>Early on a video it is a skip (no reward); an interstitial closes once it may.</summary>
    public void OnButton_Close()
    {
        if (_shown == null) return;
        // The button is hidden during this first second as well, but the method is public and can
        // be called without it. A video passes at any time.
        if (_shown.Format == AdFormat.Interstitial && _elapsed < InterstitialClosableAfter) return;
        End(watched: false);
    }

    private void End(bool watched)
    {
        var ad = _shown;
        // Cleared and hidden before Finish, so whatever Finish sets off already finds no ad up
        // here, and a second close does nothing.
        _shown = null;
        if (_modalCanvas != null) _modalCanvas.Enabled = false;
        ad?.Finish(watched);
    }

    protected override void Update()
    {
        if (_networks == null) return;
        bool banner = _networks.VisibleBanner != null;
        if (_bannerCanvas!.Enabled != banner) _bannerCanvas.Enabled = banner;

        var showing = _networks.Showing;
        // End sets _shown to null, so the same unit shown again still counts as a change and
        // restarts the timer. An ad that was ended elsewhere arrives here as null and only hides
        // the card.
        if (showing != _shown)
        {
            _shown = showing;
            _elapsed = 0f;
            if (showing != null) Present(showing);
            else _modalCanvas!.Enabled = false;
        }
        if (_shown == null) return;
        _elapsed += Time.UnscaledDeltaTime;
        Animate();
        if (_shown.Format == AdFormat.RewardedVideo)
        {
            float left = Math.Max(0f, VideoSeconds - _elapsed);
            // Rounded up, so 0 appears only when no time is left: at 0.8 s, 4.2 s remain, the
            // label reads 5 and the ring is 0.84 full.
            _countdown!.Content = ((int)MathF.Ceiling(left)).ToString(System.Globalization.CultureInfo.InvariantCulture);
            _ring!.FillAmount = left / VideoSeconds;
            // The small tolerance lets summed frame times that land just under 5 s end the ad on
            // this frame, not the next.
            if (_elapsed >= VideoSeconds - 1e-4f) End(watched: true);
        }
        else
        {
            _close!.GameObject.SetActive(_elapsed >= InterstitialClosableAfter);
            if (_elapsed >= InterstitialSeconds - 1e-4f) End(watched: false);
        }
    }

    private void Present(AdUnitStandIn ad)
    {
        // Wraps after the last entry: with five promotions, the sixth ad shows the first one
        // again.
        var promotion = AdPromotion.All[_promotion++ % AdPromotion.All.Length];
        _title!.Content = promotion.Title;
        _line!.Content = promotion.Line;
        bool video = ad.Format == AdFormat.RewardedVideo;
        _ring!.GameObject.SetActive(video);
        _closeLabel!.Content = video ? SkipText : CloseText;
        // A video can be skipped from the start; an interstitial's button stays hidden until
        // Update turns it on after one second.
        _close!.GameObject.SetActive(video);
        _pet!.Sprite = HudArt.MiniPlayer;
        _modalCanvas!.Enabled = true;
    }

    // The pet waves and the sparkles circle it; tapping the promotion itself does nothing.
    private void Animate()
    {
        float t = _elapsed;
        _pet!.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Sin(t * 6f) * 0.12f);
        for (int i = 0; i < _sparkles.Count; i++)
        {
            // Spreads the sparkles evenly, 60 degrees apart for six, and turns them at 1.6 radians
            // a second, about 3.9 s a lap.
            float a = t * 1.6f + i * MathF.Tau / _sparkles.Count;
            // The ellipse is centred on y 170, where BuildModal put the pet.
            _sparkles[i].RectTransform.AnchoredPosition = new Vector2(MathF.Cos(a) * 300f, 170f + MathF.Sin(a) * 260f);
            _sparkles[i].RendererAlpha = 0.5f + 0.5f * MathF.Sin(t * 5f + i);
        }
    }
}
