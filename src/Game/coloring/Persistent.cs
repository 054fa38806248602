using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>
/// The coloring book's names and the state that outlives its scene changes: the picture being
/// painted and the paths of saved pictures. The first copy made in a coloring scene is kept for
/// the rest of the run; later copies, and copies made anywhere else, remove themselves.
/// </summary>
public class Persistent : Behaviour
{
    public const string ObjectName = "Persistent";
    public const string MAIN_MENU_SCENE_NAME = "ColoringBookMainMenu";
    public const string CHOOSE_PIC_SCENE_NAME = "ColoringBookChoosePicture";
    public const string PAINT_PIC_SCENE_NAME = "ColoringBookColoring";
    public const string DONE_PIC_SCENE_NAME = "ColoringBookDonePicture";
    public const string GALLERY_SCENE_NAME = "ColoringBookGallery";
    public const string IMAGEPREFIX = "image";
    public const string WHITESUFFIX = "_1";
    public const string OUTLINESUFFIX = "_2";
    public const string SAVE_FILE_NAME = "imagebojanka_";
    public const string SAVE_FILE_EXT = ".png";
    /// <summary>Scenes whose names hold this belong to the coloring book.</summary>
    public const string SceneMark = "ColoringBook";

    /// <summary>Size of every canvas texture.</summary>
    public const int TextureWidth = 720;
    public const int TextureHeight = 1200;

    /// <summary>The scene active before the last <see cref="MyUtils.ChangeScene"/>.</summary>
    public static string lastScene = "";

    public int selectedImage;
    public string donePicPath = "";
    public string savedPicPath = "";

    /// <summary>The kept copy, if there is one.</summary>
    public static Persistent? Find()
        => GameObject.Find(ObjectName)?.GetComponent<Persistent>() is { } p && p.Alive() ? p : null;

    protected override void Awake()
    {
        string scene = SceneLoader.ActiveSceneName;
        bool coloring = scene.Contains(SceneMark, StringComparison.Ordinal);
        var other = GameObject.Find(ObjectName);
        if (!coloring || (other != null && other != GameObject))
        {
            Destroy(GameObject);
            return;
        }
        DontDestroyOnLoad(GameObject);
    }

    public void SetSelectedImageAndPaint(int i)
    {
        selectedImage = i;
        MyUtils.ChangeScene(PAINT_PIC_SCENE_NAME);
    }

    public void PaintSavedImage(string path, int num)
    {
        savedPicPath = path;
        selectedImage = num;
        MyUtils.ChangeScene(PAINT_PIC_SCENE_NAME);
    }

    /// <summary>The resource names of picture N.</summary>
    public static string BaseName(int n) => IMAGEPREFIX + n + WHITESUFFIX;
    public static string OutlineName(int n) => IMAGEPREFIX + n + OUTLINESUFFIX;
}
