using Oralie.Engine;

namespace Oralie.Game.Shops;

/// <summary>
/// The furniture window's parts as its recipe made them, on the window itself: the room's
/// <see cref="FurnitureUtils"/> takes whichever of its own fields are left empty from here.
/// While no variant is shown (the title is hidden) the hint line says what to do.
/// </summary>
public sealed class FurnitureWindowView : Behaviour
{
    public GameObject? buyButton, title, imageLock, hint;
    public Text? coinText;
    public Sprite? selectedSprite, selectSprite, buySprite;

    protected override void LateUpdate()
    {
        bool wanted = !(title.Alive() && title.ActiveSelf);
        if (hint.Alive() && hint.ActiveSelf != wanted) hint.SetActive(wanted);
    }
}
