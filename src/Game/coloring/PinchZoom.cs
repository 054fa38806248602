using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>
/// Zoom and pan of the painting camera. Two fingers change the orthographic size, one finger
/// drags the page; after every frame's work the view is pushed back inside the area the camera
/// showed at the start, so it can never be larger than, or leave, the start view. The pan grabs
/// the pointer's point on the page plane, so a pan that leaves the page moves smoothly on.
/// </summary>
public class PinchZoom : Behaviour
{
    public float orthoZoomSpeed = 0.25f;
    public float maxZoom;
    public float minZoom;
    public float panSpeed = -0.1f;
    public float orthoCamSize;
    public Vector3 camPos;
    public int ScreenWidth;
    public float topRightX;
    public static bool isPanning;
    public Vector3 bottomLeft, topRight;
    public float cameraMaxY, cameraMinY, cameraMaxX, cameraMinX;
    public Camera? mainCamera;
    public Vector3 firstPanPos;

    protected override void OnEnable()
    {
        ColoringBookInputManager.OnZooming += RunZoom;
        ColoringBookInputManager.OnPanning += RunPan;
    }

    protected override void OnDisable()
    {
        ColoringBookInputManager.OnZooming -= RunZoom;
        ColoringBookInputManager.OnPanning -= RunPan;
    }

    protected override void Start()
    {
        mainCamera = GetComponent<Camera>();
        if (mainCamera == null) return;
        maxZoom = orthoCamSize = mainCamera.OrthographicSize;
        if (minZoom <= 0f) minZoom = maxZoom / 4f;
        ScreenWidth = Screen.Width;
        topRightX = ScreenWidth;
        isPanning = false;
        camPos = mainCamera.Transform.Position;
        RefreshCorners();
        cameraMaxX = topRight.X;
        cameraMaxY = topRight.Y;
        cameraMinX = bottomLeft.X;
        cameraMinY = bottomLeft.Y;
    }

    /// <summary>Two fingers: the size follows the change of their distance since the last frame.</summary>
    public void RunZoom()
    {
        if (mainCamera == null || Input.TouchCount < 2) return;
        var a = Input.GetTouch(0);
        var b = Input.GetTouch(1);
        float before = Vector2.Distance(a.Position - a.DeltaPosition, b.Position - b.DeltaPosition);
        float now = Vector2.Distance(a.Position, b.Position);
        float size = mainCamera.OrthographicSize + (before - now) * orthoZoomSpeed;
        size = MathF.Max(size, minZoom);
        mainCamera.OrthographicSize = MathF.Min(size, maxZoom);
    }

    /// <summary>One finger: the point grabbed when it went down stays under it.</summary>
    public void RunPan()
    {
        if (mainCamera == null || Input.TouchCount == 0) return;
        var t = Input.GetTouch(0);
        if (Input.TouchCount == 1 && t.Phase == TouchPhase.Began)
        {
            isPanning = true;
            firstPanPos = PointerOnPage();
        }
        if (Input.TouchCount == 1 && t.Phase == TouchPhase.Moved)
        {
            var h = PointerOnPage();
            var p = mainCamera.Transform.Position;
            mainCamera.Transform.Position = new Vector3(firstPanPos.X - h.X + p.X, firstPanPos.Y - h.Y + p.Y, p.Z);
        }
        if (isPanning && t.IsFinished) isPanning = false;
    }

    public void PanStart()
    {
        isPanning = true;
        firstPanPos = PointerOnPage();
    }

    protected override void LateUpdate() => KeepInside();

    /// <summary>Pushes the view back inside the start view, edge by edge.</summary>
    public void KeepInside()
    {
        if (mainCamera == null) return;
        RefreshCorners();
        if (topRight.X > cameraMaxX) Move(-(topRight.X - cameraMaxX), 0f);
        if (topRight.Y > cameraMaxY) Move(0f, -(topRight.Y - cameraMaxY));
        if (bottomLeft.X < cameraMinX) Move(cameraMinX - bottomLeft.X, 0f);
        if (bottomLeft.Y < cameraMinY) Move(0f, cameraMinY - bottomLeft.Y);
        RefreshCorners();
    }

    private void Move(float dx, float dy)
    {
        var p = mainCamera!.Transform.Position;
        mainCamera.Transform.Position = new Vector3(p.X + dx, p.Y + dy, p.Z);
        PanBoundsAdjust();
    }

    /// <summary>While a pan runs, the grab point is re-anchored where the finger is now.</summary>
    public void PanBoundsAdjust()
    {
        if (isPanning) firstPanPos = PointerOnPage();
    }

    public void ResetCamera()
    {
        if (mainCamera == null) return;
        mainCamera.OrthographicSize = orthoCamSize;
        mainCamera.Transform.Position = camPos;
    }

    private void RefreshCorners()
    {
        var cam = mainCamera!;
        float depth = -cam.Transform.Position.Z;
        bottomLeft = cam.ScreenToWorldPoint(new Vector3(0f, 0f, depth));
        topRight = cam.ScreenToWorldPoint(new Vector3(topRightX, cam.PixelHeight, depth));
    }

    // The pointer's point on the page plane (z = 0), hit or not.
    private Vector3 PointerOnPage()
    {
        var w = mainCamera!.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0f));
        return new Vector3(w.X, w.Y, 0f);
    }
}
