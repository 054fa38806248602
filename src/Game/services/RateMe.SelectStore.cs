namespace Oralie.Game.Services;

public partial class RateMe
{
    /// <summary>The store the links point to (an editor setting).</summary>
    public enum SelectStore
    {
        Google_Play = 0,
        Amazon_Store = 1,
        App_Store = 2,
    }
}
