/*
 * Builds each pet form in two steps: Body lays down what both forms share (rig, state machine,
 * sound source, pose driver, touch areas), then Equip copies references from that rig into the pet
 * component's fields. The pet component goes on last, because its waking code looks up the sound
 * source and animator on the same object and puts props away through those fields. The balloon and
 * recorder follow the same order, with helper components before the one that uses them. The active
 * scene is read while building, so the room must already be current when a pet is created.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Art;
using Oralie.Game.Content.Pet;
using Oralie.Game.State;

namespace Oralie.Game.Pet;

/// <summary>
/// Puts the pet's objects into a scene as an editor would have: the adult and the baby with their
/// drawing, state machine, voice, props and touch areas; the speech balloon; the voice recorder.
/// </summary>
public static class PetFactory
{
    public const string AdultName = "Character";
    public const string BabyName = "CharacterBaby";
    public const int DefaultSortingOrder = 100;

    /// <summary>The adult pet. In the bedroom its resting state is "SleepingIdle" (it waits in bed).</summary>
    public static Character CreateAdult(Transform? parent = null, Vector3? position = null, int sortingOrder = DefaultSortingOrder)
    {
        var go = new GameObject(AdultName, parent);
        go.Transform.LocalPosition = position ?? Vector3.Zero;
        var rig = Body(go, PetForm.Adult, sortingOrder);
        go.AddComponent<PetVisibility>();
        return go.AddComponent<Character>(c => Equip(c, rig));
    }

    /// <summary>
    /// The baby's Awake switches its object off from the adult threshold on, or when the pet sleeps
    /// outside the bedroom, so a caller can receive a baby that is inactive.
    /// </summary>
    public static CharacterBaby CreateBaby(Transform? parent = null, Vector3? position = null, int sortingOrder = DefaultSortingOrder)
    {
        var go = new GameObject(BabyName, parent);
        go.Transform.LocalPosition = position ?? Vector3.Zero;
        var rig = Body(go, PetForm.Baby, sortingOrder);
        return go.AddComponent<CharacterBaby>(c =>
        {
            Equip(c, rig);
            // Set here and not in Equip, which takes a PetBody and so cannot see a field that the
            // baby declares.
            c.bubblesBox = rig.Prop(PetBones.BubblesBox);
        });
    }

    /// <summary>The speech balloon under a canvas, up and to the right of where the pet's head usually is.</summary>
    public static DialogueBalloon CreateBalloon(Transform canvas, Vector2? anchoredPosition = null)
    {
        var holder = UiFactory.Rect(canvas, "DialogueBalloon", new Vector2(BalloonArt.Width, BalloonArt.Height), anchoredPosition ?? new Vector2(170f, 520f));
        var body = UiFactory.Image(holder.Transform, "Balloon", new Vector2(BalloonArt.Width, BalloonArt.Height),
            sprite: BalloonArt.Sprite);
        // Neither picture nor text catches the pointer; DialogueBalloon reads the press straight
        // from the input, wherever it lands.
        body.RaycastTarget = false;
        body.RectTransform.Pivot = new Vector2(0.1f, 0f);
        // Makes up for the pivot moved to the lower left: 0.1 - 0.5 = -0.4 of the width and 0 -
        // 0.5 = -0.5 of the height, so with centred anchors the picture still covers its holder
        // while it scales from that corner.
        body.RectTransform.AnchoredPosition = new Vector2(-BalloonArt.Width * 0.4f, -BalloonArt.Height * 0.5f);
        var text = UiFactory.Text(body.Transform, "MessageText", "", new Vector2(BalloonArt.Width - 90f, BalloonArt.Height * 0.6f), new Vector2(0f, BalloonArt.Height * 0.1f), 44);
        text.Color = Color.FromBytes(0x3B, 0x25, 0x40);
        text.RaycastTarget = false;
        // Hidden by zero scale while the holder stays active, since ShowDialogue starts no
        // sequence on an inactive object.
        body.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        var go = holder.GameObject;
        go.AddComponent<Animator>(a => a.Controller = BalloonMachine.Controller);
        go.AddComponent<BalloonMotion>(m => m.Body = body.Transform);
        return go.AddComponent<DialogueBalloon>(b =>
        {
            b.messageText = text;
            b.anim = go.GetComponent<Animator>();
        });
    }

    /// <summary>The recorder with its own sound source.</summary>
    public static VoiceRecording CreateRecorder(Transform? parent = null)
    {
        var go = new GameObject("VoiceRecording", parent);
        go.AddComponent<AudioSource>();
        return go.AddComponent<VoiceRecording>(r => r.voiceAudioSource = go.GetComponent<AudioSource>());
    }

    /// <summary>
    /// Must run before Equip, which fetches the Animator and AudioSource added here.
    /// </summary>
    private static PetRig Body(GameObject go, PetForm form, int sortingOrder)
    {
        var rig = PetRigBuilder.Build(go, form, sortingOrder);
        // IsIdle in PetBody matches only the "Idle" state, so a baby resting in the bedroom's
        // state does not count as idle.
        string resting = SceneLoader.ActiveSceneName == Constants.BEDROOM ? Constants.SLEEPING_IDLE : Constants.IDLE;
        go.AddComponent<Animator>(a => a.Controller = PetStateMachine.For(form, resting));
        go.AddComponent<AudioSource>();
        go.AddComponent<PetPoseDriver>();
        // Filled before the component is added, because CharacterColliders walks the array just
        // once, in its Awake.
        var areas = new GameObject[rig.TouchAreas.Count];
        for (int i = 0; i < areas.Length; i++) areas[i] = rig.TouchAreas[i].GameObject;
        go.AddComponent<CharacterColliders>(c => c.characterColliders = areas);
        // The gym's punching bag stands beside the pet all the time.
        if (SceneLoader.ActiveSceneName == Constants.GYMROOM) rig.Prop(PetBones.PunchingBag)?.SetActive(true);
        return rig;
    }

    /// <summary>Where the fart cloud comes out: behind the pet, low down.</summary>
    private static Transform FartPoint(PetRig rig)
    {
        var body = rig.Body.Transform;
        var point = new GameObject("FartPoint", body);
        // Offsets grow with the rig: at a scale of 0.5 the point sits at 0.225, 0.125. As a child
        // of the body it moves along, and SpawnFart reads its place when the cloud appears.
        point.Transform.LocalPosition = new Vector3(0.45f * rig.Layout.Scale, 0.25f * rig.Layout.Scale, 0f);
        return point.Transform;
    }

    /// <summary>Hands a pet its voice, state machine, fart, stars, props and instruments from its rig.</summary>
    private static void Equip(PetBody pet, PetRig rig)
    {
        pet.anim = rig.GetComponent<Animator>()!;
        pet.audioSource = rig.GetComponent<AudioSource>()!;
        pet.particleFart = PetTemplates.FartCloud;
        pet.fartTransform = FartPoint(rig);
        pet.headStars = rig.HeadStars.GameObject;
        // A prop that is null here does no harm when things are put away, as Hide skips it.
        pet.bubblesStick = rig.Prop(PetBones.BubblesStick);
        pet.brush = rig.Prop(PetBones.Brush);
        pet.rope = rig.Prop(PetBones.Rope);
        pet.ropeHandleLeft = rig.Prop(PetBones.RopeHandleLeft);
        pet.ropeHandleRight = rig.Prop(PetBones.RopeHandleRight);
        pet.gloveLeft = rig.Prop(PetBones.GloveLeft);
        pet.gloveRight = rig.Prop(PetBones.GloveRight);
        // PutEverythingAway hides the bag in rooms other than the gym, where it leaves the one
        // Body switched on.
        pet.punchingBag = rig.Prop(PetBones.PunchingBag);
        pet.bluesharp = rig.Prop(PetBones.BluesHarp);
        pet.drum = rig.Prop(PetBones.Drum);
        pet.drumStick1 = rig.Prop(PetBones.DrumStick1);
        pet.drumStick2 = rig.Prop(PetBones.DrumStick2);
        pet.flute = rig.Prop(PetBones.Flute);
        pet.gudalo = rig.Prop(PetBones.Gudalo);
        pet.guitar = rig.Prop(PetBones.Guitar);
        pet.harmonica = rig.Prop(PetBones.Harmonica);
        pet.harp = rig.Prop(PetBones.Harp);
        pet.mixer = rig.Prop(PetBones.Mixer);
        pet.piano = rig.Prop(PetBones.Piano);
        pet.saxophone = rig.Prop(PetBones.Saxophone);
        pet.shaker = rig.Prop(PetBones.Shaker);
        pet.synthesizer = rig.Prop(PetBones.Synthesizer);
        pet.trumpet = rig.Prop(PetBones.Trumpet);
        pet.ukulele = rig.Prop(PetBones.Ukulele);
        pet.violin = rig.Prop(PetBones.Violin);
        pet.xylophone = rig.Prop(PetBones.Xylophone);
        pet.xylophoneStick1 = rig.Prop(PetBones.XylophoneStick1);
        pet.xylophoneStick2 = rig.Prop(PetBones.XylophoneStick2);
    }
}
