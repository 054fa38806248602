using System.Collections;
using Oralie.Engine;
using Oralie.Game.Content.Coloring;

namespace Oralie.Game.Coloring;

/// <summary>
/// The gallery: a thumbnail per saved picture, newest first, shrunk a few a frame. A tap paints
/// on; a long press opens View, Delete, Load and Cancel. A picture that does not decode shows a
/// placeholder: it can be deleted but never opens.
/// </summary>
public class GalleryController : Behaviour
{
    public const int ThumbnailsPerFrame = 2;
    public const string DeleteFailedMessage = "This picture could not be deleted.";
    public const string EmptyMessage = "Your saved pictures will show up here.";

    public Transform? content;
    /// <summary>A button with a picture at child 0 and a long-press trigger.</summary>
    public Template? thumbnailButton;
    public GameObject? contextMenu;
    public int thumbnailStep = 4;
    public string selectedPath = "";
    public Persistent? persistent;
    public GameObject? btnInstance;
    public readonly List<GameObject> instancesList = new();
    public List<string> sortedFiles = new();
    /// <summary>Files that could not be read as a whole picture.</summary>
    public readonly HashSet<string> broken = new(StringComparer.Ordinal);
    public ColoringNotice? notice;
    public GameObject? emptyLabel;
    public string? pictureFolder;

    private Sequence? _loading;

    private string Folder => pictureFolder ?? PictureFiles.DefaultFolder();

    protected override void Start()
    {
        persistent = Persistent.Find();
        PopulateGallery();
    }

    protected override void Update()
    {
        if (!Input.BackPressed) return;
        BackPressed();
    }

    public void BackPressed()
    {
        if (contextMenu != null && contextMenu.ActiveSelf) CancelContextMenu();
        else
        {
            ColoringBookAudioManager.Hint();
            MyUtils.ChangeScene(Persistent.MAIN_MENU_SCENE_NAME);
        }
    }

    public void PopulateGallery()
    {
        sortedFiles = PictureFiles.List(Folder);
        broken.Clear();
        emptyLabel?.SetActive(sortedFiles.Count == 0);
        if (content == null || thumbnailButton == null) return;
        for (int i = 0; i < sortedFiles.Count; i++)
        {
            btnInstance = GameObject.Instantiate(thumbnailButton, null, content);
            btnInstance.Name = "Thumbnail" + i;
            btnInstance.Transform.LocalScale = System.Numerics.Vector3.One;
            instancesList.Add(btnInstance);
            int index = i;
            var trigger = btnInstance.GetComponent<LongPressEventTrigger>();
            if (btnInstance.GetComponent<Button>() is { } tap)
                tap.OnClick.Add(() =>
                {
                    // the release that ends a long press is not a tap
                    if (trigger is { longPressTriggered: true }) return;
                    Open(index);
                });
            trigger?.onLongPress.Add(() => LongPress(index));
        }
        _loading?.Stop();
        _loading = StartSequence(LoadThumbnails());
    }

    private IEnumerator LoadThumbnails()
    {
        var buttons = instancesList.ToArray();
        var files = sortedFiles.ToArray();
        for (int i = 0; i < files.Length; i++)
        {
            LoadImageFromPath(i, buttons[i], files[i]);
            if ((i + 1) % ThumbnailsPerFrame == 0) yield return null;
        }
    }

    /// <summary>Reads one picture and shows its thumbnail; one that does not decode gets the placeholder.</summary>
    public void LoadImageFromPath(int imgNum, GameObject? button = null, string? path = null)
    {
        button ??= imgNum < instancesList.Count ? instancesList[imgNum] : null;
        path ??= imgNum < sortedFiles.Count ? sortedFiles[imgNum] : null;
        if (button == null || !button.Alive() || path == null) return;
        var picture = PictureFiles.Load(Folder, path, out string error);
        Sprite face;
        if (picture == null)
        {
            Log.Warn($"The picture '{Path.GetFileName(path)}' could not be read: {error}");
            broken.Add(path);
            face = ColoringArt.BrokenPicture;
        }
        else face = ColoringArt.PictureSprite(ColoringPageArt.Thumbnail(picture, thumbnailStep));
        if (button.Transform.ChildCount > 0 && button.Transform.GetChild(0).GameObject.GetComponent<Image>() is { } image)
            image.Sprite = face;
    }

    private void Open(int i)
    {
        ColoringBookAudioManager.Hint();
        if (i >= sortedFiles.Count) return;
        PaintOn(sortedFiles[i]);
    }

    private void PaintOn(string path)
    {
        int? number = PictureFiles.PictureNumber(path);
        if (broken.Contains(path) || number == null || !ColoringPageArt.IsPage(number.Value))
        {
            notice?.Show(ColoringBookGameController.OpenFailedMessage);
            return;
        }
        persistent?.PaintSavedImage(path, number.Value);
    }

    private void LongPress(int i)
    {
        ColoringBookAudioManager.Hint();
        if (i >= sortedFiles.Count) return;
        selectedPath = sortedFiles[i];
        contextMenu?.SetActive(true);
    }

    public string GetSelectedPath() => selectedPath;

    public void CancelContextMenu()
    {
        ColoringBookAudioManager.Hint();
        contextMenu?.SetActive(false);
    }

    public void ViewFile()
    {
        ColoringBookAudioManager.Hint();
        if (broken.Contains(selectedPath))
        {
            contextMenu?.SetActive(false);
            notice?.Show(ColoringBookGameController.OpenFailedMessage);
            return;
        }
        if (persistent != null) persistent.donePicPath = selectedPath;
        MyUtils.ChangeScene(Persistent.DONE_PIC_SCENE_NAME);
    }

    public void DeleteFile()
    {
        ColoringBookAudioManager.Hint();
        bool deleted = PictureFiles.Delete(Folder, selectedPath, out string error);
        if (!deleted) Log.Warn($"The picture '{Path.GetFileName(selectedPath)}' was not deleted: {error}");
        ClearButtons();
        PopulateGallery();
        contextMenu?.SetActive(false);
        if (!deleted) notice?.Show(DeleteFailedMessage);
    }

    public void LoadFile()
    {
        ColoringBookAudioManager.Hint();
        contextMenu?.SetActive(false);
        PaintOn(selectedPath);
    }

    public void ClearButtons()
    {
        _loading?.Stop();
        foreach (var b in instancesList) Destroy(b);
        instancesList.Clear();
    }
}
