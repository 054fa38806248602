using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Hud;

/// <summary>
/// Builds a level path from a template block of ten numbered levels, enough blocks to reach the
/// block of the current level (at least two). The level map's own path is the scroller's fixed
/// row of nodes; this builder makes paths that grow with the player.
/// </summary>
public class UILevels : Behaviour
{
    public const int LevelsPerBlock = 10;

    public RectTransform? content;

    /// <summary>One block of ten level nodes, each with a text and images; its root carries a rect.</summary>
    public Template? blockTemplate;
    public GameObject? miniPlayer;
    public ScrollRect? sr;
    public List<GameObject> xpLevels = new();
    public int numberOfLevel;
    public GameObject? newLevels;

    protected override void Start()
    {
        if (content == null || blockTemplate == null) return;
        numberOfLevel = 0;
        int blocks = BlockCount(Prefs.GetInt(Constants.XP_LEVEL));
        for (int k = 0; k < blocks; k++)
        {
            var block = GameObject.Instantiate(blockTemplate, null, content.Transform);
            block.Transform.SetSiblingIndex(0);
            newLevels = block;
            FixLevelText(block);
            var rect = block.GetComponent<RectTransform>();
            if (rect != null)
            {
                float h = rect.Size.Y;
                if (k == 0) content.SetSizeWithCurrentAnchors(1, h * blocks);
                rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, h * 0.5f + h * k);
            }
            PopulateListWithLevels(block);
        }
        content.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Two blocks, or from 2000 points one block per thousand points plus one.</summary>
    public static int BlockCount(int points) => points >= 2000 ? points / 1000 + 1 : 2;

    public void FixLevelText(GameObject levelParent)
    {
        foreach (var text in levelParent.GetComponentsInChildren<Text>(includeInactive: true))
            text.Content = (numberOfLevel++).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void PopulateListWithLevels(GameObject _newLevel)
    {
        foreach (var image in _newLevel.GetComponentsInChildren<Image>(includeInactive: true)) xpLevels.Add(image.GameObject);
    }

    /// <summary>Slides the marker to (-50, 0, 0); nothing calls it.</summary>
    public void MoveCharacterToNewLevel() => StartSequence(MoveCharacter());

    private IEnumerator MoveCharacter()
    {
        while (miniPlayer.Alive())
        {
            yield return WaitEndOfFrame.Instance;
            var p = miniPlayer!.Transform.LocalPosition;
            float x = p.X + (-50f - p.X) * 0.1f;
            if (MathF.Abs(x + 50f) < 0.01f) x = -50f;
            miniPlayer.Transform.LocalPosition = new Vector3(x, 0f, 0f);
            if (x == -50f) yield break;
        }
    }

    public void FocusContent() { }

    public void IsInViewport() { }
}
