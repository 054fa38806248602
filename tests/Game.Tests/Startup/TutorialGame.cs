using System.Numerics;
using Oralie.Engine;
using Oralie.Engine.Testing;
using Oralie.Game.Hud;
using Oralie.Game.Pet;
using Oralie.Game.Scenes;
using Oralie.Game.Startup;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Startup;

/// <summary>
/// The real tutorial scenes on a headless game: a new player's balance, a fake microphone (or none),
/// the furniture window (or its placeholder), and taps as a player would make them.
/// </summary>
internal sealed class TutorialGame : IDisposable
{
    /// <param name="coins">The balance on arrival; null: none saved yet, as on a first launch.</param>
    public TutorialGame(int? coins = 100, bool microphone = true, bool furnitureShop = true)
    {
        Game = new TestGame(seed: 7);
        Input = InputState.Of(Game.Runtime);
        if (coins is { } balance) Game.Prefs.SetInt(Constants.COINS, balance);
        Game.Prefs.SetInt(Constants.SOUND, 1);
        Game.Prefs.SetInt(Constants.MUSIC, 1);
        Microphone.Use(Game.Runtime, microphone ? new FakeMicrophone(t => (float)Math.Sin(t * 900.0)) : new NoMicrophone());
        FurnitureWindow.Content = furnitureShop
            ? Oralie.Game.Scenes.Hud.FurnitureShopWindow.Instance
            : Oralie.Game.Scenes.Hud.FurnitureWindowPlaceholder.Instance;
        GameScenes.RegisterAll(Game.Scenes);
    }

    public TestGame Game { get; }
    public InputState Input { get; }

    public void Dispose()
    {
        FurnitureWindow.Content = null;
        Game.Dispose();
    }

    public void Start(string scene)
    {
        Game.Runtime.StartAt(scene);
        Assert.True(Reached(scene), $"{scene} did not start");
    }

    /// <summary>Waits until <paramref name="scene"/> runs its tutorial under a HUD, then lets its first frames pass.</summary>
    public bool Reached(string scene, int maxFrames = 600)
    {
        bool reached = Game.StepUntil(() => Game.Scenes.ActiveSceneName == scene && Game.Runtime.FindComponent<Tutorial>(false) != null && UIButtonHandler.Live != null, maxFrames);
        Game.Step(2);
        return reached;
    }

    public Tutorial Tutorial => Game.Runtime.FindComponent<Tutorial>(false)!;
    public UIButtonHandler Hud => UIButtonHandler.Live!;
    public int Step => Tutorial.step;
    public int Coins => Game.Prefs.GetInt(Constants.COINS);

    /// <summary>The line in the tutorial's panel.</summary>
    public string Text => Tutorial.tutorialText!.GetComponentInChildren<Text>(true)!.Content;

    /// <summary>Whether the panel is open or opening.</summary>
    public bool PanelShown => Tutorial.tutorialText!.GetComponent<PanelMotion>()!.IsShown;

    /// <summary>The balance the open furniture window shows.</summary>
    public string WindowCoins => Named(Oralie.Game.Scenes.Hud.FurnitureShopWindow.CoinTextName).GetComponent<Text>()!.Content;

    public static bool Usable(GameObject? go) => go != null && (go.GetComponent<Button>() ?? go.GetComponentInChildren<Button>(true))!.IsInteractable();

    public GameObject Named(string name) => Game.Find(name) ?? throw new InvalidOperationException($"No shown object {name}");

    public void Tap(GameObject? target)
    {
        Assert.NotNull(target);
        Game.Step(Input.TapOn(target!));
    }

    /// <summary>A tap on an empty spot of the room, between the pet's head and the right-hand buttons.</summary>
    public void TapAnywhere() => Game.Step(Input.Tap(new Vector2(Screen.Width * 0.62f, Screen.Height * 0.55f)));

    public void UntilStep(int step, int maxFrames = 1200) =>
        Assert.True(Game.StepUntil(() => Step >= step, maxFrames), $"stuck at step {Step} ('{Text}') waiting for {step}");

