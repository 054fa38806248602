using Oralie.Engine;
using Oralie.Game.State;

namespace Oralie.Game.Hud;

/// <summary>
/// The picture of a furniture variant for the level-complete slots: the sprite registered at the
/// variant's resource path, or the image of the template found there (its own, or for the
/// toilet's "Object03" the first image among its children). Missing art gives no picture.
/// </summary>
public static class FurniturePicture
{
    public static Sprite? Of(InventoryItem item)
    {
        string path = ResourcePaths.FurnitureTemplate(item);
        bool fromChild = item.sceneName == Constants.TOILETROOM && item.objectParentName == "Object03";
        return At(path, fromChild);
    }

    public static Sprite? At(string path, bool fromChild)
    {
        var asset = Resources.Load<object>(path);
        switch (asset)
        {
            case Sprite sprite: return sprite;
            case Texture2D texture: return Resources.Load<Sprite>(path) ?? new Sprite(texture);
            case Template template: return FromTemplate(template, fromChild);
            default: return null;
        }
    }

    /// <summary>Builds the template under a switched-off holder, reads its picture and throws it away.</summary>
    private static Sprite? FromTemplate(Template template, bool fromChild)
    {
        var holder = new GameObject("Furniture picture");
        holder.SetActive(false);
        try
        {
            var copy = GameObject.Instantiate(template, null, holder.Transform);
            return fromChild ? FirstChildPicture(copy) : PictureOf(copy);
        }
        catch (Exception e)
        {
            Log.Warn($"Furniture template '{template.Name}' could not be read: {e.Message}");
            return null;
        }
        finally
        {
            EngineObject.Destroy(holder);
        }
    }

    private static Sprite? PictureOf(GameObject go) =>
        go.GetComponent<SpriteRenderer>()?.Sprite ?? go.GetComponent<Image>()?.Sprite;

    private static Sprite? FirstChildPicture(GameObject go)
    {
        foreach (var child in go.Transform.Children)
        {
            if (PictureOf(child.GameObject) is { } own) return own;
            if (FirstChildPicture(child.GameObject) is { } deeper) return deeper;
        }
        return null;
    }
}
