using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Pet;
using Oralie.Game.State;

namespace Oralie.Game.Hud;

public partial class UIButtonHandler
{
    /// <summary>Step of the XP bar's fill and the pause between steps (s).</summary>
    public const float XpFillStep = 0.01f;
    public const float XpFillStepSeconds = 0.01f;

    /// <summary>Scale of the level-up cover when it hides the screen.</summary>
    public static readonly Vector3 CoverFull = new(40f, 40f, 1f);

    /// <summary>Where the mini-player rests on its level node.</summary>
    public static readonly Vector2 MiniPlayerSeat = new(0f, 60f);

    private static readonly WaitSeconds XpStep = new(XpFillStepSeconds);

    /// <summary>Shown in a slot whose item has no picture (its art is missing).</summary>
    public Sprite? spriteUnlockedFallback;

    private Sequence? _xpFill;
    private int _barLevel = -1;
    private int _lastCelebratedLevel = -1;
    private bool _celebrating;

    /// <summary>The last level whose level-up sequence ran (or the level the HUD started at).</summary>
    public int LastCelebratedLevel => _lastCelebratedLevel;

    /// <summary>True from a level-up sequence's start until its reward panel is closed.</summary>
    public bool IsCelebrating => _celebrating;

    /// <summary>
    /// Experience changed: the bar fills up to the new progress and every level reached gets its
    /// level-up sequence once. A gain while the bar is still filling takes over that fill, so one
    /// fill runs per HUD and a level reached during it is not lost.
    /// </summary>
    public virtual void RefreshXp()
    {
        _xpFill?.Stop();
        _xpFill = StartSequence(FillXpBar());
        UnlockLevels();
    }

    private IEnumerator FillXpBar()
    {
        int level = CurrentLevel;
        float target = XpLevel.BarFillOf(XpPoints);
        var bar = imageXpBarFill;
        if (bar != null)
        {
            if (bar.FillAmount < target)
            {
                while (bar.FillAmount < target)
                {
                    bar.FillAmount = MathF.Min(target, bar.FillAmount + XpFillStep);
                    yield return XpStep;
                }
            }
            else if (_barLevel < level)
            {
                while (bar.FillAmount < 1f)
                {
                    bar.FillAmount = MathF.Min(1f, bar.FillAmount + XpFillStep);
                    yield return XpStep;
                }
                bar.FillAmount = 0f;
                while (bar.FillAmount < target)
                {
                    bar.FillAmount = MathF.Min(target, bar.FillAmount + XpFillStep);
                    yield return XpStep;
                }
            }
        }
        _barLevel = level;
        if (textXpLevel != null) textXpLevel.Content = Whole(level);
        _xpFill = null;
        if (level > _lastCelebratedLevel && !_celebrating) StartSequence(XpNextLevel(_lastCelebratedLevel + 1));
        else GrowUpWhenDue();
    }

    /// <summary>
    /// The pet has earned its adult form and no level-up is running or waiting: the growing-up scene
    /// plays once, then the game continues in this scene. True when that load started.
    /// </summary>
    public bool GrowUpWhenDue()
    {
        if (_celebrating || _xpFill != null || _lastCelebratedLevel < CurrentLevel || async != null) return false;
        if (!XpLevel.IsAdult(XpPoints) || Prefs.GetInt(Constants.JUSTGROWNUP) == 1) return false;
        if (Runtime.Current?.Scenes.IsRegistered(Constants.GROWING_UP_ROOM) != true) return false;
        Prefs.SetString(Constants.LAST_LOAD_SCENE, SceneLoader.ActiveSceneName);
        Prefs.SetInt(Constants.JUSTGROWNUP, 1);
        Prefs.Save();
        async = SceneLoader.LoadSceneAsync(Constants.GROWING_UP_ROOM);
        return async != null;
    }

    /// <summary>Hides the locks of the level nodes 0 up to the current level.</summary>
    public void UnlockLevels()
    {
        int level = Math.Min(CurrentLevel, levels.Length - 1);
        for (int i = 0; i <= level; i++) ChildOf(levels[i]?.GameObject, 1)?.SetActive(false);
    }

