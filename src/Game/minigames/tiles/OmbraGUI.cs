using Oralie.Engine;

namespace Oralie.Game.Minigames.Tiles;

/// <summary>A shadow text: copies the text and size of <see cref="norm"/> every frame.</summary>
public class OmbraGUI : Behaviour
{
    public Text? norm;
    private Text? _own;

    protected override void Awake() => _own = GetComponent<Text>();

    protected override void LateUpdate()
    {
        if (_own == null || norm == null) return;
        if (!ReferenceEquals(_own.Content, norm.Content)) _own.Content = norm.Content;
        _own.FontSize = norm.FontSize;
    }
}
