/*
 * Animates groups of small sprites around the pet from one running clock. PetRigBuilder hands over
 * each group through SetGroup and sets the scale and the star burst. After that, LateUpdate
 * switches groups on or off from the Active flags and calls Place for each copy of a visible
 * group. Place works out the pose and opacity afresh from the clock and the copy's index, so
 * copies keep no motion state of their own.
 */
using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Content.Pet;

/// <summary>
/// Moves the signs around the pet (stars, sleep letters, hearts, notes, drops...) while the pose
/// asks for them; each kind has its own little motion, repeated.
/// </summary>
public sealed class PetSigns : Behaviour
{
    /// <summary>
    /// The position in this array is the index into both arrays below, and the builder makes its
    /// groups from the same list.
    /// </summary>
    private static readonly PetEffect[] Kinds =
    {
        PetEffect.Stars, PetEffect.Zzz, PetEffect.Hearts, PetEffect.Notes, PetEffect.Sweat, PetEffect.Exclaim,
        PetEffect.Anger, PetEffect.Bubbles, PetEffect.Drops, PetEffect.Puff,
    };

    private readonly SpriteRenderer[][] _groups = new SpriteRenderer[Kinds.Length][];
    private readonly GameObject?[] _roots = new GameObject?[Kinds.Length];
    /// <summary>
    /// Runs on while nothing is shown, so a sign that appears joins its motion partway through.
    /// </summary>
    private float _clock;

    /// <summary>The signs the pose shows now.</summary>
    public PetEffect Active { get; set; }

    internal StarBurst? Stars { get; set; }
    internal float Scale { get; set; } = 1f;
    internal bool Drawn { get; set; } = true;

    /// <summary>
    /// Finds single kinds only; a combination of flags gives -1, which the callers would use as an
    /// index and throw.
    /// </summary>
    internal static int IndexOf(PetEffect kind) => Array.IndexOf(Kinds, kind);

    internal static IReadOnlyList<PetEffect> AllKinds => Kinds;

    internal void SetGroup(PetEffect kind, GameObject root, SpriteRenderer[] copies)
    {
        int i = IndexOf(kind);
        _roots[i] = root;
        _groups[i] = copies;
    }

    /// <summary>
    /// Reads the group's state, so a change to Active shows up here only after the next LateUpdate.
    /// False if the kind has no group.
    /// </summary>
    public bool IsShowing(PetEffect kind)
    {
        var root = _roots[IndexOf(kind)];
        return root != null && root.ActiveSelf;
    }

    protected override void LateUpdate()
    {
        _clock += Time.DeltaTime;
        for (int k = 0; k < Kinds.Length; k++)
        {
            var root = _roots[k];
            if (root == null) continue;
            var kind = Kinds[k];
            // Active may hold several flags at once, so each kind tests its own bit. Stars also
            // show while the burst plays.
            bool on = (Active & kind) != 0 || (kind == PetEffect.Stars && Stars != null && Stars.IsPlaying);
            if (root.ActiveSelf != on) root.SetActive(on);
            if (!on) continue;
            var copies = _groups[k];
            for (int i = 0; i < copies.Length; i++) Place(kind, copies[i], i, copies.Length);
        }
    }

