using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Coloring;

namespace Oralie.Game.Coloring;

/// <summary>
/// Owns the picture on the painting screen. A brush stroke places pooled round stamps just in
/// front of the canvas; at the stroke's end they are pressed into the canvas pixels on the CPU
/// (so the result is the same with or without a window) and freed. The bucket fills the painted
/// canvas but asks the base page whether the tap was on a line. Also the colour (with the
/// eraser), the eyedropper, clearing, a bounded undo list and saving to a picture file.
/// Canvas-size textures are recycled rather than made per merge.
/// </summary>
public class Painter : Behaviour
{
    public const string PainterTag = "Painter";
    /// <summary>A stamp's radius in world units (canvas pixels) at scale 1.</summary>
    public const float StampRadius = 50f;
    public const string NoMoreUndo = "no more undo steps left";
    public const string UndoStepsLeft = " undo steps left";
    public const string UndoTrigger = "startPlayin";
    public const string SaveFailedMessage = "Could not save the picture. Your painting is still here.";

    public float startBrushSize = 0.4f;
    public float brushOffset = 1f;
    public float smoothDist = 1f;
    public float smoothScale = 10f;
    public float minDrawDist = 5f;
    public int maxUndoSteps = 10;
    public Color startColor = new(1f, 0.36f, 0.45f);
    public Color selectedColor;
    public Texture2D? startTexture;
    public Camera? mainCamera;
    public SpriteRenderer? canvasRenderer;
    public Image? eyeDropperImage;
    public GameObject? undoText;
    public bool isEraser;
    public int texWidth = Persistent.TextureWidth, texHeight = Persistent.TextureHeight;
    public float brushSize;
    public WorldHit hit;
    public ObjectPoolScript? brushPool;
    public GameObject? brushInstance;
    public Vector3 prevBrushPos;
    public Texture2D? tex;
    public readonly LinkedList<Texture2D> undoList = new();
    public int selectedImage;
    public Color tempColor = Color.White;

    /// <summary>Where saved pictures go; the app's data folder unless a test points elsewhere.</summary>
    public string? pictureFolder;
    /// <summary>Tells the player of a failure in words (a calm note, never a crash).</summary>
    public ColoringNotice? notice;

    private readonly Dictionary<Texture2D, Sprite> _sprites = new();
    private readonly Stack<Texture2D> _spare = new();
    private Texture2D? _saveBuffer;

    /// <summary>The texture the canvas shows now.</summary>
    public Texture2D? Shown => canvasRenderer?.Sprite?.Texture;

    protected override void OnEnable()
    {
        ColoringBookInputManager.OnClickedFill += RunFloodFill;
        ColoringBookInputManager.OnPressedBrush += RunBrushPressed;
        ColoringBookInputManager.OnClickUpBrush += RunMergeAndCleanBrushes;
        ColoringBookInputManager.OnEyedropper += Eyedropper;
        ColoringBookGameController.BrushEnter += HandleBrushEnter;
        ColoringBookGameController.BrushExit += RunMergeAndCleanBrushes;
        ColoringBookGameController.FillEnter += HandleFillEnter;
    }

    protected override void OnDisable()
    {
        ColoringBookInputManager.OnClickedFill -= RunFloodFill;
        ColoringBookInputManager.OnPressedBrush -= RunBrushPressed;
        ColoringBookInputManager.OnClickUpBrush -= RunMergeAndCleanBrushes;
        ColoringBookInputManager.OnEyedropper -= Eyedropper;
        ColoringBookGameController.BrushEnter -= HandleBrushEnter;
        ColoringBookGameController.BrushExit -= RunMergeAndCleanBrushes;
        ColoringBookGameController.FillEnter -= HandleFillEnter;
    }

    protected override void Start()
    {
        var persistent = Persistent.Find();
        selectedImage = persistent?.selectedImage ?? 0;
        startTexture = PageBase(selectedImage);
        if (startTexture == null)
        {
            Log.Warn($"Picture {selectedImage} is not in the book; the blank page is shown.");
            selectedImage = 0;
            startTexture = PageBase(0);
        }
        ShowTexture(startTexture);
        texWidth = startTexture?.Width ?? Persistent.TextureWidth;
        texHeight = startTexture?.Height ?? Persistent.TextureHeight;
        brushSize = startBrushSize;
        brushPool = GetComponent<ObjectPoolScript>();
        if (brushPool != null) brushPool.Grown = Dress;
        ChangeBrushSize(startBrushSize);
        selectedColor = startColor;
        ForEachStamp(s => s.Color = selectedColor);
        MergeTexture(0);
    }

