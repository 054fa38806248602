/*
 * Hooks five handlers onto the controller's static mode events when created and takes them off
 * again on Dispose, so a test can compare the order in which the events fire with an expected
 * list. The events are static and belong to no single game, so a recorder left undisposed would go
 * on adding names during later tests; callers keep it in a using.
 */
using Oralie.Game.Coloring;

namespace Oralie.Game.Tests.Coloring;

/// <summary>Writes the names of the painting screen's mode events into a list while it is not disposed.</summary>
internal sealed class ModeEvents : IDisposable
{
    /// <summary>
    /// Kept in fields because Dispose must pass -= the same delegates that += received; a newly
    /// written lambda with the same body would not match and nothing would be removed.
    /// </summary>
    private readonly ColoringBookGameController.StateChange _brushEnter, _brushExit, _fillEnter, _eyeEnter, _eyeExit;

    private ModeEvents(List<string> fired)
    {
        _brushEnter = () => fired.Add("BrushEnter");
        _brushExit = () => fired.Add("BrushExit");
        _fillEnter = () => fired.Add("FillEnter");
        _eyeEnter = () => fired.Add("EyedropperEnter");
        _eyeExit = () => fired.Add("EyedropperExit");
        ColoringBookGameController.BrushEnter += _brushEnter;
        ColoringBookGameController.BrushExit += _brushExit;
        ColoringBookGameController.FillEnter += _fillEnter;
        ColoringBookGameController.EyedropperEnter += _eyeEnter;
        ColoringBookGameController.EyedropperExit += _eyeExit;
    }

    public static ModeEvents Record(List<string> fired) => new(fired);

    public void Dispose()
    {
        ColoringBookGameController.BrushEnter -= _brushEnter;
        ColoringBookGameController.BrushExit -= _brushExit;
        ColoringBookGameController.FillEnter -= _fillEnter;
        ColoringBookGameController.EyedropperEnter -= _eyeEnter;
        ColoringBookGameController.EyedropperExit -= _eyeExit;
    }
}
