namespace Oralie.Engine.Tests.UI;

/// <summary>Runs a callback in its first-frame call.</summary>
public sealed class StartProbe : Behaviour
{
    public Action? OnStart { get; set; }
    protected override void Start() => OnStart?.Invoke();
}
