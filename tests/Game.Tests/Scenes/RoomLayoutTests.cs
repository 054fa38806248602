/*
 * Measures rectangles, draw order and pixels in the built scenes to show that things which share a
 * screen stay readable and apart. Open saves the experience points, loads a scene and steps three
 * frames before anything is measured. World sprites are brought to the screen through the main
 * camera, UI elements are compared by their own rectangles, and labels on drawn art are converted
 * into that art's pixel space. A change to the art constants or to the scene layout can therefore
 * fail a test here.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Hud;
using Oralie.Game.Scenes;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Scenes;

/// <summary>What must not cover what on the first screen of the real scenes.</summary>
public sealed class RoomLayoutTests : IDisposable
{
    private readonly TestGame _game = new();

    public RoomLayoutTests() => GameScenes.RegisterAll(_game.Scenes);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The points are saved before the load so that the scene builds with them. By default they are
    /// 0, which overwrites an earlier value.
    /// </summary>
    private void Open(string scene, int points = 0)
    {
        _game.Prefs.SetInt(Constants.XP_LEVEL, points);
        _game.Load(scene);
        _game.Step(3);
    }

    /// <summary>
    /// Projects two opposite corners of the sprite's bounds. Taking the minimum and maximum
    /// afterwards keeps the rectangle valid even if an axis changes direction on the way to the
    /// screen.
    /// </summary>
    private static Rect ScreenBounds(SpriteRenderer r)
    {
        var b = r.Bounds;
        var cam = Camera.Main!;
        var a = cam.WorldToScreenPoint(new Vector3(b.XMin, b.YMin, 0f));
        var c = cam.WorldToScreenPoint(new Vector3(b.XMax, b.YMax, 0f));
        return Rect.FromMinMax(Vector2.Min(new(a.X, a.Y), new(c.X, c.Y)), Vector2.Max(new(a.X, a.Y), new(c.X, c.Y)));
    }

    /// <summary>
    /// Sums the differences of the three colour channels and ignores alpha. Being off by 13 in each
    /// gives 39 and still matches, while 40 in one channel does not.
    /// </summary>
    private static bool Near(Color32 p, SkiaSharp.SKColor c) => Math.Abs(p.R - c.Red) + Math.Abs(p.G - c.Green) + Math.Abs(p.B - c.Blue) < 40;

    private Rect ScreenRectOf(string name) => _game.Get(name).GetComponent<RectTransform>()!.ScreenRect;

    [Fact]
    public void The_kitchen_cabinet_button_leaves_the_wall_clock_free()
    {
        Open(Constants.KITCHENROOM);
        var clock = _game.Get("Object05").GetComponentInChildren<SpriteRenderer>()!;
        Assert.False(ScreenRectOf("PotionCabinetButton").Overlaps(ScreenBounds(clock)));
    }

    [Fact]
    public void The_toilet_rooms_plant_draws_over_the_wallpaper()
    {
        Open(Constants.TOILETROOM);
        var plant = _game.Get("Plant").GetComponent<SpriteRenderer>()!;
        var wall = _game.Get("Object01").GetComponentInChildren<SpriteRenderer>()!;
        // A higher index is drawn nearer the front. A layer name absent from the list would give
        // -1 and count as furthest back.
        int Layer(SpriteRenderer r) => Array.IndexOf(SortingNames.BackToFront, r.SortingLayerName);
        // Tuples compare the layer first, and the sorting order decides only when both share a
        // layer.
        Assert.True((Layer(plant), plant.SortingOrder).CompareTo((Layer(wall), wall.SortingOrder)) > 0);
        // the leaves reach above the wall line
        Assert.True(ScreenBounds(plant).YMax > ScreenBounds(wall).YMin);
    }

    [Fact]
    public void A_locked_rooms_price_sits_on_its_tag_beside_the_coin_and_fits()
    {
        Open(Constants.LIVINGROOM);
        var price = _game.Get("GymRoomButton").Transform.Find("Lock/Price")!.GameObject.GetComponent<Text>()!;
        var rt = price.RectTransform;
        // the label in the button's pixels, y down, as the tag and coin are drawn
        float w = HudArt.RoomButtonWidth, h = HudArt.RoomButtonHeight;
        // The anchored position counts from the button's centre with y up, while the art counts
        // from its top left corner with y down. An offset of (10, 5) therefore lands at (w / 2 +
        // 10, h / 2 - 5).
        var centre = new Vector2(w / 2f + rt.AnchoredPosition.X, h / 2f - rt.AnchoredPosition.Y);
        var label = Rect.FromCenter(centre, rt.SizeDelta);
        var tag = HudArt.RoomLockTag;
        var coin = HudArt.RoomLockCoin;
        // The label must start at or after the coin's right edge and stay inside the tag on the
        // other three sides.
        Assert.True(label.XMin >= coin.Right && label.XMax <= tag.Right && label.YMin >= tag.Top && label.YMax <= tag.Bottom, $"price at {label}");
        Assert.Equal("1000", price.Content);
        // The rectangle alone proves nothing about the text, so the width the digits need is
        // checked too.
        Assert.True(price.PreferredWidth <= rt.SizeDelta.X);
    }

    [Fact]
    public void The_launchers_titles_sit_on_the_card_faces_below_their_pictures()
    {
        Open(Constants.MINIGAMES);
        var band = MiniGamesArt.CardTitleBand;
        float s = MiniGamesArt.CardSize;
        for (int i = 1; i <= 6; i++)
        {
            // The sixth card does not follow the numbered names of the first five.
            string card = i <= 5 ? "ButtonMiniGame" + i : "MoreApps";
            var title = _game.Get(card).Transform.Find("Title")!.GameObject.GetComponent<Text>()!;
            var rt = title.RectTransform;
            // Same change from centre-based, y-up offsets to top-left, y-down art pixels as for
            // the room price.
            var centre = new Vector2(s / 2f + rt.AnchoredPosition.X, s / 2f - rt.AnchoredPosition.Y);
            var r = Rect.FromCenter(centre, rt.SizeDelta);
            // With y running down, a top edge at or past CardArt.Bottom means the title lies below
            // the picture.
            Assert.True(r.YMin >= MiniGamesArt.CardArt.Bottom && r.YMax <= band.Bottom && r.XMin >= band.Left && r.XMax <= band.Right, $"{card} title at {r}");
            Assert.True(title.PreferredWidth <= rt.SizeDelta.X, card);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(750)]
    [InlineData(1250)]
    [InlineData(3350)]
    [InlineData(5450)]
    [InlineData(5950)]
    [InlineData(6000)]
    public void The_level_map_opens_with_the_current_node_clear_of_the_close_button_and_ribbon(int points)
    {
        Open(Constants.LEVELS_ROOM, points);
        var path = _game.Get("LevelPath").GetComponent<ScrollRectEnsureVisible>()!;
        // The level worked out from the points is used directly as the index of the map node, so
        // the list needs an entry for each level tested.
        var node = path.levels[XpLevel.LevelOf(points)]!.ScreenRect;
        Assert.False(node.Overlaps(ScreenRectOf("ButtonClose")), "under the close button");
        Assert.False(node.Overlaps(ScreenRectOf("Title")), "under the ribbon");
        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        // Only the node's centre has to be on screen, so its edge may be cut off.
        Assert.True(screen.Contains(node.Center), "off screen");
    }

    [Fact]
    public void The_level_complete_panel_keeps_names_pictures_and_its_button_apart()
    {
        Open(Constants.LIVINGROOM);
        var hud = UIButtonHandler.Live!;
        // The panel is switched on directly, without a level being reached. The steps that follow
        // give it time to settle before it is measured.
        hud.levelCompletedPanel!.SetActive(true);
        _game.StepSeconds(2f);
        var button = hud.levelCompletedPanel.Transform.Find("Card/CloseButton")!.GameObject.GetComponent<RectTransform>()!.WorldRect;
        for (int i = 0; i < 3; i++)
        {
            var name = hud.textUnlockedItem[i]!;
            // The sample name is set before measuring, because the preferred height depends on the
            // text.
            name.Content = "Checked Curtains";
            // The name's parent is the whole slot, which is what must stay clear of the button.
            var slot = name.Transform.Parent!.GameObject.GetComponent<RectTransform>()!.WorldRect;
            Assert.False(name.RectTransform.WorldRect.Overlaps(hud.imageUnlockedItem[i]!.RectTransform.WorldRect), $"slot {i}: name on the picture");
            Assert.True(name.PreferredHeight <= name.RectTransform.Size.Y, $"slot {i}: name taller than its place");
            Assert.False(slot.Overlaps(button), $"slot {i} under the button");
        }
    }

    [Fact]
    public void The_pets_little_pictures_show_its_own_face()
    {
        var face = PetPortrait.Of(Oralie.Game.Content.Pet.PetForm.Baby);
        // The HUD must use the very same sprite object, not merely one that looks alike.
        Assert.Same(face, HudArt.MiniPlayer);
        // the eyes and nose of the pet's head drawing are dark ink in the middle of the face
        var pixels = face.Texture;
        int dark = 0, fur = 0;
        // Only the middle half of each axis is scanned, a quarter of the picture's area, so the
        // outline near the edges does not add to the counts.
        for (int y = pixels.Height / 4; y < pixels.Height * 3 / 4; y++)
            for (int x = pixels.Width / 4; x < pixels.Width * 3 / 4; x++)
            {
                var p = pixels.GetPixel32(x, y);
                // Nearly opaque pixels alone count, which keeps soft edges out. Dark means the
                // three channels add up to less than 200.
                if (p.A > 230 && p.R + p.G + p.B < 200) dark++;
                if (p.A > 230 && Near(p, Oralie.Game.Content.Pet.PetLook.Baby.Fur)) fur++;
            }
        Assert.True(dark > 400, $"{dark} dark pixels");
        Assert.True(fur > 2000, $"{fur} fur pixels");
    }

    [Theory]
    [InlineData(Constants.LIVINGROOM)]
    [InlineData(Constants.KITCHENROOM)]
    [InlineData(Constants.BATHROOM)]
    [InlineData(Constants.TOILETROOM)]
    [InlineData(Constants.BEDROOM)]
    [InlineData(Constants.GYMROOM)]
    [InlineData(Constants.STAGEROOM)]
    public void The_furniture_windows_arrows_title_lock_and_button_keep_apart_on_screen(string room)
    {
        Open(room);
        var window = UIButtonHandler.Live!.furnitureUpgradeWindowPanel!;
        window.SetActive(true);
        _game.Step();
        // Finds a part by its path below the window. A renamed part makes the lookup fail here
        // before any overlap is compared.
        Rect Of(string path) => window.Transform.Find(path)!.GameObject.GetComponent<RectTransform>()!.WorldRect;
        Assert.False(Of("FurnitureTray/FurnitureTitle").Overlaps(Of("FurnitureTray/FurnitureBuyButton")));
        Assert.False(Of("FurnitureTray/FurnitureLock").Overlaps(Of("FurnitureTray/FurnitureTitle")));
        var pairs = window.Transform.Children.Where(c => c.GameObject.Name.StartsWith("FurnitureSlot_", StringComparison.Ordinal))
            .Select(c => c.GameObject.GetComponent<RectTransform>()!.WorldRect).ToList();
        // Without this count, a changed name prefix would leave the list empty and the loop below
        // would pass without checking anything.
        Assert.Equal(FurnitureShopWindow.SlotsOf(room).Count, pairs.Count);
        var screen = window.GetComponent<RectTransform>()!.WorldRect;
        var tray = Of("FurnitureTray");
        for (int i = 0; i < pairs.Count; i++)
        {
            Assert.True(pairs[i].X >= screen.X && pairs[i].XMax <= screen.XMax && pairs[i].Y >= screen.Y && pairs[i].YMax <= screen.YMax, $"pair {i} leaves the screen");
            Assert.False(pairs[i].Overlaps(tray), $"pair {i} lies on the tray");
            // Starting at i + 1 compares each two slots once and never one with itself. Three
            // slots give 0-1, 0-2 and 1-2.
            for (int j = i + 1; j < pairs.Count; j++) Assert.False(pairs[i].Overlaps(pairs[j]), $"pairs {i} and {j} overlap");
        }
    }

    [Fact]
    public void A_link_address_in_the_message_box_fits_above_its_button()
    {
        Open(Constants.LIVINGROOM);
        var hud = UIButtonHandler.Live!;
        hud.ShowItemPurchasePanel("", false, UIButtonHandler.LinkFailedMessage("https://play.google.com/store/apps/details?id=com.oraliegames.playfuloralie"));
        _game.StepSeconds(1f);
        var text = hud.purchaseItemPanelTitle!;
        // The text shrinks to fit its box. Ending above the minimum size shows that it fitted
        // before the shrinking ran out of room.
        Assert.True(text.ResolvedFontSize > text.MinSize, "the address does not fit at any size");
        Assert.False(text.RectTransform.WorldRect.Overlaps(hud.purchaseItemPanelOkButton!.GetComponent<RectTransform>()!.WorldRect));
    }
}
