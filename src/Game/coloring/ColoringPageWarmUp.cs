/*
 * Runs one background task that asks ColoringPageArt for the base and outline of each page number
 * from 0 up to and including ColoringPageSubjects.Count.
 */
using Oralie.Engine;
using Oralie.Game.Content.Coloring;

namespace Oralie.Game.Coloring;

/// <summary>Draws every page once on a worker, so the chooser and the painting screen find them ready.</summary>
public static class ColoringPageWarmUp
{
    private static Task? _running;
    private static readonly object Gate = new();

    public static Task Start()
    {
        lock (Gate)
        {
            // The task stays in the field after it ends, so later callers get the same one and
            // nothing is drawn twice.
            return _running ??= Task.Run(() =>
            {
                try
                {
                    for (int n = 0; n <= ColoringPageSubjects.Count; n++)
                    {
                        ColoringPageArt.Base(n);
                        ColoringPageArt.Outline(n);
                    }
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    // An error ends the loop at that page, yet the task still completes normally
                    // for whoever awaits it.
                    Log.Warn($"The coloring pages could not be drawn ahead: {e.Message}");
                }
            });
        }
    }
}
