/*
 * Moves its object a little each frame, then sets the tilt from the clock and the sprite's alpha
 * from the new height; a random phase drawn once in Awake keeps neighbours out of step.
 */
using System.Numerics;
using Oralie.Engine;

namespace Oralie.App.Demo;

/// <summary>Floats upwards with a sway, fading near the top, and starts again below.</summary>
public sealed class Drift : Behaviour
{
    public float Speed = 0.8f;
    public float Bottom = -3f;
    public float Top = 8f;
    private float _seed;
    private SpriteRenderer? _renderer;

    protected override void Awake()
    {
        _seed = Chance.Range(0f, 10f);
        _renderer = GetComponent<SpriteRenderer>();
    }

    protected override void Update()
    {
        var p = Transform.LocalPosition;
        p.Y += Speed * Time.DeltaTime;
        if (p.Y > Top) p.Y = Bottom;
        // This adds a sideways speed, not an offset, so the sway reaches about 0.24 (0.4 / 1.7)
        // either side of its middle.
        p.X += MathF.Sin(Time.TimeSinceStart * 1.7f + _seed) * 0.4f * Time.DeltaTime;
        Transform.LocalPosition = p;
        Transform.LocalEulerAngles = new Vector3(0f, 0f, MathF.Sin(Time.TimeSinceStart * 2f + _seed) * 12f);
        if (_renderer != null)
        {
            // Fades over the last 2 units below Top and the first 1 above Bottom, hiding the jump:
            // with the defaults, y = 7 and y = -2.5 both give 0.5.
            float fade = Math.Clamp((Top - p.Y) / 2f, 0f, 1f) * Math.Clamp((p.Y - Bottom) / 1f, 0f, 1f);
            _renderer.Color = Color.White.WithAlpha(fade);
        }
    }
}
