/*
 * Builds two tables of animation clips, one for the adult form and one for the baby, keyed by
 * state name. Both are filled once, when the class is first used, by the same Build method: it
 * makes each clip with Hold or Once, adds motion, faces, props and signs through chained calls,
 * and attaches the timed events at the end. The helpers in the lower half make families of similar
 * clips, such as slaps, drums and flips. PetPoseDriver comes in through Find, which looks a clip
 * up by form and state name. Field order matters, because Build reads RewardedPerformances while
 * the static fields are still being set.
 */
using Oralie.Game.State;
using static Oralie.Game.Content.Pet.PetBones;
using static Oralie.Game.Content.Pet.PoseChannel;

namespace Oralie.Game.Content.Pet;

/// <summary>
/// The pose animation of every state of the pet. Activities hold (repeat until the pet is sent
/// back to "Idle"), reactions return to the resting state at their end. Lengths suit the code
/// that waits on them: performances end after their reward, "Hit&amp;Fall" lies still while its
/// stars turn, the living room's sea-creature shows last as long as their sequences.
/// </summary>
public static class PetPoseLibrary
{
    /// <summary>
    /// Short names keep the long number tables below readable. Props such as Ball and channels such
    /// as Raise come in through the static usings instead, so a chain reads bone, channel, numbers.
    /// </summary>
    private const string R = PetRigLayout.Root, B = PetRigLayout.Body, H = PetRigLayout.Head, E = PetRigLayout.Eyes,
        LA = PetRigLayout.LeftArm, RA = PetRigLayout.RightArm, LF = PetRigLayout.LeftFoot, RF = PetRigLayout.RightFoot,
        T = PetRigLayout.Tail, LC = PetRigLayout.LeftCheek, RC = PetRigLayout.RightCheek, Sh = PetRigLayout.Shadow;

    /// <summary>Performance lengths: plain instruments, and the shows that bring their own music.</summary>
    public const float InstrumentLength = 8f;
    /// <summary>
    /// The half-way energy events (12 / 2 = 6 s) and the eye changes in Keyboard (4 s and 8 s) are
    /// worked out from this value. The face changes typed into DANCE_1 and DANCE_2 are plain
    /// seconds and do not follow it.
    /// </summary>
    public const float ShowLength = 12f;

    /// <summary>When the animation events fire, seconds into their state.</summary>
    public const float HoldEventTime = 0.05f;

    /// <summary>
    /// Attached at HoldEventTime to the rewarded performances and to the knocked-over clip, at the
    /// end of Build.
    /// </summary>
    public const string AnimationHold = "AnimationHold";
    /// <summary>
    /// Attached half-way through the two piano-length drum shows, the piano and the two dances, so
    /// 6 seconds in.
    /// </summary>
    public const string GiveEnergyForInstruments = "GiveEnergyForInstruments";
    /// <summary>
    /// Attached for the baby form alone, in the bath and duck clips.
    /// </summary>
    public const string SplashWater = "SplashWater";

    /// <summary>The performance states whose end pays the stage reward (the stage activity pays for "Harp" itself).</summary>
    public static readonly string[] RewardedPerformances =
    {
        Constants.BLUESHARP, Constants.DANCE_1, Constants.DANCE_2, Constants.DRUM + "1", Constants.DRUM + "2", Constants.FLUTE,
        Constants.GUITAR, Constants.HARMONICA, Constants.MIXER, Constants.PIANO, Constants.SAXOPHONE, Constants.SHAKER,
        Constants.SYNTHESIZER, Constants.TRUMPET, Constants.UKULELE, Constants.VIOLIN, Constants.XYLOPHONE,
    };

    /// <summary>The shows that stop the music; they also pay a little stage energy half-way.</summary>
    public static readonly string[] Shows = { Constants.PIANO, Constants.DRUM + "1", Constants.DRUM + "2", Constants.DANCE_1, Constants.DANCE_2 };

    /// <summary>
    /// Static fields are set in the order they are written, and Build loops over
    /// RewardedPerformances. This field must stay below that array; above it the array would still
    /// be null, and the class would fail to load.
    /// </summary>
    private static readonly Dictionary<string, PoseClip> Adult = Build(PetForm.Adult);
    /// <summary>
    /// A second run of Build rather than a shared table, so the two forms hold different clip
    /// objects under the same names. PetPoseDriver relies on this: it compares references to tell
    /// whether a state's clip belongs to the form being drawn.
    /// </summary>
    private static readonly Dictionary<string, PoseClip> Baby = Build(PetForm.Baby);

    /// <summary>
    /// Any value other than Adult gets the baby's table.
    /// </summary>
    public static IReadOnlyDictionary<string, PoseClip> For(PetForm form) => form == PetForm.Adult ? Adult : Baby;

    /// <summary>
    /// Returns null for a name that has no clip instead of throwing. PetPoseDriver uses this to
    /// turn a state of the other form's machine into this form's clip of the same name, and treats
    /// null as a clip of length 0.
    /// </summary>
    public static PoseClip? Find(PetForm form, string state) => For(form).TryGetValue(state, out var c) ? c : null;

