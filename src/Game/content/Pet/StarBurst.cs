using Oralie.Engine;

namespace Oralie.Game.Content.Pet;

/// <summary>The ring of stars around a dazed pet's head: shown for a while once played.</summary>
public sealed class StarBurst : Behaviour
{
    public const float DefaultSeconds = 3f;

    private float _left;

    public bool IsPlaying => _left > 0f;

    public void Play(float seconds = DefaultSeconds) => _left = Math.Max(_left, seconds);

    public void Stop() => _left = 0f;

    protected override void Update()
    {
        if (_left > 0f) _left -= Time.DeltaTime;
    }
}
