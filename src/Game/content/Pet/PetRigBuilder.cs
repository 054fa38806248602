/*
 * Turns a form's layout into a tree of scene objects and fills a PetRig with references to them.
 * Build does the work in sequence: root, layout parts, paws, clothes layers, wardrobe anchors,
 * props, signs, touch areas and finally the skeleton list. The steps share a dictionary from name
 * to transform, and each looks up its parents there, so an object must be entered before anything
 * hangs on it. Renderers handed to the rig's Register follow PetRig.Drawn, while the clothes
 * layers stay out of that list because their visibility also depends on what is worn.
 */
using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Content.Pet;

/// <summary>
/// Builds the pet's drawing under a scene object: bones with their sprites, paws and wardrobe
/// anchors, every prop and instrument (hidden), the signs, and the touch areas named for the
/// touch map ("Head", "LeftCheek", "RightCheek", "Tummy", "Chest" and "Feet" on the adult;
/// "LFoot" and "RFoot" instead of "Feet" on the baby).
/// </summary>
public static class PetRigBuilder
{
    /// <summary>Physics layers of the touch areas, so each form's ray finds only its own body.</summary>
    public const int AdultTouchLayer = 8;
    public const int BabyTouchLayer = 9;

    /// <summary>
    /// A form other than Adult falls through to the baby's layer.
    /// </summary>
    public static int TouchLayerOf(PetForm form) => form == PetForm.Adult ? AdultTouchLayer : BabyTouchLayer;

