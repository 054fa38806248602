namespace Oralie.Game.Content.Pet;

/// <summary>
/// A pose being put together for one frame: offsets from the rest pose for every bone, and the
/// face frames. Reused from frame to frame, so evaluating poses allocates nothing.
/// </summary>
public sealed class PetPose
{
    public readonly float[] X = new float[PetBones.Count];
    public readonly float[] Y = new float[PetBones.Count];
    public readonly float[] Rotation = new float[PetBones.Count];
    /// <summary>Scale factors minus one, so that weighted poses add up.</summary>
    public readonly float[] ScaleX = new float[PetBones.Count];
    public readonly float[] ScaleY = new float[PetBones.Count];

    public PetEyes Eyes { get; set; }
    public PetMouth Mouth { get; set; }

    public void Clear()
    {
        Array.Clear(X);
        Array.Clear(Y);
        Array.Clear(Rotation);
        Array.Clear(ScaleX);
        Array.Clear(ScaleY);
        Eyes = PetEyes.Open;
        Mouth = PetMouth.Smile;
    }

    public void Add(int bone, PoseChannel channel, float value, float weight)
    {
        switch (channel)
        {
            case PoseChannel.X: X[bone] += value * weight; break;
            case PoseChannel.Y: Y[bone] += value * weight; break;
            case PoseChannel.Rotation: Rotation[bone] += value * weight; break;
            case PoseChannel.Raise: Rotation[bone] += (PetBones.IsLeft(bone) ? -value : value) * weight; break;
            case PoseChannel.ScaleX: ScaleX[bone] += (value - 1f) * weight; break;
            case PoseChannel.ScaleY: ScaleY[bone] += (value - 1f) * weight; break;
        }
    }
}