    /// <summary>
    /// In the chains below, Keys takes a bone, a channel and then pairs of time in seconds and
    /// value. Wave takes an amount, a period, a phase, a centre and a shape. Scale channels rest at
    /// 1, so their waves usually pass 1 as the centre, while offsets and angles rest at 0.
    /// </summary>
    private static Dictionary<string, PoseClip> Build(PetForm form)
    {
        // Names match by exact characters and case, so a state's name must equal its constant
        // exactly to be found.
        var d = new Dictionary<string, PoseClip>(StringComparer.Ordinal);
        // Dictionary.Add throws on a name already present, so two state constants with the same
        // text would stop the class from loading instead of one clip quietly replacing the other.
        void Add(PoseClip c) => d.Add(c.Name, c);
        // The form changes only the two splash events further down. Otherwise both tables get the
        // same names and motions, including the clips under the baby's heading, which lets one
        // form mirror a state of the other.
        bool baby = form == PetForm.Baby;

        // ----- resting and talking -----
        Add(Idle(Constants.IDLE));
        // The head tilt and the raised arm get there within 0.3 s by keys, and small waves on the
        // same channels keep the held pose from looking frozen.
        Add(Hold(Constants.LISTEN, 2f).Breathe().Keys(H, Rotation, 0f, 0f, 0.3f, -12f).Wave(H, Rotation, 2f, 2f)
            .Keys(RA, Raise, 0f, 0f, 0.3f, 150f).Wave(RA, Raise, 4f, 1f).Expression(PetEyes.Wide, PetMouth.Ooh).TailWag(6f, 2f));
        // The mouth chatter spans the whole 1.2 s clip in 0.12 s beats. The arms share one period
        // with phases 0 and 0.5, so one rises while the other sinks.
        Add(Hold(Constants.TALK, 1.2f).Breathe().Chatter(0f, 1.2f, 0.12f, PetMouth.Open, PetMouth.Smile)
            .Wave(LA, Raise, 18f, 1.2f, 0f, 25f).Wave(RA, Raise, 18f, 1.2f, 0.5f, 25f).Wave(H, Rotation, 4f, 1.2f).Wave(R, Y, 0.03f, 0.6f, 0f, 0f, PoseWaveShape.Bounce).TailWag(10f, 0.6f));

        // ----- touch reactions -----
        Add(Once(Constants.HEAD_PUNCH, 1.3f).Keys(H, Rotation, 0f, 0f, 0.08f, -16f, 0.3f, 10f, 0.55f, -5f, 0.8f, 2f, 1.1f, 0f)
            .Keys(H, Y, 0f, 0f, 0.08f, -0.14f, 0.4f, 0f).Keys(B, ScaleY, 0f, 1f, 0.08f, 0.9f, 0.35f, 1.03f, 0.6f, 1f)
            .Keys(LA, Raise, 0f, 0f, 0.18f, 150f, 0.9f, 150f, 1.2f, 0f).Keys(RA, Raise, 0f, 0f, 0.18f, 150f, 0.9f, 150f, 1.2f, 0f)
            .Expression(0f, PetEyes.Closed, PetMouth.Ooh).Expression(0.5f, PetEyes.Sad, PetMouth.Frown).NoBlink());
        // The sign picks the side: +1 gives the right cheek and right arm, -1 the left ones. See
        // Slap for the numbers.
        Add(Slap(Constants.SLAP_LEFT, 1f));
        Add(Slap(Constants.SLAP_RIGHT, -1f));
        // The body squashes to 0.84 in height and widens to 1.07 at the same 0.08 s at which the
        // head drops, so the blow reads as one impact. The tracks are back at rest by 1.2 s, so
        // the pet does not jump when it returns to its resting state.
        Add(Once(Constants.SHORT_STOMACH_PUNCH, 1.2f).Keys(B, ScaleY, 0f, 1f, 0.08f, 0.84f, 0.5f, 0.9f, 1f, 1f).Keys(B, ScaleX, 0f, 1f, 0.08f, 1.07f, 1f, 1f)
            .Keys(H, Y, 0f, 0f, 0.08f, -0.2f, 0.6f, -0.15f, 1.05f, 0f).Keys(LA, Raise, 0f, 0f, 0.12f, -38f, 0.9f, -38f, 1.15f, 0f).Keys(RA, Raise, 0f, 0f, 0.12f, -38f, 0.9f, -38f, 1.15f, 0f)
            .Expression(0f, PetEyes.Closed, PetMouth.Ooh).Expression(0.6f, PetEyes.Sad, PetMouth.Frown).NoBlink());
        // The right foot is lifted and held while the root bounces, which makes the pet hop on the
        // other foot. Foot and body are back at 0 by the 1.3 s end.
        Add(Once(Constants.LEGS_PUNCH, 1.3f).Keys(RF, Y, 0f, 0f, 0.1f, 0.35f, 0.9f, 0.3f, 1.2f, 0f).Keys(RF, Raise, 0f, 0f, 0.1f, 20f, 1.2f, 0f)
            .Wave(R, Y, 0.08f, 0.6f, 0f, 0f, PoseWaveShape.Bounce).Keys(B, Rotation, 0f, 0f, 0.2f, -8f, 1.1f, -6f, 1.3f, 0f)
            .Wave(LA, Raise, 30f, 0.3f, 0f, 60f).Wave(RA, Raise, 30f, 0.3f, 0.5f, 60f)
            .Expression(PetEyes.Wide, PetMouth.Open).Signs(PetEffect.Sweat));
        Add(FootPunch(Constants.L_FOOT_PUNCH, LF, 1f));
        // The sign is reversed along with the foot, so the body leans the other way: -8 degrees
        // here against +8 for the left foot.
        Add(FootPunch(Constants.R_FOOT_PUNCH, RF, -1f));
        // Sways for 1.4 s, then sinks and flattens together by 1.8 s, stays down until 2.7 s and
        // is up at 3.1 s. The root and body tracks share these times; move them together.
        Add(Once(Constants.SWOON, 3.2f).Wave(B, Rotation, 9f, 0.9f).Wave(H, Rotation, 7f, 0.9f, 0.25f)
            .Keys(R, Y, 0f, 0f, 1.4f, 0f, 1.8f, -0.22f, 2.7f, -0.22f, 3.1f, 0f).Keys(B, ScaleY, 0f, 1f, 1.4f, 1f, 1.8f, 0.92f, 2.7f, 0.92f, 3.1f, 1f)
            .Wave(LA, Raise, 15f, 0.9f, 0f, 25f).Wave(RA, Raise, 15f, 0.9f, 0.5f, 25f)
            .Expression(PetEyes.Dizzy, PetMouth.Wavy).Signs(PetEffect.Stars).NoBlink());
        // Arms are tucked in from 0.3 s to 2 s and released at the end. The cheek waves are
        // centred on 1.1 rather than 1, so they pulse between 0.95 and 1.25 and look puffed for
        // most of the time.
        Add(Once(Constants.PAMPERING, 2.4f).Wave(B, Rotation, 5f, 1.2f).Wave(H, Rotation, 6f, 1.2f, 0.2f)
            .Keys(LA, Raise, 0f, 0f, 0.3f, -30f, 2f, -30f, 2.4f, 0f).Keys(RA, Raise, 0f, 0f, 0.3f, -30f, 2f, -30f, 2.4f, 0f)
            .Wave(LC, ScaleX, 0.15f, 0.6f, 0f, 1.1f).Wave(RC, ScaleX, 0.15f, 0.6f, 0f, 1.1f)
            .Expression(0f, PetEyes.Happy, PetMouth.Smile).Expression(0.8f, null, PetMouth.Grin).Signs(PetEffect.Hearts).TailWag(18f, 0.5f));
        // The 0.22 s sway of the body and the 0.25 s swing of the arms differ on purpose of
        // effect: they drift against each other, so the wriggling does not look like one repeated
        // movement.
        Add(Once(Constants.TICKLING, 2.2f).Wave(B, Rotation, 7f, 0.22f).Wave(R, Y, 0.06f, 0.6f, 0f, 0f, PoseWaveShape.Bounce)
            .Wave(LA, Raise, 30f, 0.25f, 0f, 50f).Wave(RA, Raise, 30f, 0.25f, 0.5f, 50f).Wave(H, Rotation, 6f, 0.3f)
            .Expression(PetEyes.Happy, PetMouth.Grin).Signs(PetEffect.Hearts).TailWag(20f, 0.3f));
        // The root is pushed back by 0.12 while body and head tip, all at 0.08 s. The face turns
        // from pain to anger at 0.4 s, while the pet is still recovering.
        Add(Once(Constants.HIT, 1f).Keys(R, X, 0f, 0f, 0.08f, -0.12f, 0.5f, -0.06f, 0.9f, 0f).Keys(B, Rotation, 0f, 0f, 0.08f, 8f, 0.5f, 3f, 0.9f, 0f)
            .Keys(H, Rotation, 0f, 0f, 0.08f, 12f, 0.5f, 4f, 0.9f, 0f).Expression(0f, PetEyes.Closed, PetMouth.Ooh).Expression(0.4f, PetEyes.Angry, PetMouth.Frown).NoBlink());
        // The root falls between 1.1 s and 1.5 s to 84 degrees, settles at 80 and lies until 3.7
        // s, then is upright at 4.5 s. Its X and Y offsets and the shadow's width use the same
        // four times, because the turn alone would swing the pet away from its place.
        Add(HitAndFall());
        // Foot, body and arms reach their poses together at 0.25 s. The foot stays up until 0.6 s
        // and is down at 0.9 s, and the body straightens last, at 1 s.
        Add(Once(Constants.KICK, 1.2f).Keys(RF, Y, 0f, 0f, 0.25f, 0.5f, 0.6f, 0.5f, 0.9f, 0f).Keys(RF, Raise, 0f, 0f, 0.25f, 60f, 0.6f, 60f, 0.9f, 0f)
            .Keys(B, Rotation, 0f, 0f, 0.25f, -10f, 0.7f, -10f, 1f, 0f).Keys(LA, Raise, 0f, 0f, 0.25f, 70f, 0.9f, 0f).Keys(RA, Raise, 0f, 0f, 0.25f, 50f, 0.9f, 0f)
            .Expression(PetEyes.Angry, PetMouth.Grin));
        // The ball rests until 0.35 s, the moment the right foot reaches its highest point, and
        // only then flies and spins two full turns (-720 degrees). Shift the foot and the ball
        // together, or the ball will leave before it is kicked.
        Add(Once(Constants.KICK_BALL, 1.6f).Show(Ball).Keys(Ball, X, 0f, 0f, 0.35f, 0f, 0.8f, 2.5f, 1.6f, 4.5f).Keys(Ball, Y, 0f, 0f, 0.35f, 0f, 0.8f, 1.4f, 1.6f, 0.6f)
            .Keys(Ball, Rotation, 0f, 0f, 0.35f, 0f, 1.6f, -720f).Keys(RF, Y, 0f, 0f, 0.2f, 0f, 0.35f, 0.35f, 0.6f, 0f).Keys(RF, Raise, 0.2f, 0f, 0.35f, 35f, 0.6f, 0f)
            .Keys(LA, Raise, 0.2f, 0f, 0.4f, 50f, 1f, 0f).Expression(0f, PetEyes.Open, PetMouth.Ooh).Expression(0.5f, PetEyes.Happy, PetMouth.Grin));
        // The ball follows the arm up to 0.4 s, when the arm is at 170 degrees and the ball at its
        // height of 1.9. The arm then swings down to 60 by 0.6 s while the ball flies on, so these
        // two times tie the throw together.
        Add(Once(Constants.THROWING, 1.6f).Show(Ball).Keys(RA, Raise, 0f, 20f, 0.4f, 170f, 0.6f, 60f, 1.4f, 0f)
            .Keys(Ball, X, 0f, 0f, 0.4f, 0.05f, 0.6f, 0.8f, 1.6f, 4f).Keys(Ball, Y, 0f, 0.7f, 0.4f, 1.9f, 0.6f, 2.6f, 1.6f, 4.5f)
            .Keys(B, Rotation, 0f, 0f, 0.4f, 6f, 0.6f, -6f, 1.2f, 0f).Expression(0f, PetEyes.Open, PetMouth.Smile).Expression(0.55f, PetEyes.Happy, PetMouth.Grin));
        // The movement is over by 2 s. The clip runs on to 3.2 s with the pet standing and
        // grinning, which leaves the puff sign time to show.
        Add(Once(Constants.FART, 3.2f).Keys(R, Y, 0f, 0f, 0.25f, 0.14f, 0.5f, 0f).Keys(T, Rotation, 0f, 0f, 0.2f, 40f, 1.2f, 40f, 1.6f, 0f)
            .Keys(B, ScaleY, 0f, 1f, 0.2f, 0.92f, 0.5f, 1.04f, 0.8f, 1f).Keys(LA, Raise, 0f, 0f, 0.3f, -110f, 1.6f, -110f, 2f, 0f)
            .Expression(0f, PetEyes.Wide, PetMouth.Ooh).Expression(0.8f, PetEyes.Happy, PetMouth.Grin).Signs(PetEffect.Puff));
        // The head and body rise slowly until 0.6 s, then snap down within 0.15 s. The eyes shut
        // at 0.55 s, just before the snap, so the face leads the sneeze.
        Add(Once(Constants.SNEEZE, 1.6f).Keys(H, Y, 0f, 0f, 0.6f, 0.08f, 0.75f, -0.12f, 1.1f, 0f).Keys(H, Rotation, 0f, 0f, 0.6f, 6f, 0.75f, -4f, 1.1f, 0f)
            .Keys(B, ScaleY, 0f, 1f, 0.6f, 1.04f, 0.75f, 0.92f, 1.1f, 1f).Expression(0f, PetEyes.Half, PetMouth.Ooh).Expression(0.55f, PetEyes.Closed, PetMouth.Open)
            .Expression(0.9f, PetEyes.Wide, null).Expression(1.2f, PetEyes.Open, PetMouth.Smile).Signs(PetEffect.Drops).NoBlink());
        // The arms and the stretched body share the times 0.6, 1.8 and 2.3 s, and the mouth opens
        // fully at 0.3 s, during the stretch upwards.
        Add(Once(Constants.YAWN, 2.4f).Keys(LA, Raise, 0f, 0f, 0.6f, 165f, 1.8f, 165f, 2.3f, 0f).Keys(RA, Raise, 0f, 0f, 0.6f, 165f, 1.8f, 165f, 2.3f, 0f)
            .Keys(B, ScaleY, 0f, 1f, 0.6f, 1.06f, 1.8f, 1.06f, 2.3f, 1f).Expression(0f, PetEyes.Closed, PetMouth.Ooh).Expression(0.3f, null, PetMouth.Open).Expression(1.8f, PetEyes.Half, PetMouth.Smile).NoBlink());
        // The head starts tilted by 10 degrees, the same tilt the SLEEP clip holds, so waking up
        // carries on from the sleeping pose.
        Add(Once(Constants.STOP_SLEEP, 2f).Keys(LA, Raise, 0f, 0f, 0.7f, 160f, 1.5f, 160f, 1.9f, 0f).Keys(RA, Raise, 0f, 0f, 0.7f, 160f, 1.5f, 160f, 1.9f, 0f)
            .Keys(H, Rotation, 0f, 10f, 0.6f, 0f).Expression(0f, PetEyes.Closed, PetMouth.Ooh).Expression(0.5f, PetEyes.Half, PetMouth.Open).Expression(1.4f, PetEyes.Open, PetMouth.Smile).NoBlink());

        // ----- needs and moods -----
        Add(Once(Constants.HUNGRY, 2.6f).Keys(LA, Raise, 0f, 0f, 0.3f, -40f, 2.2f, -40f, 2.6f, 0f).Keys(RA, Raise, 0f, 0f, 0.3f, -40f, 2.2f, -40f, 2.6f, 0f)
            .Wave(LA, Rotation, 8f, 0.5f).Wave(RA, Rotation, 8f, 0.5f, 0.5f).Wave(B, ScaleX, 0.03f, 0.3f, 0f, 1f).Hold(H, Rotation, 8f)
            .Expression(0f, PetEyes.Sad, PetMouth.Ooh).Expression(1.3f, null, PetMouth.Wavy));
        // The feet use phases 0 and 0.5, so they stamp in turn instead of hopping together.
        Add(Once(Constants.DISSATISFACTION, 2.4f).Wave(LF, Y, 0.12f, 1f, 0f, 0f, PoseWaveShape.Bounce).Wave(RF, Y, 0.12f, 1f, 0.5f, 0f, PoseWaveShape.Bounce)
            .Hold(LA, Raise, -4f).Hold(RA, Raise, -4f).Wave(H, Rotation, 6f, 0.5f).Wave(R, Y, 0.03f, 0.5f, 0f, 0f, PoseWaveShape.Bounce)
            .Expression(PetEyes.Angry, PetMouth.Frown).Signs(PetEffect.Anger));
        Add(Once(Constants.FEDUP, 2.4f).Keys(LA, Raise, 0f, 0f, 0.3f, -55f, 2f, -55f, 2.4f, 0f).Keys(RA, Raise, 0f, 0f, 0.3f, -55f, 2f, -55f, 2.4f, 0f)
            .Keys(H, Rotation, 0f, 0f, 0.4f, 10f, 2f, 10f, 2.4f, 0f).Wave(B, ScaleY, 0.03f, 2.4f, 0f, 1f).Expression(PetEyes.Half, PetMouth.Flat).Signs(PetEffect.Anger));
        // One startled jump in the first 0.4 s, then only the tremble is left: an offset of 0.025
        // with a period of 0.08 s, about twelve shakes a second.
        Add(Once(Constants.FRIGHTENED, 2.2f).Keys(R, Y, 0f, 0f, 0.15f, 0.35f, 0.4f, 0f).Wave(B, X, 0.025f, 0.08f)
            .Keys(LA, Raise, 0f, 0f, 0.15f, 120f, 1.9f, 120f, 2.2f, 0f).Keys(RA, Raise, 0f, 0f, 0.15f, 120f, 1.9f, 120f, 2.2f, 0f)
            .Expression(PetEyes.Wide, PetMouth.Ooh).Signs(PetEffect.Sweat | PetEffect.Exclaim).NoBlink().TailWag(25f, 0.15f));
        // The whole refusal is the head's 12 degree swing, four shakes in the 2 s clip. The arms
        // stay folded from 0.3 s to 1.7 s.
        Add(Once(Constants.REFUSES_TO_EAT, 2f).Wave(H, Rotation, 12f, 0.5f).Keys(LA, Raise, 0f, 0f, 0.3f, -50f, 1.7f, -50f, 2f, 0f).Keys(RA, Raise, 0f, 0f, 0.3f, -50f, 1.7f, -50f, 2f, 0f)
            .Hold(B, Rotation, 4f).Expression(0f, PetEyes.Closed, PetMouth.Frown).Expression(0.8f, PetEyes.Angry, null).NoBlink());
        Add(Once(Constants.TOILET, 2.6f).Hold(LF, X, 0.12f).Hold(RF, X, -0.12f).Wave(B, Rotation, 5f, 0.35f)
            .Keys(LA, Raise, 0f, 0f, 0.3f, -25f, 2.3f, -25f, 2.6f, 0f).Keys(RA, Raise, 0f, 0f, 0.3f, -25f, 2.3f, -25f, 2.6f, 0f)
            .Expression(PetEyes.Wide, PetMouth.Wavy).Signs(PetEffect.Sweat));
        // The pet nods off twice: the head sinks to 14 degrees at 0.8 s and to 16 at 1.8 s, and
        // jerks up 0.2 s later each time. The eyes close 0.1 s before each lowest point and half
        // open around the jerk, so the two sets of times belong together.
        Add(Once(Constants.SLEEPY, 2.6f).Keys(H, Rotation, 0f, 0f, 0.8f, 14f, 1f, 2f, 1.8f, 16f, 2f, 0f).Hold(H, Y, -0.05f)
            .Hold(LA, Raise, -4f).Hold(RA, Raise, -4f).Expression(0f, PetEyes.Half, PetMouth.Ooh).Expression(0.7f, PetEyes.Closed, null).Expression(1f, PetEyes.Half, null)
            .Expression(1.7f, PetEyes.Closed, null).Expression(2.1f, PetEyes.Half, PetMouth.Smile).Signs(PetEffect.Zzz).NoBlink());
        // Two hops, with peaks at 0.3 s and 0.95 s and landings at 0.6 s and 1.3 s. The arms stay
        // up until 1.5 s, past the second landing, so they do not drop between hops.
        Add(Once(Constants.HAPPINES, 2.6f).Keys(R, Y, 0f, 0f, 0.3f, 0.45f, 0.6f, 0f, 0.95f, 0.45f, 1.3f, 0f)
            .Keys(LA, Raise, 0f, 0f, 0.3f, 150f, 1.5f, 150f, 2.2f, 0f).Keys(RA, Raise, 0f, 0f, 0.3f, 150f, 1.5f, 150f, 2.2f, 0f)
            .Expression(PetEyes.Happy, PetMouth.Grin).Signs(PetEffect.Hearts).TailWag(20f, 0.4f));
        Add(Once(Constants.HAPPY, 2f).Wave(R, Y, 0.12f, 1f, 0f, 0f, PoseWaveShape.Bounce).Wave(LA, Raise, 20f, 0.5f, 0f, 60f).Wave(RA, Raise, 20f, 0.5f, 0.5f, 60f)
            .Expression(PetEyes.Happy, PetMouth.Grin).TailWag(20f, 0.4f));
        Add(Once(Constants.JOY, 2.2f).Wave(R, Y, 0.2f, 1.1f, 0f, 0f, PoseWaveShape.Bounce).Wave(B, Rotation, 6f, 1.1f)
            .Keys(LA, Raise, 0f, 0f, 0.3f, 160f, 1.8f, 160f, 2.2f, 0f).Keys(RA, Raise, 0f, 0f, 0.3f, 160f, 1.8f, 160f, 2.2f, 0f)
            .Expression(PetEyes.Happy, PetMouth.Grin).Signs(PetEffect.Hearts).TailWag(22f, 0.35f));
        Add(Once(Constants.EXCITEMENT, 2f).Wave(R, Y, 0.1f, 0.5f, 0f, 0f, PoseWaveShape.Bounce)
            .Wave(LA, Raise, 15f, 0.25f, 0f, 150f).Wave(RA, Raise, 15f, 0.25f, 0.5f, 150f)
            .Expression(0f, PetEyes.Wide, PetMouth.Grin).Expression(0.5f, PetEyes.Happy, null).Signs(PetEffect.Hearts | PetEffect.Exclaim).TailWag(25f, 0.25f));
        Add(Once(Constants.WANT_TO_PLAY, 2.4f).Wave(R, Y, 0.1f, 1f, 0f, 0f, PoseWaveShape.Bounce).Wave(RA, Raise, 25f, 0.5f, 0f, 140f)
            .Expression(PetEyes.Happy, PetMouth.Grin).TailWag(20f, 0.4f));
        // Head and eyes share their key times but have opposite signs: a positive head turn goes
        // with a negative eye offset, and both point to the left of the screen. Flipping only one
        // of them would make the pet look away from where its head turns.
        Add(Once(Constants.LOOKAROUND, 3f).Keys(H, Rotation, 0f, 0f, 0.5f, 10f, 1.2f, 10f, 1.6f, -10f, 2.4f, -10f, 2.8f, 0f)
            .Keys(E, X, 0f, 0f, 0.5f, -0.08f, 1.2f, -0.08f, 1.6f, 0.08f, 2.4f, 0.08f, 2.8f, 0f).Breathe().Expression(PetEyes.Open, PetMouth.Ooh));
        Add(Once(Constants.FOOD, 2f).Wave(R, Y, 0.06f, 1f, 0f, 0f, PoseWaveShape.Bounce).Chatter(0f, 2f, 0.25f, PetMouth.Open, PetMouth.Smile)
            .Expression(0f, PetEyes.Happy, null).Signs(PetEffect.Hearts).TailWag(18f, 0.4f));

        // ----- eating -----
        Add(Eat(Constants.EAT));
        // The arm is held at the mouth from 0.3 s to 2.4 s, and the chewing fits that span,
        // starting at 0.3 s and ending at 2.5 s.
        Add(Once(Constants.EAT_BONE, 2.8f).Show(PetBones.Bone).Keys(RA, Raise, 0f, 0f, 0.3f, -140f, 2.4f, -140f, 2.8f, 0f).Wave(RA, Rotation, 6f, 0.36f)
            .Chatter(0.3f, 2.5f, 0.18f, PetMouth.Open, PetMouth.Smile).Expression(0f, PetEyes.Happy, null).TailWag(18f, 0.5f));

        // ----- falls, jumps, flips -----
        Add(Once(Constants.FALLING_ANGRY, 2.6f).Keys(R, Y, 0f, 0f, 0.3f, -0.25f, 2.2f, -0.25f, 2.6f, 0f).Keys(B, ScaleY, 0f, 1f, 0.3f, 0.9f, 2.2f, 0.9f, 2.6f, 1f)
            .Keys(LF, Raise, 0f, 0f, 0.3f, 40f, 2.2f, 40f, 2.6f, 0f).Keys(RF, Raise, 0f, 0f, 0.3f, 40f, 2.2f, 40f, 2.6f, 0f)
            .Wave(LA, Raise, 40f, 0.35f, 0f, 60f).Wave(RA, Raise, 40f, 0.35f, 0.5f, 60f).Expression(PetEyes.Angry, PetMouth.Frown).Signs(PetEffect.Anger));
        // The egg drops to -1.05 at 0.6 s, bounces up to -0.6, then falls out of the way to -6
        // while it drifts and spins. The pet's dip and closed eyes come at 0.62 to 0.7 s, just
        // after the knock, so they must move with the egg's 0.6 s key.
        Add(Once(Constants.FALLING_EGG, 2.8f).Show(Egg).Keys(Egg, Y, 0f, 0f, 0.6f, -1.05f, 0.9f, -0.6f, 1.6f, -6f).Keys(Egg, X, 0.6f, 0f, 1.6f, 1.6f).Keys(Egg, Rotation, 0.6f, 0f, 1.6f, -300f)
            .Keys(H, Y, 0f, 0f, 0.6f, 0f, 0.7f, -0.15f, 1f, 0f).Keys(B, ScaleY, 0.6f, 1f, 0.7f, 0.9f, 1f, 1f)
            .Expression(0f, PetEyes.Open, PetMouth.Smile).Expression(0.62f, PetEyes.Closed, PetMouth.Ooh).Expression(1f, PetEyes.Dizzy, PetMouth.Wavy).Signs(PetEffect.Stars).NoBlink());
        // Crouch at 0.15 s, top at 0.45 s, landing at 0.75 s. The body is squashed for the crouch
        // (0.9), stretched on the way up (1.08) and squashed again on landing (0.92), so its keys
        // follow those of the root.
        Add(Once(Constants.JUMP, 1f).Keys(R, Y, 0f, 0f, 0.15f, -0.05f, 0.45f, 0.8f, 0.75f, 0f, 0.85f, -0.04f, 1f, 0f)
            .Keys(B, ScaleY, 0f, 1f, 0.15f, 0.9f, 0.3f, 1.08f, 0.75f, 0.92f, 0.9f, 1f).Keys(LA, Raise, 0.15f, 0f, 0.45f, 150f, 0.8f, 0f).Keys(RA, Raise, 0.15f, 0f, 0.45f, 150f, 0.8f, 0f)
            .Expression(PetEyes.Happy, PetMouth.Grin));
        // Two hops with tops at 0.35 s and 0.95 s. The dip at 0.7 s serves as the landing of the
        // first and the take-off of the second.
        Add(Once(Constants.FEET_JUMP, 1.6f).Keys(R, Y, 0f, 0f, 0.1f, -0.04f, 0.35f, 0.4f, 0.6f, 0f, 0.7f, -0.04f, 0.95f, 0.4f, 1.2f, 0f)
            .Keys(B, ScaleY, 0f, 1f, 0.1f, 0.92f, 0.35f, 1.05f, 0.6f, 0.94f, 0.95f, 1.05f, 1.2f, 1f).Wave(LA, Raise, 30f, 0.6f, 0f, 50f).Wave(RA, Raise, 30f, 0.6f, 0f, 50f)
            .Expression(PetEyes.Happy, PetMouth.Grin));
        // The turn runs from 0.2 s to 1 s, so the crouch at 0.15 s comes before it and the landing
        // squash at 1.05 s after it. Direction -1 turns the opposite way from SPIN.
        Add(Somersault(Once(Constants.FRONT_FLIP, 1.4f), 0.2f, 1f, -1f, 1.2f).Keys(B, ScaleY, 0f, 1f, 0.15f, 0.9f, 0.3f, 1f, 1.05f, 0.9f, 1.25f, 1f)
            .Expression(0f, PetEyes.Happy, PetMouth.Grin).NoBlink());
        // This one repeats, which works because the turn ends at 360 degrees, the same picture as
        // the 0 it starts from, and the remaining tracks end where they began.
        Add(Somersault(Hold(Constants.SPIN, 2f), 0.2f, 1.6f, 1f, 1.4f).Keys(B, ScaleY, 0f, 1f, 0.15f, 0.9f, 0.3f, 1f, 1.7f, 0.9f, 1.9f, 1f)
            .Keys(LA, Raise, 0.2f, 0f, 0.4f, 150f, 1.4f, 150f, 1.7f, 0f).Keys(RA, Raise, 0.2f, 0f, 0.4f, 150f, 1.4f, 150f, 1.7f, 0f)
            .Expression(PetEyes.Happy, PetMouth.Grin).NoBlink());

        // ----- gym -----
        Add(Hold(Constants.WEIGHTS, 2.4f).Show(Dumbbell).Keys(Dumbbell, Y, 0f, 0f, 0.8f, 0.6f, 1.4f, 0.6f, 2.2f, 0f, 2.4f, 0f)
            .Keys(LA, ScaleY, 0f, 1f, 0.8f, 0.62f, 1.4f, 0.62f, 2.2f, 1f, 2.4f, 1f).Keys(RA, ScaleY, 0f, 1f, 0.8f, 0.62f, 1.4f, 0.62f, 2.2f, 1f, 2.4f, 1f)
            .Hold(LA, Raise, -14f).Hold(RA, Raise, -14f).Keys(B, ScaleY, 0f, 1f, 0.8f, 0.96f, 1.4f, 0.96f, 2.2f, 1f)
            .Expression(0f, PetEyes.Angry, PetMouth.Flat).Expression(0.7f, PetEyes.Closed, PetMouth.Grin).Expression(1.5f, PetEyes.Angry, PetMouth.Flat).Signs(PetEffect.Sweat).NoBlink());
        // Body height and head offset move together, both at their lowest at 0.8 s. Values at 1.6
        // s equal those at 0, which a repeating clip needs to avoid a jump.
        Add(Hold(Constants.ABS, 1.6f).Hold(R, Y, -0.2f).Keys(B, ScaleY, 0f, 1f, 0.8f, 0.8f, 1.6f, 1f).Keys(H, Y, 0f, 0f, 0.8f, -0.3f, 1.6f, 0f)
            .Hold(LA, Raise, 150f).Hold(RA, Raise, 150f).Hold(LF, Raise, 30f).Hold(RF, Raise, 30f)
            .Expression(0f, PetEyes.Open, PetMouth.Flat).Expression(0.6f, PetEyes.Closed, PetMouth.Ooh).Expression(1.2f, PetEyes.Open, PetMouth.Flat).Signs(PetEffect.Sweat).NoBlink());
        // At 0.7 s the root is lowest (-0.3), the body flattest (0.82) and the arms widest (85).
        // All three return to their starting values at 1.4 s so that one push-up runs into the
        // next.
        Add(Hold(Constants.PUSHUPS, 1.4f).Keys(R, Y, 0f, 0f, 0.7f, -0.3f, 1.4f, 0f).Keys(B, ScaleY, 0f, 1f, 0.7f, 0.82f, 1.4f, 1f)
            .Keys(LA, Raise, 0f, 45f, 0.7f, 85f, 1.4f, 45f).Keys(RA, Raise, 0f, 45f, 0.7f, 85f, 1.4f, 45f)
            .Expression(0f, PetEyes.Open, PetMouth.Flat).Expression(0.6f, PetEyes.Closed, PetMouth.Ooh).Expression(1.1f, PetEyes.Open, PetMouth.Flat).Signs(PetEffect.Sweat).NoBlink());
        // Chin up to a bar that stays put while the pet rises and sinks behind it.
        Add(Hold(Constants.PULL_UPS, 1.6f).Show(PullUpBar).Keys(R, Y, 0f, 0.2f, 0.8f, 0.8f, 1.6f, 0.2f).Keys(PullUpBar, Y, 0f, 0.35f, 0.8f, -0.25f, 1.6f, 0.35f)
            .Keys(LA, Raise, 0f, 95f, 0.8f, 70f, 1.6f, 95f).Keys(RA, Raise, 0f, 95f, 0.8f, 70f, 1.6f, 95f)
            .Keys(LA, ScaleY, 0f, 1.45f, 0.8f, 1.1f, 1.6f, 1.45f).Keys(RA, ScaleY, 0f, 1.45f, 0.8f, 1.1f, 1.6f, 1.45f)
            .Wave(LF, Raise, 8f, 1.6f).Wave(RF, Raise, 8f, 1.6f, 0.5f).Keys(Sh, ScaleX, 0f, 0.7f, 0.8f, 0.5f, 1.6f, 0.7f)
            .Expression(0f, PetEyes.Angry, PetMouth.Flat).Expression(0.7f, PetEyes.Closed, PetMouth.Grin).Expression(1.3f, PetEyes.Angry, PetMouth.Flat).Signs(PetEffect.Sweat).NoBlink());
        // Arms and chest swell and relax together, peaking in the middle at 0.6 s and back at the
        // start values at 1.2 s.
        Add(Hold(Constants.SIXPACK, 1.2f).Keys(LA, Raise, 0f, 100f, 0.6f, 115f, 1.2f, 100f).Keys(RA, Raise, 0f, 100f, 0.6f, 115f, 1.2f, 100f)
            .Keys(B, ScaleX, 0f, 1f, 0.6f, 1.06f, 1.2f, 1f).Keys(B, ScaleY, 0f, 1f, 0.6f, 1.03f, 1.2f, 1f)
            .Expression(PetEyes.Happy, PetMouth.Grin).Signs(PetEffect.Sweat));
        // The feet have opposite centres and phases half a cycle apart, so their sideways offsets
        // stay equal and opposite, from 0 to 0.2. The arms swing between 10 and 160 degrees (85
        // plus or minus 75) in the same 0.6 s.
        Add(Hold(Constants.EXERCISE, 1.2f).Wave(R, Y, 0.2f, 1.2f, 0f, 0f, PoseWaveShape.Bounce).Wave(LA, Raise, 75f, 0.6f, -0.25f, 85f).Wave(RA, Raise, 75f, 0.6f, -0.25f, 85f)
            .Wave(LF, X, 0.1f, 0.6f, -0.25f, -0.1f).Wave(RF, X, 0.1f, 0.6f, 0.25f, 0.1f).Expression(PetEyes.Open, PetMouth.Grin).Signs(PetEffect.Sweat));
        // The right arm strikes at 0.15 s and the left at 0.5 s, each back in guard before the
        // other goes. The bag swings once per 0.7 s clip, so it meets the repeat in step.
        Add(Hold(Constants.PUNCHING_BAG, 0.7f).Show(GloveLeft, GloveRight, PunchingBag)
            .Keys(RA, Raise, 0f, 30f, 0.15f, 85f, 0.35f, 30f, 0.7f, 30f).Keys(LA, Raise, 0f, -20f, 0.35f, -20f, 0.5f, -70f, 0.7f, -20f)
            .Wave(PunchingBag, Rotation, 6f, 0.7f, 0.1f).Hold(B, X, 0.1f).Hold(B, Rotation, -5f).Expression(PetEyes.Angry, PetMouth.Grin).Signs(PetEffect.Sweat));
        // The rope's height scale is centred on 0, not 1, so it runs from 1 through 0 to -1. That
        // turns the rope over, above the pet and then below it, once in each 0.6 s round.
        Add(Hold(Constants.ROPE, 0.6f).Show(Rope, RopeHandleLeft, RopeHandleRight).Wave(Rope, ScaleY, 1f, 0.6f, 0.25f, 0f)
            .Wave(R, Y, 0.2f, 1.2f, 0.25f, 0f, PoseWaveShape.Bounce).Hold(LA, Raise, 45f).Hold(RA, Raise, 45f).Wave(LA, Rotation, 8f, 0.6f).Wave(RA, Rotation, 8f, 0.6f, 0.5f)
            .Expression(PetEyes.Happy, PetMouth.Grin));
        // Body and hoop share the 0.6 s period, but the body is half a cycle behind, so the hips
        // move against the hoop.
        Add(Hold(Constants.HULAHOOP, 0.6f).Show(Hoop).Wave(Hoop, X, 0.22f, 0.6f).Wave(Hoop, Rotation, 6f, 0.6f, 0.25f).Wave(B, Rotation, 5f, 0.6f, 0.5f).Wave(B, X, 0.05f, 0.6f, 0.5f)
            .Hold(LA, Raise, 140f).Hold(RA, Raise, 140f).Expression(PetEyes.Happy, PetMouth.Grin));
        // The feet are half a cycle apart, as are the arms. WALK uses the same scheme with smaller
        // lifts and swings and twice the period.
        Add(Hold(Constants.RUN, 0.5f).Wave(LF, Y, 0.22f, 1f, 0f, 0f, PoseWaveShape.Bounce).Wave(RF, Y, 0.22f, 1f, 0.5f, 0f, PoseWaveShape.Bounce)
            .Wave(LA, Raise, 35f, 0.5f, 0f, 20f).Wave(RA, Raise, 35f, 0.5f, 0.5f, 20f).Wave(R, Y, 0.08f, 0.5f, 0f, 0f, PoseWaveShape.Bounce).Hold(B, Rotation, -4f)
            .Expression(PetEyes.Open, PetMouth.Open).Signs(PetEffect.Sweat).TailWag(20f, 0.25f));
        Add(Hold(Constants.WALK, 1f).Wave(LF, Y, 0.12f, 2f, 0f, 0f, PoseWaveShape.Bounce).Wave(RF, Y, 0.12f, 2f, 0.5f, 0f, PoseWaveShape.Bounce)
            .Wave(LA, Raise, 15f, 1f, 0f, 5f).Wave(RA, Raise, 15f, 1f, 0.5f, 5f).Wave(R, Y, 0.04f, 1f, 0f, 0f, PoseWaveShape.Bounce).Wave(B, Rotation, 2f, 1f)
            .Expression(PetEyes.Open, PetMouth.Smile).TailWag(12f, 0.5f));

        // ----- dances and shows -----
        Add(Dance(Hold(Constants.DANCE, 2f), 1f, 100f, 60f));
        // The right arm does the large swing, from 70 to 170 degrees (120 plus or minus 50), while
        // the left stays low between 0 and 40. The half-way event is added near the end of Build.
        Add(Once(Constants.DANCE_1, ShowLength).Wave(RA, Raise, 50f, 0.8f, 0f, 120f).Wave(LA, Raise, 20f, 0.8f, 0.5f, 20f).Wave(B, X, 0.08f, 0.8f).Wave(B, Rotation, 6f, 0.8f, 0.25f)
            .Wave(R, Y, 0.1f, 1.6f, 0f, 0f, PoseWaveShape.Bounce).Wave(H, Rotation, 6f, 0.8f, 0.5f)
            .Expression(0f, PetEyes.Happy, PetMouth.Grin).Expression(4f, PetEyes.Open, null).Expression(6f, PetEyes.Happy, null).Signs(PetEffect.Notes).TailWag(20f, 0.4f));
        // The root slides 0.3 to either side every 1.6 s, two body sways to one slide, with the
        // feet stepping in turn.
        Add(Once(Constants.DANCE_2, ShowLength).Wave(R, X, 0.3f, 1.6f).Wave(B, Rotation, 8f, 0.8f).Wave(LA, Raise, 30f, 0.8f, 0f, 60f).Wave(RA, Raise, 30f, 0.8f, 0.5f, 100f)
            .Wave(LF, Y, 0.1f, 1.6f, 0f, 0f, PoseWaveShape.Bounce).Wave(RF, Y, 0.1f, 1.6f, 0.5f, 0f, PoseWaveShape.Bounce).Wave(H, Rotation, 8f, 1.6f, 0.25f)
            .Expression(PetEyes.Happy, PetMouth.Smile).Expression(3f, null, PetMouth.Grin).Signs(PetEffect.Notes).TailWag(20f, 0.4f));

        // ----- playground and living room shows -----
        Add(Hold(Constants.COMB_HAIR, 2f).Show(Brush).Wave(RA, Raise, 14f, 0.6f, 0f, 118f).Hold(RA, ScaleY, 1.15f).Wave(H, Rotation, 5f, 1.2f).Breathe().Expression(PetEyes.Happy, PetMouth.Smile));
        Add(Hold(Constants.DOLPHIN, 2f).Wave(LA, Raise, 25f, 0.4f, 0f, 130f).Wave(RA, Raise, 25f, 0.4f, 0f, 130f).Wave(R, Y, 0.08f, 1.6f, 0f, 0f, PoseWaveShape.Bounce)
            .Expression(PetEyes.Happy, PetMouth.Grin).Signs(PetEffect.Hearts).TailWag(22f, 0.3f));
        Add(Hold(Constants.SCARY_OCTOPUS, 1.5f).Wave(B, X, 0.025f, 0.08f).Hold(LA, Raise, 130f).Hold(RA, Raise, 130f).Hold(R, Y, -0.05f)
            .Expression(PetEyes.Wide, PetMouth.Ooh).Signs(PetEffect.Sweat | PetEffect.Exclaim).NoBlink().TailWag(25f, 0.15f));
        // Apart from a faint tremble the pet stands still for half a second, then jumps, throws up
        // its arms and changes its face at 0.5 to 0.65 s. These times and the 4.5 s length have to
        // fit the show that plays with them.
        Add(Once(Constants.SCARY_GEYSER, 4.5f).Keys(R, Y, 0f, 0f, 0.5f, 0f, 0.65f, 0.6f, 0.95f, 0f).Wave(B, X, 0.025f, 0.08f)
            .Keys(LA, Raise, 0.5f, 0f, 0.65f, 150f, 4f, 150f, 4.5f, 0f).Keys(RA, Raise, 0.5f, 0f, 0.65f, 150f, 4f, 150f, 4.5f, 0f)
            .Expression(0f, PetEyes.Open, PetMouth.Ooh).Expression(0.5f, PetEyes.Wide, PetMouth.Open).Expression(3.5f, PetEyes.Sad, PetMouth.Wavy).Signs(PetEffect.Sweat | PetEffect.Exclaim).NoBlink());
        // The arms fly up between 1 s and 1.1 s and the eyes widen at 1 s, so the reaction starts
        // one second into the state. The face turns dizzy at 4.4 s, before the arms come down at
        // 4.8 s.
        Add(Once(Constants.JELLYFISH, 5.2f).Keys(B, X, 0f, 0f, 1f, 0f).Wave(R, X, 0.04f, 0.06f).Keys(LA, Raise, 0f, 0f, 1f, 0f, 1.1f, 150f, 4.8f, 150f, 5.2f, 0f)
            .Keys(RA, Raise, 0f, 0f, 1f, 0f, 1.1f, 150f, 4.8f, 150f, 5.2f, 0f).Expression(0f, PetEyes.Open, PetMouth.Ooh).Expression(1f, PetEyes.Wide, PetMouth.Grin).Expression(4.4f, PetEyes.Dizzy, PetMouth.Wavy)
            .Signs(PetEffect.Exclaim | PetEffect.Sweat).NoBlink());
        // Body, head and cheeks share the times 0.8, 3.2 and 3.8 s, so the pet swells and shrinks
        // as a whole. The amounts differ: 1.18 for the body, 1.12 for the head and 1.6 for the
        // cheeks.
        Add(Once(Constants.BALLON_FISH, 4.5f).Keys(B, ScaleX, 0f, 1f, 0.8f, 1.18f, 3.2f, 1.18f, 3.8f, 1f).Keys(H, ScaleX, 0f, 1f, 0.8f, 1.12f, 3.2f, 1.12f, 3.8f, 1f)
            .Keys(LC, ScaleX, 0f, 1f, 0.8f, 1.6f, 3.2f, 1.6f, 3.8f, 1f).Keys(RC, ScaleX, 0f, 1f, 0.8f, 1.6f, 3.2f, 1.6f, 3.8f, 1f).Wave(R, Y, 0.1f, 1.2f, 0f, 0.05f)
            .Expression(0f, PetEyes.Wide, PetMouth.Ooh).Expression(3.6f, PetEyes.Happy, PetMouth.Grin).NoBlink());
        Add(Hold(Constants.BALLONS, 3f).Show(Balloons).Hold(RA, Raise, 115f).Wave(R, Y, 0.08f, 3f, 0f, 0.06f).Wave(Balloons, Rotation, 6f, 3f)
            .Expression(PetEyes.Happy, PetMouth.Grin).TailWag(15f, 0.6f));
        // The mouth is rounded to blow, smiles from 1 s to 1.6 s and is rounded again until the
        // clip repeats.
        Add(Hold(Constants.BUBBLES, 3f).Show(BubblesStick).Hold(RA, Raise, -120f).Breathe()
            .Expression(0f, PetEyes.Open, PetMouth.Ooh).Expression(1f, PetEyes.Happy, PetMouth.Smile).Expression(1.6f, PetEyes.Open, PetMouth.Ooh).Signs(PetEffect.Bubbles));

        // ----- bathroom and bedroom -----
        var bathing = Hold(Constants.BATHING, 3f).Wave(LA, Raise, 30f, 0.6f, 0f, 100f).Wave(RA, Raise, 30f, 0.6f, 0.5f, -30f).Wave(B, Rotation, 4f, 1.5f)
            .Expression(0f, PetEyes.Closed, PetMouth.Smile).Expression(1.5f, PetEyes.Happy, PetMouth.Grin).Signs(PetEffect.Bubbles).NoBlink();
        // The result of Event is dropped, so this depends on Event changing the clip itself and
        // not returning a new one. The same holds for the other calls in this class that stand
        // alone.
        if (baby) bathing.Event(1f, SplashWater);
        Add(bathing);
        Add(Hold(Constants.SHOWER, 3f).Wave(LA, Raise, 20f, 1f, 0f, 150f).Wave(RA, Raise, 20f, 1f, 0.5f, 150f).Wave(B, Rotation, 5f, 1.5f)
            .Expression(PetEyes.Closed, PetMouth.Grin).Signs(PetEffect.Drops).NoBlink());
        // Starts from the finished Idle clip and only adds drops and a face, so a change to Idle
        // shows here as well, and in the bathroom and sleeping versions.
        Add(Idle(Constants.SHOWER_IDLE).Signs(PetEffect.Drops).Expression(0f, PetEyes.Half, PetMouth.Smile));
        Add(Idle(Constants.BATHROOM_IDLE).Signs(PetEffect.Bubbles));
        Add(Brushing(Constants.BRUSHING));
        // The same motion under a second state name. It is made anew because a clip carries its
        // own name, which is also its key in the table.
        Add(Brushing(Constants.BRUSHING_TEETH));
        Add(Hold(Constants.LOO, 3f).Show(Potty).Hold(R, Y, -0.15f).Hold(B, ScaleY, 0.95f).Hold(LF, Raise, 25f).Hold(RF, Raise, 25f).Wave(B, X, 0.012f, 0.1f)
            .Hold(LA, Raise, -20f).Hold(RA, Raise, -20f)
            .Expression(0f, PetEyes.Closed, PetMouth.Flat).Expression(1.6f, PetEyes.Happy, PetMouth.Smile).Signs(PetEffect.Sweat).NoBlink());
        // Kept in a variable so that the splash can be added for the baby before the clip goes
        // into the table.
        var duck = Hold(Constants.PLAYING_WITH_DUCK, 3f).Show(Duck).Wave(Duck, X, 0.2f, 3f).Wave(Duck, Y, 0.08f, 1.5f, 0f, 0f, PoseWaveShape.Bounce)
            .Wave(LA, Raise, 30f, 0.4f, 0f, 50f).Wave(RA, Raise, 30f, 0.4f, 0.5f, 50f).Expression(PetEyes.Happy, PetMouth.Grin).Signs(PetEffect.Drops | PetEffect.Bubbles);
        if (baby) duck.Event(1.2f, SplashWater);
        Add(duck);
        Add(Hold(Constants.SLEEP, 4f).Hold(H, Rotation, 10f).Wave(H, Rotation, 2f, 4f).Hold(H, Y, -0.08f).Wave(B, ScaleY, 0.035f, 4f, 0f, 1f).Hold(LA, Raise, -4f).Hold(RA, Raise, -4f)
            .Hold(T, Rotation, 20f).Expression(0f, PetEyes.Closed, PetMouth.Smile).Expression(2f, null, PetMouth.Ooh).Signs(PetEffect.Zzz).NoBlink());
        // The root turns about a point at the pet's feet, so 88 degrees would lay the pet to one
        // side and partly below the ground. The X and Y offsets bring it back over its place and
        // up onto the floor.
        Add(Hold(Constants.DEEP_SLEEP, 4f).Hold(R, Rotation, 88f).Hold(R, X, 1.55f).Hold(R, Y, 0.75f).Hold(Sh, ScaleX, 0.1f).Wave(B, ScaleY, 0.04f, 4f, 0f, 1f)
            .Hold(LA, Raise, -10f).Hold(RA, Raise, -10f).Expression(PetEyes.Closed, PetMouth.Ooh).Signs(PetEffect.Zzz).NoBlink());
        // The eyes droop to half between 2.5 s and 3.4 s, then open again in time for the 4 s clip
        // to repeat.
        Add(Idle(Constants.SLEEPING_IDLE).Expression(0f, PetEyes.Open, PetMouth.Smile).Expression(2.5f, PetEyes.Half, null).Expression(3.4f, PetEyes.Open, null));

        // ----- the baby's own -----
        Add(Hold(Constants.CRADLE_IDLE, 3f).Wave(R, Rotation, 6f, 3f).Breathe()
            .Expression(0f, PetEyes.Half, PetMouth.Smile).Expression(1.5f, PetEyes.Closed, null).Expression(2.4f, PetEyes.Half, null).NoBlink());
        // The lying pose (turn 90, offsets 1.4 and 0.7, shadow 0.1) is the same as in
        // CHANGING_IDLE below. Keep the two alike, or the pet will shift when it goes from one to
        // the other.
        Add(Hold(Constants.CHANGING_DIAPERS, 1.2f).Hold(R, Rotation, 90f).Hold(R, X, 1.4f).Hold(R, Y, 0.7f).Hold(Sh, ScaleX, 0.1f)
            .Wave(LF, Raise, 25f, 0.6f).Wave(RF, Raise, 25f, 0.6f, 0.5f).Wave(LA, Raise, 25f, 0.6f, 0.25f, 40f).Wave(RA, Raise, 25f, 0.6f, 0.75f, 40f)
            .Expression(PetEyes.Happy, PetMouth.Grin));
        Add(Hold(Constants.CHANGING_IDLE, 4f).Hold(R, Rotation, 90f).Hold(R, X, 1.4f).Hold(R, Y, 0.7f).Hold(Sh, ScaleX, 0.1f).Wave(B, ScaleY, 0.03f, 4f, 0f, 1f)
            .Expression(PetEyes.Open, PetMouth.Smile));
        Add(Hold(Constants.RATTLE, 1.2f).Show(PetBones.Rattle).Wave(RA, Raise, 35f, 0.35f, 0f, 110f).Wave(R, Y, 0.05f, 0.7f, 0f, 0f, PoseWaveShape.Bounce)
            .Expression(PetEyes.Happy, PetMouth.Grin).Signs(PetEffect.Notes).TailWag(20f, 0.35f));

        // ----- instruments -----
        Add(Instrument(Constants.TRUMPET, PetBones.Trumpet).Hold(LA, Raise, -100f).Hold(RA, Raise, -100f).Wave(H, Rotation, 5f, 1f).Wave(LC, ScaleX, 0.2f, 0.5f, 0f, 1.3f).Wave(RC, ScaleX, 0.2f, 0.5f, 0f, 1.3f)
            .Expression(0f, PetEyes.Closed, PetMouth.Ooh).Expression(3f, PetEyes.Happy, null).Expression(5f, PetEyes.Closed, null));
        Add(Instrument(Constants.FLUTE, PetBones.Flute).Hold(LA, Raise, -115f).Hold(RA, Raise, 95f).Wave(H, Rotation, 4f, 1.6f).Expression(PetEyes.Closed, PetMouth.Ooh));
        Add(Instrument(Constants.BLUESHARP, PetBones.BluesHarp).Hold(LA, Raise, -125f).Hold(RA, Raise, -125f).Wave(H, X, 0.06f, 0.8f).Expression(PetEyes.Closed, PetMouth.Ooh));
        Add(Instrument(Constants.HARMONICA, PetBones.Harmonica).Hold(LA, Raise, -125f).Hold(RA, Raise, -125f).Wave(H, X, 0.06f, 0.6f).Wave(H, Rotation, 4f, 1.2f).Expression(PetEyes.Happy, PetMouth.Ooh));
        Add(Instrument(Constants.GUITAR, PetBones.Guitar).Hold(LA, Raise, 60f).Wave(RA, Raise, 15f, 0.3f, 0f, -30f).Wave(B, Rotation, 4f, 1.2f).Expression(PetEyes.Happy, PetMouth.Smile));
        Add(Instrument(Constants.UKULELE, PetBones.Ukulele).Hold(LA, Raise, 50f).Wave(RA, Raise, 15f, 0.2f, 0f, -30f).Wave(B, Rotation, 5f, 0.8f).Expression(PetEyes.Happy, PetMouth.Grin));
        // The bow is a second prop. The right arm sweeps slowly, between -5 and 45 degrees once a
        // second, while the left holds the violin still.
        Add(Instrument(Constants.VIOLIN, PetBones.Violin, Gudalo).Hold(LA, Raise, 100f).Wave(RA, Raise, 25f, 1f, 0f, 20f).Hold(H, Rotation, 12f).Expression(PetEyes.Closed, PetMouth.Smile));
        // Built with Hold and not Instrument: it repeats until the pet is sent back, and it is not
        // in RewardedPerformances, so it gets no AnimationHold event.
        Add(Hold(Constants.HARP, 3f).Show(PetBones.Harp).Wave(RA, Raise, 10f, 0.5f, 0f, 50f).Wave(LA, Raise, 10f, 0.5f, 0.5f, -70f).Hold(B, Rotation, -5f).Breathe()
            .Expression(PetEyes.Closed, PetMouth.Smile).Signs(PetEffect.Notes).NoBlink());
        Add(Instrument(Constants.MIXER, PetBones.Mixer).Wave(LA, Raise, 12f, 0.25f, 0f, -20f).Wave(RA, Raise, 12f, 0.25f, 0.5f, -20f).Wave(H, Rotation, 8f, 0.5f).Wave(H, Y, 0.05f, 1f, 0f, 0f, PoseWaveShape.Bounce)
            .Expression(0f, PetEyes.Closed, PetMouth.Grin).Expression(2f, PetEyes.Happy, null));
        // Made with Once because the piano lasts 12 s, not the 8 s that Instrument gives. Keyboard
        // therefore receives the prop and adds the bounce and notes itself.
        Add(Keyboard(Once(Constants.PIANO, ShowLength), PetBones.Piano, 0.3f).Event(ShowLength / 2f, GiveEnergyForInstruments));
        // Instrument has already shown the prop and set the bounce, notes and blinking, so null
        // tells Keyboard not to add them again.
        Add(Keyboard(Instrument(Constants.SYNTHESIZER, PetBones.Synthesizer), null, 0.2f));
        Add(Instrument(Constants.XYLOPHONE, PetBones.Xylophone, XylophoneStick1, XylophoneStick2).Wave(LA, Raise, 12f, 0.4f, 0f, -15f).Wave(RA, Raise, 12f, 0.4f, 0.5f, -15f).Wave(H, Rotation, 4f, 0.8f)
            .Expression(PetEyes.Happy, PetMouth.Smile));
        Add(Instrument(Constants.SAXOPHONE, PetBones.Saxophone).Hold(LA, Raise, -60f).Hold(RA, Raise, -40f).Wave(B, Rotation, 8f, 1.6f).Wave(H, Rotation, 5f, 1.6f, 0.25f)
            .Wave(LC, ScaleX, 0.15f, 0.8f, 0f, 1.25f).Wave(RC, ScaleX, 0.15f, 0.8f, 0f, 1.25f).Expression(PetEyes.Closed, PetMouth.Ooh));
        Add(Instrument(Constants.SHAKER, PetBones.Shaker).Wave(RA, Raise, 30f, 0.25f, 0f, 100f).Wave(LA, Raise, 15f, 0.5f, 0f, 40f).Wave(R, Y, 0.06f, 0.5f, 0f, 0f, PoseWaveShape.Bounce)
            .Expression(PetEyes.Happy, PetMouth.Grin));
        Add(Drums(Once(Constants.DRUM + "1", ShowLength), 0.3f).Event(ShowLength / 2f, GiveEnergyForInstruments));
        // The quicker beat of 0.2 s and an extra bounce of the whole pet set this show apart from
        // the first. The event falls at 6 s, as in the other shows.
        Add(Drums(Once(Constants.DRUM + "2", ShowLength), 0.2f).Wave(R, Y, 0.05f, 0.4f, 0f, 0f, PoseWaveShape.Bounce).Event(ShowLength / 2f, GiveEnergyForInstruments));
        // The 2.4 s length is twice the slowest wave in Drums, which takes 0.3 * 4 = 1.2 s, so the
        // repeat joins smoothly. Choose another beat with that in mind.
        Add(Drums(Hold(Constants.DRUMS, 2.4f), 0.3f));
        Add(Drums(Hold(Constants.DRUM, 2.4f), 0.3f));

        // The two dance shows pay their half-way energy too; every rewarded performance carries the hold event.
        d[Constants.DANCE_1].Event(ShowLength / 2f, GiveEnergyForInstruments);
        // Shows is not read here: a name added to that list gets no half-way event until one is
        // attached to its clip by hand, as here or in the chains above.
        d[Constants.DANCE_2].Event(ShowLength / 2f, GiveEnergyForInstruments);
        // The indexer throws for an unknown name, so each entry in RewardedPerformances must have
        // been added above. A missing clip stops the class from loading.
        foreach (var name in RewardedPerformances) d[name].Event(HoldEventTime, AnimationHold);
        // Not a performance, so the loop does not reach it and it needs its own line.
        d[Constants.HITFALL].Event(HoldEventTime, AnimationHold);
        return d;
    }