    /// <summary>A finger swipe across the left cheek of the pet on screen, the slap the baby answers.</summary>
    public void SlapLeftCheek()
    {
        var pet = CharacterBaby.OnScreen ? (PetBody)CharacterBaby.Live! : Character.Live!;
        var cheek = TutorialRecipe.TouchArea(pet.GameObject, "LeftCheek")!;
        var at = EventSystem.ScreenPointOf(cheek);
        Game.Step(Input.Drag(at - new Vector2(12f, 0f), at + new Vector2(12f, 0f), steps: 4));
        Game.Step(Input.Release());
    }

    // ----- the script walked the way a new player does -----

    public void OpenGreeting()
    {
        TapAnywhere();
        UntilStep(2);
        Assert.Equal(TutorialTexts.Greeting, Text);
        Game.StepSeconds(2.1f);
        TapAnywhere();
        UntilStep(5);
    }

    /// <summary>Talks into the fake microphone and lets the pet say it back.</summary>
    public void TalkToThePet()
    {
        Assert.Equal(TutorialTexts.Microphone, Text);
        Tap(Hud.microphoneButton!.GameObject);
        UntilStep(6);
        Game.StepSeconds(1.2f);
        Tap(Hud.microphoneButton!.GameObject);
        UntilStep(7, 600);
    }

    public void ShopTheFloor(bool expectShortOfCoins = true)
    {
        Assert.Equal(TutorialTexts.Awesome, Text);
        TapAnywhere();
        UntilStep(8);
        Assert.Equal(TutorialTexts.Shopping, Text);
        Tap(Hud.furnitureButton);
        UntilStep(10);
        Game.Step(2);
        Assert.Equal(TutorialTexts.Floor, Text);
        Tap(Named(TutorialScenes.FURNITURE_FLOOR_ICON));
        UntilStep(12);
        Game.Step(2);
        Assert.Equal(TutorialTexts.Buy, Text);
        Tap(Named(TutorialScenes.FURNITURE_BUY_BUTTON));
        if (expectShortOfCoins)
        {
            Assert.True(Hud.isPurchaseItemPanelOpen);
            Assert.Equal(Oralie.Game.Shops.FurnitureUtils.NotEnoughCoinsMessage, Hud.purchaseItemPanelTitle!.Content);
            Tap(Hud.purchaseItemPanelOkButton);
            UntilStep(14);
            Assert.Equal(TutorialTexts.NotEnoughCoins, Text);
            TapAnywhere();
            UntilStep(15);
            Assert.Equal(TutorialTexts.AddCoins, Text);
            UntilStep(16);
            Assert.Equal(TutorialTexts.TryAgain, Text);
            // The window's own purse shows the gift before the second try.
            Assert.Equal(Coins.ToString(System.Globalization.CultureInfo.InvariantCulture), WindowCoins);
            Tap(Named(TutorialScenes.FURNITURE_BUY_BUTTON));
        }
        UntilStep(18);
        Game.Step(2);
        Assert.Equal(TutorialTexts.GetBack, Text);
        Tap(Named(TutorialScenes.FURNITURE_CLOSE_BUTTON));
        UntilStep(19);
        Assert.Equal(TutorialTexts.HitMe, Text);
    }

    public void HitThePetAndGoToTheBathroom()
    {
        UntilStep(20);
        SlapLeftCheek();
        UntilStep(21, 200);
        UntilStep(22, 600);
        Assert.Equal(TutorialTexts.OtherRoom, Text);
        Tap(Hud.bathRoomButton);
        Assert.True(Game.StepUntil(() => Game.Scenes.ActiveSceneName == TutorialScenes.BATHROOM_TUTORIAL && Game.Runtime.FindComponent<Tutorial>(false) != null, 600), "no bathroom tutorial");
    }

    public void UseTheSink()
    {
        UntilStep(2, 120);
        Assert.Equal(TutorialTexts.Great, Text);
        TapAnywhere();
        UntilStep(3);
        Assert.Equal(TutorialTexts.TouchObjects, Text);
        Game.Step(70);
        Tap(Tutorial.sink);
        UntilStep(4, 60);
        UntilStep(5, 1200);
        Assert.Equal(TutorialTexts.Excellent, Text);
        TapAnywhere();
        Assert.True(Game.StepUntil(() => Game.Scenes.ActiveSceneName == Constants.LIVINGROOM && UIButtonHandler.Live != null, 600), "no living room");
    }
}
