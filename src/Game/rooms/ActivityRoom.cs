using Oralie.Game.Shops;
using Oralie.Engine;

namespace Oralie.Game.Rooms;

/// <summary>
/// A room controller whose activities fade a full-screen overlay around each change of the pet's
/// animation. The overlay lets touches through; its fades run in real time.
/// </summary>
public abstract class ActivityRoom : Behaviour
{
    public const float FadeSeconds = 0.1f;

    public Image? imageFade;

    protected override void Start()
    {
        if (imageFade == null) return;
        imageFade.Color = Color.White;
        imageFade.RaycastTarget = false;
        imageFade.CrossFadeAlpha(0f, 0f, true);
    }

    protected void FadeIn() => imageFade?.CrossFadeAlpha(1f, FadeSeconds, true);

    protected void FadeOut() => imageFade?.CrossFadeAlpha(0f, FadeSeconds, true);

    /// <summary>Stops every running activity and stop sequence of this room, then runs the stop sequence once.</summary>
    protected void StopActivities()
    {
        StopAllSequences();
        StartSequence(StopSequence());
    }

    protected abstract System.Collections.IEnumerator StopSequence();

    private bool _hiddenForWindow;

    /// <summary>The room's own buttons, hidden while the furniture window is open.</summary>
    protected virtual void ShowButtons(bool shown) { }

    /// <summary>
    /// The furniture button: hides the room's buttons while the window is open (after stopping a
    /// running activity, through <paramref name="stopFirst"/>) and shows them once it is closed.
    /// </summary>
    protected void ToggleFurniture(IFurnitureWindow? window, bool stopFirst)
    {
        if (!RoomActivities.FurnitureWindowOpen)
        {
            if (stopFirst) StopActivities();
            ShowButtons(false);
        }
        else ShowButtons(true);
        FurnitureUtils.Toggle(window);
        // The HUD may refuse to open the window (another panel is up): the buttons must not vanish then.
        _hiddenForWindow = RoomActivities.FurnitureWindowOpen;
        ShowButtons(!_hiddenForWindow);
    }

    protected override void LateUpdate()
    {
        // The window can also be closed by its own close button, which goes to the HUD, not here.
        if (!_hiddenForWindow || RoomActivities.FurnitureWindowOpen) return;
        _hiddenForWindow = false;
        ShowButtons(true);
    }

    protected static void SetShown(GameObject? go, bool shown)
    {
        if (go.Alive()) go!.SetActive(shown);
    }
}
