using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Content.Pet;

/// <summary>
/// Puts a rig into the pose of a frame: moves the bones, picks the face, blinks, opens the mouth
/// for the eating layer, shows the props of a state when it begins and takes away the ones it
/// brought out when it ends, and tells the signs what to show. Allocates nothing per frame.
/// </summary>
public sealed class PetPoser
{
    private readonly PetPose _pose = new();
    private readonly bool[] _broughtOut = new bool[PetBones.Count];
    private PoseClip? _shown;
    private float _blinkIn = 2.5f;
    private float _blinkLeft;
    private int _blinkSeed = 7;

    /// <summary>The state whose props and face are showing.</summary>
    public PoseClip? Shown => _shown;

    public void Apply(PetRig rig, in PetPoseFrame frame, float deltaTime)
    {
        var pose = _pose;
        pose.Clear();
        float blend = frame.Next != null ? Math.Clamp(frame.Blend, 0f, 1f) : 0f;
        frame.Current?.AddTo(pose, frame.CurrentSeconds, 1f - blend);
        frame.Next?.AddTo(pose, frame.NextSeconds, blend);

        var dominant = frame.Dominant;
        if (!ReferenceEquals(dominant, _shown)) Enter(rig, dominant);

        // Face: the dominant state's frames, a blink now and then, and the eating layer's mouth.
        var eyes = PetEyes.Open;
        var mouth = PetMouth.Smile;
        bool blinks = true;
        if (dominant != null)
        {
            float seconds = ReferenceEquals(dominant, frame.Next) ? frame.NextSeconds : frame.CurrentSeconds;
            dominant.FaceAt(seconds, out eyes, out mouth);
            blinks = dominant.Blinks;
        }
        eyes = Blink(eyes, blinks, deltaTime);
        float open = frame.EatWeight * Math.Clamp(frame.EatTime / 0.05f, 0f, 1f);
        if (open > 0.6f) mouth = PetMouth.Open;
        else if (open > 0.2f) mouth = PetMouth.Ooh;

        rig.Eyes.Sprite = rig.EyeFrames[(int)eyes];
        rig.Mouth.Sprite = rig.MouthFrames[(int)mouth];
        rig.Signs.Active = dominant?.Effects ?? PetEffect.None;

        float scale = rig.Layout.Scale;
        var bones = rig.Bones;
        for (int i = 0; i < bones.Length; i++)
        {
            var t = bones[i];
            if (t == null) continue;
            var rest = rig.RestPosition[i];
            t.LocalPosition = new Vector3(rest.X + pose.X[i] * scale, rest.Y + pose.Y[i] * scale, rest.Z);
            float degrees = rig.RestRotation[i] + pose.Rotation[i];
            t.LocalRotation = degrees == 0f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * (MathF.PI / 180f));
            var rs = rig.RestScale[i];
            t.LocalScale = new Vector3(rs.X * (1f + pose.ScaleX[i]), rs.Y * (1f + pose.ScaleY[i]), rs.Z);
        }
    }

    /// <summary>A new state begins: props it uses come out, the ones the last state brought out go away.</summary>
    private void Enter(PetRig rig, PoseClip? clip)
    {
        for (int i = 0; i < _broughtOut.Length; i++)
        {
            if (!_broughtOut[i]) continue;
            if (clip != null && Uses(clip, i)) continue;
            var t = rig.Bones[i];
            if (t != null && t.GameObject.Alive()) t.GameObject.SetActive(false);
            _broughtOut[i] = false;
        }
        if (clip != null)
        {
            foreach (var name in clip.Props)
            {
                int i = PetBones.IndexOf(name);
                var t = rig.Bones[i];
                if (t == null || t.GameObject.ActiveSelf) continue;
                t.GameObject.SetActive(true);
                _broughtOut[i] = true;
            }
        }
        _shown = clip;
    }

    private static bool Uses(PoseClip clip, int index)
    {
        var props = clip.Props;
        for (int i = 0; i < props.Count; i++)
            if (PetBones.IndexOf(props[i]) == index) return true;
        return false;
    }

    private PetEyes Blink(PetEyes eyes, bool allowed, float dt)
    {
        if (_blinkLeft > 0f)
        {
            _blinkLeft -= dt;
            if (allowed && eyes == PetEyes.Open) return _blinkLeft > 0.05f && _blinkLeft < 0.1f ? PetEyes.Closed : PetEyes.Half;
            return eyes;
        }
        _blinkIn -= dt;
        if (_blinkIn <= 0f)
        {
            // A cheap private sequence keeps blinks irregular without touching the game's random source.
            _blinkSeed = _blinkSeed * 1103515245 + 12345;
            _blinkIn = 2.2f + ((_blinkSeed >> 16) & 0x7FFF) / 32767f * 2.8f;
            _blinkLeft = 0.15f;
        }
        return eyes;
    }
}