    // ----- building blocks -----

    private static PoseClip Hold(string name, float length) => new(name, length, holds: true);
    /// <summary>
    /// Once marks a clip that ends and gives way to the resting state; Hold, just above, marks one
    /// that repeats. Do not mix up that Hold with the chained call of the same name, which fixes
    /// one channel of a bone at a value.
    /// </summary>
    private static PoseClip Once(string name, float length) => new(name, length, holds: false);

    /// <summary>
    /// With the usual 0.02 the body's height goes between 0.98 and 1.02 while the head rides up and
    /// down by 0.016 in the same rhythm. The body's wave is centred on 1 because it is a scale; a
    /// centre of 0 would flatten the pet.
    /// </summary>
    private static PoseClip Breathe(this PoseClip c, float amount = 0.02f, float period = 4f)
        => c.Wave(B, ScaleY, amount, period, 0f, 1f).Wave(H, Y, amount * 0.8f, period);

    private static PoseClip TailWag(this PoseClip c, float degrees, float period) => c.Wave(T, Rotation, degrees, period);

    /// <summary>
    /// Periods of 2 s and 4 s fit evenly into the 4 s clip and the eye glance starts and ends at 0,
    /// so the rest pose repeats without a visible seam.
    /// </summary>
    private static PoseClip Idle(string name) => Hold(name, 4f).Breathe().TailWag(10f, 2f).Wave(H, Rotation, 2.5f, 4f)
        .Wave(LA, Raise, 3f, 4f, 0.25f).Wave(RA, Raise, 3f, 4f, 0.25f)
        .Keys(E, X, 0f, 0f, 2.3f, 0f, 2.5f, 0.05f, 3.2f, 0.05f, 3.4f, 0f);

