/*
 * Checks that settings survive a restart, a damaged file and a failed write. FileSettings collects
 * changes from Set and Remove and stores them on Flush. A second FileSettings over the same
 * MemoryFileSystem plays the restarted program, as it knows only what was really stored. FullDisk
 * stands between the two where a write has to fail.
 */
using Hollowspire.Engine.Logging;
using Hollowspire.Engine.Storage;

namespace Hollowspire.Engine.Tests.Storage;

public sealed class FileSettingsTests
{
    private const string File = "settings.json";

    private readonly MemoryFileSystem _files = new();

    [Fact]
    public void Flushed_changes_come_back_exactly()
    {
        // Quotes, a backslash, a Cyrillic letter and text that looks like a date must all come
        // back character for character. The values are part of the keys too, so keys are put to
        // the same proof.
        string[] values = ["{\"a\": \"ё\\n\"}", "2026-01-02T03:04:05+02:00", ""];
        var settings = new FileSettings(_files, File);
        foreach (string value in values)
            settings.Set($"key {value}", value);
        // Flushed once before it is removed, so the second flush has to take out a value that is
        // already stored.
        settings.Set("gone", "1");
        settings.Flush();
        settings.Remove("gone");
        settings.Flush();

        var restarted = new FileSettings(_files, File);
        Assert.Equal(values, values.Select(value => restarted.Get($"key {value}")));
        Assert.Null(restarted.Get("gone"));
    }

    /// <summary>
    /// The cases include text cut off after a good entry, a value that is no string and a list in
    /// place of an object. Even the intact entry "a" of the cut-off text is not taken over.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"a\": \"1\", \"b")]
    [InlineData("{\"a\": {}}")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside(string damaged)
    {
        _files.WriteAtomically(File, damaged);
        Assert.Null(new FileSettings(_files, File).Get("a"));
        // The damaged text is kept unchanged under the added ending ".broken", so nothing is lost
        // for someone who wants to look into it.
        Assert.Equal(damaged, _files.ReadText(File + ".broken"));
    }

    [Fact]
    public void A_write_that_is_cut_short_keeps_the_old_values_and_is_tried_again()
    {
        using var log = new LogRecorder();
        _files.WriteAtomically(File, "{\"a\": \"old\"}");
        var disk = new FullDisk(_files);
        var settings = new FileSettings(disk, File);
        settings.Set("a", "new");
        settings.Flush();
        Assert.Single(log.Lines(LogLevel.Error));
        // Read past the full disk by a fresh instance, this shows the stored file, not the new
        // value still held in memory.
        Assert.Equal("old", new FileSettings(_files, File).Get("a"));

        disk.IsFull = false;
        // Nothing is set in between: the failed flush must have kept the change pending, or this
        // one would have nothing to write.
        settings.Flush();
        Assert.Equal("new", new FileSettings(_files, File).Get("a"));
    }

    /// <summary>
    /// Passes everything on to the inner file system, but while IsFull is set a write leaves three
    /// bytes behind and then throws, like a disk that fills up halfway. It needs at least three
    /// bytes to cut from.
    /// </summary>
    private sealed class FullDisk(IFileSystem files) : IFileSystem
    {
        public bool IsFull { get; set; } = true;

        public bool Exists(string path) => files.Exists(path);

        public bool IsFolder(string path) => files.IsFolder(path);

        public long Length(string path) => files.Length(path);

        public byte[] Read(string path) => files.Read(path);

        public void Move(string from, string to) => files.Move(from, to);

        public void Write(string path, byte[] bytes)
        {
            files.Write(path, IsFull ? bytes[..3] : bytes);
            if (IsFull)
                throw new IOException("The disk is full.");
        }
    }
}