    /// <summary>
    /// The level-up sequence for one level: the cover closes, the level path shows the pet gliding
    /// to the new level, the cover closes again and the level-complete panel shows what unlocked.
    /// </summary>
    public IEnumerator XpNextLevel(int level)
    {
        _celebrating = true;
        _lastCelebratedLevel = level;
        Character.Live?.StopCharacterSound();
        ScaleCover(CoverFull, 1.5f);
        yield return new WaitSeconds(1f);

        xpLevelPanel?.SetActive(true);
        XpBar?.SetActive(false);
        ScaleCover(Vector3.Zero, 1.5f);
        yield return new WaitSeconds(1.5f);

        if (NodeOf(level) is { } node)
        {
            if (miniPlayer != null)
            {
                miniPlayer.Transform.SetParent(node.Transform, true);
                StartSequence(MoveMiniPlayer());
            }
            CenterOnItem(node, false);
        }
        yield return new WaitSeconds(3f);

        ScaleCover(CoverFull, 1.5f);
        yield return new WaitSeconds(1f);

        levelCompletedPanel?.SetActive(true);
        if (textLevelCompletedLevel != null) textLevelCompletedLevel.Content = Whole(level - 1);
        for (int i = 0; i < textUnlockedItem.Length; i++) SlotOf(i)?.SetActive(false);
        textYouHaveUnlocked?.SetActive(false);
        int filled = FillUnlockSlots(level);
        if (levelCompletedPanel?.GetComponent<LevelCompletePanel>() is { } panel) panel.maxTimesSoundSouldPlay = filled;
        xpLevelPanel?.SetActive(false);
        if (SceneLoader.ActiveSceneName != Constants.TOILETROOM) XpBar?.SetActive(true);
        ScaleCover(Vector3.Zero, 1f);
    }

    /// <summary>The whole XP bar: the parent of its fill.</summary>
    private GameObject? XpBar => imageXpBarFill?.Transform.Parent?.GameObject;

    private GameObject? SlotOf(int i) => i < textUnlockedItem.Length ? textUnlockedItem[i]?.Transform.Parent?.GameObject : null;

    private void ScaleCover(Vector3 to, float seconds)
    {
        if (imageXpFade != null) Tween.Scale(imageXpFade.Transform, to, seconds);
    }

    /// <summary>Fills up to three slots with what <paramref name="level"/> unlocks, furniture before clothes; returns how many.</summary>
    private int FillUnlockSlots(int level)
    {
        int slots = Math.Min(textUnlockedItem.Length, 3);
        int filled = 0;
        if (inventoryList != null)
        {
            foreach (var item in inventoryList.itemList)
            {
                if (item.requiredLevelToUnlock != level) continue;
                if (filled == slots) break;
                textYouHaveUnlocked?.SetActive(true);
                FillSlot(filled++, item.itemName, FurniturePicture.Of(item));
            }
        }
        if (filled < slots && inventoryWardrobeList != null)
        {
            foreach (var item in inventoryWardrobeList.itemList)
            {
                if (item.requiredLevelToUnlock != level) continue;
                if (filled == slots) break;
                textYouHaveUnlocked?.SetActive(true);
                FillSlot(filled++, item.itemName, CategorySprite(item.wardrobeType));
            }
        }
        return filled;
    }

    private void FillSlot(int i, string name, Sprite? picture)
    {
        if (textUnlockedItem[i] is { } text) text.Content = name;
        if (i < imageUnlockedItem.Length && imageUnlockedItem[i] is { } image) image.Sprite = picture ?? spriteUnlockedFallback;
        SlotOf(i)?.SetActive(true);
    }

    /// <summary>The category icon of a clothing item; an unknown category shows the outfit icon.</summary>
    public Sprite? CategorySprite(string wardrobeType) => wardrobeType switch
    {
        Constants.OUTFIT => spriteWardrobeOutfit,
        Constants.SKINS => spriteWardrobeSkins,
        Constants.HATS => spriteWardrobeHats,
        Constants.GLASSES => spriteWardrobeGlasses,
        Constants.HAIR => spriteWardrobeHair,
        Constants.FOOTWEAR => spriteWardrobeFootwear,
        Constants.COSTUMES => spriteWardrobeCostumes,
        _ => spriteWardrobeOutfit,
    };

    /// <summary>The pet's marker glides onto its node, then rides with the path again.</summary>
    private IEnumerator MoveMiniPlayer()
    {
        if (Prefs.GetInt(Constants.SOUND) == 1) PlayHudClip(HudClip.LevelUpTransition);
        float near = tolerance * 100f;
        while (miniPlayer.Alive())
        {
            yield return WaitEndOfFrame.Instance;
            if (!miniPlayer.Alive()) yield break;
            var p = miniPlayer.Transform.LocalPosition;
            p = new Vector3(Lerp(p.X, MiniPlayerSeat.X, 0.025f), Lerp(p.Y, MiniPlayerSeat.Y, 0.05f), p.Z);
            miniPlayer.Transform.LocalPosition = p;
            if (MathF.Abs(p.X - MiniPlayerSeat.X) < near && MathF.Abs(p.Y - MiniPlayerSeat.Y) < near) break;
        }
        if (miniPlayer.Alive() && _content != null) miniPlayer.Transform.SetParent(_content.Transform, true);
    }

