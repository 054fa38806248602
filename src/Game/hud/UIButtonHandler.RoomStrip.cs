using System.Collections;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Pet;
using Oralie.Game.State;

namespace Oralie.Game.Hud;

public partial class UIButtonHandler
{
    /// <summary>The meters of the room strip, in strip order.</summary>
    public static readonly string[] RoomMeterKeys =
    {
        Constants.LIVINGROOM_ENERGY, Constants.KITCHENROOM_ENERGY, Constants.BATHROOM_ENERGY, Constants.BEDROOM_ENERGY,
        Constants.GYMROOM_ENERGY, Constants.PLAYGROUNDROOM_ENERGY, Constants.STAGEROOM_ENERGY,
    };

    /// <summary>The scenes the room buttons open, in strip order.</summary>
    public static readonly string[] RoomScenes =
    {
        Constants.LIVINGROOM, Constants.KITCHENROOM, Constants.BATHROOM, Constants.BEDROOM,
        Constants.GYMROOM, Constants.PLAYGROUNDROOM, Constants.STAGEROOM,
    };

    /// <summary>Pause between two points of a moving meter (s).</summary>
    public const float MeterStepSeconds = 0.015f;

    /// <summary>Shown when a button leads to a place that is not in the game yet.</summary>
    public const string PlaceNotReadyMessage = "This place is still being built. Come back soon!";

    private static readonly WaitSeconds MeterStep = new(MeterStepSeconds);

    /// <summary>The room button at a place of the strip (0 living room .. 6 stage).</summary>
    public GameObject? RoomButton(int index) => index switch
    {
        0 => livingRoomButton,
        1 => kitchenRoomButton,
        2 => bathRoomButton,
        3 => bedRoomButton,
        4 => gymRoomButton,
        5 => playgroundRoomButton,
        6 => stageRoomButton,
        _ => null,
    };

    /// <summary>
    /// Refills (or drains) a meter: animates the room button's meter from the saved value to the
    /// new one (held to 0..100) and lets the meter owner change and save it.
    /// </summary>
    public virtual void AddEnergy(string energyName, GameObject? energyButton, float amountOfEnergy)
    {
        float end = Prefs.GetFloat(energyName, 0f) + amountOfEnergy;
        if (end > 100f) end = 100f;
        if (end <= 0f) end = 0f;
        float start = Prefs.GetFloat(energyName, 0f);
        StartSequence(UpdateButtonEnergy(start, end, energyButton));
        EnergyHandler.Live?.AddEnergy(energyName, amountOfEnergy);
    }

    /// <summary>
    /// The meter animation. Without a button all seven meters are written from the saved values
    /// (nearest whole percent). With one, the button's meter counts one point per step from
    /// <paramref name="startValue"/> towards <paramref name="endValue"/>, showing each value
    /// rounded up, and stops before passing the end.
    /// </summary>
    public IEnumerator UpdateButtonEnergy(float startValue, float endValue, GameObject? button)
    {
        if (button == null)
        {
            for (int i = 0; i < RoomMeterKeys.Length; i++)
            {
                float meter = Prefs.GetFloat(RoomMeterKeys[i], 0f);
                ShowMeter(RoomButton(i), MeterText.Resting(meter), meter / 100f);
            }
            yield return null;
            yield break;
        }
        float v = startValue;
        bool up = endValue > startValue;
        while (true)
        {
            ShowMeter(button, MeterText.Moving(v), v / 100f);
            yield return MeterStep;
            v += up ? 1f : -1f;
            if (up ? v > endValue : v < endValue) yield break;
        }
    }

    private static void ShowMeter(GameObject? button, string text, float fill)
    {
        if (ChildOf(button, 1)?.GetComponent<Text>() is { } label) label.Content = text;
        if (ChildOf(button, 2)?.GetComponent<Image>() is { } image) image.FillAmount = fill;
    }

    /// <summary>
    /// Opens a scene with the progress overlay. The current room and anything while the microphone
    /// listens or another load runs only click; a room not bought yet is offered for sale instead.
    /// </summary>
    public virtual void OnButton_LoadLevel(string scene)
    {
        PlayButtonSound();
        if (isMicrophoneEnabled) return;
        if (scene == SceneLoader.ActiveSceneName) return;
        if (async != null) return;
        if (!IsBought(scene))
        {
            ShowItemPurchasePanel(scene, true, "");
            return;
        }
        if (Runtime.Current?.Scenes.IsRegistered(scene) != true)
        {
            Log.Info($"Scene '{scene}' is not in the game yet.");
            ShowItemPurchasePanel("", false, PlaceNotReadyMessage);
            return;
        }
        async = SceneLoader.LoadSceneAsync(scene);
    }

