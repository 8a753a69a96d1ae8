/*
 * Opens one kind of stream per case and asks StandardStreams.IsSeenOnUnix whether output to its
 * descriptor would be seen. The file lives in a temporary folder that Dispose deletes after each
 * case.
 */
using System.IO.Pipes;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Hollowspire.Launch;

namespace Hollowspire.Desktop.Tests.Launch;

public sealed class StandardStreamsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("hollowspire-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("a file", true)]
    [InlineData("a pipe", true)]
    [InlineData("the null device", false)]
    [InlineData("a socket", false)]
    [InlineData("something opened to read", false)]
    [InlineData("nothing", false)]
    public void A_file_or_a_pipe_is_seen_and_the_null_device_a_socket_or_nothing_is_not(string stream, bool seen)
    {
        using var pipe = new AnonymousPipeServerStream(PipeDirection.Out);
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        string file = Path.Combine(_folder.FullName, "output");
        // The file must exist first, since both cases that use it open it with a mode that creates
        // nothing.
        File.WriteAllText(file, "");
        using SafeHandle? open = stream switch
        {
            "a file" => File.OpenHandle(file, FileMode.Open, FileAccess.Write),
            "a pipe" => pipe.SafePipeHandle,
            "the null device" => File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write),
            "a socket" => socket.SafeHandle,
            "something opened to read" => File.OpenHandle(file),
            _ => null,
        };

        // No process holds a descriptor of the largest number.
        int descriptor = open is null ? int.MaxValue : (int)open.DangerousGetHandle();
        // The handle is disposed at the end of the method, so its descriptor is still open here
        // and cannot have been given to another stream.
        Assert.Equal(seen, StandardStreams.IsSeenOnUnix(descriptor));
    }
}
