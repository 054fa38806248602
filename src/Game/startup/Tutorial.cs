using System.Collections;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Pet;
using Oralie.Game.Hud;
using Oralie.Game.Pet;
using Oralie.Game.Rooms;
using Oralie.Game.Shops;
using Oralie.Game.State;

namespace Oralie.Game.Startup;

/// <summary>
/// The scripted first visit. In "LivingRoomTutorial" it walks the player through the microphone,
/// a first furniture purchase and hitting the pet; in any other scene (the bathroom tutorial) through
/// using the sink. Each step shows a line in the panel, points the finger at the next control, makes
/// exactly that control usable and waits for the player to do the thing. Everything else of the
/// scene starts unusable; the HUD, the pet, the recorder and the furniture window are the ordinary
/// ones, and the script only watches their flags.
/// </summary>
public sealed class Tutorial : Behaviour
{
    public const string OpenPanel = "OpenPanel", ClosePanel = "ClosePanel";
    public const float CloseSeconds = 0.5f;
    public const float SwingOffset = 4.5f, SwingSeconds = 0.7f;
    public const int CoinGift = 100;

    /// <summary>How long an open furniture window may lack the control a step points at before the step is left out.</summary>
    public const float MissingControlSeconds = 2f;

    /// <summary>The pet answers a take half a second after it ends; nothing playing a second after that means there was nothing to say back.</summary>
    public const float EmptyTakeSeconds = VoiceRecording.PlaybackDelay + 1f;

    public GameObject? freeCoinsButton;
    public GameObject? furnitureButton;
    public GameObject? microphoneButton;

    /// <summary>The furniture window's controls; when not set they are looked up by name at the step that needs them.</summary>
    public GameObject? decorationButton, buyButton, backFromFurniture;

    /// <summary>The text panel: an animator with "OpenPanel"/"ClosePanel" and a text among its children.</summary>
    public GameObject? tutorialText;
    public GameObject? fingerPointer;

    /// <summary>A point on the pet's head, and the left cheek's touch zone (inactive until the hitting step).</summary>
    public GameObject? head, leftCheek;

    /// <summary>The bathroom's sink (the spot the finger shows), and the button that makes it work.</summary>
    public GameObject? sink;
    public Button? sinkButton;

    /// <summary>Objects whose controls start unusable (the scene's HUD, room canvas and room).</summary>
    public GameObject?[] lockedRoots = Array.Empty<GameObject?>();

    /// <summary>The step the running script is at (0 before the first), for the log and the tests.</summary>
    public int step;

    /// <summary>Set once the script has run its last step.</summary>
    public bool finished;

    private readonly HashSet<Button> _usable = new();
    private IVoiceRecorder? _recorder;
    private bool _relocked;
    private bool _windowFree;

    private static UIButtonHandler? Hud => UIButtonHandler.Live;
    private static bool MessageBoxOpen => Hud?.isPurchaseItemPanelOpen == true;
    private static bool WindowOpen => Hud?.isFurnitureUpgradeWindowOpen == true;

    protected override void Start()
    {
        LockControls();
        bool living = SceneLoader.ActiveSceneName == TutorialScenes.LIVINGROOM_TUTORIAL;
        StartSequence(living ? TutorialScenario() : TutorialBathRoom());
    }

    protected override void Update()
    {
        // Once more after every start-up ran, for controls made by other parts' own start.
        if (!_relocked)
        {
            _relocked = true;
            LockControls();
        }
        GuardFurnitureWindow();
    }

    // ----- the living-room script -----