    private static Texture2D? PageBase(int n)
        => ColoringPageArt.IsPage(n) ? Resources.Load<Texture2D>(Persistent.BaseName(n)) ?? ColoringPageArt.Base(n) : null;

    // A stamp the pool made during a stroke takes the current colour and size.
    private void Dress(GameObject stamp)
    {
        stamp.Transform.LocalScale = new Vector3(brushSize, brushSize, 1f);
        if (stamp.GetComponent<SpriteRenderer>() is { } r) r.Color = selectedColor;
    }

    private void ForEachStamp(Action<SpriteRenderer> change)
    {
        if (brushPool == null) return;
        foreach (var o in brushPool.pooledObjects)
            if (o.Alive() && o.GetComponent<SpriteRenderer>() is { } r) change(r);
    }

    // ----- showing textures -----

    /// <summary>Puts a texture on the canvas; the sprite of each texture is made once.</summary>
    public void ShowTexture(Texture2D? texture)
    {
        if (canvasRenderer == null || texture == null) return;
        var previous = Shown;
        if (!_sprites.TryGetValue(texture, out var sprite))
        {
            sprite = new Sprite(texture, null, Vector2.Zero, 1f, texture.Name);
            _sprites[texture] = sprite;
        }
        canvasRenderer.Sprite = sprite;
        // An undone copy leaves the canvas for good: its pixels are free for the next copy.
        if (previous != null && previous != texture && previous != tex && previous != startTexture && _owned.Contains(previous) && !undoList.Contains(previous))
            Recycle(previous);
    }

    private readonly HashSet<Texture2D> _owned = new();

    private Texture2D Rent()
    {
        if (_spare.TryPop(out var t)) return t;
        var made = new Texture2D(texWidth, texHeight, "canvas") { Smooth = false };
        _owned.Add(made);
        return made;
    }

    private void Recycle(Texture2D t)
    {
        if (_owned.Contains(t) && !_spare.Contains(t)) _spare.Push(t);
        _sprites.Remove(t);
    }

    /// <summary>How many canvas textures this painter holds (shown, undo copies and spares).</summary>
    public int TextureCount => _owned.Count;

    // ----- merge -----

    /// <summary>
    /// Presses the placed stamps into what the canvas shows and shows the result; with undoAdd 1
    /// the canvas as it was is kept as an undo step first.
    /// </summary>
    public void MergeTexture(int undoAdd)
    {
        if (undoAdd == 1) AddUndoStep();
        var target = WorkingCopy();
        if (target == null) return;
        PressStamps(target);
        target.Apply();
        ShowTexture(target);
    }

    // The working texture holding what the canvas shows now.
    private Texture2D? WorkingCopy()
    {
        var shown = Shown;
        if (shown == null) return null;
        tex ??= Rent();
        if (shown != tex)
        {
            if (shown.Width == tex.Width && shown.Height == tex.Height) shown.Pixels.CopyTo(tex.Pixels);
            else
            {
                tex.Fill(Color32.White);
                tex.SetPixels32(0, 0, Math.Min(shown.Width, tex.Width), Math.Min(shown.Height, tex.Height),
                    shown.GetPixels32(0, 0, Math.Min(shown.Width, tex.Width), Math.Min(shown.Height, tex.Height)));
            }
        }
        return tex;
    }

    private void PressStamps(Texture2D target)
    {
        if (brushPool == null || canvasRenderer == null) return;
        var origin = canvasRenderer.Transform.Position;
        var pixels = target.Pixels;
        foreach (var o in brushPool.pooledObjects)
        {
            if (!o.Alive() || !o.ActiveSelf || o.GetComponent<SpriteRenderer>() is not { } r) continue;
            var p = o.Transform.Position;
            float radius = StampRadius * o.Transform.LocalScale.X;
            CanvasCompositor.Stamp(pixels, target.Width, target.Height, p.X - origin.X, p.Y - origin.Y, radius, r.Color.ToColor32());
        }
    }

    // ----- brush -----

    public void ChangeBrushSize(float size)
    {
        brushSize = size;
        if (brushPool == null) return;
        foreach (var o in brushPool.pooledObjects)
            if (o.Alive()) o.Transform.LocalScale = new Vector3(size, size, 1f);
    }

    public void RunBrushPressed() => PaintWithBrush();

    public bool PaintWithBrush() => PaintWithBrush(MyUtils.MouseToWorldHit());

