namespace Oralie.Engine;

/// <summary>How a melody's notes sound.</summary>
public readonly record struct Instrument(Waveform Wave, Envelope Envelope, float Amplitude = 0.5f, Vibrato Vibrato = default);