    /// <summary>A slap: the head turns away from the struck cheek (+1 turns it to the left of the screen).</summary>
    private static PoseClip Slap(string name, float side)
    {
        // The cheek that swells and the arm that goes up to it must be on the same side: +1 picks
        // the right pair, -1 the left.
        var struck = side > 0 ? RC : LC;
        var hand = side > 0 ? RA : LA;
        // Multiplying by side mirrors the motion. At 0.06 s the head is at 18 degrees and -0.08
        // for +1, and at -18 degrees and 0.08 for -1. The cheek scales and the arm's angle are not
        // multiplied, since choosing the bone already settles their side.
        return Once(name, 1.1f).Keys(H, Rotation, 0f, 0f, 0.06f, 18f * side, 0.3f, 12f * side, 0.8f, 4f * side, 1f, 0f)
            .Keys(H, X, 0f, 0f, 0.06f, -0.08f * side, 0.8f, -0.03f * side, 1f, 0f).Keys(E, X, 0f, 0f, 0.06f, -0.06f * side, 0.9f, 0f)
            .Keys(struck, ScaleX, 0f, 1f, 0.06f, 1.7f, 0.7f, 1.4f, 1f, 1f).Keys(struck, ScaleY, 0f, 1f, 0.06f, 1.5f, 0.7f, 1.3f, 1f, 1f)
            .Keys(hand, Raise, 0f, 0f, 0.2f, 125f, 0.8f, 125f, 1.05f, 0f)
            .Expression(0f, PetEyes.Closed, PetMouth.Ooh).Expression(0.45f, PetEyes.Sad, PetMouth.Frown).NoBlink();
    }

