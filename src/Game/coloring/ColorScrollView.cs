/*
 * Builds the palette once, in Start, and afterwards only swaps the pictures on it. A button's
 * index in colorBtns is also the index of its colour and of its sprite in both sprite arrays, so
 * these lists must keep the same order. While enabled, it follows the controller's brush and fill
 * events.
 */
using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>
/// The palette: one button per colour under the scrolling content, each a crayon in brush mode
/// and a paint pot in bucket mode.
/// </summary>
public class ColorScrollView : Behaviour
{
    public int numColors;
    public Template? colorBtn;
    public Transform? content;
    public Color[] colorValues = [];
    public Sprite[] spritesBrush = [];
    public Sprite[] spritesBucket = [];
    public readonly List<GameObject> colorBtns = new();

    protected override void OnEnable()
    {
        ColoringBookGameController.BrushEnter += ChangeIconsToBrush;
        ColoringBookGameController.FillEnter += ChangeIconsToBucket;
    }

    protected override void OnDisable()
    {
        // The events are static and outlive this object, so without this they would go on calling
        // it after it is gone.
        ColoringBookGameController.BrushEnter -= ChangeIconsToBrush;
        ColoringBookGameController.FillEnter -= ChangeIconsToBucket;
    }

    protected override void Start()
    {
        if (colorBtn == null || content == null) return;
        // The shortest source wins: numColors 12 with 10 colours and 11 brush sprites makes 10
        // buttons, so neither index below can overrun.
        int count = Math.Min(numColors, Math.Min(colorValues.Length, spritesBrush.Length));
        for (int i = 0; i < count; i++)
        {
            var made = GameObject.Instantiate(colorBtn, null, content);
            made.Name = "Colour" + i;
            colorBtns.Add(made);
            made.Transform.LocalScale = Vector3.One;
            if (made.GetComponent<ColorBtn>() is { } btn)
            {
                btn.color = colorValues[i];
                if (btn.image != null) btn.image.Sprite = spritesBrush[i];
            }
        }
    }

    public void ChangeIconsToBrush() => SetIcons(spritesBrush);

    public void ChangeIconsToBucket() => SetIcons(spritesBucket);

    private void SetIcons(Sprite[] sprites)
    {
        // The bucket array played no part in the button count; if it is shorter, the remaining
        // buttons keep their current picture.
        for (int i = 0; i < colorBtns.Count && i < sprites.Length; i++)
        {
            colorBtns[i].Transform.LocalScale = Vector3.One;
            if (colorBtns[i].GetComponent<ColorBtn>() is { image: { } image }) image.Sprite = sprites[i];
        }
    }
}
