namespace Oralie.Engine;

/// <summary>Whether one named key is held and in which frames it last went down and up.</summary>
internal sealed class KeyState
{
    public bool Held;
    public int DownFrame = -1;
    public int UpFrame = -1;
}
