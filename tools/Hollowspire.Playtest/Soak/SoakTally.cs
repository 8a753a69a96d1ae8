namespace Hollowspire.Playtest.Soak;

/// <summary>What the player did: its gestures, its time on the climb, and how often the rarer things happened.</summary>
internal sealed record SoakTally
{
    public int Gestures { get; set; }

    /// <summary>Game time spent in the game scene with nothing open, in seconds.</summary>
    public double Climbing { get; set; }

    /// <summary>Those the player chose, and the quits that it pressed.</summary>
    public int Restarts { get; set; }

    public int LanguageSwitches { get; set; }

    public int SceneChanges { get; set; }

    /// <summary>How often the meta-point tree opened at the end of a run.</summary>
    public int RunEnds { get; set; }
}