    /// <summary>
    /// The foot is passed apart from the sign, so the caller must pair them: the left foot with 1,
    /// the right with -1. Only the body's lean uses the sign; the arms flail alike for both.
    /// </summary>
    private static PoseClip FootPunch(string name, string foot, float side)
        => Once(name, 1.1f).Keys(foot, Y, 0f, 0f, 0.1f, 0.3f, 0.7f, 0.25f, 1f, 0f).Keys(foot, Raise, 0f, 0f, 0.1f, 25f, 1f, 0f)
            .Keys(B, Rotation, 0f, 0f, 0.15f, 8f * side, 0.8f, 5f * side, 1.05f, 0f).Wave(LA, Raise, 25f, 0.3f, 0f, 50f).Wave(RA, Raise, 25f, 0.3f, 0.5f, 50f)
            .Expression(0f, PetEyes.Closed, PetMouth.Ooh).Expression(0.4f, PetEyes.Sad, PetMouth.Open).NoBlink();

    /// <summary>Knocked over: a blow, a wobble, a fall flat on the floor, stars, then up again.</summary>
    private static PoseClip HitAndFall()
        => Once(Constants.HITFALL, 5f)
            .Keys(H, Rotation, 0f, 0f, 0.1f, 15f, 0.4f, -8f, 0.8f, 6f, 1.1f, 0f)
            .Keys(R, Rotation, 0f, 0f, 1.1f, 0f, 1.5f, 84f, 1.6f, 80f, 3.7f, 80f, 4.5f, 0f)
            .Keys(R, Y, 0f, 0f, 1.1f, 0f, 1.5f, 0.72f, 3.7f, 0.72f, 4.5f, 0f)
            .Keys(R, X, 0f, 0f, 1.1f, 0f, 1.5f, 1.45f, 3.7f, 1.45f, 4.5f, 0f)
            .Keys(Sh, ScaleX, 0f, 1f, 1.1f, 1f, 1.5f, 0.1f, 3.7f, 0.1f, 4.5f, 1f)
            .Keys(LA, Raise, 0f, 0f, 0.2f, 60f, 1.1f, 60f, 1.5f, 100f, 3.7f, 100f, 4.5f, 0f).Keys(RA, Raise, 0f, 0f, 0.2f, 60f, 1.1f, 60f, 1.5f, 100f, 3.7f, 100f, 4.5f, 0f)
            .Keys(LF, Raise, 1.4f, 0f, 1.6f, 20f, 3.7f, 20f, 4.5f, 0f).Keys(RF, Raise, 1.4f, 0f, 1.6f, 20f, 3.7f, 20f, 4.5f, 0f)
            .Expression(0f, PetEyes.Closed, PetMouth.Ooh).Expression(0.4f, PetEyes.Dizzy, PetMouth.Wavy).Expression(4.4f, PetEyes.Half, PetMouth.Frown).NoBlink();

