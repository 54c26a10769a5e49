namespace Downbeat.Engine;

/// <summary>The taper put on a block of samples before its spectrum is taken.</summary>
public enum SpectrumWindow
{
    Hann,
    BlackmanHarris,
}
