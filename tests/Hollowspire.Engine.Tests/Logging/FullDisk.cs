/*
 * Passes writing on to a real stream, except that the one operation named in the constructor
 * throws, which lets a test see how a writer copes. Write, Flush and Dispose each call Fail with
 * their own name, and Failures tells how often the chosen one was tried.
 */
namespace Hollowspire.Engine.Tests.Logging;

/// <summary>A file on a disk that fills up: every call of one kind fails, from the first, as a full disk's would.</summary>
/// <param name="failing">"write", "flush" or "dispose".</param>
internal sealed class FullDisk(Stream file, string failing) : Stream
{
    public int Failures { get; private set; }

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => file.Length;

    public override long Position
    {
        get => file.Position;
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count)
    {
        // Fails before the stream is touched, so a refused write leaves nothing behind.
        Fail("write");
        file.Write(buffer, offset, count);
    }

    public override void Flush()
    {
        Fail("flush");
        file.Flush();
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        // The file is closed before the failure is raised, so its handle is released even when
        // disposal throws.
        if (disposing)
            file.Dispose();
        base.Dispose(disposing);
        if (disposing)
            Fail("dispose");
    }

    private void Fail(string operation)
    {
        if (operation != failing)
            return;

        // Counted before the throw, so that the attempt is still seen when the caller swallows the
        // exception.
        Failures++;
        throw new IOException("No space left on device");
    }
}
