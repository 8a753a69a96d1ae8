/*
 * Turns the sound a voice has just played into band levels: each call refills the shared sample
 * and transform buffers, so calls on one instance must not overlap.
 */
using FftSharp;

namespace Hollowspire.Engine.Audio;

/// <summary>Splits a voice's latest sound into a number of equal frequency bands, which must be a power of two.</summary>
internal sealed class SpectrumAnalyser(int binCount)
{
    private readonly float[] _samples = new float[binCount * 2];
    private readonly Complex[] _buffer = new Complex[binCount * 2];
    /// <summary>
    /// The window fades both ends to nearly zero (0.00006 at index 0), so the cut edges don't smear
    /// across the bands.
    /// </summary>
    private readonly double[] _window = BlackmanHarris(binCount * 2);

    public int BinCount => binCount;

    public void Analyse(Voice voice, Span<float> bins)
    {
        voice.ReadLatest(_samples);
        for (int i = 0; i < _buffer.Length; i++)
            _buffer[i] = _samples[i] * _window[i];

        FFT.Forward(_buffer.AsSpan());
        // Real input gives a mirrored upper half, so half the results suffice.
        for (int i = 0; i < binCount; i++)
            bins[i] = (float)_buffer[i].Magnitude / binCount;
    }

    private static double[] BlackmanHarris(int length) =>
    [
        .. Enumerable.Range(0, length)
            .Select(i => Math.Tau * i / length)
            .Select(angle => 0.35875 - 0.48829 * Math.Cos(angle) + 0.14128 * Math.Cos(2 * angle) - 0.01168 * Math.Cos(3 * angle)),
    ];
}
