namespace Oralie.Engine;

/// <summary>Oscillator shapes of the synthesiser; each starts at zero phase.</summary>
public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
}