    /// <summary>
    /// Phase spreads the copies over the cycle: three copies get 0, 1/3 and 2/3. Positions are
    /// relative to the group and multiplied by the form's scale.
    /// </summary>
    private void Place(PetEffect kind, SpriteRenderer r, int i, int n)
    {
        float s = Scale;
        float phase = i / (float)n;
        var t = r.Transform;
        float alpha = 1f;
        switch (kind)
        {
            case PetEffect.Stars:
            {
                // 0.8 laps a second, or 1.25 seconds a lap, on a flattened ellipse. Size swings
                // between 0.55 and 1.05 with the height on it.
                float a = (_clock * 0.8f + phase) * MathF.Tau;
                t.LocalPosition = new Vector3(MathF.Cos(a) * 0.95f * s, MathF.Sin(a) * 0.28f * s, 0f);
                float size = 0.8f + 0.25f * MathF.Sin(a);
                t.LocalScale = new Vector3(size, size, 1f);
                t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _clock * 3f + i);
                break;
            }
            case PetEffect.Zzz:
            {
                float c = Cycle(2.4f, phase);
                t.LocalPosition = new Vector3((0.1f + c * 0.7f + MathF.Sin(c * 6f) * 0.08f) * s, c * 1.1f * s, 0f);
                float size = 0.5f + c * 0.7f;
                t.LocalScale = new Vector3(size, size, 1f);
                alpha = Fade(c);
                break;
            }
            case PetEffect.Hearts:
            {
                float c = Cycle(1.8f, phase);
                // Even copies go left and odd ones right, so of three hearts two rise on the left.
                float side = i % 2 == 0 ? -1f : 1f;
                t.LocalPosition = new Vector3(side * (0.9f + c * 0.35f) * s, (c * 1.2f - 0.3f) * s, 0f);
                float size = 0.7f + 0.3f * MathF.Sin(c * MathF.PI);
                t.LocalScale = new Vector3(size, size, 1f);
                alpha = Fade(c);
                break;
            }
            case PetEffect.Notes:
            {
                float c = Cycle(2f, phase);
                float side = i % 2 == 0 ? -1f : 1f;
                t.LocalPosition = new Vector3(side * (1.1f + MathF.Sin(c * MathF.Tau) * 0.2f) * s, (c * 1.4f) * s, 0f);
                t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Sin(c * MathF.Tau) * 0.3f);
                alpha = Fade(c);
                break;
            }
            case PetEffect.Sweat:
            {
                float c = Cycle(1f, phase);
                t.LocalPosition = new Vector3(0f, -c * 0.35f * s, 0f);
                alpha = Fade(c);
                break;
            }
            case PetEffect.Exclaim:
            case PetEffect.Anger:
            {
                // The absolute value doubles the beat: size pulses from 0.85 to 1.05 about every
                // half second.
                float size = 0.85f + 0.2f * MathF.Abs(MathF.Sin(_clock * 6f));
                t.LocalScale = new Vector3(size, size, 1f);
                break;
            }
            case PetEffect.Bubbles:
            {
                float c = Cycle(2.5f, phase);
                // Each bubble keeps its own column, from -1.1 to 0.66 for five copies, and sways
                // 0.15 around it.
                float x = (phase - 0.5f) * 2.2f + MathF.Sin((c + phase) * MathF.Tau) * 0.15f;
                t.LocalPosition = new Vector3(x * s, c * 2.6f * s, 0f);
                float size = 0.6f + phase * 0.6f;
                t.LocalScale = new Vector3(size, size, 1f);
                alpha = c > 0.85f ? (1f - c) / 0.15f : 1f;
                break;
            }
            case PetEffect.Drops:
            {
                // The reduced phase bunches the drops: six copies start within the first 0.58 of
                // the cycle instead of 0.83.
                float c = Cycle(0.8f, phase * 0.7f);
                float x = (phase - 0.5f) * 2.4f;
                t.LocalPosition = new Vector3(x * s, (1f - c) * 2.2f * s, 0f);
                alpha = Fade(c);
                break;
            }
            case PetEffect.Puff:
            {
                float c = Cycle(1.2f, phase);
                t.LocalPosition = new Vector3((c * 0.9f + phase * 0.2f) * s, (c * 0.4f - phase * 0.1f) * s, 0f);
                float size = 0.4f + c * 0.9f;
                t.LocalScale = new Vector3(size, size, 1f);
                alpha = 1f - c;
                break;
            }
        }
        // Only opacity changes; the sprite's tint is kept.
        var col = r.Color;
        r.Color = new Color(col.R, col.G, col.B, alpha);
    }

    /// <summary>
    /// Gives the fraction of the current cycle, from 0 up to 1. At clock 3 with period 2.4 and
    /// phase 0.5, 1.75 becomes 0.75.
    /// </summary>
    private float Cycle(float period, float phase)
    {
        float c = _clock / period + phase;
        return c - MathF.Floor(c);
    }

    /// <summary>
    /// Rises over the first 15% and falls over the last 20%, so 0.075 and 0.9 both give 0.5. Being
    /// zero at both ends, it hides the jump back to the start.
    /// </summary>
    private static float Fade(float c) => c < 0.15f ? c / 0.15f : c > 0.8f ? (1f - c) / 0.2f : 1f;
}
