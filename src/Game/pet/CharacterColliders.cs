using Oralie.Engine;
using Oralie.Game.State;

namespace Oralie.Game.Pet;

/// <summary>Decides once, when created, whether the pet's body can be touched in this room.</summary>
public class CharacterColliders : Behaviour
{
    public GameObject[] characterColliders = Array.Empty<GameObject>();

    public static bool TouchableIn(string scene) => scene is Constants.LIVINGROOM or Constants.PLAYGROUNDROOM
        or Constants.GYMROOM or Constants.STAGEROOM or Constants.BATHROOM;

    protected override void Awake()
    {
        bool on = TouchableIn(SceneLoader.ActiveSceneName);
        foreach (var c in characterColliders)
            if (c.Alive()) c.SetActive(on);
    }
}
