using System.Collections;
using Oralie.Engine;
using Oralie.Game.Content.Coloring;

namespace Oralie.Game.Coloring;

/// <summary>The done screen: shows the picture just saved or chosen, and leads back, to the menu or to the gallery.</summary>
public class DonePictureController : Behaviour
{
    public Persistent? persistent;
    public Image? doneQuad;
    public Texture2D? tex;
    public ColoringNotice? notice;
    public string? pictureFolder;

    protected override void Start()
    {
        persistent = Persistent.Find();
        StartSequence(LoadImageFromPath());
    }

    public IEnumerator LoadImageFromPath()
    {
        yield return null;
        tex = PictureFiles.Load(pictureFolder ?? PictureFiles.DefaultFolder(), persistent?.donePicPath, out string error);
        if (tex == null)
        {
            Log.Warn($"The picture '{persistent?.donePicPath}' could not be shown: {error}");
            notice?.Show(ColoringBookGameController.OpenFailedMessage);
            yield break;
        }
        if (doneQuad != null) doneQuad.Sprite = ColoringArt.PictureSprite(tex);
    }

    protected override void Update()
    {
        if (Input.BackPressed) GoBack();
    }

    /// <summary>Back where the player came from: the painting screen after a save, the gallery after View.</summary>
    public void GoBack()
    {
        ColoringBookAudioManager.Hint();
        string back = Persistent.lastScene;
        bool known = back is Persistent.PAINT_PIC_SCENE_NAME or Persistent.GALLERY_SCENE_NAME or Persistent.MAIN_MENU_SCENE_NAME or Persistent.CHOOSE_PIC_SCENE_NAME;
        MyUtils.ChangeScene(known ? back : Persistent.MAIN_MENU_SCENE_NAME);
    }

    public void MainMenu()
    {
        ColoringBookAudioManager.Hint();
        MyUtils.ChangeScene(Persistent.MAIN_MENU_SCENE_NAME);
    }

    public void Gallery()
    {
        ColoringBookAudioManager.Hint();
        MyUtils.ChangeScene(Persistent.GALLERY_SCENE_NAME);
    }
}
