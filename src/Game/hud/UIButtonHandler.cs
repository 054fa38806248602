using Oralie.Engine;
using Oralie.Engine.Preferences;

namespace Oralie.Game.Hud;

/// <summary>The HUD of every room scene.</summary>
public class UIButtonHandler : Behaviour
{
    public static UIButtonHandler? instance;

    /// <summary>Set by the meter owner after a decay step; the HUD redraws its meters on its next frame.</summary>
    public bool updateButtonsTrigger;

    protected override void Awake() => instance = this;

    /// <summary>The live HUD of the current scene, or null (unloaded scenes read as absent).</summary>
    public static UIButtonHandler? Live => instance.Alive() ? instance : null;

    public static bool IsBought(string itemName) => Prefs.HasKey(itemName + "unlocked");

    public virtual void AddEnergy(string energyName, GameObject? energyButton, float amountOfEnergy) { }

    public virtual void RefreshXp() { }

    public virtual void PlayButtonSound() { }

    public virtual void ShowItemPurchasePanel(string itemName, bool yesNo, string optionalMessage) { }

    public virtual void OnButton_LoadLevel(string scene) => SceneLoader.LoadScene(scene);
}
