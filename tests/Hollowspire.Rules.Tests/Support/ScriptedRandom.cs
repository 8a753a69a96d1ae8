using Hollowspire.Engine.Maths;

namespace Hollowspire.Rules.Tests.Support;

/// <summary>Hands out the queued fractions in order, then <see cref="Otherwise"/> for ever.</summary>
internal sealed class ScriptedRandom : IRandom
{
    private readonly Queue<float> _draws = [];

    public float Otherwise { get; set; } = 0.5f;

    public void Queue(params float[] fractions)
    {
        foreach (float fraction in fractions)
            _draws.Enqueue(fraction);
    }

    public float Fraction() => _draws.TryDequeue(out float draw) ? draw : Otherwise;

    public int Index(int count) => Math.Max(0, Math.Min((int)(Fraction() * count), count - 1));
}
