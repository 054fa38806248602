namespace Oralie.Game.Minigames.Fifth;

/// <summary>As <see cref="SpawnSound"/>, following the music switch.</summary>
public class MuteMusic : SpawnSound
{
    protected override bool MutedNow => FifthKeys.MusicMuted;
}
