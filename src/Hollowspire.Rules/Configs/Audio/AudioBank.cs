namespace Hollowspire.Configs.Audio;

/// <summary>The clip of every sound key, and the music.</summary>
public sealed record AudioBank
{
    public enum AudioMixerGroupRef
    {
        Master = 0,
        Sfx = 1,
        Music = 2,
        Ui = 3,
    }

    public IReadOnlyList<Entry> Clips { get; init; } = [];

    /// <summary>The music tracks. The game loops the first.</summary>
    public IReadOnlyList<string> MusicPlaylist { get; init; } = [];

    public Entry? Get(string? key) => ConfigValues.Find(Clips, key, static entry => entry.Key);

    public sealed record Entry
    {
        private const float LowestPitch = 0.1f;
        private const float HighestPitch = 3;

        public string Key { get; init; } = "";

        public string? Clip { get; init; }

        public float Volume { get; init => field = Calc.Clamp01(value); } = 1;

        /// <summary>The lower end of the random pitch, and the only pitch unless <see cref="PitchMax"/> is higher.</summary>
        public float PitchMin { get; init => field = Math.Clamp(value, LowestPitch, HighestPitch); } = 1;

        public float PitchMax { get; init => field = Math.Clamp(value, LowestPitch, HighestPitch); } = 1;

        public AudioMixerGroupRef Group { get; init; } = AudioMixerGroupRef.Sfx;
    }
}
