using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Coloring;
using Oralie.Game.State;

namespace Oralie.Game.Coloring;

/// <summary>
/// The picture chooser: a button per page with its thumbnail; page i opens up to level + 5, the
/// rest wear a lock and do nothing. Back (or the home button) returns to the menu.
/// </summary>
public class SelectImageScreen : Behaviour
{
    public const int OpenAboveLevel = 5;

    public Transform? content;
    /// <summary>A button whose child 0 shows the thumbnail and child 1 is the lock.</summary>
    public Template? pictureButton;
    public int thumbnailStep = 4;
    public int numImages = ColoringPageSubjects.Count;
    public Persistent? persistent;
    public readonly List<GameObject> buttons = new();

    public static bool IsOpen(int picture, int level) => level > picture - 6;

    protected override void Start()
    {
        persistent = Persistent.Find();
        int level = XpLevel.LevelOf(Prefs.GetInt(Constants.XP_LEVEL));
        if (content == null || pictureButton == null) return;
        for (int i = 1; i <= numImages; i++)
        {
            var button = GameObject.Instantiate(pictureButton, null, content);
            button.Name = "Picture" + i;
            button.Transform.LocalScale = System.Numerics.Vector3.One;
            buttons.Add(button);
            var page = Resources.Load<Texture2D>(Persistent.BaseName(i)) ?? ColoringPageArt.Base(i);
            var thumb = ColoringPageArt.Thumbnail(page, thumbnailStep, ColoringPageArt.Outline(i));
            if (button.Transform.ChildCount > 0 && button.Transform.GetChild(0).GameObject.GetComponent<Image>() is { } picture)
                picture.Sprite = ColoringArt.PictureSprite(thumb);
            bool open = IsOpen(i, level);
            if (button.Transform.ChildCount > 1) button.Transform.GetChild(1).GameObject.SetActive(!open);
            if (open && button.GetComponent<Button>() is { } tap)
            {
                int number = i;
                tap.OnClick.Add(() =>
                {
                    ColoringBookAudioManager.Hint();
                    GoToColoring(number);
                });
            }
        }
    }

    protected override void Update()
    {
        if (Input.BackPressed) GoHome();
    }

    public void GoToColoring(int num) => persistent?.SetSelectedImageAndPaint(num);

    public void GoHome()
    {
        ColoringBookAudioManager.Hint();
        MyUtils.ChangeScene(Persistent.MAIN_MENU_SCENE_NAME);
    }
}
