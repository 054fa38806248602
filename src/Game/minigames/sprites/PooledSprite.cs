using Oralie.Engine;

namespace Oralie.Game.Minigames.Sprites;

/// <summary>Marks a sprite made from a prototype, so that destroying it gives it back to the pool.</summary>
public class PooledSprite : Behaviour
{
    public SpritePrototype? owner;
    public bool inPool;

    private float _returnIn = -1f;

    /// <summary>Back to the pool now or after a delay; a second call is harmless.</summary>
    public void Return(float delay = 0f)
    {
        if (inPool) return;
        if (delay > 0f)
        {
            if (_returnIn < 0f || delay < _returnIn) _returnIn = delay;
            return;
        }
        _returnIn = -1f;
        inPool = true;
        GameObject.SetActive(false);
        owner?.Release(GameObject);
    }

    protected override void Update()
    {
        if (_returnIn < 0f) return;
        _returnIn -= Time.DeltaTime;
        if (_returnIn <= 0f)
        {
            _returnIn = -1f;
            Return();
        }
    }

    internal void Taken()
    {
        inPool = false;
        _returnIn = -1f;
    }
}
