using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Rooms;
using Oralie.Game.Rooms;

namespace Oralie.Game.Scenes;

/// <summary>
/// Puts the rooms' living props into a built room: a drawn prop at a canvas point, its state
/// machine with the motion that draws it, a tap binding, a sound and a burst of particles.
/// </summary>
public static class RoomProps
{
    /// <summary>A drawn world prop at canvas pixel (px, py) of the room, or under <paramref name="parent"/> at a local offset in pixels.</summary>
    public static GameObject Place(RoomScene room, string name, Sprite sprite, float px, float py, string layer, int order,
        bool collider = false, Transform? parent = null)
    {
        var go = new GameObject(name, parent ?? room.Root.Transform);
        if (parent != null) go.Transform.LocalPosition = new Vector3(px / RoomFrame.PixelsPerUnit, -py / RoomFrame.PixelsPerUnit, -0.01f);
        else go.Transform.Position = RoomFrame.ToWorld(px, py, RoomBuilder.DepthOf(layer, order));
        go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayerName = layer;
            r.SortingOrder = order;
        });
        if (collider) AddTapArea(go, sprite);
        return go;
    }

    /// <summary>A trigger collider over the sprite, so that a finger can tap it.</summary>
    public static void AddTapArea(GameObject go, Sprite sprite)
    {
        var bounds = sprite.LocalBounds;
        go.AddComponent<BoxCollider2D>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector2(bounds.Width, bounds.Height);
            b.Offset = bounds.Center;
        });
    }

    /// <summary>Gives a prop its state machine and the motion that draws its states.</summary>
    public static Animator Animate(GameObject go, AnimatorController machine)
    {
        var animator = go.AddComponent<Animator>(a => a.Controller = machine);
        go.AddComponent<PropMotion>();
        return animator;
    }

    /// <summary>A tap prop: state machine, its own sound source with <paramref name="clip"/>, optional particles.</summary>
    public static AnimationTrigger Tappable(GameObject go, AnimatorController machine, AudioClip? clip, ParticleSystem? particles)
    {
        Animate(go, machine);
        if (clip != null) go.AddComponent<AudioSource>(s => s.Clip = clip);
        return go.AddComponent<AnimationTrigger>(t => t.particleVFX = particles);
    }

    public static void OnTap(GameObject go, Action action) => go.AddComponent<PropTap>(t => t.onTap = action);

    /// <summary>A one-shot burst of soft dots above a prop, played by its tap.</summary>
    public static ParticleSystem Burst(GameObject parent, string name, Vector2 offset, Color from, Color to, int count = 18, float speed = 6f, float gravity = 0.6f)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(offset, -0.1f);
        return go.AddComponent<ParticleSystem>(p =>
        {
            p.PlayOnAwake = false;
            p.Looping = false;
            p.Duration = 0.3f;
            p.RateOverTime = 0f;
            p.Bursts.Add(new ParticleBurst(0f, count));
            p.StartLifetime = new MinMaxFloat(0.6f, 1.1f);
            p.StartSpeed = new MinMaxFloat(speed * 0.5f, speed);
            p.StartSize = new MinMaxFloat(0.5f, 1.1f);
            p.StartColor = new MinMaxColor(from, to);
            p.GravityModifier = gravity;
            p.Shape = ParticleShape.Circle;
            p.ShapeRadius = 0.6f;
            p.SimulationSpace = ParticleSimulationSpace.World;
        });
    }

    /// <summary>The full-screen white overlay the activities fade over the room (under the HUD); touches pass through it.</summary>
    public static Image FadeOverlay(RoomScene room)
    {
        var rect = Oralie.Game.Scenes.Hud.HudWidgets.Stretched(room.Canvas.Transform, "ImageFade");
        var image = rect.GameObject.AddComponent<Image>(i =>
        {
            i.Color = Color.White;
            i.RaycastTarget = false;
        });
        image.CrossFadeAlpha(0f, 0f, true);
        return image;
    }

    /// <summary>A hint glow over a fitting at canvas pixel (px, py): a holder that pulses and the flashing image in it.</summary>
    public static FlashImage Hint(RoomScene room, string name, float px, float py, float size)
    {
        var holder = Oralie.Game.Scenes.Hud.HudWidgets.Rect(room.Canvas.Transform, name + "Hint", new Vector2(size, size),
            new Vector2(px - RoomFrame.Width / 2f, RoomFrame.Height / 2f - py), Oralie.Game.Scenes.Hud.HudWidgets.Centre);
        var image = Oralie.Game.Scenes.Hud.HudWidgets.Image(holder.Transform, name, Content.Rooms.Props.PropSprites.Hint, new Vector2(size, size), Vector2.Zero,
            Oralie.Game.Scenes.Hud.HudWidgets.Centre);
        image.RaycastTarget = false;
        return image.GameObject.AddComponent<FlashImage>();
    }

    /// <summary>Above the HUD, under the loading overlay.</summary>
    public const int CircleSortOrder = 100;

    /// <summary>
    /// The care scenes' circle transition on its own canvas over everything but the loading overlay: a
    /// black cover (the object's own image) and the mask with the hole, drawn by the circle's machine.
    /// </summary>
    public static Animator CircleTransition(string name = "BathroomTransitionCircle")
    {
        var canvas = UiFactory.Canvas(name + "Canvas", CircleSortOrder);
        var rect = Oralie.Game.Scenes.Hud.HudWidgets.Stretched(canvas.Transform, name);
        var cover = rect.GameObject.AddComponent<Image>(i =>
        {
            i.Sprite = Content.Hud.HudArt.White;
            i.Color = Color.Black;
            i.RaycastTarget = false;
            i.Enabled = false;
        });
        var hole = Oralie.Game.Scenes.Hud.HudWidgets.Image(rect.Transform, "Hole", Content.Rooms.Props.PropSprites.CircleHole, Vector2.Zero, Vector2.Zero);
        hole.Enabled = false;
        var anim = rect.GameObject.AddComponent<Animator>(a => a.Controller = Content.Rooms.Props.PropMachines.Circle);
        rect.GameObject.AddComponent<CircleWipe>(w =>
        {
            w.anim = anim;
            w.cover = cover;
            w.hole = hole;
        });
        return anim;
    }
}
