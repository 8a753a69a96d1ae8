/*
 * Bundles a Climb with a SaveService over given files, so that a test can play, save and restart
 * by creating another instance on the same files. The constructor registers the savables and loads
 * at once.
 */
using Hollowspire.Engine.Storage;
using Hollowspire.Engine.Timing;
using Hollowspire.Rules.Tests.Support;
using Hollowspire.Services.Save;

namespace Hollowspire.Rules.Tests.Services.Save;

/// <summary>One start of the game: a climb loaded from whatever the files hold.</summary>
internal sealed class SavedClimb
{
    public const string File = "save.json";
    public const string Backup = "save.json.bak";
    public const string Broken = "save.json.broken";

    public SavedClimb(IFileSystem files, string path = File, string language = "en")
    {
        Save = new SaveService(new FileJsonSaveStorage(path, files), 15, new SteppedClock(), () => language);
        // Registered before the load, so that their entries find an owner. Entries of other
        // services count as unclaimed here.
        foreach (ISavable savable in (ISavable[])[Climb.Wallet, Climb.Upgrades, Climb.Progress, Climb.Stairs])
            Save.Register(savable);
        Assert.True(Save.LoadOrCreate());
    }

    /// <summary>
    /// The initializer runs before the constructor's body, which already needs the climb.
    /// </summary>
    public Climb Climb { get; } = new();

    public SaveService Save { get; }

    public int Stair => Climb.Stairs.CurrentIndex;

    /// <summary>
    /// The shortest text that loads as a save, with neither a version nor a digest.
    /// </summary>
    public static string TextAtStair(int stair) => $$"""{ "Services": { "stairs": { "CurrentIndex": {{stair}} } } }""";

    public void SaveAtStair(int stair)
    {
        Climb.Stairs.SetCurrentStair(stair);
        Save.MarkDirty();
        Save.SaveNow();
    }
}
