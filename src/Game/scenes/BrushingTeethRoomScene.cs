/*
 * Builds the tooth brushing scene in one pass, from the room and pet through the brush and its
 * effects to the controller and close button. The mouth's world position, worked out from the
 * pet's form and scale, is the shared anchor: brush, foam, sparkle, coin start and blend centre
 * are all set from it. Components are wired by reference, so the animator, particle systems and
 * controller must exist before the mover that receives them. Preparation repeats the level test
 * used in Build, so that the art drawn ahead belongs to the pet that will appear.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Pet;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Content.Rooms.Props;
using Oralie.Game.Content.Sound;
using Oralie.Game.Pet;
using Oralie.Game.Rooms;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.State;

namespace Oralie.Game.Scenes;

/// <summary>
/// The tooth brushing close-up at the mirror: the pet up close, the toothbrush with its collider
/// "BoxCollider", foam and sparkle, the brush's own sound, a close button, its own purse and the circle;
/// the grown-up is dressed from the wardrobe's saved choices.
/// </summary>
public static class BrushingTeethRoomScene
{
    public const float PetScale = 9f;

    public static void Build(Scene scene)
    {
        var room = RoomBuilder.Build(scene, BrushingRoomArt.Design);
        // A level equal to the threshold already counts as grown-up; only levels below it give the
        // baby. Preparation makes the same choice and has to change together with this one.
        bool baby = Prefs.GetInt(Constants.XP_LEVEL) < Constants.GROWNUP_LEVEL_THRESHOLD;
        PetBody pet = baby
            ? PetFactory.CreateBaby(room.Characters.Transform, room.PetLocalPosition)
            : PetFactory.CreateAdult(room.Characters.Transform, room.PetLocalPosition);
        pet.Transform.LocalScale = new Vector3(PetScale, PetScale, 1f);
        // Up close the grown-up wears its saved clothes too, as in every room.
        if (!baby) Shops.WardrobeUtils.DressOn(room.Place(RoomComposer.WardrobeName), pet.GetComponent<PetRig>()!);
        // The mouth's height above the pet's spot is given for an unscaled pet and multiplied by
        // the scale: 1.65 * 9 = 14.85 units for the baby, 2.16 * 9 = 19.44 for the grown-up. A new
        // PetScale therefore moves everything anchored to the mouth along with it.
        float mouthHeight = (baby ? 1.65f : 2.16f) * PetScale;
        var mouth = RoomFrame.ToWorld(BrushingRoomArt.PetX, BrushingRoomArt.PetY, -2f) + new Vector3(0f, mouthHeight, 0f);

        var circle = RoomProps.CircleTransition();
        var brush = room.Prop("Toothbrush");
        var anim = brush.AddComponent<Animator>(a => a.Controller = PropMachines.Toothbrush);
        brush.AddComponent<ToothbrushPose>(p => p.mouth = mouth + new Vector3(-1.2f, -0.6f, 0f));
        var grip = new GameObject(ToothbrushMover.ColliderName, brush.Transform);
        grip.AddComponent<BoxCollider2D>(b =>
        {
            b.IsTrigger = true;
            // The box is larger than the brush by 2 units across and 3 down, which makes it easier
            // to hit. With the offset of 0.4 widths, a brush of width w is covered from -0.1w - 1
            // to 0.9w + 1.
            b.Size = new Vector2(CareArt.BrushWidth / RoomFrame.PixelsPerUnit + 2f, CareArt.BrushHeight / RoomFrame.PixelsPerUnit + 3f);
            b.Offset = new Vector2(CareArt.BrushWidth / RoomFrame.PixelsPerUnit * 0.4f, 0f);
        });
        var loop = brush.AddComponent<AudioSource>(s =>
        {
            s.Clip = PropClips.Brush;
            s.Loop = true;
            // The loop starts playing at once but silent, so it is heard only when its volume is
            // raised.
            s.Volume = 0f;
            s.PlayOnAwake = true;
        });
        var foamPlace = room.Place("ParticlesToothpaste", room.Root.Transform);
        foamPlace.Transform.Position = mouth + new Vector3(0f, 0f, -1f);
        var foam = RoomProps.Burst(foamPlace, "Foam", Vector2.Zero, new Color(1f, 1f, 1f, 0.95f), new Color(0.7f, 0.95f, 0.88f, 0.9f), 0, 4f, 0.4f);
        foam.Bursts.Clear();
        var blingPlace = room.Place("ParticlesBling", room.Root.Transform);
        blingPlace.Transform.Position = mouth + new Vector3(0f, 1f, -1f);
        var bling = RoomProps.Burst(blingPlace, "Bling", Vector2.Zero, new Color(1f, 0.95f, 0.5f), Color.White, 16, 5f, 0f);
        // Looping at 14 particles a second makes a lasting sparkle out of what would otherwise be
        // a single burst.
        bling.Looping = true;
        bling.RateOverTime = 14f;

        var end = new GameObject("CoinEndPosition", room.Wallet.Transform);
        end.Transform.Position = RoomFrame.ToWorld(960f, 80f, -2f);
        room.Wallet.AddComponent<Wallet>(w =>
        {
            w.coinTemplate = RoomComposer.RoomCoin;
            w.coinEndPosition = end.Transform;
            w.coinStartPosition = room.CoinStartPosition.Transform;
            w.coinStartPosition2 = room.CoinStartPosition2.Transform;
        });
        // Moving the marker after the wallet was wired still works, because the wallet holds its
        // Transform and not a copied position.
        room.CoinStartPosition.Transform.Position = mouth;

        var controller = room.Place("BrushingTeethRoom");
        controller.AddComponent<AudioSource>();
        var brushing = controller.AddComponent<BrushingTeethRoom>(b =>
        {
            b.transitionCircle = circle;
            b.animatorCharacter = pet.anim;
            b.pet = pet;
        });
        brush.AddComponent<ToothbrushMover>(m =>
        {
            m.anim = anim;
            m.particlesToothpaste = foam;
            m.particlesBling = bling;
            m.audioSource = loop;
            m.coinStartPosition = room.CoinStartPosition;
            m.blendCentre = mouth.X;
            m.brushing = brushing.PetBrushes;
        });
        var close = HudWidgets.RoundButton(room.Canvas.Transform, "ButtonClose", Palette.Red, HudIcon.Close, new Vector2(-40f, -60f),
            brushing.OnButton_Close, HudWidgets.TopRight);
        // With the pivot in the same corner as the anchor, the offset (-40, -60) places the
        // button's own top right corner, which keeps the whole button inside the canvas.
        close.GetComponent<RectTransform>()!.Pivot = HudWidgets.TopRight;
    }

    /// <summary>What the scene's load draws on workers: the close-up, the brush, the pet and the close button.</summary>
    public static IReadOnlyList<Action> Preparation()
    {
        var jobs = RoomSprites.Preparation(BrushingRoomArt.Design);
        bool baby = Prefs.GetInt(Constants.XP_LEVEL) < Constants.GROWNUP_LEVEL_THRESHOLD;
        jobs.AddRange(PetSprites.Preparation(baby ? PetForm.Baby : PetForm.Adult));
        jobs.AddRange(PropSprites.Preparation(Constants.BRUSHING_ROOM));
        jobs.Add(() => HudArt.RoundButton(Palette.Red, 150).Texture.EnsurePixels());
        jobs.Add(() => HudArt.Icon(HudIcon.Close, 110).Texture.EnsurePixels());
        return jobs;
    }
}
