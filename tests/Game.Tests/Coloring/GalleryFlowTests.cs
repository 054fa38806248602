/*
 * Follows a painted picture from saving to the done screen, into the gallery and back onto the
 * canvas, along with the cases where saving or opening fails. Pictures are real PNG files in the
 * temporary folder of ColoringGame, and Persistent carries the chosen path and page number between
 * scenes. PaintAndSave produces a picture, and Arrive waits for the scene change that a tap or a
 * call has asked for. The gallery fills its thumbnails over later frames, so tests step until a
 * result appears before checking it.
 */
using Oralie.Engine;
using Oralie.Game.Coloring;
using Xunit;

namespace Oralie.Game.Tests.Coloring;

public sealed class GalleryFlowTests : IDisposable
{
    private readonly ColoringGame _game = new();

    public void Dispose() => _game.Dispose();

    private string Scene => _game.Game.Scenes.ActiveSceneName;

    /// <summary>
    /// Ends the current frame so that the requested change can start, waits for the scene within a
    /// limit of 600, then steps three times to let its objects set up.
    /// </summary>
    private void Arrive(string scene)
    {
        _game.Game.Runtime.EndFrame();
        Assert.True(_game.Game.StepUntil(() => Scene == scene, 600), $"did not reach {scene}, still in {Scene}");
        _game.Game.Step(3);
    }

    private static readonly Color32 Blue = new(0, 0, 255);

    /// <summary>
    /// Looked up on each use, because loading the gallery again brings a new controller.
    /// </summary>
    private GalleryController Gallery => _game.Game.Runtime.FindComponent<GalleryController>(false)!;

    /// <summary>Paints page 4 blue at a spot and saves: the done screen opens.</summary>
    private string PaintAndSave()
    {
        var painter = _game.Paint(4);
        painter.FloodFill(20, 20, Blue.ToColor());
        painter.WriteImageToFile();
        // The path is read after the done screen has opened, so it is that of the file just
        // written. Saving page 4 again yields another file.
        Arrive(Persistent.DONE_PIC_SCENE_NAME);
        return Persistent.Find()!.donePicPath;
    }

    [Fact]
    public void Saving_opens_the_done_screen_on_the_file_and_back_reopens_it_for_painting()
    {
        string path = PaintAndSave();
        // The name holds the page number, 4, and then 1 for the first save.
        Assert.Equal(Path.Combine(_game.Folder, "imagebojanka_4_1.png"), path);
        var saved = PngCodec.DecodeFile(path);
        Assert.Equal(Blue, saved.GetPixel32(20, 20));
        // The file is flattened: canvas and outline become one picture without transparency.
        Assert.All(saved.GetPixels32(), p => Assert.Equal(255, p.A));
        // the outline lies over the canvas: soft line pixels are blends, full ones are the line
        var outline = Oralie.Game.Content.Coloring.ColoringPageArt.Outline(4);
        int full = Enumerable.Range(0, outline.Pixels.Length).First(i => outline.Pixels[i].A == 255);
        // The range leaves out nearly clear and nearly solid pixels, so the blend is sure to
        // differ from white paper.
        int soft = Enumerable.Range(0, outline.Pixels.Length).First(i => outline.Pixels[i].A is > 60 and < 200);
        Assert.Equal(outline.Pixels[full] with { A = 255 }, saved.Pixels[full]);
        Assert.NotEqual(Color32.White, saved.Pixels[soft]);
        var done = _game.Game.Runtime.FindComponent<DonePictureController>(false)!;
        Assert.NotNull(done.doneQuad!.Sprite);

        done.GoBack();
        Arrive(Persistent.PAINT_PIC_SCENE_NAME);
        Assert.Equal(Blue, _game.Painter.Shown!.GetPixel32(20, 20));
        // The reopened picture is the new starting point, with nothing to undo behind it.
        Assert.Empty(_game.Painter.undoList);
    }

