namespace Oralie.Engine;

/// <summary>What the stand-in ad networks do with a load: fill it, have nothing to show, or fail it.</summary>
public enum AdFill
{
    On,
    Off,
    Fail,
}
