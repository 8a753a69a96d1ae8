using System.Text;
using Serilog.Core;
using Serilog.Events;
using Serilog.Sinks.File;

namespace Hollowspire.Engine.Logging;

/// <summary>
/// Puts each file of the log behind a stream that keeps a failing disk's errors to itself. Serilog already swallows a failed
/// write, but it lets a failed flush out of its disposal, which would end the game on a full disk just as it quits. A file that
/// cannot be opened at all, Serilog keeps quiet about unless it is told to tell a listener, which this is too.
/// </summary>
/// <param name="disk">What the log writes through, given the file's own stream; tests put a failing disk here.</param>
/// <param name="failed">Told the reason of every failure; after the first, the file is written no more.</param>
internal sealed class FailSafeLogFile(Func<Stream, Stream> disk, Action<string> failed) : FileLifecycleHooks, ILoggingFailureListener
{
    public override Stream OnFileOpened(Stream underlyingStream, Encoding encoding) => new Guard(disk(underlyingStream), failed);

    public void OnLoggingFailed(
        object sender, LoggingFailureKind kind, string message, IReadOnlyCollection<LogEvent>? events, Exception? exception) =>
        failed(exception?.Message ?? message);

    private sealed class Guard(Stream file, Action<string> failed) : Stream
    {
        private bool _lost;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (_lost)
                return;

            try
            {
                file.Write(buffer);
            }
            catch (IOException failure)
            {
                Lose(failure);
            }
        }

        public override void Flush()
        {
            if (_lost)
                return;

            try
            {
                file.Flush();
            }
            catch (IOException failure)
            {
                Lose(failure);
            }
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        /// <summary>Closes the file even when it is lost: a file stream tries its unwritten bytes once more, then closes.</summary>
        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                try
                {
                    file.Dispose();
                }
                catch (IOException failure)
                {
                    Lose(failure);
                }
            }

            base.Dispose(disposing);
        }

        private void Lose(IOException failure)
        {
            _lost = true;
            failed(failure.Message);
        }
    }
}
