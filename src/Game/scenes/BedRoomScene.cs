using Oralie.Game.Shops;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Content.Rooms.Props;
using Oralie.Game.Content.Sound;
using Oralie.Game.Rooms;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.State;

namespace Oralie.Game.Scenes;

/// <summary>
/// The bedroom: the bed, nightstand and lamp, the bookshelf and the gramophone with its notes; the
/// night's darkening, the sleep bubbles and the panel that offers to skip the wait for a full meter.
/// </summary>
public static class BedRoomScene
{
    /// <summary>Names of the empty places left for the room's controllers.</summary>
    public static readonly string[] ControllerPlaces = { "BedRoom", "FurnitureUtils" };

    public const string Bed = "Object03";
    public const int SkipPanelWidth = 560, SkipPanelHeight = 420;

    public static void Build(Scene scene)
    {
        var room = RoomBuilder.Build(scene, BedRoomArt.Design);
        var places = new Dictionary<string, GameObject>();
        foreach (var place in ControllerPlaces) places[place] = room.Place(place);
        var gramophone = room.Prop("Gramophone");
        var trigger = RoomProps.Tappable(gramophone, PropMachines.Gramophone, PropClips.Tune, null);
        RoomProps.OnTap(gramophone, () => trigger.Animate(PropMachines.Swing));
        RoomComposer.AddHudAndPet(scene, room);

        var hud = room.Hud!;
        var utils = places["FurnitureUtils"].AddComponent<FurnitureUtils>();
        // The room's full-screen overlay, coloured as the night by the controller.
        var dark = RoomProps.FadeOverlay(room);
        dark.GameObject.Name = "Dark";
        var bed = places["BedRoom"].AddComponent<BedRoom>(b =>
        {
            b.dark = dark;
            b.ZZZParticles = SleepBubbles(room.Prop("ZZZParticles"));
            b.particlesGramophoneNotes = room.Prop("ParticlesGramophoneNotes");
            b.furnitureUtils = utils;
        });
        places["BedRoom"].AddComponent<AudioSource>();
        bed.panelSkipSleep = SkipPanel(room, bed);
        var wardrobe = hud.AddRoomButton("ButtonWardrobe", HudIcon.Outfit, bed.OnButton_Wardrobe, color: Palette.Mint).GameObject;
        wardrobe.SetActive(Prefs.GetInt(Constants.XP_LEVEL) >= BedRoom.AdultLevel);
        bed.buttonWardrobe = wardrobe;
        RoomProps.Hint(room, Bed, 560, 1150, 420);
        FittingTaps.Bind(room.Slot(Bed), bed.OnButton_Sleep);
        hud.Handler.furnitureButton?.GetComponent<Button>()?.OnClick.Replace(bed.OnButton_FurnitureButton);
    }

    /// <summary>Soft pale bubbles drifting up from the pillow while the pet sleeps.</summary>
    private static ParticleSystem SleepBubbles(GameObject at) => at.AddComponent<ParticleSystem>(p =>
    {
        p.PlayOnAwake = false;
        p.Looping = true;
        p.RateOverTime = 2.5f;
        p.StartLifetime = new MinMaxFloat(2.2f, 3f);
        p.StartSpeed = new MinMaxFloat(1.5f, 2.5f);
        p.StartSize = new MinMaxFloat(1.2f, 2.4f);
        p.StartColor = new MinMaxColor(new Color(0.85f, 0.92f, 1f, 0.85f), new Color(1f, 1f, 1f, 0.7f));
        p.GravityModifier = -0.05f;
        p.Shape = ParticleShape.Cone;
        p.ConeAngle = 20f;
        p.ShapeRadius = 0.5f;
        p.SimulationSpace = ParticleSimulationSpace.World;
    });

    /// <summary>The card with the time till full and the video button; hidden (scale 0) until the pet sleeps.</summary>
    private static GameObject SkipPanel(RoomScene room, BedRoom bed)
    {
        var card = HudWidgets.Card(room.Canvas.Transform, "PanelSkipSleep", new Vector2(SkipPanelWidth, SkipPanelHeight),
            new Vector2(0f, 420f), Palette.Lilac, "Full in");
        bed.textSleepTimer = HudWidgets.Label(card.Transform, "TextSleepTimer", "00:00", 96, new Vector2(440f, 120f), new Vector2(0f, 30f));
        HudWidgets.PillButton(card.Transform, "ButtonSkipSleep", Palette.Green, "Skip", new Vector2(300f, 110f), new Vector2(0f, -130f), bed.OnButton_SkipSleep);
        card.Transform.LocalScale = Vector3.Zero;
        return card.GameObject;
    }

    /// <summary>The HUD pictures of the bedroom's own panel, for the load's workers.</summary>
    public static IEnumerable<Action> Preparation()
    {
        // The skip panel shows only while the pet sleeps; otherwise it is drawn when it first shows.
        if (Prefs.GetInt(Constants.IS_SLEEPING) == 1)
            yield return () => HudArt.Panel(SkipPanelWidth, SkipPanelHeight, Palette.Lilac).Texture.EnsurePixels();
        yield return () => HudArt.PillButton(Palette.Green, 300, 110).Texture.EnsurePixels();
        yield return () => HudArt.RoundIconButton(Palette.Mint, HudIcon.Outfit, HudLayout.RoundSize).Texture.EnsurePixels();
    }
}