    /// <summary>Turns the pet head over heels about its middle between two times, lifting it as it goes.</summary>
    private static PoseClip Somersault(PoseClip c, float from, float to, float direction, float lift)
    {
        // Height above the root's origin of the point the pet turns about. With 0 the pet would
        // pivot on its feet.
        const float middle = 1.5f;
        const int steps = 12;
        // The loop writes steps + 1 = 13 keys, and there is one more before and one after it: 15
        // keys, each a time and a value, so 30 numbers. Another Put call needs more room here.
        var rot = new float[(steps + 3) * 2];
        var x = new float[rot.Length];
        var y = new float[rot.Length];
        int i = 0;
        void Put(float t, float angle, float up)
        {
            // Turning about the feet would carry the middle to (-1.5 sin, 1.5 cos). Adding 1.5 sin
            // to X and 1.5 (1 - cos) to Y puts it back at (0, 1.5). Upside down, at 180 degrees, X
            // is 0 and Y is 3, plus the lift.
            float rad = angle * MathF.PI / 180f;
            rot[i] = t; rot[i + 1] = angle;
            x[i] = t; x[i + 1] = middle * MathF.Sin(rad);
            y[i] = t; y[i + 1] = middle * (1f - MathF.Cos(rad)) + up;
            i += 2;
        }
        // Holds the pet still from the start until the turn begins. Keys must go in by rising
        // time, so from has to be greater than 0 and to less than the clip's length.
        Put(0f, 0f, 0f);
        // Both ends are included, giving a key for every 30 degrees. That many are needed for the
        // offsets to follow the circle; with only start and end keys, both of which have zero
        // offset, the middle would not stay in place.
        for (int s = 0; s <= steps; s++)
        {
            // Share of the turn done, 0 to 1; the cast avoids whole-number division. For
            // FRONT_FLIP, s = 6 gives 0.5: time 0.6 s, angle -180 and the full lift of 1.2, so Y
            // is 4.2.
            float k = s / (float)steps;
            Put(from + (to - from) * k, 360f * direction * k, lift * MathF.Sin(k * MathF.PI));
        }
        // Keeps the full angle to the end of the clip. Ending on 0 would make the pet unwind the
        // whole turn after landing.
        Put(c.Length, 360f * direction, 0f);
        return c.Keys(R, Rotation, rot).Keys(R, X, x).Keys(R, Y, y);
    }

