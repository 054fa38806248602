using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.State;

namespace Oralie.Game.Startup;

/// <summary>
/// Where the splash's Next leads: a player with no balance yet has never been through the cradle,
/// a sleeping pet is found in the bedroom, everyone else comes home to the living room.
/// </summary>
public sealed class StartRouter : Behaviour
{
    public static StartRouter? instance;

    /// <summary>The load this router started.</summary>
    public SceneLoadProgress? progress;

    public static string Destination()
    {
        if (!Prefs.HasKey(Constants.COINS)) return Constants.FIRST_START_SCENE;
        return Prefs.GetInt(Constants.IS_SLEEPING) == 1 ? Constants.BEDROOM : Constants.LIVINGROOM;
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        string destination = Destination();
        progress = SceneLoadProgress.Begin(destination);
        if (progress == null && destination != Constants.LIVINGROOM) progress = SceneLoadProgress.Begin(Constants.LIVINGROOM);
    }
}