    /// <summary>One frame of a stroke at a pointer hit; false when nothing was placed.</summary>
    public bool PaintWithBrush(WorldHit at)
    {
        if (!at.Hit) return false;
        hit = at;
        if (!IsCanvas(at.Collider)) return false;
        var sounds = ColoringBookAudioManager.Live;
        var loop = isEraser ? sounds?.eraser : sounds?.pencil;
        if (loop != null && !loop.IsPlaying) sounds!.PlaySound(loop);

        var pos = new Vector3((int)at.Point.X, (int)at.Point.Y, at.Point.Z - brushOffset);
        if (brushPool == null) return false;
        brushInstance = brushPool.GetPooledObject();
        if (brushInstance == null)
        {
            MergeTexture(1);
            brushPool.DeactivateAll();
            return false;
        }
        float d = (pos - prevBrushPos).Length();
        if (d <= minDrawDist * brushSize) return false;
        brushInstance.Transform.Position = pos;
        brushInstance.SetActive(true);

        int n = (int)((float)(int)(d / smoothDist) / (brushSize * smoothScale));
        for (int i = 1; i <= n; i++)
        {
            var between = brushPool.GetPooledObject();
            if (prevBrushPos != Vector3.Zero && between != null)
            {
                between.Transform.Position = prevBrushPos + (pos - prevBrushPos) * (1f / (n + 1)) * i;
                between.SetActive(true);
            }
        }
        prevBrushPos = pos;
        return true;
    }

    /// <summary>The stroke's end: sounds stop, and placed stamps go into the canvas as one undo step.</summary>
    public void RunMergeAndCleanBrushes()
    {
        var sounds = ColoringBookAudioManager.Live;
        sounds?.StopSound(sounds.pencil);
        sounds?.StopSound(sounds.eraser);
        prevBrushPos = Vector3.Zero;
        if (brushPool != null && brushPool.pooledObjects.Count > 0 && brushPool.pooledObjects[0].Alive() && brushPool.pooledObjects[0].ActiveSelf)
        {
            MergeTexture(1);
            brushPool.DeactivateAll();
        }
    }

    private bool IsCanvas(Collider2D? collider)
        => collider != null && canvasRenderer != null && collider.GameObject.Name == canvasRenderer.GameObject.Name;

    /// <summary>The canvas pixel under a world point; a point on the right or top edge takes the last column or row.</summary>
    public (int X, int Y) PixelUnder(Vector3 world)
    {
        if (canvasRenderer == null) return (0, 0);
        var bounds = canvasRenderer.Bounds;
        float u = bounds.Width > 0f ? (world.X - bounds.XMin) / bounds.Width : 0f;
        float v = bounds.Height > 0f ? (world.Y - bounds.YMin) / bounds.Height : 0f;
        int x = Math.Clamp((int)(u * texWidth), 0, texWidth - 1);
        int y = Math.Clamp((int)(v * texHeight), 0, texHeight - 1);
        return (x, y);
    }

    // ----- colour -----

    public void ChangeColor(Color color)
    {
        ColoringBookAudioManager.Hint();
        if (Same(color, Color.Clear)) return;
        if (Same(color, Color.Black)) color = new Color(0.01f, 0.01f, 0.01f, 1f);
        isEraser = Same(color, Color.White);
        selectedColor = color;
        ForEachStamp(s => s.Color = color);
    }

    /// <summary>Colours count as equal when their squared channel differences sum below 1e-10.</summary>
    public static bool Same(Color a, Color b)
    {
        float dr = a.R - b.R, dg = a.G - b.G, db = a.B - b.B, da = a.A - b.A;
        return dr * dr + dg * dg + db * db + da * da < 1e-10f;
    }

    /// <summary>The eraser: white, remembering the colour to come back to.</summary>
    public void ChangeColorToWhite()
    {
        tempColor = selectedColor;
        isEraser = true;
        selectedColor = Color.White;
        ForEachStamp(s => s.Color = Color.White);
    }

    public void HandleBrushEnter() => RestoreColor();

    public void HandleFillEnter() => RestoreColor();

    private void RestoreColor()
    {
        if (!Same(tempColor, Color.White)) ChangeColor(tempColor);
        tempColor = Color.White;
    }

    // ----- bucket -----

    public void RunFloodFill() => RunFloodFill(MyUtils.MouseToWorldHit());

    public void RunFloodFill(WorldHit at)
    {
        hit = at;
        if (!IsCanvas(at.Collider)) return;
        var sounds = ColoringBookAudioManager.Live;
        sounds?.PlaySound(sounds.bucket);
        var (x, y) = PixelUnder(at.Point);
        FloodFill(x, y, selectedColor);
    }