    /// <summary>
    /// Adds the rig to the given object and returns it filled. The sorting order is a base added to
    /// each piece's own order, so with a base of 100 the body (20) draws at 120 and the head (40)
    /// at 140.
    /// </summary>
    public static PetRig Build(GameObject pet, PetForm form, int sortingOrder = 0, string sortingLayer = SortingLayers.DefaultName)
    {
        var layout = PetRigLayout.For(form);
        var look = PetLook.For(form);
        var rig = pet.AddComponent<PetRig>();
        rig.SetLook(look);
        rig.Form = form;
        rig.Layout = layout;
        rig.SortingBase = sortingOrder;
        rig.SortingLayer = sortingLayer;
        float scale = layout.Scale;

        // Adds a renderer and registers it with the rig, which is what lets PetRig.Drawn hide and
        // show it later.
        SpriteRenderer Draw(GameObject go, Sprite sprite, int order, bool flip = false)
        {
            var r = go.AddComponent<SpriteRenderer>(sr =>
            {
                sr.Sprite = sprite;
                sr.SortingOrder = sortingOrder + order;
                sr.SortingLayerName = sortingLayer;
                sr.FlipX = flip;
            });
            rig.Register(r);
            return r;
        }

        // Lookups use the indexer, so a parent that has not been entered yet throws instead of
        // leaving a part unattached.
        var named = new Dictionary<string, Transform>(StringComparer.Ordinal);
        var root = new GameObject(PetRigLayout.Root, pet.Transform);
        named[PetRigLayout.Root] = root.Transform;
        rig.Register(PetBones.IndexOf(PetRigLayout.Root), root.Transform);

        // Relies on the layout listing parents before children; moving Eyes ahead of the head, for
        // example, would fail on the parent lookup.
        foreach (var part in layout.Parts)
        {
            var go = new GameObject(part.Bone, named[part.Parent!]);
            go.Transform.LocalPosition = new Vector3(part.LocalPosition, 0f);
            named[part.Bone] = go.Transform;
            int index = PetBones.IndexOf(part.Bone);
            // Register copies the local position and scale as the rest pose, so the position has
            // to be set before this call.
            rig.Register(index, go.Transform);
            // The right arm and cheek are mirrored by flipping the renderer. The flip outlives a
            // recolouring, which replaces only the sprite.
            bool right = part.Bone is PetRigLayout.RightArm or PetRigLayout.RightCheek;
            var sprite = part.Bone switch
            {
                PetRigLayout.Eyes => PetSprites.Eyes(form, PetEyes.Open),
                PetRigLayout.Mouth => PetSprites.Mouth(form, PetMouth.Smile),
                _ => PetSprites.Part(form, part.Bone, look),
            };
            var r = Draw(go, sprite, part.Order, right);
            switch (part.Bone)
            {
                case PetRigLayout.Body: rig.Body = r; break;
                case PetRigLayout.Head: rig.Head = r; break;
                case PetRigLayout.Tail: rig.Tail = r; break;
                case PetRigLayout.LeftFoot: rig.LeftFoot = r; break;
                case PetRigLayout.RightFoot: rig.RightFoot = r; break;
                case PetRigLayout.Eyes: rig.Eyes = r; break;
                case PetRigLayout.Mouth: rig.Mouth = r; break;
                // Overrides the zero that Register stored, so it must come after it. The arms get
                // opposite signs: -12 and 12 degrees on the adult, -16 and 16 on the baby. Only
                // the rest value is written here; the transform is not turned.
                case PetRigLayout.LeftArm: rig.RestRotation[index] = -layout.RestArmAngle; break;
                case PetRigLayout.RightArm: rig.RestRotation[index] = layout.RestArmAngle; break;
            }
        }

        rig.EyeFrames = Frames<PetEyes, Sprite>(e => PetSprites.Eyes(form, e));
        rig.MouthFrames = Frames<PetMouth, Sprite>(m => PetSprites.Mouth(form, m));

        // The paws are empty objects that move with the arms. They must exist before the props,
        // which may name a paw as parent. PawOffset already differs by form, so it is not
        // multiplied by the scale.
        foreach (var (paw, arm) in new[] { (PetPropCatalog.LeftPaw, PetRigLayout.LeftArm), (PetPropCatalog.RightPaw, PetRigLayout.RightArm) })
        {
            var go = new GameObject(paw, named[arm]);
            go.Transform.LocalPosition = new Vector3(layout.PawOffset, 0f);
            named[paw] = go.Transform;
        }

        BuildWear(rig, named, sortingOrder, sortingLayer);

        var head = named[PetRigLayout.Head];
        // The anchor points are given per form in the head bone's space, so they too go in
        // unscaled.
        rig.Hats = Anchor("Hats", head, layout.HatsAnchor);
        rig.Glasses = Anchor("Glasses", head, layout.GlassesAnchor);
        rig.Hair = Anchor("Hair", head, layout.HairAnchor);

        foreach (var spec in PetPropCatalog.All)
        {
            // The adult's slot for this prop stays null, so PetRig.Prop returns null for it there.
            if (spec.Name == PetBones.BubblesBox && form == PetForm.Adult) continue;
            // Props are not entered in the dictionary themselves, so a prop can hang on a bone or
            // a paw but not on another prop.
            var parent = named[spec.Parent];
            bool onPaw = spec.Parent is PetPropCatalog.LeftPaw or PetPropCatalog.RightPaw;
            var go = new GameObject(spec.Name, parent);
            // An offset from a paw is used as it stands, and other offsets shrink with the form:
            // on the baby (0.75) an offset of 0.4 from a bone becomes 0.3, but from a paw it stays
            // 0.4.
            go.Transform.LocalPosition = new Vector3(onPaw ? spec.LocalPosition : spec.LocalPosition * scale, 0f);
            // Held things are drawn at the adult's size and shrink with the baby.
            go.Transform.LocalScale = new Vector3(scale, scale, 1f);
            Draw(go, PetSprites.Prop(spec), spec.Order);
            int index = PetBones.IndexOf(spec.Name);
            // Position and scale must be final by now because Register stores them as the rest
            // pose. It also resets the rest rotation to zero, so the prop's own turn is written
            // afterwards.
            rig.Register(index, go.Transform);
            rig.RestRotation[index] = spec.Rotation;
            go.SetActive(false);
        }

        BuildSigns(rig, pet, named, scale, sortingOrder, sortingLayer);
        BuildTouchAreas(rig, form, named);

        // The order is fixed: the names in PetBones.Skeleton, then the left and right paw. Each
        // name must be in the dictionary, or the build throws. PetRig.FindBone searches this
        // array.
        var skeleton = new List<Transform>();
        foreach (var name in PetBones.Skeleton) skeleton.Add(named[name]);
        skeleton.Add(named[PetPropCatalog.LeftPaw]);
        skeleton.Add(named[PetPropCatalog.RightPaw]);
        rig.Skeleton = skeleton.ToArray();
        return rig;
    }

