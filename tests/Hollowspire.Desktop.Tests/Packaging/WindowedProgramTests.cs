using System.Reflection.PortableExecutable;

namespace Hollowspire.Desktop.Tests.Packaging;

/// <summary>
/// The executable is a windowed program, so that Windows opens no console beside the game. What Windows starts is the
/// launcher that a build for Windows puts in front of the assembly, and it takes its kind from the project.
/// </summary>
public sealed class WindowedProgramTests
{
    [Fact]
    public void The_launcher_that_Windows_runs_is_a_windowed_program()
    {
        using var launcher = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "win-x64", "Hollowspire.exe")));
        Assert.Equal(Subsystem.WindowsGui, launcher.PEHeaders.PEHeader!.Subsystem);
    }
}
