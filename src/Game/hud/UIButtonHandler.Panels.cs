/*
 * Answers presses on the HUD's settings, sound, link, potion and microphone buttons. Panel
 * handlers check the open/closed flags shared with the rest of the class, drive the panel's
 * animator through SetTrigger and update the flag to match. Offers and refusals go through
 * ShowItemPurchasePanel, whose Yes button leads to Buy. Sound, music, meters and potion ownership
 * are kept in the preferences, so those handlers work from the saved values and then refresh
 * sprites or locks. The microphone handler may end in a permission request and is entered again
 * through DelayPermissionGranted.
 */
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Services;
using Oralie.Game.State;

namespace Oralie.Game.Hud;

public partial class UIButtonHandler
{
    public const string PermissionDeniedMessage = "Oralie can't hear you, you have to allow Microphone permission";
    public const string AllEnergiesFullMessage = "All your energies are full, use potion when you really need it";

    /// <summary>A potion is used only while its meter is at most this.</summary>
    public const float PotionMeterLimit = 90f;

    // ----- settings, info and exit -----

    public void OnButton_Settings()
    {
        // During a shower the press is dropped before the click; with no isInShower handler set,
        // the comparison is false and the press goes on.
        if (SceneLoader.ActiveSceneName == Constants.BATHROOM && isInShower?.Invoke() == true) return;
        PlayButtonSound();
        if (isMicrophoneEnabled || isFurnitureUpgradeWindowOpen || isPotionCabinetOpen) return;
        // The sub-panels must be closed while isSettingsOpen is still true, because OnButton_Info
        // and OnButton_Exit both test it before they close anything. Each nested call also plays
        // its own click.
        if (isInfoPanelOpen) OnButton_Info();
        if (isExitPanelOpen) OnButton_Exit();
        SetTrigger(settingsPanel, isSettingsOpen ? Constants.CLOSE_PANEL : Constants.OPEN_PANEL);
        isSettingsOpen = !isSettingsOpen;
    }

    /// <summary>
    /// Toggles the info panel when settings is open and exit is closed. With the exit panel open it
    /// swaps the two instead, so info and exit are not shown together. With both settings and exit
    /// closed, only the click is heard.
    /// </summary>
    public void OnButton_Info()
    {
        PlayButtonSound();
        if (isSettingsOpen && !isExitPanelOpen)
        {
            if (isMicrophoneEnabled) return;
            SetTrigger(infoPanel, isInfoPanelOpen ? Constants.CLOSE_PANEL : Constants.OPEN_PANEL);
            isInfoPanelOpen = !isInfoPanelOpen;
            return;
        }
        if (isExitPanelOpen)
        {
            SetTrigger(exitPanel, Constants.CLOSE_PANEL);
            isExitPanelOpen = false;
            SetTrigger(infoPanel, Constants.OPEN_PANEL);
            isInfoPanelOpen = true;
        }
    }

    public void OnButton_Exit()
    {
        PlayButtonSound();
        // An open info panel is closed first through its own toggle, which needs isExitPanelOpen
        // to be still false here; otherwise it would take the swap branch.
        if (isInfoPanelOpen) OnButton_Info();
        if (!isSettingsOpen) return;
        SetTrigger(exitPanel, isExitPanelOpen ? Constants.CLOSE_PANEL : Constants.OPEN_PANEL);
        isExitPanelOpen = !isExitPanelOpen;
    }

    public void OnButton_ExitNo()
    {
        PlayButtonSound();
        SetTrigger(exitPanel, Constants.CLOSE_PANEL);
        isExitPanelOpen = false;
    }

    /// <summary>Leaving the game: the quit path books the reminders and flushes the preferences.</summary>
    public void OnButton_ExitYes()
    {
        PlayButtonSound();
        QuitApp();
    }

    // ----- sound and music -----

    /// <summary>
    /// Switches the sound effects. Off: every effect source of the scene is silenced and its volume
    /// kept for it; on: each of them gets its own volume back (sources that were silent stay so).
    /// </summary>
    public void OnButton_Sound()
    {
        // The saved value picks the branch: 1 switches off, 0 switches on, and any other value
        // changes nothing but the sprite refresh.
        int sound = Prefs.GetInt(Constants.SOUND);
        if (sound == 1)
        {
            Prefs.SetInt(Constants.SOUND, 0);
            ListAudioSources();
            arrayAudioSourceBackup.Mute(arrayAudioSource);
        }
        else if (sound == 0)
        {
            Prefs.SetInt(Constants.SOUND, 1);
            ListAudioSources();
            arrayAudioSourceBackup.Restore(arrayAudioSource);
            // The click comes last because PlayButtonSound stays silent until SOUND is saved as 1.
            // Switching off therefore makes no click.
            PlayButtonSound();
        }
        FixSoundSprite();
    }

