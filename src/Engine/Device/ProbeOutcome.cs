namespace Oralie.Engine;

/// <summary>What the fake web probe answers to one request.</summary>
public enum ProbeOutcome
{
    /// <summary>Status 200 on the next frame.</summary>
    Success,
    /// <summary>An error on the next frame, as an unreachable host gives.</summary>
    Failure,
    /// <summary>No answer: the request times out once its time-out has passed in real time.</summary>
    TimeOut,
}
