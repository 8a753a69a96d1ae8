using NVorbis;

namespace Hollowspire.Engine.Audio;

/// <summary>Decoded sound: one left and right pair per frame, sixteen bits each.</summary>
internal sealed class Waveform
{
    private const int DecodeChunk = 4096;

    // Half the range lies above full scale, where decoded Vorbis may overshoot. The fifteen bits below it are far finer than
    // the codec, and take half the memory of floats: the music alone would take 33 MB as floats.
    private const float Scale = 16384;

    private readonly short[] _samples;

    private Waveform(short[] samples, int sampleRate) => (_samples, SampleRate) = (samples, sampleRate);

    public int Length => _samples.Length / 2;

    public int SampleRate { get; }

    public static Waveform Decode(string path)
    {
        using var reader = new VorbisReader(path);
        int channels = reader.Channels;
        int right = Math.Min(1, channels - 1);
        var samples = new short[2 * reader.TotalSamples];
        var chunk = new float[DecodeChunk * channels];
        int filled = 0;
        while (filled < samples.Length && reader.ReadSamples(chunk, 0, chunk.Length) is > 0 and int count)
        {
            for (int i = 0; i < count && filled < samples.Length; i += channels)
            {
                samples[filled++] = Quantise(chunk[i]);
                samples[filled++] = Quantise(chunk[i + right]);
            }
        }

        return filled > 0 ? new Waveform(samples, reader.SampleRate) : throw new InvalidDataException("The file holds no sound.");
    }

    /// <summary>The sound between two frames, on a Catmull-Rom spline. Beyond its ends it repeats or is silent.</summary>
    public Vector2 At(double position, bool loop)
    {
        int index = (int)Math.Floor(position);
        float t = (float)(position - index);
        Vector2 before = Frame(index - 1, loop);
        Vector2 from = Frame(index, loop);
        Vector2 to = Frame(index + 1, loop);
        Vector2 after = Frame(index + 2, loop);
        return from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }

    private static short Quantise(float sample) => (short)Math.Clamp(MathF.Round(sample * Scale), short.MinValue, short.MaxValue);

    private Vector2 Frame(int index, bool loop)
    {
        if (index < 0 || index >= Length)
        {
            if (!loop)
                return Vector2.Zero;
            index = (index % Length + Length) % Length;
        }

        return new Vector2(_samples[2 * index], _samples[2 * index + 1]) / Scale;
    }
}
