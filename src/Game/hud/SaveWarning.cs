using System.Runtime.CompilerServices;
using Oralie.Engine;
using Oralie.Engine.Preferences;

namespace Oralie.Game.Hud;

/// <summary>
/// Tells the player, once per run, in the HUD's message box that progress is not being saved
/// (a read-only data folder, no home folder): better than a game that quietly resets next time.
/// </summary>
public static class SaveWarning
{
    public const string Message = "Your progress cannot be saved, so it will be lost when you quit.";

    // Keyed by the store, so each run (and each test game) is told once.
    private static readonly ConditionalWeakTable<PreferenceStore, object> Told = new();

    /// <summary>Called as a room HUD starts; does nothing when the store saves or the player was told.</summary>
    public static void ShowOnce(UIButtonHandler hud)
    {
        if (Runtime.Current?.Preferences is not { CanSave: false } store) return;
        if (!Told.TryAdd(store, Message)) return;
        hud.ShowItemPurchasePanel("", false, Message);
    }
}
