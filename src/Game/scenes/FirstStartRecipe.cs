/*
 * Builds the opening nursery scene and hands its moving parts to FirstStartScene. The cradle's
 * back, the baby and the cradle's front are children of one rocker, so moving the rocker carries
 * all three. Sorting orders place the baby between the two cradle halves. Preparation lists the
 * art and sound jobs that can be run ahead of Build, which then uses those same pictures and
 * clips.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Pet;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Content.Sound;
using Oralie.Game.Content.Startup;
using Oralie.Game.Scenes.Hud;
using Oralie.Game.Startup;
using Oralie.Game.Hud.Layout;

namespace Oralie.Game.Scenes;

/// <summary>
/// "FirstStartScene": the night nursery; the rocker with the cradle's back, the baby (the pet's
/// rig on a state machine of its own) and the cradle's front; the two cradle sounds; the opaque
/// fade overlay; and <see cref="FirstStartScene"/> over them.
/// </summary>
public static class FirstStartRecipe
{
    public const string BabyName = "Baby";
    public const string RockerName = "Rocker";
    public const float BabyScale = 6f;
    /// <summary>The rocker's pivot (the rockers' lowest point), world units.</summary>
    public static readonly Vector3 RockerPosition = new(0f, -14f, 0f);

    /// <summary>
    /// Returns the jobs without running them. The nursery's jobs are copied into a new list first,
    /// so adding the pet's and the sounds' does not touch the list they came from.
    /// </summary>
    public static IReadOnlyList<Action> Preparation()
    {
        var jobs = new List<Action>(NurseryArt.Preparation());
        jobs.AddRange(PetSprites.Preparation(PetForm.Baby));
        jobs.AddRange(CradleClips.Preparation());
        return jobs;
    }

    /// <summary>
    /// A Runtime must be current when this is called. Parts are built before the things that refer
    /// to them: the pose before the rock, and the controller at the very end.
    /// </summary>
    public static void Build(Scene scene)
    {
        _ = scene;
        GameBoot.EnsureKeptManagers(Runtime.Current!);
        var camera = new GameObject(RoomBuilder.MainCameraName) { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = RoomFrame.OrthographicSize;
            c.BackgroundColor = Color.Black;
        });

        var room = new GameObject("Nursery");
        room.Transform.Position = new Vector3(0f, 0f, 10f);
        // Order -100 keeps the room behind the cradle, whose back is at 0, the baby from 100 and
        // the front at 300.
        room.AddComponent<SpriteRenderer>(r => { r.Sprite = NurseryArt.Background; r.SortingOrder = -100; });
        room.AddComponent<StretchImage>();

        var rocker = new GameObject(RockerName);
        // The rocker's origin is its lowest point, so a turn about it tips the cradle on its
        // rockers and not about its middle.
        rocker.Transform.Position = RockerPosition;
        var back = new GameObject("CradleBack", rocker.Transform);
        back.AddComponent<SpriteRenderer>(r => { r.Sprite = NurseryArt.CradleBack; r.SortingOrder = 0; });

        var baby = new GameObject(BabyName, rocker.Transform);
        // BabyFeet.Y counts down from the top of the cradle picture, while the rocker's origin is
        // at the bottom; the subtraction turns one into the other, and the division turns pixels
        // into world units. For instance, feet 300 pixels down a picture 1000 high would stand 700
        // pixels above the pivot.
        baby.Transform.LocalPosition = new Vector3(0f, (NurseryArt.CradleHeight - NurseryArt.BabyFeet.Y) / RoomFrame.PixelsPerUnit, -1f);
        baby.Transform.LocalScale = new Vector3(BabyScale, BabyScale, 1f);
        PetRigBuilder.Build(baby, PetForm.Baby, sortingOrder: 100);
        var animator = baby.AddComponent<Animator>(a => a.Controller = CradleAnimation.Controller);
        var pose = baby.AddComponent<CradleBabyPose>();
        // The rock gets the baby's pose and not its animator; the animator goes to FirstStartScene
        // further down.
        rocker.AddComponent<CradleRock>(r => r.baby = pose);

        var front = new GameObject("CradleFront", rocker.Transform);
        front.Transform.LocalPosition = new Vector3(0f, 0f, -2f);
        front.AddComponent<SpriteRenderer>(r => { r.Sprite = NurseryArt.CradleFront; r.SortingOrder = 300; });

        var sounds = new GameObject("CradleSounds");
        // Two sources, each with its own clip, let the rocking and the rattle sound at the same
        // time. Neither is started here.
        var moving = new GameObject("CradleMoving", sounds.Transform).AddComponent<AudioSource>(s => s.Clip = CradleClips.Rock);
        var shake = new GameObject("CradleShake", sounds.Transform).AddComponent<AudioSource>(s => s.Clip = CradleClips.Rattle);

        var canvas = UiFactory.Canvas("FirstStartCanvas", 50);
        var fadeRect = HudWidgets.Stretched(canvas.Transform, "FadeStart");
        var fade = fadeRect.GameObject.AddComponent<Image>(i =>
        {
            i.Sprite = Oralie.Game.Content.Hud.HudArt.White;
            // The overlay starts as opaque black over the whole canvas, so the scene begins dark,
            // and it takes no presses.
            i.Color = Color.Black;
            i.RaycastTarget = false;
        });

        // Comes last because it is given the overlay, the animator and both sounds, which must
        // exist by then.
        new GameObject("FirstStartScene").AddComponent<FirstStartScene>(f =>
        {
            f.fadeStart = fade;
            f.babyAnimator = animator;
            f.cradleMoving = moving;
            f.cradleShake = shake;
        });
    }
}