    /// <summary>Fills the painted region around (x, y) unless the base page has a line there; false when nothing was done.</summary>
    public bool FloodFill(int x, int y, Color color)
    {
        if (startTexture == null || !startTexture.InBounds(x, y)) return false;
        if (startTexture.GetPixel32(x, y) == ColoringPageArt.LineColor) return false;
        if (Same(color, Color.Black)) return false;
        AddUndoStep();
        var target = WorkingCopy();
        if (target == null) return false;
        PressStamps(target);
        TextureExtension.FloodFillArea(target, x, y, color);
        target.Apply();
        ShowTexture(target);
        return true;
    }

    // ----- eyedropper -----

    public void Eyedropper() => Eyedropper(MyUtils.MouseToWorldHit());

    /// <summary>Takes the colour under the pointer; frames off the canvas are ignored.</summary>
    public void Eyedropper(WorldHit at)
    {
        hit = at;
        if (!IsCanvas(at.Collider) || Shown is not { } shown) return;
        var (x, y) = PixelUnder(at.Point);
        var pixel = shown.GetPixel(Math.Min(x, shown.Width - 1), Math.Min(y, shown.Height - 1));
        ChangeColor(pixel);
        if (eyeDropperImage != null) eyeDropperImage.Color = pixel;
    }

    // ----- undo, clear -----

    public void AddUndoStep()
    {
        var shown = Shown;
        if (shown == null) return;
        var copy = Rent();
        if (shown.Width == copy.Width && shown.Height == copy.Height) shown.Pixels.CopyTo(copy.Pixels);
        copy.Apply();
        if (undoList.Count >= Math.Max(1, maxUndoSteps))
        {
            // the oldest step's list node carries the new copy: a full list takes no memory per step
            var node = undoList.First!;
            var oldest = node.Value;
            undoList.RemoveFirst();
            if (oldest != Shown) Recycle(oldest);
            node.Value = copy;
            undoList.AddLast(node);
            return;
        }
        undoList.AddLast(copy);
    }

    public void Undo()
    {
        ColoringBookAudioManager.Hint();
        if (undoList.Count > 0)
        {
            var newest = undoList.Last!.Value;
            undoList.RemoveLast();
            ShowTexture(newest);
        }
        if (undoText != null)
        {
            if (undoText.Transform.ChildCount > 0 && undoText.Transform.GetChild(0).GameObject.GetComponent<Text>() is { } label)
                label.Content = undoList.Count == 0 ? NoMoreUndo : undoList.Count + UndoStepsLeft;
            undoText.GetComponent<Animator>()?.SetTrigger(UndoTrigger);
        }
    }

    public void ClearTexture()
    {
        ColoringBookAudioManager.Hint();
        AddUndoStep();
        ShowTexture(startTexture);
    }

    // ----- saving -----

    /// <summary>
    /// Saves the canvas with the outline over it as a new picture file and opens the done screen.
    /// A failed save keeps the player here with the painting and says so.
    /// </summary>
    public void WriteImageToFile()
    {
        ColoringBookAudioManager.Hint();
        var path = SavePicture(out string error);
        if (path == null)
        {
            Log.Warn($"The picture was not saved: {error}");
            notice?.Show(SaveFailedMessage);
            return;
        }
        if (Persistent.Find() is { } persistent) persistent.donePicPath = path;
        MyUtils.ChangeScene(Persistent.DONE_PIC_SCENE_NAME);
    }

    /// <summary>Composes, encodes and writes the picture; its full path, or null with the reason.</summary>
    public string? SavePicture(out string error)
    {
        MergeTexture(0);
        if (tex == null)
        {
            error = "nothing to save";
            return null;
        }
        var picture = ComposeForSaving();
        byte[] png = PngCodec.Encode(picture);
        string folder = pictureFolder ?? PictureFiles.DefaultFolder();
        return PictureFiles.Save(folder, selectedImage, png, out error);
    }

    /// <summary>The canvas with the page's outline laid over it (a buffer kept for the next save).</summary>
    public Texture2D ComposeForSaving()
    {
        var canvas = tex ?? Shown!;
        if (_saveBuffer == null || _saveBuffer.Width != canvas.Width || _saveBuffer.Height != canvas.Height)
            _saveBuffer = new Texture2D(canvas.Width, canvas.Height, "picture");
        var outline = ColoringPageArt.IsPage(selectedImage) ? ColoringPageArt.Outline(selectedImage) : null;
        if (outline != null && outline.Width == canvas.Width && outline.Height == canvas.Height)
            CanvasCompositor.Overlay(canvas.Pixels, outline.Pixels, _saveBuffer.Pixels);
        else
            CanvasCompositor.Overlay(canvas.Pixels, new Color32[canvas.Pixels.Length], _saveBuffer.Pixels);
        _saveBuffer.Apply();
        return _saveBuffer;
    }
}