    /// <summary>
    /// The list is rebuilt at every switch, so Mute and Restore work on the sources found now and
    /// not on those of an earlier press.
    /// </summary>
    private void ListAudioSources()
    {
        arrayAudioSource.Clear();
        arrayAudioSource.AddRange(GameObject.FindObjectsOfType<AudioSource>());
    }

    public void OnButton_Music()
    {
        int music = Prefs.GetInt(Constants.MUSIC);
        if (music == 1)
        {
            Prefs.SetInt(Constants.MUSIC, 0);
            StopMusic();
        }
        else if (music == 0)
        {
            Prefs.SetInt(Constants.MUSIC, 1);
            StartMusic();
            // This click depends on SOUND, not MUSIC, so it stays silent when the effects are off.
            PlayButtonSound();
        }
        FixMusicSprite();
    }

    public void FixSoundSprite() => SetFace(soundButton, Prefs.GetInt(Constants.SOUND) == 1 ? spriteSoundOn : spriteSoundOff);

    public void FixMusicSprite() => SetFace(musicButton, Prefs.GetInt(Constants.MUSIC) == 1 ? spriteMusicOn : spriteMusicOff);

    /// <summary>
    /// A missing button, Image or sprite leaves the current face as it is.
    /// </summary>
    private static void SetFace(GameObject? button, Sprite? face)
    {
        if (button?.GetComponent<Image>() is { } image && face != null) image.Sprite = face;
    }

    // ----- links and offers -----

    public void OnButton_Rate()
    {
        PlayButtonSound();
        OpenUrl(StoreLinks.Rate(LinkStore(Store), bundleIdentifier));
    }

    public void OnButton_MoreApps()
    {
        PlayButtonSound();
        // The converted name is stored back in the field, and a null name becomes an empty one
        // before the link is built.
        channelName = StoreLinks.BlanksAsPlus(channelName ?? "");
        OpenUrl(StoreLinks.MoreApps(LinkStore(Store), channelName, bundleIdentifier));
    }

    public void OnButton_PrivacyPolicy() => OpenUrl(StoreLinks.PrivacyPolicy());

    /// <summary>Opens the free-coins offer (its Yes and No belong to the ad manager).</summary>
    public void OnButton_FreeCoins() => SetTrigger(advertisementPanel, OpenTrigger);

    public void ActivateCoinAdsPanel(bool activate) => coinsAdsPanel?.SetActive(activate);

    // ----- potion cabinet and potions -----

    public void OnButton_PotionCabinet()
    {
        PlayButtonSound();
        // Opening needs every one of these windows closed, the message box included; closing needs
        // only the cabinet's own flag. The kitchen buttons are hidden for as long as the cabinet
        // is open.
        if (!isMicrophoneEnabled && !isSettingsOpen && !isFurnitureUpgradeWindowOpen && !isPotionCabinetOpen && !isPurchaseItemPanelOpen)
        {
            SetTrigger(potionCabinet, OpenTrigger);
            kitchenPanelButtons?.SetActive(false);
            isPotionCabinetOpen = true;
        }
        else if (isPotionCabinetOpen)
        {
            SetTrigger(potionCabinet, CloseTrigger);
            kitchenPanelButtons?.SetActive(true);
            isPotionCabinetOpen = false;
        }
    }

    public void OnButton_PotionHungry()
    {
        PlayButtonSound();
        if (isMicrophoneEnabled) return;
        if (!IsBought(Constants.POTION_HUNGRY))
        {
            ShowItemPurchasePanel(Constants.POTION_HUNGRY, true, "");
            return;
        }
        // The limit is inclusive: a meter at 90 takes the potion, while one at 91 only brings up
        // the message and the potion is kept.
        if (Meter(Constants.KITCHENROOM_ENERGY) <= PotionMeterLimit)
        {
            // Adding 100 fills the meter from any level, since AddEnergy caps the sum: 35 + 100 =
            // 135 becomes 100.
            AddEnergy(Constants.KITCHENROOM_ENERGY, kitchenRoomButton, 100f);
            AddXp(10);
            UsePotion(Constants.POTION_HUNGRY);
        }
        else ShowItemPurchasePanel("", false, "Please use your potion when your " + ItemNames.PetNameOf(productName) + " is really hungry.");
    }

    public void OnButton_PotionEnergy()
    {
        PlayButtonSound();
        if (!IsBought(Constants.POTION_ENERGY))
        {
            ShowItemPurchasePanel(Constants.POTION_ENERGY, true, "");
            return;
        }
        if (Meter(Constants.BEDROOM_ENERGY) <= PotionMeterLimit)
        {
            AddEnergy(Constants.BEDROOM_ENERGY, bedRoomButton, 100f);
            AddXp(10);
            UsePotion(Constants.POTION_ENERGY);
        }
        else ShowItemPurchasePanel("", false, "Please use your potion when your " + ItemNames.PetNameOf(productName) + " is really tired.");
    }