    /// <summary>Layers for clothes over the body, tail and arms and for shoes over the feet; hidden until something is worn.</summary>
    private static void BuildWear(PetRig rig, Dictionary<string, Transform> named, int sortingOrder, string sortingLayer)
    {
        // Adds an empty layer on a bone, with no offset, so clothes move with the part they cover.
        // It is deliberately not registered: PetRig.Drawn would otherwise switch on layers with
        // nothing worn, whereas ShowWear checks both conditions.
        SpriteRenderer Layer(string name, string bone, int order, bool flip = false)
        {
            var go = new GameObject(name, named[bone]);
            return go.AddComponent<SpriteRenderer>(sr =>
            {
                sr.SortingOrder = sortingOrder + order;
                sr.SortingLayerName = sortingLayer;
                sr.FlipX = flip;
                sr.Visible = false;
            });
        }
        rig.BodyWear = Layer("BodyWear", PetRigLayout.Body, PetWearOrder.BodyWear);
        rig.TailWear = Layer("TailWear", PetRigLayout.Tail, PetWearOrder.TailWear);
        rig.LeftSleeve = Layer("LeftSleeve", PetRigLayout.LeftArm, PetWearOrder.Sleeves);
        // Both sleeves, like both shoes, receive the same sprite from the rig, so the right one is
        // mirrored here.
        rig.RightSleeve = Layer("RightSleeve", PetRigLayout.RightArm, PetWearOrder.Sleeves, flip: true);
        rig.LeftShoe = Layer("LeftShoe", PetRigLayout.LeftFoot, PetWearOrder.Shoes);
        rig.RightShoe = Layer("RightShoe", PetRigLayout.RightFoot, PetWearOrder.Shoes, flip: true);
    }