    public IEnumerator TutorialScenario()
    {
        At(1);
        yield return WaitForTap();
        At(2);
        SetPanel(OpenPanel);
        yield return new WaitSeconds(2f);
        At(3);
        yield return WaitForTap();
        yield return Close(CloseSeconds);

        At(4);
        fingerPointer?.SetActive(true);
        FingerMove(microphoneButton);
        Enable(microphoneButton);
        yield return new WaitSeconds(0.5f);
        At(5);
        ShowText(TutorialTexts.Microphone);
        // A take, or the message box that says why none could start (no microphone, no permission).
        yield return new WaitUntil(() => Recorder?.isRecording == true || MessageBoxOpen);
        At(6);
        SetPanel(ClosePanel);
        if (Recorder?.isRecording == true)
        {
            yield return new WaitUntil(() => Recorder?.isRecording != true);
            yield return WaitForPlayback();
        }
        yield return new WaitUntil(() => !MessageBoxOpen);

        At(7);
        Disable(microphoneButton);
        ShowText(TutorialTexts.Awesome);
        yield return WaitForTap();
        yield return Close(CloseSeconds);

        At(8);
        ShowText(TutorialTexts.Shopping);
        FingerMove(furnitureButton);
        Enable(furnitureButton);
        yield return new WaitUntil(() => WindowOpen);
        At(9);
        Disable(furnitureButton);
        yield return Close(CloseSeconds);

        At(10);
        ShowText(TutorialTexts.Floor);
        // The window's controls exist once it has opened (its contents may be made then). A window
        // without them (the stand-in a build without the furniture shop has) is left free to close.
        float waited = 0f;
        while ((decorationButton = Found(decorationButton, TutorialScenes.FURNITURE_FLOOR_ICON)) == null && waited < MissingControlSeconds)
        {
            waited += Time.DeltaTime;
            yield return null;
        }
        if (decorationButton == null)
        {
            Log.Info("The furniture window has no floor icon; the tutorial leaves the purchase out.");
            _windowFree = true;
        }
        else
        {
            FingerMove(decorationButton);
            Enable(decorationButton);
            yield return new WaitUntil(() => FurnitureUtils.instance?.tutorial == true);
            At(11);
            Disable(decorationButton);
            yield return Close(CloseSeconds);

            At(12);
            ShowText(TutorialTexts.Buy);
            yield return new WaitUntil(() => (buyButton = Found(buyButton, TutorialScenes.FURNITURE_BUY_BUTTON)) != null);
            FingerMove(buyButton);
            Enable(buyButton);
            // Short of coins the window says so in the message box; with enough the purchase simply happens.
            yield return new WaitUntil(() => MessageBoxOpen || FloorBought);
            yield return new WaitUntil(() => !MessageBoxOpen || FloorBought);
            At(13);
            Disable(buyButton);
            yield return Close(CloseSeconds);

            if (!FloorBought)
            {
                At(14);
                ShowText(TutorialTexts.NotEnoughCoins);
                yield return WaitForTap();
                yield return Close(CloseSeconds);

                At(15);
                ShowText(TutorialTexts.AddCoins);
                Wallet.Pay(CoinGift, Wallet.Live?.coinStartPosition);
                // The open window keeps a purse label of its own; the second try must show the gift.
                FurnitureUtils.Live?.UpdateCoinText();
                yield return new WaitSeconds(2.5f);
                yield return Close(CloseSeconds);

                At(16);
                ShowText(TutorialTexts.TryAgain);
                yield return new WaitUntil(() => (buyButton = Found(buyButton, TutorialScenes.FURNITURE_BUY_BUTTON)) != null || FloorBought);
                Enable(buyButton);
                yield return new WaitUntil(() => Prefs.GetInt(Constants.COINS) == 0 || FloorBought);
                At(17);
                Disable(buyButton);
                yield return Close(CloseSeconds);
            }
        }

        At(18);
        ShowText(TutorialTexts.GetBack);
        yield return new WaitUntil(() => (backFromFurniture = Found(backFromFurniture, TutorialScenes.FURNITURE_CLOSE_BUTTON)) != null || _windowFree || !WindowOpen);
        FingerMove(backFromFurniture);
        Enable(backFromFurniture);
        yield return new WaitUntil(() => !WindowOpen);
        _windowFree = false;
        yield return Close(CloseSeconds);

        At(19);
        ShowText(TutorialTexts.HitMe);
        var pet = PetOnScreen;
        leftCheek = TouchArea(pet?.GameObject, "LeftCheek") ?? leftCheek;
        head = TouchArea(pet?.GameObject, "Head") ?? head;
        leftCheek?.SetActive(true);

        At(20);
        while (!Slapped(pet))
        {
            // Each pass takes 1.4 s from its test, so the slap is seen at most that long after it came.
            float start = Time.TimeSinceStart;
            FingerMove(head, SwingOffset);
            yield return new WaitUntil(() => Time.TimeSinceStart >= start + SwingSeconds);
            FingerMove(head);
            yield return new WaitUntil(() => Time.TimeSinceStart >= start + 2f * SwingSeconds);
        }

        At(21);
        yield return Close(CloseSeconds);
        ShowText(TutorialTexts.Ouch);
        yield return new WaitSeconds(2f);
        yield return Close(CloseSeconds);

        At(22);
        ShowText(TutorialTexts.OtherRoom);
        var bathroom = Hud?.bathRoomButton;
        FingerMove(bathroom);
        Enable(bathroom);
        finished = true;
    }

