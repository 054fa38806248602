using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Hud;
using Oralie.Game.Content.Pet;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Content.Sound;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.Startup;

namespace Oralie.Game.Scenes;

/// <summary>
/// The growing-up scene: a twilight hill with turning light rays, the baby (shown) and the adult
/// (hidden, at scale 0) on it, the controller with the transformation animator, the star burst and
/// the jingle's source, and the level-up cover over the screen.
/// </summary>
public static class GrowingUpRoomScene
{
    public const string ControllerName = "GrownUpTransformation";

    /// <summary>Where the pet stands, in room pixels, and how much larger than in a room it is shown.</summary>
    public const float PetX = 540f, PetY = 1560f, PetScale = RoomScene.PetScale * 1.2f;

    public static void Build(Scene scene)
    {
        _ = scene;
        GameBoot.EnsureKeptManagers(Runtime.Current!);
        var cameraObject = new GameObject(RoomBuilder.MainCameraName) { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = RoomFrame.OrthographicSize;
            c.BackgroundColor = new Color(0.18f, 0.12f, 0.36f);
        });

        Place("Sky", GrowingUpArt.Sky, Vector3.Zero, -100);
        var centre = RoomFrame.ToWorld(PetX, PetY - 420f, 0f);
        var rays = Place("LightRays", GrowingUpArt.Rays, centre, -60);
        rays.Color = Color.White.WithAlpha(0f);
        var glow = Place("Glow", GrowingUpArt.Glow, centre, -50);
        glow.Color = Color.White.WithAlpha(0f);

        var feet = RoomFrame.ToWorld(PetX, PetY, 0f);
        var baby = Pet("Baby", PetForm.Baby, feet);
        var grownUp = Pet("GrownUp", PetForm.Adult, feet);
        grownUp.Transform.LocalScale = Vector3.Zero;
        grownUp.SetActive(false);
        // The grown-up appears as the rooms will show it: in the saved (or the default) clothes.
        if (grownUp.GetComponentInChildren<PetRig>(includeInactive: true) is { } rig)
            Shops.WardrobeUtils.DressOn(new GameObject(RoomComposer.WardrobeName), rig);

        var canvas = UiFactory.Canvas("Canvas", 10);
        var cover = HudWidgets.Image(canvas.Transform, "XpFade", HudArt.CoverDisc, new Vector2(100f, 100f), Vector2.Zero, raycast: true);
        cover.Transform.LocalScale = GrownUpTransformation.CoverFull;

        var controller = new GameObject(ControllerName);
        controller.Transform.Position = centre + new Vector3(0f, 0f, -2f);
        controller.AddComponent<Animator>(a => a.Controller = GrownUpTransformationMachine.Controller);
        controller.AddComponent<ParticleSystem>(Stars);
        controller.AddComponent<AudioSource>(s => s.Clip = GrowingUpSounds.Shimmer);
        controller.AddComponent<GrownUpTransformationMotion>(m =>
        {
            m.babyPose = baby.Transform;
            m.rays = rays;
            m.glow = glow;
        });
        controller.AddComponent<GrownUpTransformation>(g =>
        {
            g.baby = baby;
            g.grownUp = grownUp;
            g.imageXpFade = cover;
            g.clip1 = GrowingUpSounds.Fanfare;
            g.clip2 = GrowingUpSounds.Cheer;
            g.clip3 = GrowingUpSounds.Shimmer;
        });
    }

    /// <summary>What the load makes on workers: the pictures, both pet forms and the jingle.</summary>
    public static IReadOnlyList<Action> Preparation()
    {
        var jobs = new List<Action>(GrowingUpArt.Preparation());
        jobs.AddRange(PetSprites.Preparation(PetForm.Baby));
        jobs.AddRange(PetSprites.Preparation(PetForm.Adult));
        jobs.Add(() => _ = GrowingUpSounds.Shimmer);
        jobs.Add(() => _ = GrowingUpSounds.Fanfare);
        jobs.Add(() => _ = GrowingUpSounds.Cheer);
        return jobs;
    }

    /// <summary>Star sprites, idle until the animation's event sets their rate; gold, white and pink, turning as they fall.</summary>
    private static void Stars(ParticleSystem p)
    {
        p.PlayOnAwake = true;
        p.Looping = true;
        p.RateOverTime = 0f;
        p.MaxParticles = GrownUpTransformation.MaxStars;
        p.Sprite = SparkleArt.Star;
        p.StartLifetime = GrownUpTransformation.StarLifetime;
        p.StartSize = MinMaxFloat.Between(0.4f, 1.2f);
        p.StartRotation = MinMaxFloat.Between(0f, 360f);
        p.RotationSpeed = MinMaxFloat.Between(-200f, 200f);
        p.StartColor = MinMaxColor.Between(new Color(1f, 0.85f, 0.3f), new Color(1f, 0.7f, 0.95f));
        p.ColorOverLifetime = new ParticleGradient((0f, Color.White), (0.75f, Color.White), (1f, Color.White.WithAlpha(0f)));
        p.Shape = ParticleShape.Circle;
        // from a ring round the pet, outwards, so the burst frames the change rather than hiding it
        p.ShapeRadius = 9f;
        p.EmitFromEdge = true;
        p.SimulationSpace = ParticleSimulationSpace.World;
    }

    private static SpriteRenderer Place(string name, Sprite sprite, Vector3 at, int order)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        return go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });
    }

    /// <summary>A pet form standing at <paramref name="feet"/>: its drawn rig idling in its own state machine, without the room pet's behaviours.</summary>
    private static GameObject Pet(string name, PetForm form, Vector3 feet)
    {
        var holder = new GameObject(name);
        holder.Transform.Position = feet;
        var pet = new GameObject(name + "Rig", holder.Transform);
        pet.Transform.LocalScale = new Vector3(PetScale, PetScale, 1f);
        PetRigBuilder.Build(pet, form, 100);
        pet.AddComponent<Animator>(a => a.Controller = PetStateMachine.For(form));
        pet.AddComponent<PetPoseDriver>();
        return holder;
    }
}
