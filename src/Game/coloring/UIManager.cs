using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>
/// The painting screen's panels: the eyedropper note and the brush sizes follow the mode events,
/// the exit dialog comes with the back key, and the colour picker opens in place of the painting
/// view (the camera's view is kept and given back when it closes). While the picker is open no
/// painting input is read and the zoom leaves the camera alone.
/// </summary>
public class UIManager : Behaviour
{
    public const float PickerCameraSize = 600f;
    public static readonly Vector3 PickerCameraPosition = new(0f, 0f, -3f);

    public GameObject? canvas;
    public GameObject? eyedropper;
    public Slider? brushSizeSlider;
    public GameObject? brushSizePanel;
    public GameObject? exitDialog;
    public GameObject? colorPicker;
    public Painter? painter;
    public float tempCamSize = 600f;
    public Vector3 tempCamPos;
    public ColoringBookInputManager? inputManager;

    protected override void OnEnable()
    {
        ColoringBookGameController.BrushEnter += ShowBrushSizePanel;
        ColoringBookGameController.BrushExit += HideBrushSizePanel;
        ColoringBookGameController.EyedropperEnter += ShowEyedropper;
        ColoringBookGameController.EyedropperExit += HideEyedropper;
        ColoringBookInputManager.OnPressedBrush += HideBrushSizePanel;
    }

    protected override void OnDisable()
    {
        ColoringBookGameController.BrushEnter -= ShowBrushSizePanel;
        ColoringBookGameController.BrushExit -= HideBrushSizePanel;
        ColoringBookGameController.EyedropperEnter -= ShowEyedropper;
        ColoringBookGameController.EyedropperExit -= HideEyedropper;
        ColoringBookInputManager.OnPressedBrush -= HideBrushSizePanel;
    }

    protected override void Start()
    {
        painter ??= GameObject.FindWithTag(Painter.PainterTag)?.GetComponent<Painter>();
        if (brushSizeSlider != null && painter != null) brushSizeSlider.SetValueWithoutNotify(painter.startBrushSize);
        inputManager ??= FindInputManager();
        if (Camera.Main is { } camera)
        {
            tempCamSize = camera.OrthographicSize;
            tempCamPos = camera.Transform.Position;
        }
    }

    // Two objects carry the controller's tag; the input manager is the one with the component.
    private static ColoringBookInputManager? FindInputManager()
        => GameObject.FindWithTag(ColoringBookGameController.GameControllerTag)?.GetComponent<ColoringBookInputManager>()
           ?? Runtime.Current?.FindComponent<ColoringBookInputManager>(true);

    protected override void Update()
    {
        if (Input.BackPressed) BackPressed();
    }

    public void BackPressed()
    {
        ColoringBookAudioManager.Hint();
        if (colorPicker != null && colorPicker.ActiveSelf) ColorPickerToggle();
        else ShowExitDialog();
    }

    public bool PickerOpen => colorPicker != null && colorPicker.ActiveSelf;

    public void ColorPickerToggle()
    {
        ColoringBookAudioManager.Hint();
        var camera = Camera.Main;
        var zoom = camera?.GetComponent<PinchZoom>();
        if (PickerOpen)
        {
            if (inputManager != null)
            {
                inputManager.Enabled = true;
                inputManager.SetClickedUI(false);
            }
            colorPicker!.SetActive(false);
            canvas?.SetActive(true);
            if (camera != null)
            {
                camera.OrthographicSize = tempCamSize;
                camera.Transform.Position = tempCamPos;
            }
            if (zoom != null) zoom.Enabled = true;
        }
        else
        {
            if (camera != null)
            {
                tempCamSize = camera.OrthographicSize;
                tempCamPos = camera.Transform.Position;
            }
            colorPicker?.SetActive(true);
            canvas?.SetActive(false);
            if (camera != null)
            {
                camera.OrthographicSize = PickerCameraSize;
                camera.Transform.Position = PickerCameraPosition;
            }
            // The view limits would pull the camera back onto the page.
            if (zoom != null) zoom.Enabled = false;
            if (inputManager != null) inputManager.Enabled = false;
        }
    }

    public void ShowExitDialog() => exitDialog?.SetActive(true);
    public void HideExitDialog() => exitDialog?.SetActive(false);
    public void ShowEyedropper() => eyedropper?.SetActive(true);
    public void HideEyedropper() => eyedropper?.SetActive(false);
    public void ShowBrushSizeSlider() => brushSizeSlider?.GameObject.SetActive(true);
    public void HideBrushSizeSlider() => brushSizeSlider?.GameObject.SetActive(false);
    public void ShowBrushSizePanel() => brushSizePanel?.SetActive(true);
    public void HideBrushSizePanel() => brushSizePanel?.SetActive(false);

    /// <summary>The exit dialog's "stay" button.</summary>
    public void StayOnPicture()
    {
        ColoringBookAudioManager.Hint();
        HideExitDialog();
    }
}
