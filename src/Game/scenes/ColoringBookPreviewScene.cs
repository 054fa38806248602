using Oralie.Engine;
using Oralie.Game.Coloring;

namespace Oralie.Game.Scenes;

/// <summary>A development scene (reached with --scene): the painting screen on the cat page, painted by script and saved.</summary>
public static class ColoringBookPreviewScene
{
    public const string Name = "ColoringBookPreview";
    public const int Page = 1;

    public static void Build(Scene scene)
    {
        var painter = ColoringBookColoringScene.BuildScreen(scene);
        Persistent.lastScene = Persistent.CHOOSE_PIC_SCENE_NAME;
        new GameObject("PreviewScript").AddComponent<ColoringPreviewScript>(s =>
        {
            s.painter = painter;
            s.page = Page;
        });
    }
}