    public void OnButton_PotionMax()
    {
        PlayButtonSound();
        if (!IsBought(Constants.POTION_MAX))
        {
            ShowItemPurchasePanel(Constants.POTION_MAX, true, "");
            return;
        }
        // One meter at or below the limit is enough: six at 100 and one at 90 still use the
        // potion. A meter never saved reads as 0 and so counts as low.
        bool anyLow = false;
        foreach (string key in RoomMeterKeys) anyLow |= Meter(key) <= PotionMeterLimit;
        if (!anyLow)
        {
            ShowItemPurchasePanel("", false, AllEnergiesFullMessage);
            return;
        }
        // Key and button are paired by index, so RoomMeterKeys and RoomButton must keep the same
        // order. Meters above the limit are topped up too.
        for (int i = 0; i < RoomMeterKeys.Length; i++) AddEnergy(RoomMeterKeys[i], RoomButton(i), 100f);
        AddXp(15);
        UsePotion(Constants.POTION_MAX);
    }

    /// <summary>
    /// Ownership is the presence of the key, not its value, so the key has to be deleted; saving 0
    /// would leave the potion owned. RemoveLocks then shows its lock again.
    /// </summary>
    private void UsePotion(string potion)
    {
        Prefs.DeleteKey(potion + OwnedSuffix);
        RemoveLocks();
    }

    private static float Meter(string key) => Prefs.GetFloat(key, 0f);

    /// <summary>
    /// A live XpLevel takes the points itself. Without one the new total is saved here, capped at
    /// MAX_XP_LEVEL, and the HUD is refreshed.
    /// </summary>
    private void AddXp(int points)
    {
        if (XpLevel.Live is { } xp)
        {
            xp.IncreaseXpValue(points);
            return;
        }
        Prefs.SetInt(Constants.XP_LEVEL, Math.Min(Constants.MAX_XP_LEVEL, XpPoints + points));
        RefreshXp();
    }

    // ----- microphone -----

    /// <summary>
    /// Lets the pet listen (or stop listening). Guards in order: permission, sleep, the pet's
    /// state, a play-back running, open panels, and 1 s since the last toggle. The flag follows
    /// the recorder: it is set only when a take really started.
    /// </summary>
    public void OnButton_Microphone()
    {
        // Without the permission the press only asks for it; no flag of the microphone or the
        // timer changes here.
        if (!CheckPermision(Constants.PERMISSION_RECORD_AUDIO))
        {
            RequestMicrophonePermission();
            return;
        }
        Log.Debug("Prosao permision");
        if (Prefs.GetInt(Constants.IS_SLEEPING) == 1)
        {
            ShowItemPurchasePanel("", false, "Wake me up");
            return;
        }
        Log.Debug("Ne spava");
        if (!PetCanListen()) return;
        Log.Debug("Jedna od animacija je ili idle, listen ili talk");
        var recorder = FindRecorder();
        if (recorder != null && recorder.isPlaying) return;
        Log.Debug("ne pusta vec zvuk");
        if (isSettingsOpen || isPotionCabinetOpen) return;
        Log.Debug("Nije otvoren ni jedan prozor");
        if (!isInteractable) return;
        Log.Debug("Nesto je interactable");
        // The pause starts only once all guards have passed, so a refused press costs no waiting
        // time. It covers stopping as well as starting.
        timer = spamPreventTime;
        isInteractable = false;
        if (isMicrophoneEnabled)
        {
            recorder?.StopRecording();
            isMicrophoneEnabled = false;
            Log.Debug("Mikrofon je disable");
            return;
        }
        recorder?.StartRecording();
        // Read back right after the start call; with no recorder in the scene the flag stays false
        // and the panels remain usable.
        isMicrophoneEnabled = recorder != null && recorder.isRecording;
        if (isMicrophoneEnabled) Log.Debug("Mikrofon je enabled");
        else Log.Info("The recorder did not start a take; the microphone stays off.");
    }

    /// <summary>A take that ended by itself (or a recorder that went away) switches the microphone off.</summary>
    private void FollowRecorder()
    {
        if (!isMicrophoneEnabled) return;
        // Looks at the recorder cached by FindRecorder and does not search for another. It can
        // only clear the flag, never set it.
        if (_recorder == null || !_recorder.isRecording) isMicrophoneEnabled = false;
    }

    public void DelayPermissionDenied() => ShowItemPurchasePanel("", false, PermissionDeniedMessage);

    /// <summary>
    /// Runs the whole handler again, so the player need not press twice, yet sleep, open panels and
    /// the other guards can still refuse.
    /// </summary>
    public void DelayPermissionGranted() => OnButton_Microphone();
}
