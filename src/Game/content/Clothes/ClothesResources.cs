using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Pet;
using Oralie.Game.Shops;
using Oralie.Game.State;
using SkiaSharp;

namespace Oralie.Game.Content.Clothes;

/// <summary>
/// Answers every wardrobe path under "Clothes/" with drawn content: textures for the body, the
/// tail and the feet, templates for what hangs on the head. A skin's body with an outfit or costume
/// is composed the first time it is asked for, not before. Body and tail textures tell the pet's rig
/// whether they carry a skin (every fur part takes it) or are clothes over the worn skin.
/// </summary>
public static class ClothesResources
{
    private const string CacheKey = "Wardrobe/";

    /// <summary>Registers the clothes factory with the running runtime's resources (again is harmless).</summary>
    public static void Register(Runtime runtime) => ResourceRegistry.Of(runtime).RegisterFactory(ResourcePaths.ClothesPrefix, Make, Provides);

    private static bool Provides(string path) => CatalogueResources.Shipped.ContainsKey(path);

    /// <summary>The asset of a wardrobe path, or null when the catalogues have nothing there.</summary>
    public static object? Make(string path)
    {
        if (!CatalogueResources.Shipped.TryGetValue(path, out var kind)) return null;
        var parts = path[ResourcePaths.ClothesPrefix.Length..].Split('/');
        object? made = (parts, kind) switch
        {
            ([Constants.OUTFIT, var item], CatalogueResourceKind.Texture) when item.EndsWith(" Body", StringComparison.Ordinal) => OutfitBody(path, item[..^5]),
            ([Constants.OUTFIT, var item], CatalogueResourceKind.Texture) when item.EndsWith(" Tail", StringComparison.Ordinal) => OutfitTail(path, item[..^5]),
            ([Constants.SKINS, var skin, var outfit], CatalogueResourceKind.Texture) => SkinBody(path, skin, outfit),
            ([Constants.COSTUMES, Constants.SKINS, var skin, var costume], CatalogueResourceKind.Texture) => SkinBody(path, skin, costume),
            ([Constants.COSTUMES, Constants.HATS, var costume], CatalogueResourceKind.Template) => HeadTemplate(path, costume, HatArt.Piece(costume), PetRigLayout.Adult.HatsAnchor),
            ([Constants.COSTUMES, Constants.FOOTWEAR, var costume], CatalogueResourceKind.Texture) => Shoes(path, costume),
            ([Constants.FOOTWEAR, var shoes], CatalogueResourceKind.Texture) => Shoes(path, shoes),
            ([Constants.GLASSES, var glasses], CatalogueResourceKind.Template) => HeadTemplate(path, glasses, GlassesArt.Piece(glasses), PetRigLayout.Adult.GlassesAnchor),
            ([Constants.HATS, var hat], CatalogueResourceKind.Template) => HeadTemplate(path, hat, HatArt.Piece(hat), PetRigLayout.Adult.HatsAnchor),
            ([Constants.HAIR, var hair], CatalogueResourceKind.Template) => HairTemplate(path, hair),
            _ => null,
        };
        return made;
    }

    private static PetPart BodyPart => PetRigLayout.Adult.Part(PetRigLayout.Body);
    private static PetPart TailPart => PetRigLayout.Adult.Part(PetRigLayout.Tail);

    private static Texture2D? OutfitBody(string path, string outfit)
    {
        if (!OutfitArt.Has(outfit)) return null;
        var part = BodyPart;
        return Marked(Draw(path, part.Width, part.Height, c => OutfitArt.Body(c, part.Width, part.Height, outfit)), PetWearRole.Overlay with { Sleeve = Sleeves(outfit) });
    }

    private static Texture2D? OutfitTail(string path, string outfit)
    {
        if (!OutfitArt.Has(outfit)) return null;
        var part = TailPart;
        return Marked(Draw(path, part.Width, part.Height, c => OutfitArt.Tail(c, part.Width, part.Height, outfit)), PetWearRole.Overlay);
    }

