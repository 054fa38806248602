/*
 * Records engine callbacks as text, so a test can check which ones ran and in what order. Each
 * override goes through Note, which appends the label, a dot and the callback name to Journal;
 * probes given the same list write their lines into it in call order.
 */
using System.Collections;
using Oralie.Engine;

namespace Oralie.Engine.Tests.Core;

/// <summary>A behaviour that writes every callback it gets into a shared journal.</summary>
public sealed class Probe : Behaviour
{
    public List<string> Journal { get; set; } = new();
    public string Label { get; set; } = "p";
    public Func<IEnumerator>? OnStartSequence { get; set; }
    public Action? OnDestroyAction { get; set; }

    private void Note(string what) => Journal.Add($"{Label}.{what}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start()
    {
        Note("Start");
        // The sequence is created only after the Start line is in the journal, so its own lines
        // follow it.
        if (OnStartSequence != null) StartSequence(OnStartSequence());
    }
    protected override void Update() => Note("Update");
    protected override void FixedUpdate() => Note("FixedUpdate");
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    /// <summary>
    /// Noted before the action runs, so the line is there even if the action throws.
    /// </summary>
    protected override void OnDestroy() { Note("OnDestroy"); OnDestroyAction?.Invoke(); }
    protected override void OnApplicationPause(bool paused) => Note(paused ? "Pause" : "Resume");
    protected override void OnApplicationQuit() => Note("Quit");

    public void Ping() => Note("Ping");
    public void PingWith(string value) => Note("Ping:" + value);
}
