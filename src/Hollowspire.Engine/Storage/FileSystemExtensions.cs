using System.Text;

namespace Hollowspire.Engine.Storage;

public static class FileSystemExtensions
{
    /// <summary>A file's text as UTF-8, with or without a byte-order mark.</summary>
    public static string ReadText(this IFileSystem files, string path) => Encoding.UTF8.GetString(files.Read(path)).TrimStart('\uFEFF');

    /// <summary>Writes a file so that, wherever the write fails or is cut short, it holds all of the old bytes or all of the new.</summary>
    public static void WriteAtomically(this IFileSystem files, string path, byte[] bytes)
    {
        string temporary = path + ".tmp";
        files.Write(temporary, bytes);
        files.Move(temporary, path);
    }

    /// <summary>The same for a text, as UTF-8 without a byte-order mark.</summary>
    public static void WriteAtomically(this IFileSystem files, string path, string text) =>
        files.WriteAtomically(path, Encoding.UTF8.GetBytes(text));
}
