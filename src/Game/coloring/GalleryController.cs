/*
 * Lists the saved pictures, makes a button for each, and fills in the thumbnails over later frames
 * while the player can already tap. PopulateGallery reads the folder and builds the buttons, then
 * starts LoadThumbnails, which has pictures read through thumbnailMaker and hands the results to
 * Show. Buttons, files and click handlers are tied together by index alone, so a change to the
 * folder means ClearButtons followed by a new PopulateGallery, as DeleteFile does. A long press
 * stores selectedPath, which the context menu's actions then work on.
 */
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
    /// <summary>
    /// Runs parallel to instancesList: entry i is the file behind button i.
    /// </summary>
    public List<string> sortedFiles = new();
    /// <summary>Files that could not be read as a whole picture.</summary>
    public readonly HashSet<string> broken = new(StringComparer.Ordinal);
    /// <summary>
    /// Shows the messages for pictures that cannot be opened or deleted.
    /// </summary>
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
        // With the context menu open, back closes only the menu; a second press leaves the
        // gallery.
        if (contextMenu != null && contextMenu.ActiveSelf) CancelContextMenu();
        else
        {
            ColoringBookAudioManager.Hint();
            MyUtils.ChangeScene(Persistent.MAIN_MENU_SCENE_NAME);
        }
    }

    /// <summary>
    /// Appends to instancesList without emptying it, so any earlier buttons must be removed with
    /// ClearButtons first, or the old ones would keep the low indices and receive the new
    /// thumbnails.
    /// </summary>
    public void PopulateGallery()
    {
        sortedFiles = PictureFiles.List(Folder);
        // Refilled by Show as thumbnails arrive, so a bad file is unknown here until its turn has
        // come.
        broken.Clear();
        emptyLabel?.SetActive(sortedFiles.Count == 0);
        if (content == null || thumbnailButton == null) return;
        for (int i = 0; i < sortedFiles.Count; i++)
        {
            btnInstance = GameObject.Instantiate(thumbnailButton, null, content);
            btnInstance.Name = "Thumbnail" + i;
            btnInstance.Transform.LocalScale = System.Numerics.Vector3.One;
            instancesList.Add(btnInstance);
            // The handlers need their own copy: a for loop has a single i, which by the time of a
            // tap would equal sortedFiles.Count for all buttons.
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
        // Comes after the loop because LoadThumbnails copies both lists when it first runs, and an
        // earlier run would still be working from the previous copies.
        _loading?.Stop();
        _loading = StartSequence(LoadThumbnails());
    }

    /// <summary>Reads and shrinks one picture away from the main thread: the thumbnail, or null with the reason.</summary>
    public Func<string, string, Task<(Texture2D? Thumbnail, string Error)>> thumbnailMaker = static (folder, path)
        => readOnWorker ? Task.Run(() => MakeThumbnail(folder, path)) : Task.FromResult(MakeThumbnail(folder, path));

    /// <summary>Off in tests, so thumbnails come in frame by frame on the test's own thread.</summary>
    public static bool readOnWorker = true;

    /// <summary>
    /// May run on a worker, so it only loads and shrinks; sprites and scene objects are left to
    /// Show on the main thread.
    /// </summary>
    private static (Texture2D?, string) MakeThumbnail(string folder, string path)
    {
        var picture = PictureFiles.Load(folder, path, out string error);
        return (picture == null ? null : ColoringPageArt.Thumbnail(picture, 4), error);
    }

    // Pictures are read and shrunk on a worker, one after another; finished ones are shown a few a frame.
    private IEnumerator LoadThumbnails()
    {
        // Copies keep button and file paired at the same index even if the lists are cleared or
        // rebuilt while this waits between frames.
        var buttons = instancesList.ToArray();
        var files = sortedFiles.ToArray();
        string folder = Folder;
        var pending = new Task<(Texture2D? Thumbnail, string Error)>?[files.Length];
        int next = 0;
        const int InFlight = 2;
        for (int shown = 0; shown < files.Length;)
        {
            // Keeps at most two pictures started but not yet shown, which limits how many are in
            // memory. With five files, 0 and 1 start first; once 0 is shown, the next pass starts
            // 2.
            while (next < files.Length && next < shown + InFlight)
            {
                pending[next] = thumbnailMaker(folder, files[next]);
                next++;
            }
            int applied = 0;
            // Stops at the first unfinished picture, so thumbnails appear in list order: if 1 is
            // ready before 0, it waits.
            while (shown < files.Length && pending[shown] is { IsCompleted: true } done && applied < ThumbnailsPerFrame)
            {
                // A task that threw becomes a missing thumbnail with its message as the reason, so
                // one bad file does not end the sequence. A cancelled task has no exception, hence
                // the empty text.
                var (thumb, error) = done.IsCompletedSuccessfully ? done.Result : (null, done.Exception?.GetBaseException().Message ?? "");
                Show(buttons[shown], files[shown], thumb, error);
                // Lets go of the finished task and the texture it holds, which the array would
                // otherwise keep until the last file is done.
                pending[shown] = null;
                shown++;
                applied++;
            }
            // Skipped after the last picture, so the sequence ends in the same frame. With tasks
            // that are already complete, five files take three passes: 2, 2 and 1.
            if (shown < files.Length) yield return null;
        }
    }

    /// <summary>Reads one picture now and shows its thumbnail; one that does not decode gets the placeholder.</summary>
    public void LoadImageFromPath(int imgNum)
    {
        // Covers only the upper end; a negative index would throw at the lookup below.
        if (imgNum >= instancesList.Count || imgNum >= sortedFiles.Count) return;
        var picture = PictureFiles.Load(Folder, sortedFiles[imgNum], out string error);
        Show(instancesList[imgNum], sortedFiles[imgNum], picture == null ? null : ColoringPageArt.Thumbnail(picture, thumbnailStep), error);
    }

    private void Show(GameObject button, string path, Texture2D? thumbnail, string error)
    {
        // The button may have been destroyed while its picture was being read.
        if (!button.Alive()) return;
        Sprite face;
        if (thumbnail == null)
        {
            Log.Warn($"The picture '{Path.GetFileName(path)}' could not be read: {error}");
            broken.Add(path);
            face = ColoringArt.BrokenPicture;
        }
        else face = ColoringArt.PictureSprite(thumbnail);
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
        // The page number comes from the path and must name an existing page, because the painting
        // screen needs that page's outline as well as the saved picture.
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
        // Only files already tried are in the set; one whose thumbnail is still pending goes on to
        // the done screen, which reports a failed load itself.
        if (broken.Contains(selectedPath))
        {
            contextMenu?.SetActive(false);
            notice?.Show(ColoringBookGameController.OpenFailedMessage);
            return;
        }
        // Must be set before the scene changes, since the done screen reads the path from the
        // persistent object.
        if (persistent != null) persistent.donePicPath = selectedPath;
        MyUtils.ChangeScene(Persistent.DONE_PIC_SCENE_NAME);
    }

    public void DeleteFile()
    {
        ColoringBookAudioManager.Hint();
        bool deleted = PictureFiles.Delete(Folder, selectedPath, out string error);
        if (!deleted) Log.Warn($"The picture '{Path.GetFileName(selectedPath)}' was not deleted: {error}");
        // Rebuilds even when the deletion failed, so the list matches the folder again. Removing a
        // single entry would not do, because the handlers of later buttons hold fixed indices.
        ClearButtons();
        PopulateGallery();
        contextMenu?.SetActive(false);
        // Shown last, after the menu has closed.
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
        // Stops the sequence before its buttons go. Reads already handed to a worker still finish,
        // but nobody shows their results.
        _loading?.Stop();
        foreach (var b in instancesList) Destroy(b);
        instancesList.Clear();
    }
}