    /// <summary>While a load runs the overlay shows, catches touches and counts up to 100%.</summary>
    private void ShowLoadProgress()
    {
        if (async == null || LoadingRaycaster == null) return;
        if (LoadingRaycaster.GetComponent<Canvas>() is { } canvas && !canvas.Enabled) canvas.Enabled = true;
        float progress = async.Progress;
        if (ChildOf(ChildOf(LoadingRaycaster, 0), 0)?.GetComponent<Image>() is { } bar) bar.FillAmount = progress;
        if (LoadingRaycaster.GetComponentInChildren<Text>(true) is { } label)
        {
            // whole percent steps only, so the text changes (and allocates) at most a hundred times
            int shown = (int)MathF.Round(progress * 100f);
            if (shown != _progressShown || label.Content.Length == 0)
            {
                _progressShown = shown;
                label.Content = NumberFormat.Pattern("{0:N0}%", progress * 100f);
            }
        }
    }

    private int _progressShown = -1;

    /// <summary>Opens or closes the furniture window (reached through the furniture shop's toggle).</summary>
    public virtual void OnButton_FurnitureUpgrade()
    {
        updateFurnitureCoinText?.Invoke();
        PlayButtonSound();
        bool kitchen = SceneLoader.ActiveSceneName == Constants.KITCHENROOM;
        if (isMicrophoneEnabled || isSettingsOpen || isFurnitureUpgradeWindowOpen || isPotionCabinetOpen)
        {
            furnitureUpgradeWindowPanel?.SetActive(false);
            UIButtons_Panel?.SetActive(true);
            isFurnitureUpgradeWindowOpen = false;
            if (kitchen) kitchenPanelButtons?.SetActive(true);
            // whatever the window hid comes back, also a pet that fell asleep meanwhile
            ShowHiddenPets();
            if (Prefs.GetInt(Constants.IS_SLEEPING) == 1) return;
            if (Character.Live is { } pet)
            {
                pet.GameObject.SetActive(true);
                if (isAnythingBought && SceneLoader.ActiveSceneName != Constants.BEDROOM) PetCheers(pet);
            }
            return;
        }
        isAnythingBought = false;
        furnitureUpgradeWindowPanel?.SetActive(true);
        UIButtons_Panel?.SetActive(false);
        isFurnitureUpgradeWindowOpen = true;
        if (kitchen) kitchenPanelButtons?.SetActive(false);
        if (SceneLoader.ActiveSceneName != Constants.BEDROOM) HidePets();
    }

    private readonly List<GameObject> _petsHiddenByWindow = new();

    /// <summary>The pet on screen leaves room for the window: the adult, and the baby while it is the one shown.</summary>
    private void HidePets()
    {
        foreach (GameObject? pet in new[] { Character.Live?.GameObject, CharacterBaby.Live?.GameObject })
        {
            if (pet == null || !pet.ActiveSelf) continue;
            pet.SetActive(false);
            _petsHiddenByWindow.Add(pet);
        }
    }

    private void ShowHiddenPets()
    {
        foreach (var pet in _petsHiddenByWindow)
            if (pet.Alive()) pet.SetActive(true);
        _petsHiddenByWindow.Clear();
    }

    /// <summary>The fart button: a sleeping pet asks to be woken first.</summary>
    public virtual void OnButton_Fart()
    {
        if (Prefs.GetInt(Constants.IS_SLEEPING) == 1)
        {
            ShowItemPurchasePanel("", false, "Wake me up");
            return;
        }
        PetFarts();
    }

    /// <summary>Opens the level map, remembering the room to come back to.</summary>
    public virtual void OnButton_Levels()
    {
        if (async != null) return;
        string here = SceneLoader.ActiveSceneName;
        Prefs.SetString(Constants.PREVIOUS_LOADED_SCENE, here);
        if (!SceneLoader.LoadScene(Constants.LEVELS_ROOM)) ShowItemPurchasePanel("", false, PlaceNotReadyMessage);
    }
}
