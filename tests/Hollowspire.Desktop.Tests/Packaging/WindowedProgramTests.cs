using System.Reflection.PortableExecutable;
using Hollowspire.Launch;

namespace Hollowspire.Desktop.Tests.Packaging;

/// <summary>
/// The executable is a windowed program, so that Windows opens no console beside the game. The launcher that a publish
/// for Windows puts in front of the assembly takes its kind from the same setting as the assembly's own header.
/// </summary>
public sealed class WindowedProgramTests
{
    [Fact]
    public void The_game_is_built_as_a_windowed_program()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(Launcher).Assembly.Location));
        Assert.Equal(Subsystem.WindowsGui, assembly.PEHeaders.PEHeader!.Subsystem);
    }
}