    private static GameObject Anchor(string name, Transform parent, Vector2 at)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        return go;
    }

    /// <summary>
    /// Places each frame at its enum value's number, so a frame can be fetched by casting the value
    /// to an index. The values must run from 0 without gaps: 0, 1, 2 fill three slots, but 0, 1, 3
    /// would index past the end.
    /// </summary>
    private static TValue[] Frames<TEnum, TValue>(Func<TEnum, TValue> make) where TEnum : struct, Enum
    {
        var values = Enum.GetValues<TEnum>();
        var frames = new TValue[values.Length];
        for (int i = 0; i < values.Length; i++) frames[Convert.ToInt32(values[i])] = make(values[i]);
        return frames;
    }

    /// <summary>
    /// Creates one group per kind of sign with its floating copies. PetSigns sits on the pet and
    /// not on a group, so it keeps updating while the groups are inactive and can switch them on.
    /// </summary>
    private static void BuildSigns(PetRig rig, GameObject pet, Dictionary<string, Transform> named, float scale, int sortingOrder, string sortingLayer)
    {
        var signs = pet.AddComponent<PetSigns>();
        signs.Scale = scale;
        rig.Signs = signs;
        var head = named[PetRigLayout.Head];
        var root = named[PetRigLayout.Root];
        foreach (var kind in PetSigns.AllKinds)
        {
            // Offsets are in adult units and scaled below: the notes' height of 2.2 becomes 1.65
            // on the baby. Order 60 lies in front of the face parts (40 to 42). The last case
            // serves Puff, whose 15 puts it between the tail (10) and the body (20).
            var (parent, at, order) = kind switch
            {
                PetEffect.Stars => (head, new Vector2(0f, 1.65f), 60),
                PetEffect.Zzz => (head, new Vector2(0.75f, 1.5f), 60),
                PetEffect.Hearts => (head, new Vector2(0f, 0.9f), 60),
                PetEffect.Notes => (root, new Vector2(0f, 2.2f), 60),
                PetEffect.Sweat => (head, new Vector2(0.98f, 1.2f), 60),
                PetEffect.Exclaim => (head, new Vector2(1.08f, 1.75f), 60),
                PetEffect.Anger => (head, new Vector2(0.78f, 1.5f), 60),
                PetEffect.Bubbles => (root, new Vector2(0f, 0.6f), 60),
                PetEffect.Drops => (root, new Vector2(0f, 3.3f), 60),
                _ => (root, new Vector2(0.6f, 0.35f), 15),
            };
            var group = new GameObject(kind == PetEffect.Stars ? "HeadStars" : kind + "Signs", parent);
            group.Transform.LocalPosition = new Vector3(at * scale, 0f);
            int n = PetSignArt.CountOf(kind);
            var copies = new SpriteRenderer[n];
            for (int i = 0; i < n; i++)
            {
                var copy = new GameObject(kind + "Sign", group.Transform);
                // Place never sets the scale of Notes, Sweat and Drops, so they keep this one.
                copy.Transform.LocalScale = new Vector3(scale, scale, 1f);
                copies[i] = copy.AddComponent<SpriteRenderer>(sr =>
                {
                    sr.Sprite = PetSprites.Sign(kind, i);
                    sr.SortingOrder = sortingOrder + order;
                    sr.SortingLayerName = sortingLayer;
                });
                rig.Register(copies[i]);
            }
            // The rig and the signs share this one StarBurst; PetSigns shows the group while it
            // plays, even if the pose does not ask for stars.
            if (kind == PetEffect.Stars)
            {
                rig.HeadStars = group.AddComponent<StarBurst>();
                signs.Stars = rig.HeadStars;
            }
            signs.SetGroup(kind, group, copies);
            group.SetActive(false);
        }
    }

    /// <summary>
    /// Colliders hang on bones and so follow the pose. Their offsets and sizes are written out for
    /// each form and are not scaled.
    /// </summary>
    private static void BuildTouchAreas(PetRig rig, PetForm form, Dictionary<string, Transform> named)
    {
        int layer = TouchLayerOf(form);
        void Circle(string name, string bone, Vector2 at, float radius)
        {
            var go = new GameObject(name, named[bone]) { Layer = layer };
            go.Transform.LocalPosition = new Vector3(at, 0f);
            rig._touchAreas.Add(go.AddComponent<CircleCollider2D>(c => c.Radius = radius));
        }
        void Box(string name, string bone, Vector2 at, Vector2 size)
        {
            var go = new GameObject(name, named[bone]) { Layer = layer };
            go.Transform.LocalPosition = new Vector3(at, 0f);
            rig._touchAreas.Add(go.AddComponent<BoxCollider2D>(c => c.Size = size));
        }

        if (form == PetForm.Adult)
        {
            Circle("Head", PetRigLayout.Head, new Vector2(0f, 1.2f), 0.7f);
            Circle("LeftCheek", PetRigLayout.LeftCheek, Vector2.Zero, 0.3f);
            Circle("RightCheek", PetRigLayout.RightCheek, Vector2.Zero, 0.3f);
            // Chest and tummy meet without overlapping: the chest spans 0.9 to 1.5 and the tummy
            // 0.2 to 0.9 above the body bone. Change one and the other needs adjusting. The baby's
            // pair meets at 0.65.
            Box("Chest", PetRigLayout.Body, new Vector2(0f, 1.2f), new Vector2(1.3f, 0.6f));
            Box("Tummy", PetRigLayout.Body, new Vector2(0f, 0.55f), new Vector2(1.45f, 0.7f));
            Box("Feet", PetRigLayout.Root, new Vector2(0f, 0.1f), new Vector2(1.6f, 0.4f));
        }
        else
        {
            Circle("Head", PetRigLayout.Head, new Vector2(0f, 1.12f), 0.66f);
            Circle("LeftCheek", PetRigLayout.LeftCheek, Vector2.Zero, 0.28f);
            Circle("RightCheek", PetRigLayout.RightCheek, Vector2.Zero, 0.28f);
            Box("Chest", PetRigLayout.Body, new Vector2(0f, 0.84f), new Vector2(1f, 0.38f));
            Box("Tummy", PetRigLayout.Body, new Vector2(0f, 0.4f), new Vector2(1.1f, 0.5f));
            // The baby's feet are separate areas on the foot bones, so they move with each foot,
            // unlike the adult's single box on the root.
            Circle("LFoot", PetRigLayout.LeftFoot, Vector2.Zero, 0.26f);
            Circle("RFoot", PetRigLayout.RightFoot, Vector2.Zero, 0.26f);
        }
    }
}
