/*
 * Checks that the sprites, rotation and signs of the adult's rig follow the states and layers of
 * its animator. Every test plays a state or sets a parameter, steps the game so that the pose is
 * applied, and then reads the rig. Sprites are compared by reference with the ones PetSprites
 * hands out.
 */
using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Content.Pet;
using Oralie.Game.State;
using Xunit;

namespace Oralie.Game.Tests.Pet;

/// <summary>The drawing follows the state machine.</summary>
public sealed class PetPoseTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own game, which
    /// Dispose ends.
    /// </summary>
    private readonly PetGame _pet = new(baby: false);
    private PetRig Rig => _pet.Adult.GetComponent<PetRig>()!;

    public void Dispose() => _pet.Dispose();

    /// <summary>
    /// For a turn about the z axis, Z is the sine and W the cosine of half the angle, hence the
    /// doubling: at 90 degrees both are about 0.707, Atan2 gives 45 degrees, and the result is 90.
    /// </summary>
    private static float Angle(Transform t) => MathF.Atan2(t.LocalRotation.Z, t.LocalRotation.W) * 2f * 180f / MathF.PI;

    [Fact]
    public void Food_near_the_mouth_opens_it_through_the_eating_layer()
    {
        var anim = _pet.Adult.anim;
        var open = PetSprites.Mouth(PetForm.Adult, PetMouth.Open);
        Assert.NotSame(open, Rig.Mouth.Sprite);

        _pet.Adult.ChangeLayerState(true);
        // The eating layer needs about 21 frames to reach full weight. Before that its mouth would
        // not fully count.
        _pet.Game.Step(25);
        anim.Play(Constants.EAT, PetStateMachine.EatingLayerIndex, 0.05f);
        _pet.Game.Step();
        Assert.Same(open, Rig.Mouth.Sprite);

        anim.Play(Constants.EAT, PetStateMachine.EatingLayerIndex, 0f);
        _pet.Game.Step();
        Assert.NotSame(open, Rig.Mouth.Sprite);
    }

    [Fact]
    public void The_eyes_blink_now_and_then_while_resting()
    {
        var closed = PetSprites.Eyes(PetForm.Adult, PetEyes.Closed);
        int blinks = 0;
        bool wasClosed = false;
        for (int frame = 0; frame < 60 * 12; frame++)
        {
            _pet.Game.Step();
            bool isClosed = ReferenceEquals(Rig.Eyes.Sprite, closed);
            // Counts only the frame in which the eyes close, so a blink that lasts several frames
            // is one blink.
            if (isClosed && !wasClosed) blinks++;
            wasClosed = isClosed;
        }
        Assert.InRange(blinks, 2, 6);
    }

    [Fact]
    public void Hit_and_fall_lays_the_pet_on_the_floor_and_stands_it_up_again()
    {
        var root = Rig.Transform.Find(PetRigLayout.Root)!;
        _pet.Adult.PlayAnimation(Constants.HITFALL);
        _pet.Game.StepSeconds(2.5f);
        Assert.InRange(Angle(root), 70f, 90f);
        Assert.True(_pet.StepUntilIdle());
        // The machine can report Idle before the body has stopped moving, so the pose gets a
        // little longer to come upright.
        _pet.Game.StepSeconds(0.3f);
        Assert.InRange(Angle(root), -1f, 1f);
        Assert.Equal(Vector3.Zero, root.LocalPosition);
    }

    [Fact]
    public void Sleep_shows_closed_eyes_and_sleep_letters()
    {
        _pet.Adult.anim.SetBool(Constants.SLEEP, true);
        _pet.Settle();
        _pet.Game.StepSeconds(1f);
        Assert.Equal(Constants.SLEEP, _pet.State);
        Assert.Same(PetSprites.Eyes(PetForm.Adult, PetEyes.Closed), Rig.Eyes.Sprite);
        Assert.True(Rig.Signs.IsShowing(PetEffect.Zzz));
    }
}
