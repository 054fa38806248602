using System.Collections;
using Oralie.Engine;
using Oralie.Game.State;

namespace Oralie.Game.Rooms;

/// <summary>
/// A group of soap blobs on one form of the pet. Outside the bathroom it removes itself; there it
/// registers its blobs with the bathroom each time it is enabled, showing them after a short wait.
/// </summary>
public sealed class Soap : Behaviour
{
    public const float ShowAfter = 0.5f;

    public Animator[] mySoap = Array.Empty<Animator>();
    public bool firstStart;

    protected override void Start()
    {
        if (SceneLoader.ActiveSceneName != Constants.BATHROOM)
        {
            Destroy(GameObject);
            return;
        }
        Register();
    }

    protected override void OnEnable()
    {
        if (firstStart) Register();
    }

    private void Register()
    {
        var blobs = new List<Animator>();
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).GameObject.GetComponent<Animator>() is { } a) blobs.Add(a);
        mySoap = blobs.ToArray();
        foreach (var blob in mySoap)
        {
            BathRoom.Live?.mySoap.Add(blob);
            StartSequence(ShowLater(blob));
        }
    }

    private IEnumerator ShowLater(Animator blob)
    {
        var look = blob.GetComponent<SpriteRenderer>();
        if (look != null) look.Enabled = false;
        yield return new WaitSeconds(ShowAfter);
        if (look != null) look.Enabled = true;
        firstStart = true;
    }
}
