using NVorbis;

namespace Hollowspire.Engine.Audio;

/// <summary>Decoded sound: one left and right pair per frame.</summary>
internal sealed class Waveform(Vector2[] frames, int sampleRate)
{
    private const int DecodeChunk = 4096;

    public int Length => frames.Length;

    public int SampleRate => sampleRate;

    public static Waveform Decode(string path)
    {
        using var reader = new VorbisReader(path);
        int channels = reader.Channels;
        int right = Math.Min(1, channels - 1);
        var frames = new Vector2[reader.TotalSamples];
        var chunk = new float[DecodeChunk * channels];
        int filled = 0;
        while (filled < frames.Length && reader.ReadSamples(chunk, 0, chunk.Length) is > 0 and int count)
        {
            for (int i = 0; i < count && filled < frames.Length; i += channels)
                frames[filled++] = new Vector2(chunk[i], chunk[i + right]);
        }

        return filled > 0 ? new Waveform(frames, reader.SampleRate) : throw new InvalidDataException("The file holds no sound.");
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

    private Vector2 Frame(int index, bool loop)
    {
        if (index >= 0 && index < Length)
            return frames[index];
        return loop ? frames[(index % Length + Length) % Length] : Vector2.Zero;
    }
}
