/*
 * Stands up a headless painting screen and picks the page to paint on it. The constructor installs
 * fake services on a uniquely named temporary folder, opens the picture chooser, selects the page
 * and steps the game before it looks up the Painter. BusiestPage ranks the pages by what Regions
 * finds in their art. Dispose ends the game before it removes the folder.
 */
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Coloring;
using Oralie.Game.Content.Coloring;
using Oralie.Game.Scenes;

namespace Oralie.Benchmarks.Coloring;

/// <summary>A headless game on the painting screen, with a temporary picture folder.</summary>
internal sealed class ColoringFixture : IDisposable
{
    public ColoringFixture(int page)
    {
        Folder = Path.Combine(Path.GetTempPath(), "oralie-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Game = new TestGame(3, withServices: false);
        FakeServices.Install(Game.Runtime, Folder);
        MainMenuController.warmPages = false;
        GameScenes.RegisterAll(Game.Scenes);
        Game.Load(Persistent.CHOOSE_PIC_SCENE_NAME);
        Persistent.Find()!.SetSelectedImageAndPaint(page);
        Game.Runtime.EndFrame();
        Game.Step(3);
        Painter = Game.Runtime.FindComponent<Painter>(false)!;
    }

    public TestGame Game { get; }
    public Painter Painter { get; }
    public string Folder { get; }

    public WorldHit On(float x, float y) => new(Painter.canvasRenderer!.GetComponent<Collider2D>(), new System.Numerics.Vector3(x, y, 0f));

    /// <summary>The page with the most areas a child can fill.</summary>
    public static int BusiestPage()
    {
        // Starting at -1 lets page 1 win even with a count of zero, and the strict comparison
        // keeps the lowest page number on a tie.
        int best = 1, most = -1;
        for (int n = 1; n <= ColoringPageSubjects.Count; n++)
        {
            int count = Regions(ColoringPageArt.Base(n)).Count(r => r.Size >= 200);
            if (count > most) { most = count; best = n; }
        }
        return best;
    }

    /// <summary>Every white region of a page: its size and one pixel of it.</summary>
    public static List<(int Size, int X, int Y)> Regions(Texture2D page)
    {
        // The flood fill overwrites pixels, so it works on a copy and the page's own art stays
        // white.
        var copy = new Texture2D(page.Width, page.Height);
        copy.SetPixels32(page.Pixels);
        var words = System.Runtime.InteropServices.MemoryMarshal.Cast<Color32, uint>(copy.Pixels);
        var found = new List<(int, int, int)>();
        uint white = Color32.White.Packed, mark = new Color32(1, 2, 3).Packed;
        for (int i = 0; i < words.Length; i++)
        {
            // A filled region no longer matches white, so each region is reported once, at its
            // first pixel in row order.
            if (words[i] != white) continue;
            int size = TextureExtension.FillWords(words, copy.Width, copy.Height, i % copy.Width, i / copy.Width, mark);
            found.Add((size, i % copy.Width, i / copy.Width));
        }
        return found;
    }

    public void Dispose()
    {
        Game.Dispose();
        try { Directory.Delete(Folder, true); } catch (IOException) { }
    }
}
