using Hollowspire.Engine.Storage;
using Hollowspire.Engine.Timing;

namespace Hollowspire.Engine.Hosting;

public static class HeadlessHost
{
    /// <summary>
    /// A machine with no screen, sound or disk, whose clock is stepped. Start a second application on it to play a restart.
    /// </summary>
    public static Host Create(long seed = 1) => new()
    {
        Window = new HeadlessWindow(),
        Clock = new SteppedClock(),
        Random = new SeededRandom(seed),
        Files = new MemoryFileSystem(),
        DataFolder = "data",
        Settings = new MemorySettings(),
    };
}
