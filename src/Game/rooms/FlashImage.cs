/*
 * Fades an image in and out through one timed sequence begun in Start, then deactivates its own
 * object. Awake prepares for it by taking the image, making it transparent and picking the peak
 * alpha from the active scene. CanIFlash is asked again before each flash, so a shower that begins
 * between the two still suppresses the second. In the living room a second sequence scales the
 * parent alongside the fades.
 */
using System.Collections;
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Pet;
using Oralie.Game.State;

namespace Oralie.Game.Rooms;

/// <summary>
/// A hint on a room object: after a random wait it flashes twice and then hides for the rest of
/// the visit. In the living room it is fainter and its parent pulses; in the bathroom during the
/// shower only the soap's hint shows.
/// </summary>
public sealed class FlashImage : Behaviour
{
    public const string SoapName = "Soap";
    public const float LivingRoomFlash = 0.25f;
    public const float OtherRoomFlash = 0.85f;
    public const float PulseScale = 1.05f;

    public Image? imageFlash;
    public float flashTime = 0.45f;
    /// <summary>
    /// Peak alpha of a flash; Awake overwrites whatever was set here before.
    /// </summary>
    public float flashValue;

    private static bool InLivingRoom => SceneLoader.ActiveSceneName == Constants.LIVINGROOM;

    protected override void Awake()
    {
        imageFlash = GetComponent<Image>();
        if (imageFlash != null)
        {
            imageFlash.Color = Color.White;
            imageFlash.CrossFadeAlpha(0f, 0f, true);
        }
        flashValue = InLivingRoom ? LivingRoomFlash : OtherRoomFlash;
    }

    protected override void Start() => StartSequence(Flash());

    /// <summary>
    /// Clears the object's own active flag too, so showing a disabled parent again does not bring
    /// the hint back.
    /// </summary>
    protected override void OnDisable() => GameObject.SetActive(false);

    public bool CanIFlash() =>
        !(SceneLoader.ActiveSceneName == Constants.BATHROOM && GameObject.Name != SoapName && PetBathroom.IsInShower);

    private IEnumerator Flash()
    {
        yield return new WaitSeconds(Chance.Range(1f, 7f));
        if (InLivingRoom && imageFlash != null && imageFlash.Transform.Parent is { } parent) StartSequence(Pulse(parent));
        if (CanIFlash())
        {
            imageFlash?.CrossFadeAlpha(flashValue, flashTime, true);
            // Lets the fade finish and holds for 0.35 s: with flashTime at 0.45 each step takes
            // 0.8 s, so two full flashes last 3.2 s.
            yield return new WaitSeconds(flashTime + 0.35f);
            imageFlash?.CrossFadeAlpha(0f, flashTime, true);
            yield return new WaitSeconds(flashTime + 0.35f);
        }
        else
        {
            GameObject.SetActive(false);
            yield break;
        }
        if (CanIFlash())
        {
            imageFlash?.CrossFadeAlpha(flashValue, flashTime, true);
            yield return new WaitSeconds(flashTime + 0.35f);
            imageFlash?.CrossFadeAlpha(0f, flashTime, true);
            yield return new WaitSeconds(flashTime + 0.35f);
        }
        else yield return new WaitSeconds(flashTime + 0.35f);
        GameObject.SetActive(false);
    }

    /// <summary>
    /// Two rounds of 0.65 s and 0.6 s make 2.5 s, which ends before the 3.2 s of flashing does;
    /// hiding the object earlier could leave the parent enlarged.
    /// </summary>
    private IEnumerator Pulse(Transform parent)
    {
        var big = new Vector3(PulseScale, PulseScale, PulseScale);
        for (int i = 0; i < 2; i++)
        {
            if (CanIFlash()) Tween.Scale(parent, big, 1.5f);
            yield return new WaitSeconds(0.65f);
            if (CanIFlash()) Tween.Scale(parent, Vector3.One, 1.5f);
            yield return new WaitSeconds(0.6f);
        }
    }
}
