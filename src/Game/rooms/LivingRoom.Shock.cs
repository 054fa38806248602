/*
 * Runs the shock as one sequence: a second's delay, lightning and smoke, then a flicker at random
 * intervals until isElectricityOver is raised. The flag must be down when the sequence starts, or
 * the flicker is skipped. Overlapping shocks share the remembered sprites and a running count.
 * Electrified and NormalSkin both go through Skin, which swaps sprite and shader together.
 */
using System.Collections;
using Oralie.Engine;

namespace Oralie.Game.Rooms;

/// <summary>The jellyfish's electric shock: the pet's skin flickers between electrified and normal.</summary>
public sealed partial class LivingRoom
{
    /// <summary>The pet's body, head and tail drawings.</summary>
    public SpriteRenderer? body, tail, head;
    public Sprite? textureElectricityBody, textureElectricityHead, textureElectricityTail;
    public GameObject? hair;
    public GameObject? lightning, smoke;
    public bool isElectricityOver;

    private Sprite? _normalBody, _normalHead, _normalTail;
    /// <summary>
    /// Number of shocks not yet finished, including their two seconds of trailing smoke; the skin
    /// is remembered only when this rises from 0.
    /// </summary>
    private int _shocksRunning;

    private IEnumerator ElectricShock()
    {
        // Only the first of overlapping shocks remembers the skin: a later one would remember the electrified one.
        if (_shocksRunning++ == 0)
        {
            _normalBody = body?.Sprite;
            _normalHead = head?.Sprite;
            _normalTail = tail?.Sprite;
        }
        try
        {
            yield return new WaitSeconds(1f);
            SetShown(lightning, true);
            SetShown(smoke, true);
            if (smoke?.GetComponent<ParticleSystem>() is { } puffs) puffs.Play();
            while (!isElectricityOver)
            {
                yield return new WaitSeconds(Chance.Range(0.1f, 0.2f));
                // The flag may have been raised during the wait, and this check spares the pet one
                // more electrified flash.
                if (isElectricityOver) break;
                Electrified();
                yield return new WaitSeconds(Chance.Range(0.2f, 0.45f));
                NormalSkin();
            }
            NormalSkin();
            SetShown(hair, true);
            SetShown(lightning, false);
            yield return new WaitSeconds(2f);
            SetShown(smoke, false);
        }
        finally
        {
            // In a finally so that an exception cannot leave the count raised, which would stop
            // later shocks from remembering the skin.
            _shocksRunning--;
        }
    }

    private void Electrified()
    {
        Skin(body, textureElectricityBody, SpriteShaders.AdditiveGlow);
        // A head without its own picture borrows the body's; a missing body or tail picture keeps
        // the current sprite and changes only the shader.
        Skin(head, textureElectricityHead ?? textureElectricityBody, SpriteShaders.AdditiveGlow);
        Skin(tail, textureElectricityTail, SpriteShaders.AdditiveGlow);
    }

    private void NormalSkin()
    {
        Skin(body, _normalBody, SpriteShaders.Plain);
        Skin(head, _normalHead, SpriteShaders.Plain);
        Skin(tail, _normalTail, SpriteShaders.Plain);
    }

    private static void Skin(SpriteRenderer? part, Sprite? sprite, string shader)
    {
        if (part == null) return;
        if (sprite != null) part.Sprite = sprite;
        // An unknown shader name falls back to the plain one.
        part.Shader = SpriteShaders.Find(shader) ?? SpriteShaders.Plain;
    }
}