    /// <summary>A skin's fur body with an outfit or a costume's suit on it.</summary>
    private static Texture2D? SkinBody(string path, string skin, string clothes)
    {
        if (!FurSkins.Has(skin) || !OutfitArt.Has(clothes)) return null;
        var part = BodyPart;
        var look = FurSkins.For(skin);
        return Marked(Draw(path, part.Width, part.Height, c =>
        {
            PetBodyArt.Body(c, part.Width, part.Height, look, PetForm.Adult);
            OutfitArt.Body(c, part.Width, part.Height, clothes);
        }), new PetWearRole(look) { Sleeve = Sleeves(clothes) });
    }

    /// <summary>The sleeves that go with an outfit or a costume's suit, one drawing for both arms; null for bare arms.</summary>
    private static Texture2D? Sleeves(string clothes)
    {
        if (!SleeveArt.Has(clothes)) return null;
        var arm = PetRigLayout.Adult.Part(PetRigLayout.LeftArm);
        return Draw("Sleeves/" + clothes, arm.Width, arm.Height, c => SleeveArt.Draw(c, arm.Width, arm.Height, clothes));
    }

    private static Texture2D? Shoes(string path, string name)
        => ShoeArt.Has(name) ? Draw(path, PetRigLayout.ShoeWidth, PetRigLayout.ShoeHeight, c => ShoeArt.Draw(c, PetRigLayout.ShoeWidth, PetRigLayout.ShoeHeight, name)) : null;

    private static Texture2D Draw(string path, int width, int height, Action<SKCanvas> draw)
        => ArtCache.WhenShown(CacheKey + path, width, height, draw, null, PetRigLayout.PixelsPerUnit).Texture;

    private static Texture2D Marked(Texture2D texture, PetWearRole role)
    {
        PetWearTextures.Mark(texture, role);
        return texture;
    }

    /// <summary>
    /// Glasses or a hat: its pieces sit at the head bone's origin (the anchor's offset undone), so
    /// they are drawn in the head's own space. "None" is an empty object that replaces the worn one.
    /// </summary>
    private static Template? HeadTemplate(string path, string name, HeadPiece? piece, Vector2 anchor)
    {
        if (piece == null && name != WardrobeCatalogue.NoneItem) return null;
        return new Template(name, root =>
        {
            if (piece != null) AddPiece(root.Transform, path, piece, -anchor);
        });
    }

    /// <summary>
    /// A hairstyle: a holder named like the head bone, placed where the head bone is, with the
    /// pieces on it; its <see cref="Equipmentizer"/> moves them onto the pet's own head bone.
    /// </summary>
    private static Template? HairTemplate(string path, string name)
    {
        var pieces = HairArt.Pieces(name);
        if (pieces.Count == 0) return null;
        return new Template(name, root =>
        {
            var holder = new GameObject(PetRigLayout.Head, root.Transform);
            holder.Transform.LocalPosition = new Vector3(-PetRigLayout.Adult.HairAnchor, 0f);
            foreach (var piece in pieces) AddPiece(holder.Transform, path, piece, Vector2.Zero);
            root.AddComponent<Equipmentizer>(e => e.bones = [holder.Transform]);
        });
    }

    private static void AddPiece(Transform parent, string path, HeadPiece piece, Vector2 at)
    {
        var go = new GameObject(piece.Name, parent);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        go.AddComponent<SpriteRenderer>(r => r.Sprite = PieceSprite(path, piece));
        go.AddComponent<WornPiece>(w => w.Order = piece.Order);
    }

    public static Sprite PieceSprite(string path, HeadPiece piece)
    {
        var space = piece.Space;
        return ArtCache.WhenShown(CacheKey + path + "/" + piece.Name, space.Width, space.Height, c => piece.Draw(c, space), space.Pivot, HeadSpace.PixelsPerUnit);
    }
}