    /// <summary>Centres the level path on a node; at once when called from the start, else with the animated scroll.</summary>
    public void CenterOnItem(RectTransform target, bool iscalledFromStart)
    {
        if (_sr == null || _content == null || MaskTransform == null || !target.Alive()) return;
        Vector2 h = MaskTransform.Rect.Size * 0.5f;
        Vector2 c = _content.Rect.Size;
        Vector2 p = _content.WorldToLocalPoint(target.Transform.Position);
        var r = target.Rect;
        p = new Vector2(p.X + r.Width / 4f, p.Y + r.Height / 4f);
        var n = new Vector2(Clamp01(Ratio(p.X, c.X - h.X)), 1f - Clamp01(Ratio(p.Y, -(c.Y - h.Y))));
        n.X -= (1f - n.X) * Ratio(h.X, c.X);
        n.Y += n.Y * Ratio(h.Y, c.Y);
        n = new Vector2(Clamp01(n.X), Clamp01(n.Y));
        if (iscalledFromStart) _sr.NormalizedPosition = n;
        else StartSequence(FocusToPosition(n));
    }

    /// <summary>Scrolls the level path towards a normalized position; a finger on it stops the scroll.</summary>
    public IEnumerator FocusToPosition(Vector2 newPos)
    {
        var wait = new WaitRealSeconds(AnimTime);
        while (_sr.Alive())
        {
            float y = _sr.VerticalNormalizedPosition;
            if (MathF.Abs(y - newPos.Y) <= tolerance || !canUpdateScroll) yield break;
            _sr.NormalizedPosition = new Vector2(newPos.X, Lerp(y, newPos.Y, 0.05f));
            yield return wait;
        }
    }

    /// <summary>
    /// The last level whose reward was paid, kept in the store so that the next room's HUD
    /// celebrates a level the last one could not. A save without it celebrates nothing past.
    /// </summary>
    private static int SavedCelebratedLevel()
    {
        int current = CurrentLevel;
        if (!Prefs.HasKey(HudKeys.LAST_CELEBRATED_LEVEL) || Prefs.GetInt(HudKeys.LAST_CELEBRATED_LEVEL) > current)
            Prefs.SetInt(HudKeys.LAST_CELEBRATED_LEVEL, current);
        return Prefs.GetInt(HudKeys.LAST_CELEBRATED_LEVEL);
    }

    /// <summary>Closing the level-complete panel pays the level's coins and shows the reward panel.</summary>
    public void OnButton_CloseCompleteXpLevel()
    {
        levelCompletedPanel?.SetActive(false);
        int level = RewardLevel;
        int reward = level * 5 + 15;
        if (level > Prefs.GetInt(HudKeys.LAST_CELEBRATED_LEVEL)) Prefs.SetInt(HudKeys.LAST_CELEBRATED_LEVEL, level);
        Wallet.Pay(reward);
        if (textSingleCoinsValue != null) textSingleCoinsValue.Content = Whole(reward);
        panelCoinsReward?.SetActive(true);
        panelSingleCoins?.SetActive(true);
        panelDoubleCoins?.SetActive(false);
    }

    public void OnButton_RewardDoubleCoins() => ShowDoubleCoinsVideo();

    /// <summary>The double-coins video was watched to the end: pays the doubled reward.</summary>
    public void OnRewardVideoCompleted()
    {
        int reward = RewardLevel * 10 + 30;
        Wallet.Pay(reward);
        if (textDoubleCoinsValue != null) textDoubleCoinsValue.Content = Whole(reward);
        panelSingleCoins?.SetActive(false);
        panelDoubleCoins?.SetActive(true);
    }

    /// <summary>Closing the reward panel lets the pet cheer; a further level reached meanwhile gets its own sequence next.</summary>
    public void OnButton_CloseCoinsReward()
    {
        panelCoinsReward?.SetActive(false);
        if (Character.Live is { } pet) PetCheers(pet);
        _celebrating = false;
        if (_lastCelebratedLevel < CurrentLevel && _xpFill == null) StartSequence(XpNextLevel(_lastCelebratedLevel + 1));
        else GrowUpWhenDue();
    }

    /// <summary>The level the reward is for: the one being celebrated, else the current one.</summary>
    private int RewardLevel => _celebrating && _lastCelebratedLevel >= 0 ? _lastCelebratedLevel : CurrentLevel;

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static float Clamp01(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);

    private static float Ratio(float a, float b) => b == 0f ? 0f : a / b;
}
