/*
 * Records the physics callbacks of the object it sits on, so that tests can compare them after
 * stepping. Trigger callbacks write a line straight to Journal, while collision callbacks go
 * through Note, which also stores the details in Collisions. Both lists keep the order of arrival
 * and are not cleared here, and Folded reads Journal without changing it.
 */
using System.Numerics;

namespace Oralie.Engine.Tests.Physics;

/// <summary>Writes every trigger and collision callback it gets into a journal.</summary>
public sealed class ContactRecorder : Behaviour, ITriggerHandler2D, ICollisionHandler2D
{
    public List<string> Journal { get; } = new();
    public List<(string Kind, Collider2D Other, Vector2 RelativeVelocity, ContactPoint2D[] Contacts)> Collisions { get; } = new();

    public void OnTriggerEnter2D(Collider2D other) => Journal.Add($"TriggerEnter {other.Name}");
    public void OnTriggerStay2D(Collider2D other) => Journal.Add($"TriggerStay {other.Name}");
    public void OnTriggerExit2D(Collider2D other) => Journal.Add($"TriggerExit {other.Name}");

    public void OnCollisionEnter2D(Collision2D c) => Note("CollisionEnter", c);
    public void OnCollisionStay2D(Collision2D c) => Note("CollisionStay", c);
    public void OnCollisionExit2D(Collision2D c) => Note("CollisionExit", c);

    private void Note(string kind, Collision2D c)
    {
        Journal.Add($"{kind} {c.Collider.Name}");
        // ToArray takes a copy of the contacts, so the entry keeps them as they were during the
        // callback.
        Collisions.Add((kind, c.Collider, c.RelativeVelocity, c.Contacts.ToArray()));
    }

    /// <summary>The journal with runs of the same line folded into one ("A x3").</summary>
    public List<string> Folded()
    {
        var folded = new List<string>();
        string? last = null;
        int run = 0;
        foreach (var line in Journal)
        {
            if (line == last) { run++; continue; }
            if (last != null) folded.Add(run > 1 ? $"{last} x{run}" : last);
            last = line;
            run = 1;
        }
        // The loop writes a run only when a different line follows, so the last run is written
        // here. For A, A, B the loop adds "A x2" and this adds "B"; an empty journal gives an
        // empty list.
        if (last != null) folded.Add(run > 1 ? $"{last} x{run}" : last);
        return folded;
    }
}