    /// <summary>
    /// Everything is derived from one period, so a dance stays in step when its speed changes. With
    /// a period of 1 s the arms swing between 40 and 160 degrees (100 plus or minus 60), half a
    /// cycle apart.
    /// </summary>
    private static PoseClip Dance(PoseClip c, float period, float armCentre, float armSwing)
        => c.Wave(B, Rotation, 10f, period).Wave(R, Y, 0.15f, period * 2f, 0f, 0f, PoseWaveShape.Bounce)
            .Wave(LA, Raise, armSwing, period, 0.5f, armCentre).Wave(RA, Raise, armSwing, period, 0f, armCentre).Wave(H, Rotation, 8f, period, 0.5f)
            .Wave(LF, Y, 0.08f, period * 2f, 0f, 0f, PoseWaveShape.Bounce).Wave(RF, Y, 0.08f, period * 2f, 0.5f, 0f, PoseWaveShape.Bounce)
            .Expression(PetEyes.Happy, PetMouth.Grin).Signs(PetEffect.Notes).TailWag(20f, period / 2f);

    private static PoseClip Eat(string name)
    {
        // Opens the mouth over the first 5% (the feeding table scrubs this part while food nears),
        // then chews from 10% on (where a bite starts the state).
        const float length = 2.4f;
        // Face times are shares of the length, because the eating layer is read in normalised
        // time: 0.05, or 0.12 s, must be the wide-open mouth that PetPoseFrame.EatTime describes.
        // From 10% on the expression gives eyes only, since Chatter moves the mouth until 90%.
        return Once(name, length).Expression(0f, PetEyes.Open, PetMouth.Smile).Expression(length * 0.025f, null, PetMouth.Ooh).Expression(length * 0.05f, PetEyes.Wide, PetMouth.Open)
            .Expression(length * 0.1f, PetEyes.Happy, null).Chatter(length * 0.1f, length * 0.9f, 0.18f, PetMouth.Smile, PetMouth.Open)
            .Expression(length * 0.9f, PetEyes.Happy, PetMouth.Smile)
            .Wave(H, Y, 0.03f, 0.36f).Keys(H, Rotation, 0f, 0f, length * 0.05f, 4f, length * 0.9f, 4f, length, 0f).Signs(PetEffect.Hearts).TailWag(15f, 0.5f);
    }

