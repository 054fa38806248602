using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Content.Pet;

/// <summary>
/// The assembled pet drawing on its object: bones and props by name, their rest transforms, the
/// renderers the wardrobe re-skins, and the face's frames. Built by <see cref="PetRigBuilder"/>.
/// </summary>
public sealed class PetRig : Behaviour
{
    private readonly List<SpriteRenderer> _renderers = new();
    private bool _drawn = true;

    public PetForm Form { get; internal set; }
    public PetRigLayout Layout { get; internal set; } = PetRigLayout.Adult;

    /// <summary>Bones and props by <see cref="PetBones"/> index; unused slots stay null.</summary>
    internal Transform?[] Bones { get; } = new Transform?[PetBones.Count];
    internal Vector3[] RestPosition { get; } = new Vector3[PetBones.Count];
    internal float[] RestRotation { get; } = new float[PetBones.Count];
    internal Vector3[] RestScale { get; } = new Vector3[PetBones.Count];

    internal Sprite[] EyeFrames { get; set; } = Array.Empty<Sprite>();
    internal Sprite[] MouthFrames { get; set; } = Array.Empty<Sprite>();

    public SpriteRenderer Body { get; internal set; } = null!;
    public SpriteRenderer Head { get; internal set; } = null!;
    public SpriteRenderer Tail { get; internal set; } = null!;
    public SpriteRenderer LeftFoot { get; internal set; } = null!;
    public SpriteRenderer RightFoot { get; internal set; } = null!;
    public SpriteRenderer Eyes { get; internal set; } = null!;
    public SpriteRenderer Mouth { get; internal set; } = null!;

    /// <summary>Anchors of the wardrobe, under the head.</summary>
    public GameObject Hats { get; internal set; } = null!;
    public GameObject Glasses { get; internal set; } = null!;
    public GameObject Hair { get; internal set; } = null!;

    /// <summary>The stars that circle the head after a fall.</summary>
    public StarBurst HeadStars { get; internal set; } = null!;

    public PetSigns Signs { get; internal set; } = null!;

    /// <summary>The touch areas, by the names the touch map reads.</summary>
    public IReadOnlyList<Collider2D> TouchAreas => _touchAreas;
    internal readonly List<Collider2D> _touchAreas = new();

    /// <summary>The skeleton's bones in a fixed order (what hair binds to by name).</summary>
    public Transform[] Skeleton { get; internal set; } = Array.Empty<Transform>();

    public Transform? FindBone(string name)
    {
        foreach (var b in Skeleton) if (b.GameObject.Name == name) return b;
        return null;
    }

    /// <summary>A prop or instrument object by name, or null.</summary>
    public GameObject? Prop(string name)
    {
        var t = Bones[PetBones.IndexOf(name)];
        return t?.GameObject;
    }

    internal void Register(int index, Transform t)
    {
        Bones[index] = t;
        RestPosition[index] = t.LocalPosition;
        RestRotation[index] = 0f;
        RestScale[index] = t.LocalScale;
    }

    internal void Register(SpriteRenderer r) => _renderers.Add(r);

    /// <summary>Draw order and layer the rig was built with; worn pieces sort against them.</summary>
    public int SortingBase { get; internal set; }
    public string SortingLayer { get; internal set; } = SortingLayers.DefaultName;

    /// <summary>Clothes laid over the body and the tail (outfits over the worn skin), hidden while nothing is worn.</summary>
    public SpriteRenderer BodyWear { get; internal set; } = null!;
    public SpriteRenderer TailWear { get; internal set; } = null!;

    /// <summary>Sleeves of the body's clothes over the arms; hidden while the arms are bare.</summary>
    public SpriteRenderer LeftSleeve { get; internal set; } = null!;
    public SpriteRenderer RightSleeve { get; internal set; } = null!;

    private Texture2D? _sleeve;

    /// <summary>Shoes over the feet; hidden while barefoot.</summary>
    public SpriteRenderer LeftShoe { get; internal set; } = null!;
    public SpriteRenderer RightShoe { get; internal set; } = null!;

    /// <summary>The fur every fur part shows (head, arms, tail, bare feet and the body under clothes).</summary>
    public PetLook Look { get; private set; } = PetLook.Adult;

    internal void SetLook(PetLook look) => Look = look;

