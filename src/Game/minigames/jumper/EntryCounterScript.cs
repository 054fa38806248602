using Oralie.Engine;

namespace Oralie.Game.Minigames.Jumper;

/// <summary>Counts restarts and home returns since the app started; the first copy is kept across loads.</summary>
public class EntryCounterScript : Behaviour
{
    public const string ObjectName = "EntryCounter";

    public static EntryCounterScript? instanceRef;
    public int myAwesomeCounter;

    protected override void Awake()
    {
        if (instanceRef.Alive() && instanceRef != this)
        {
            EngineObject.Destroy(GameObject);
            return;
        }
        instanceRef = this;
        EngineObject.DontDestroyOnLoad(GameObject);
    }

    public void incrementCounter() => myAwesomeCounter++;

    public int getCounter() => myAwesomeCounter;
}