    // ----- the bathroom script -----

    public IEnumerator TutorialBathRoom()
    {
        At(1);
        yield return new WaitSeconds(0.25f);
        At(2);
        ShowText(TutorialTexts.Great);
        yield return WaitForTap();
        yield return Close(CloseSeconds);

        At(3);
        ShowText(TutorialTexts.TouchObjects);
        FingerMove(sink);
        if (sinkButton != null)
        {
            sinkButton.Interactable = true;
            _usable.Add(sinkButton);
        }
        yield return new WaitUntil(() => BathRoom.Live?.isBrushing == true);
        At(4);
        fingerPointer?.SetActive(false);
        SetPanel(ClosePanel);
        yield return new WaitUntil(() => BathRoom.Live?.isBrushing != true);
        yield return new WaitSeconds(0.5f);

        At(5);
        ShowText(TutorialTexts.Excellent);
        yield return WaitForTap();
        At(6);
        Prefs.SetInt(Constants.FIRST_START, 1);
        finished = true;
        SceneLoader.LoadScene(Constants.LIVINGROOM);
    }

    // ----- the steps' parts -----

    /// <summary>Moves the finger to the object's position over 1 s; a later move replaces a running one.</summary>
    public void FingerMove(GameObject? target) => FingerMove(target, 0f);

    /// <summary>Moves the finger to the object's position shifted by <paramref name="xOffset"/> along x, over 1 s.</summary>
    public void FingerMove(GameObject? target, float xOffset)
    {
        if (target == null || fingerPointer == null) return;
        var finger = fingerPointer.GetComponent<FingerMove>() ?? fingerPointer.AddComponent<FingerMove>();
        finger.Glide(target, xOffset);
    }

    /// <summary>Sets the text of the first text among the panel's children and opens the panel.</summary>
    public void ShowText(string text)
    {
        if (tutorialText?.GetComponentInChildren<Text>(true) is { } label) label.Content = text;
        SetPanel(OpenPanel);
    }

    private IEnumerator Close(float wait)
    {
        SetPanel(ClosePanel);
        if (wait > 0f) yield return new WaitSeconds(wait);
    }

    private void SetPanel(string trigger) => tutorialText?.GetComponent<Animator>()?.SetTrigger(trigger);

    /// <summary>Waits for a frame in which the pointer went down anywhere.</summary>
    private static WaitUntil WaitForTap() => new(PointerWentDown);

    private static bool PointerWentDown()
    {
        if (Input.GetMouseButtonDown(0)) return true;
        for (int i = 0; i < Input.TouchCount; i++)
            if (Input.GetTouch(i).Phase == TouchPhase.Began) return true;
        return false;
    }

    /// <summary>Waits for the take to be played back and to end; a take with nothing in it is never played, so the wait gives up.</summary>
    private IEnumerator WaitForPlayback()
    {
        float waited = 0f;
        while (Recorder?.isPlaying != true)
        {
            if (waited >= EmptyTakeSeconds || Recorder == null) yield break;
            waited += Time.DeltaTime;
            yield return null;
        }
        yield return new WaitUntil(() => Recorder?.isPlaying != true);
    }