    /// <summary>Whether the pet is drawn at all; hidden it stays in place and keeps animating.</summary>
    public bool Drawn
    {
        get => _drawn;
        set
        {
            if (_drawn == value) return;
            _drawn = value;
            foreach (var r in _renderers) if (r.Alive()) r.Visible = value;
            ShowWear();
            // Worn things under the anchors belong to the wardrobe; hide them along, and the hair bound to the bones.
            foreach (var anchor in new[] { Hats, Glasses, Hair })
                foreach (var r in anchor.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
                    r.Visible = value;
            foreach (var piece in GetComponentsInChildren<WornPiece>(includeInactive: true))
                if (piece.GetComponent<SpriteRenderer>() is { } r) r.Visible = value;
        }
    }

    private void ShowWear()
    {
        if (BodyWear != null) BodyWear.Visible = _drawn && WornBodyOverlay;
        if (TailWear != null) TailWear.Visible = _drawn && WornTailOverlay;
        if (LeftSleeve != null) LeftSleeve.Visible = _drawn && _sleeve != null;
        if (RightSleeve != null) RightSleeve.Visible = _drawn && _sleeve != null;
        bool shoes = _drawn && WornShoes != null;
        if (LeftShoe != null) LeftShoe.Visible = shoes;
        if (RightShoe != null) RightShoe.Visible = shoes;
    }

    /// <summary>Puts a texture on a skinned part (body, tail, head or feet), keeping the part's size and pivot.</summary>
    public void SetTexture(SpriteRenderer part, Texture2D texture)
    {
        var old = part.Sprite;
        float width = old?.WorldSize.X ?? 1f;
        var pivot = old?.Pivot ?? new Vector2(0.5f, 0.5f);
        part.Sprite = new Sprite(texture, null, pivot, texture.Width / Math.Max(0.01f, width), texture.Name);
    }

    /// <summary>The body picture last worn (a skin with its outfit or costume, or a room outfit).</summary>
    public Texture2D? WornBody { get; private set; }

    public Texture2D? WornTail { get; private set; }

    /// <summary>The shoes on both feet; null when barefoot.</summary>
    public Texture2D? WornShoes { get; private set; }

    private bool WornBodyOverlay => WornBody != null && PetWearTextures.RoleOf(WornBody)?.IsOverlay == true;
    private bool WornTailOverlay => WornTail != null && PetWearTextures.RoleOf(WornTail)?.IsOverlay == true;

    /// <summary>
    /// Dresses the body in a wardrobe texture. A skin's body recolours every fur part with that
    /// skin; clothes alone (an outfit, a room's outfit) go over the skin already worn.
    /// </summary>
    public void WearBody(Texture2D texture)
    {
        WornBody = texture;
        var role = PetWearTextures.RoleOf(texture);
        if (role?.Skin is { } skin)
        {
            Recolour(skin);
            SetTexture(Body, texture);
        }
        else if (role != null)
        {
            Body.Sprite = PetSprites.Part(Form, PetRigLayout.Body, Look);
            Overlay(BodyWear, PetRigLayout.Body, texture);
        }
        else SetTexture(Body, texture);
        _sleeve = role?.Sleeve;
        if (_sleeve != null)
        {
            var arm = Layout.Part(PetRigLayout.LeftArm);
            var sprite = new Sprite(_sleeve, null, arm.Pivot, PetRigLayout.PixelsPerUnit * _sleeve.Width / arm.Width, _sleeve.Name);
            LeftSleeve.Sprite = sprite;
            RightSleeve.Sprite = sprite;
        }
        ShowWear();
    }

    /// <summary>Dresses the tail in a wardrobe texture (clothes over the worn skin's tail).</summary>
    public void WearTail(Texture2D texture)
    {
        WornTail = texture;
        var role = PetWearTextures.RoleOf(texture);
        if (role?.Skin is { } skin)
        {
            Recolour(skin);
            SetTexture(Tail, texture);
        }
        else if (role != null)
        {
            Tail.Sprite = PetSprites.Part(Form, PetRigLayout.Tail, Look);
            Overlay(TailWear, PetRigLayout.Tail, texture);
        }
        else SetTexture(Tail, texture);
        ShowWear();
    }

    /// <summary>Puts shoes on both feet, or takes them off (null); the feet themselves stay.</summary>
    public void WearShoes(Texture2D? texture)
    {
        WornShoes = texture;
        if (texture != null)
        {
            float ppu = texture.Width / (PetRigLayout.ShoeWidth / PetRigLayout.PixelsPerUnit * Layout.Scale);
            var sprite = new Sprite(texture, null, PetRigLayout.ShoePivot, ppu, texture.Name);
            LeftShoe.Sprite = sprite;
            RightShoe.Sprite = sprite;
        }
        ShowWear();
    }

    /// <summary>Every fur part takes a skin: head, arms, tail and bare feet (the body comes with its texture).</summary>
    private void Recolour(PetLook skin)
    {
        if (skin == Look) return;
        Look = skin;
        Head.Sprite = PetSprites.Part(Form, PetRigLayout.Head, skin);
        foreach (var arm in new[] { PetRigLayout.LeftArm, PetRigLayout.RightArm })
            if (Bones[PetBones.IndexOf(arm)]?.GameObject.GetComponent<SpriteRenderer>() is { } r) r.Sprite = PetSprites.Part(Form, arm, skin);
        LeftFoot.Sprite = PetSprites.Part(Form, PetRigLayout.LeftFoot, skin);
        RightFoot.Sprite = PetSprites.Part(Form, PetRigLayout.RightFoot, skin);
        // Clothes over the tail keep their fur underneath in the new skin.
        if (WornTail == null || WornTailOverlay) Tail.Sprite = PetSprites.Part(Form, PetRigLayout.Tail, skin);
    }

    private void Overlay(SpriteRenderer wear, string bone, Texture2D texture)
    {
        var part = Layout.Part(bone);
        wear.Sprite = new Sprite(texture, null, part.Pivot, PetRigLayout.PixelsPerUnit * texture.Width / part.Width, texture.Name);
    }
}
