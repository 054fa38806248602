using Oralie.Engine;
using Oralie.Game.Content.Pet;
using Oralie.Game.State;

namespace Oralie.Game.Pet;

/// <summary>What both forms of the pet share in their touch and reward handling.</summary>
internal static class PetTouch
{
    /// <summary>The performance states whose end pays the stage reward, in the order they are tested.</summary>
    public static readonly string[] Performances =
    {
        Constants.BLUESHARP, Constants.DANCE_1, Constants.DANCE_2, Constants.DRUM + "1", Constants.DRUM + "2", Constants.FLUTE,
        Constants.GUITAR, Constants.HARMONICA, Constants.HARP, Constants.MIXER, Constants.PIANO, Constants.SAXOPHONE,
        Constants.SHAKER, Constants.SYNTHESIZER, Constants.TRUMPET, Constants.UKULELE, Constants.VIOLIN, Constants.XYLOPHONE,
    };

    /// <summary>The seven rooms whose level-up panels block touches on the pet.</summary>
    public static bool IsCareRoom(string scene) => scene is Constants.LIVINGROOM or Constants.KITCHENROOM or Constants.BATHROOM
        or Constants.BEDROOM or Constants.GYMROOM or Constants.STAGEROOM or Constants.PLAYGROUNDROOM;

    /// <summary>Starts the stars around the head (the pet's "particle system" of stars).</summary>
    public static void PlayStars(GameObject? headStars)
    {
        if (!headStars.Alive()) return;
        var burst = headStars!.GetComponent<StarBurst>();
        if (burst != null) burst.Play();
        else headStars.SetActive(true);
    }
}
