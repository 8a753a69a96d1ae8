using System.Text;

namespace Hollowspire.Engine.Storage;

public static class FileSystemExtensions
{
    /// <summary>A file's text as UTF-8, with or without a byte-order mark.</summary>
    public static string ReadText(this IFileSystem files, string path) => Encoding.UTF8.GetString(files.Read(path)).TrimStart('\uFEFF');

    /// <summary>Writes a file so that, wherever the write fails or is cut short, it holds all of the old bytes or all of the new.</summary>
    public static void WriteAtomically(this IFileSystem files, string path, byte[] bytes)
    {
        string temporary = files.NameBeside(path, "tmp");
        files.Write(temporary, bytes);
        files.Move(temporary, path);
    }

    /// <summary>The same for a text, as UTF-8 without a byte-order mark.</summary>
    public static void WriteAtomically(this IFileSystem files, string path, string text) =>
        files.WriteAtomically(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// The name of a file kept beside another: the other's name, a dot and <paramref name="suffix"/>. Where a folder stands at that
    /// name, which would stop every write of the file, the suffix is repeated until a name is free of one, and the folder is left.
    /// </summary>
    public static string NameBeside(this IFileSystem files, string path, string suffix)
    {
        string name = $"{path}.{suffix}";
        while (files.IsFolder(name))
            name += $".{suffix}";
        return name;
    }
}
