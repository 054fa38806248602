using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>
/// Turns each frame's touches into the painting screen's input events, by mode. A touch that
/// begins on a button never reaches the canvas until it ends; in fill mode a tap fills where it
/// is released and a drag past the dead zone pans for as long as it lasts; in zoom mode two
/// fingers zoom and one pans; a double tap off the buttons shows the whole page again. The two
/// fingers the desktop's wheel makes up only ever zoom: outside zoom mode they are ignored, as
/// nobody pressed where they are.
/// </summary>
public class ColoringBookInputManager : Behaviour
{
    public delegate void ClickAction();

    public static event ClickAction? OnClickedFill;
    public static event ClickAction? OnPressedBrush;
    public static event ClickAction? OnClickUpBrush;
    public static event ClickAction? OnZooming;
    public static event ClickAction? OnPanning;
    public static event ClickAction? OnEyedropper;

    /// <summary>Squared drag length, as a share of the screen height, past which a fill touch pans instead.</summary>
    public float panDeadzone = 0.02f;
    public ColoringBookGameController? gameController;
    public bool clickedUI;
    public bool tempZooming;
    public Vector2 lastTouchPos;
    public Vector2 currentTouchPos;
    public PinchZoom? pinchZoom;

    protected override void Start()
    {
        gameController ??= GameObject.FindWithTag(ColoringBookGameController.GameControllerTag)?.GetComponent<ColoringBookGameController>();
        pinchZoom ??= Camera.Main?.GetComponent<PinchZoom>();
    }

    protected override void OnEnable() => ColoringBookGameController.FillEnter += OnFillEnter;

    protected override void OnDisable() => ColoringBookGameController.FillEnter -= OnFillEnter;

    public void OnFillEnter() => lastTouchPos = Vector2.Zero;

    public void SetClickedUI(bool clicked) => clickedUI = clicked;

    public static bool IsPointerOverUIObject()
        => EventSystem.Current is { } events && (events.IsPointOverUI(Input.MousePosition) || events.IsPointerOverUI(0));

    protected override void Update()
    {
        if (gameController == null || Input.TouchCount == 0) return;
        if (gameController.currentMode != ColoringBookGameController.Mode.Zoom && IsWheelPinch()) return;
        var t = Input.GetTouch(0);
        bool began = t.Phase == TouchPhase.Began;
        if (IsPointerOverUIObject())
        {
            if (began) clickedUI = true;
            if (gameController.currentMode == ColoringBookGameController.Mode.Brush && t.IsFinished) OnClickUpBrush?.Invoke();
            if (gameController.currentMode == ColoringBookGameController.Mode.Zoom) EndTemporaryPan(t);
        }
        else if (!clickedUI)
        {
            currentTouchPos = t.Position;
            if (gameController.currentMode == ColoringBookGameController.Mode.Fill)
            {
                if (lastTouchPos != Vector2.Zero && (currentTouchPos - lastTouchPos).LengthSquared() > panDeadzone * Screen.Height)
                {
                    tempZooming = true;
                    gameController.currentMode = ColoringBookGameController.Mode.Zoom;
                    pinchZoom?.PanStart();
                }
                if (Input.GetMouseButtonUp(0))
                {
                    OnClickedFill?.Invoke();
                    lastTouchPos = Vector2.Zero;
                }
                if (began) lastTouchPos = t.Position;
            }
            if (gameController.currentMode == ColoringBookGameController.Mode.Brush)
            {
                if (Input.GetMouseButton(0)) OnPressedBrush?.Invoke();
                if (t.IsFinished) OnClickUpBrush?.Invoke();
            }
            if (gameController.currentMode == ColoringBookGameController.Mode.Zoom)
            {
                if (Input.TouchCount == 2)
                {
                    OnZooming?.Invoke();
                    return;
                }
                if (Input.TouchCount == 1) OnPanning?.Invoke();
                EndTemporaryPan(t);
            }
            if (gameController.currentMode == ColoringBookGameController.Mode.Eyedropper && Input.GetMouseButton(0)) OnEyedropper?.Invoke();
            if (Input.TouchCount == 1 && began && t.TapCount == 2) pinchZoom?.ResetCamera();
        }
        if (clickedUI && t.IsFinished) clickedUI = false;
    }

    /// <summary>Any of this frame's touches is one the wheel made up.</summary>
    public static bool IsWheelPinch()
    {
        var touches = Input.Touches;
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].IsWheelPinch) return true;
        return false;
    }

    private void EndTemporaryPan(Touch t)
    {
        if (!tempZooming || !t.IsFinished || gameController == null) return;
        tempZooming = false;
        gameController.currentMode = ColoringBookGameController.Mode.Fill;
        lastTouchPos = Vector2.Zero;
    }
}