    [Fact]
    public void A_failed_save_keeps_the_painting_here_and_says_so()
    {
        var painter = _game.Paint(4);
        painter.FloodFill(20, 20, Blue.ToColor());
        // A plain file stands where the folder should be, so writing a picture beneath it must
        // fail.
        string blocked = Path.Combine(_game.Folder, "not-a-folder");
        File.WriteAllText(blocked, "x");
        painter.pictureFolder = blocked;
        // A known earlier path shows that a failed save leaves the last good one in place.
        Persistent.Find()!.donePicPath = "earlier";

        painter.WriteImageToFile();
        _game.Game.Runtime.EndFrame();
        _game.Game.Step(2);

        Assert.Equal(Persistent.PAINT_PIC_SCENE_NAME, Scene);
        Assert.Equal("earlier", Persistent.Find()!.donePicPath);
        Assert.True(painter.notice!.IsShown);
        Assert.Equal(Painter.SaveFailedMessage, painter.notice.text!.Content);
        Assert.Equal(Blue, painter.Shown!.GetPixel32(20, 20));
    }

    [Fact]
    public void The_gallery_lists_the_newest_first_and_a_tap_paints_on_it()
    {
        string first = PaintAndSave();
        // Two saves in quick succession could get the same file time, so the first is moved back
        // to make the order certain.
        File.SetLastWriteTimeUtc(first, new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        string second = PaintAndSave();
        _game.Game.Runtime.FindComponent<DonePictureController>(false)!.Gallery();
        Arrive(Persistent.GALLERY_SCENE_NAME);
        Assert.Equal(new[] { second, first }, Gallery.sortedFiles);
        // Thumbnail1 is the older picture; its sprite stays null until the file has been read.
        Assert.True(_game.Game.StepUntil(() => _game.Get("Thumbnail1").Transform.GetChild(0).GameObject.GetComponent<Image>()!.Sprite != null, 600));

        _game.Tap(_game.Get("Thumbnail0"));
        Arrive(Persistent.PAINT_PIC_SCENE_NAME);
        Assert.Equal(second, Persistent.Find()!.savedPicPath);
        Assert.Equal(4, _game.Painter.selectedImage);
        Assert.Equal(Blue, _game.Painter.Shown!.GetPixel32(20, 20));
    }

    /// <summary>
    /// Half a second counts as a tap and 1.2 seconds as a long press, so the threshold lies between
    /// them. The menu opens while the finger is still down, and the release must neither open the
    /// picture nor close the menu.
    /// </summary>
    [Fact]
    public void A_long_press_opens_the_menu_once_and_its_release_is_no_tap()
    {
        PaintAndSave();
        _game.Game.Load(Persistent.GALLERY_SCENE_NAME);
        var thumb = _game.Get("Thumbnail0");

        // a short press is a tap
        _game.Game.Step(_game.Input.PressOn(thumb));
        _game.Game.StepSeconds(0.5f);
        Assert.False(Gallery.contextMenu!.ActiveSelf);
        _game.Game.Step(_game.Input.Release());
        Arrive(Persistent.PAINT_PIC_SCENE_NAME);

        _game.Game.Load(Persistent.GALLERY_SCENE_NAME);
        thumb = _game.Get("Thumbnail0");
        _game.Game.Step(_game.Input.PressOn(thumb));
        _game.Game.StepSeconds(1.2f);
        Assert.True(Gallery.contextMenu!.ActiveSelf);
        _game.Game.Step(_game.Input.Release());
        // These extra frames give a wrongly requested scene change time to happen, so the check
        // that the gallery is still open means something.
        _game.Game.Runtime.EndFrame();
        _game.Game.Step(3);
        Assert.Equal(Persistent.GALLERY_SCENE_NAME, Scene);
        Assert.True(Gallery.contextMenu!.ActiveSelf);

        // back with the menu open only closes the menu
        _game.Game.Step(_game.Input.Back());
        Assert.False(Gallery.contextMenu!.ActiveSelf);
        Assert.Equal(Persistent.GALLERY_SCENE_NAME, Scene);
    }

    [Fact]
    public void A_release_on_the_card_after_its_long_press_does_not_open_it()
    {
        PaintAndSave();
        _game.Game.Load(Persistent.GALLERY_SCENE_NAME);
        // Kept before the field is cleared, so the last line can still check that the menu stayed
        // hidden.
        var menu = Gallery.contextMenu!;
        Gallery.contextMenu = null; // nothing covers the card, so the release lands on it
        var thumb = _game.Get("Thumbnail0");
        _game.Game.Step(_game.Input.PressOn(thumb));
        _game.Game.StepSeconds(1.2f);
        // With no menu in the way, this flag is the sign that the press was already used, and the
        // release must not count as a tap.
        Assert.True(thumb.GetComponent<LongPressEventTrigger>()!.longPressTriggered);
        _game.Game.Step(_game.Input.Release());
        _game.Game.Runtime.EndFrame();
        _game.Game.Step(3);
        Assert.Equal(Persistent.GALLERY_SCENE_NAME, Scene);
        Assert.False(menu.ActiveSelf);
    }

    [Fact]
    public void Delete_removes_the_file_and_rebuilds_the_list_but_junk_is_never_listed()
    {
        string path = PaintAndSave();
        File.WriteAllText(Path.Combine(_game.Folder, "notes.txt"), "x");
        _game.Game.Load(Persistent.GALLERY_SCENE_NAME);
        Assert.Single(Gallery.sortedFiles);
        // DeleteFile works on selectedPath, so that has to be set first.
        Gallery.selectedPath = path;
        Gallery.DeleteFile();
        _game.Game.Step(2);
        Assert.False(File.Exists(path));
        Assert.Empty(Gallery.sortedFiles);
        Assert.True(File.Exists(Path.Combine(_game.Folder, "notes.txt")));
        Assert.True(Gallery.emptyLabel!.ActiveSelf);
    }

    /// <summary>
    /// The file name fits the gallery's pattern, so it is listed, but its content is no PNG. The
    /// failure is known only once the gallery has tried to read it, hence the wait for its path in
    /// broken.
    /// </summary>
    [Fact]
    public void A_listed_picture_that_does_not_decode_gets_a_placeholder_can_be_deleted_and_never_opens()
    {
        string broken = Path.Combine(_game.Folder, "imagebojanka_2_1.png");
        File.WriteAllText(broken, "not a picture");
        _game.Game.Load(Persistent.GALLERY_SCENE_NAME);
        Assert.True(_game.Game.StepUntil(() => Gallery.broken.Contains(broken), 600));

        _game.Tap(_game.Get("Thumbnail0"));
        _game.Game.Runtime.EndFrame();
        _game.Game.Step(2);
        Assert.Equal(Persistent.GALLERY_SCENE_NAME, Scene);
        Assert.True(Gallery.notice!.IsShown);

        Gallery.selectedPath = broken;
        Gallery.DeleteFile();
        Assert.False(File.Exists(broken));
    }

    [Fact]
    public void A_saved_picture_that_cannot_be_opened_leaves_the_page_and_says_so()
    {
        string small = Path.Combine(_game.Folder, "imagebojanka_3_1.png");
        // This is a valid PNG, so decoding succeeds, but 50 by 50 does not fit a page of 720 by
        // 1200. The painter must then show the plain page 3 and the notice.
        File.WriteAllBytes(small, PngCodec.Encode(new Texture2D(50, 50)));
        _game.Game.Load(Persistent.GALLERY_SCENE_NAME);
        Persistent.Find()!.PaintSavedImage(small, 3);
        Arrive(Persistent.PAINT_PIC_SCENE_NAME);
        Assert.Equal(Oralie.Game.Content.Coloring.ColoringPageArt.Base(3).GetPixels32(), _game.Painter.Shown!.GetPixels32());
        Assert.True(_game.Controller.notice!.IsShown);
        Assert.Equal("This picture could not be opened.", _game.Controller.notice.text!.Content);
    }
}
