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

    /// <summary>Whether the pet is drawn at all; hidden it stays in place and keeps animating.</summary>
    public bool Drawn
    {
        get => _drawn;
        set
        {
            if (_drawn == value) return;
            _drawn = value;
            foreach (var r in _renderers) if (r.Alive()) r.Visible = value;
            // Worn things under the anchors belong to the wardrobe; hide them along.
            foreach (var anchor in new[] { Hats, Glasses, Hair })
                foreach (var r in anchor.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
                    r.Visible = value;
        }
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

    /// <summary>Dresses the body in a wardrobe texture.</summary>
    public void WearBody(Texture2D texture)
    {
        WornBody = texture;
        SetTexture(Body, texture);
    }

    /// <summary>Dresses the tail in a wardrobe texture.</summary>
    public void WearTail(Texture2D texture)
    {
        WornTail = texture;
        SetTexture(Tail, texture);
    }

    /// <summary>Puts shoes on both feet, or takes them off (null); the feet themselves stay.</summary>
    public void WearShoes(Texture2D? texture)
    {
        WornShoes = texture;
    }
}
