/*
 * Start launches an endless sequence that pauses first and then plays, so each cycle lasts the
 * drawn pause plus the 3 s burst.
 */
using System.Collections;
using Oralie.Engine;

namespace Oralie.Game.Hud.Layout;

/// <summary>Plays its particle system for 3 s every 10 to 14 s (whole seconds, drawn each time).</summary>
public class ParticleSystemRandomBursts : Behaviour
{
    public const int MinPause = 10;
    public const int MaxPause = 14;
    public const float BurstSeconds = 3f;

    protected override void Start() => StartSequence(Bursts());

    private IEnumerator Bursts()
    {
        var burst = new WaitSeconds(BurstSeconds);
        while (true)
        {
            yield return new WaitSeconds(Chance.Range(MinPause, MaxPause));
            // Looked up after each pause, so without a particle system the burst stays silent and
            // the loop continues.
            var particles = GetComponent<ParticleSystem>();
            particles?.Play();
            yield return burst;
            particles?.Stop();
        }
    }
}