    private void At(int number)
    {
        step = number;
        Log.Debug($"Tutorial step {number}");
    }

    private IVoiceRecorder? Recorder
    {
        get
        {
            if (_recorder is VoiceRecorderLink link && link.Recording.Alive()) return _recorder;
            if (_recorder is EngineObject alive && alive.Alive()) return _recorder;
            if (VoiceRecording.Live is { } voice) return _recorder = new VoiceRecorderLink(voice);
            return _recorder = GameObject.FindObjectOfType<IVoiceRecorder>(includeInactive: true);
        }
    }

    private static bool FloorBought => Prefs.GetInt(TutorialScenes.FloorBoughtKey) == 1;

    /// <summary>The form the player sees: the baby until the pet has grown up.</summary>
    private static PetBody? PetOnScreen => CharacterBaby.OnScreen ? CharacterBaby.Live : Character.Live;

    private bool Slapped(PetBody? pet) => (pet ?? PetOnScreen)?.tutorial == true;

    /// <summary>A touch zone of a pet form by name ("Head", "LeftCheek", ...).</summary>
    public static GameObject? TouchArea(GameObject? pet, string name)
    {
        if (pet?.GetComponent<PetRig>() is not { } rig) return null;
        foreach (var area in rig.TouchAreas)
            if (area.GameObject.Name == name) return area.GameObject;
        return null;
    }

    /// <summary>The object if it is still there and shown, else the shown object of that name.</summary>
    private static GameObject? Found(GameObject? current, string name)
        => current.Alive() && current!.ActiveInHierarchy ? current : GameObject.Find(name);

    // ----- which controls may be used -----

    private static Button? ButtonOf(GameObject? go) => go == null ? null : go.GetComponent<Button>() ?? go.GetComponentInChildren<Button>(true);

    /// <summary>Makes the object's button usable (and keeps it so, also inside the furniture window).</summary>
    public void Enable(GameObject? go)
    {
        if (ButtonOf(go) is not { } button) return;
        button.Interactable = true;
        _usable.Add(button);
    }

    public void Disable(GameObject? go)
    {
        if (ButtonOf(go) is not { } button) return;
        button.Interactable = false;
        _usable.Remove(button);
    }

    /// <summary>
    /// Every control of the scene starts unusable: buttons, tappable props, draggable toys and the gift box. The
    /// boxes that come up by themselves (the message box, the exit question, the level-up panels,
    /// the loading overlay) stay usable, or a player could be left with a box that cannot be shut.
    /// </summary>
    public void LockControls()
    {
        var hud = Hud;
        GameObject?[] kept = hud == null
            ? Array.Empty<GameObject?>()
            : new[] { hud.purchaseItemPanel, hud.exitPanel, hud.levelCompletedPanel, hud.panelCoinsReward, hud.LoadingRaycaster };
        foreach (var root in lockedRoots)
        {
            if (root == null) continue;
            foreach (var button in root.GetComponentsInChildren<Button>(true))
                if (!_usable.Contains(button) && !IsUnder(button.GameObject, kept)) button.Interactable = false;
            foreach (var tap in root.GetComponentsInChildren<PropTap>(true)) tap.Enabled = false;
            foreach (var toy in root.GetComponentsInChildren<GizmoTouchFollower>(true)) toy.Enabled = false;
            // The first-ever gift would pay 2000 coins and open a box in the middle of a step.
            foreach (var gift in root.GetComponentsInChildren<GiftAnimation>(true)) gift.Enabled = false;
        }
    }

    /// <summary>While the furniture window is open only the control the script points at works in it.</summary>
    private void GuardFurnitureWindow()
    {
        if (!WindowOpen || Hud?.furnitureUpgradeWindowPanel is not { } window) return;
        foreach (var button in window.GetComponentsInChildren<Button>(true))
        {
            bool usable = _windowFree || _usable.Contains(button);
            if (button.Interactable != usable) button.Interactable = usable;
        }
    }

    private static bool IsUnder(GameObject go, GameObject?[] parents)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
            foreach (var parent in parents)
                if (parent != null && t.GameObject == parent) return true;
        return false;
    }
}