    private static PoseClip Brushing(string name)
        => Hold(name, 1.2f).Show(Toothbrush).Hold(RA, Raise, -135f).Wave(RA, Rotation, 10f, 0.2f).Wave(H, Rotation, 3f, 0.6f)
            .Expression(PetEyes.Open, PetMouth.Grin).Signs(PetEffect.Bubbles);

    /// <summary>
    /// Shared base for the 8 s instruments; callers add arms, head and face. Some pass several
    /// props, such as the violin with its bow, and all of them are shown.
    /// </summary>
    private static PoseClip Instrument(string name, params string[] props)
        => Once(name, InstrumentLength).Show(props).Wave(R, Y, 0.04f, 2f, 0f, 0f, PoseWaveShape.Bounce).Breathe().Signs(PetEffect.Notes).NoBlink().TailWag(15f, 0.5f);

    private static PoseClip Keyboard(PoseClip c, string? prop, float period)
    {
        // Skipped for a clip that already went through Instrument; see the synthesizer.
        if (prop != null) c.Show(prop).Wave(R, Y, 0.03f, 2f, 0f, 0f, PoseWaveShape.Bounce).Signs(PetEffect.Notes).NoBlink();
        // The hands are 0.4 of a cycle apart instead of 0.5, so the playing looks less even than a
        // strict left and right. In the 12 s piano show the eyes open happily at 4 s and close
        // again at 8 s.
        return c.Wave(LA, Raise, 8f, period, 0f, -18f).Wave(RA, Raise, 8f, period, 0.4f, -18f).Wave(B, Rotation, 4f, 2f).Wave(H, Rotation, 5f, 2f, 0.25f)
            .Expression(PetEyes.Closed, PetMouth.Smile).Expression(ShowLength / 3f, PetEyes.Happy, null).Expression(ShowLength * 2f / 3f, PetEyes.Closed, null);
    }

    /// <summary>
    /// The sticks strike in turn, half a cycle apart. The head bobs at twice the beat's period and
    /// tilts at four times, so a 0.3 s beat gives 0.6 s and 1.2 s.
    /// </summary>
    private static PoseClip Drums(PoseClip c, float period)
        => c.Show(PetBones.Drum, DrumStick1, DrumStick2).Wave(LA, Raise, 20f, period, 0f, -10f).Wave(RA, Raise, 20f, period, 0.5f, -10f)
            .Wave(H, Y, 0.04f, period * 2f, 0f, 0f, PoseWaveShape.Bounce).Wave(H, Rotation, 4f, period * 4f)
            .Expression(PetEyes.Happy, PetMouth.Grin).Signs(PetEffect.Notes).NoBlink();
}
