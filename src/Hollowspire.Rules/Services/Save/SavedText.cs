using Hollowspire.Data;
using Newtonsoft.Json;

namespace Hollowspire.Services.Save;

/// <summary>One of the save's files as the start found it: what it holds, and why it cannot be used as it is, if it cannot.</summary>
/// <param name="Text">The text read; null where none was.</param>
/// <param name="Data">The record that the text holds; null where it holds none.</param>
/// <param name="Fault">Why the file cannot be used as it is; empty when it can.</param>
internal sealed record SavedText(SavedText.Finding Found, string? Text, SaveDataV1? Data, string Fault)
{
    /// <summary>The fault of a text that holds no record at all, as an empty one.</summary>
    public const string NoRecord = "Deserialized save was null";

    public enum Finding
    {
        /// <summary>No file is there, or a folder stands in its place.</summary>
        Missing,

        /// <summary>A file is there that cannot be read, as in a folder that this user may not read: it may hold the game.</summary>
        Unreadable,

        /// <summary>The text holds no save, or one with nothing of the game.</summary>
        Damaged,

        /// <summary>A save that was changed since the game wrote it, so that nothing in it can be trusted.</summary>
        Changed,

        /// <summary>A save of a newer version, which this one reads only as far as it knows it.</summary>
        Newer,

        Whole,
    }

    /// <param name="read">Reads the file's text.</param>
    /// <param name="needsServices">Whether a save must hold some service's entry: every savable writes one.</param>
    public static SavedText Read(Func<string> read, bool needsServices)
    {
        string? text;
        try
        {
            text = TextOf(read);
        }
        catch (InvalidDataException exception)
        {
            return new SavedText(Finding.Damaged, null, null, exception.Message);
        }
        catch (Exception exception)
        {
            return new SavedText(Finding.Unreadable, null, null, exception.Message);
        }

        if (text is null)
            return new SavedText(Finding.Missing, null, null, "");

        try
        {
            return Judge(text, JsonConvert.DeserializeObject<SaveDataV1>(text, SaveJson.Settings), needsServices);
        }
        catch (Exception exception)
        {
            return new SavedText(Finding.Damaged, text, null, exception.Message);
        }
    }

    /// <summary>A file's text; null where there is none. A read that fails for any other reason throws.</summary>
    public static string? TextOf(Func<string> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    private static SavedText Judge(string text, SaveDataV1? data, bool needsServices)
    {
        if (data is null)
            return new SavedText(Finding.Damaged, text, null, NoRecord);

        bool isChanged = SaveDigest.IsChanged(text);

        // A newer version's save is not judged by what this one knows of saves, unless the game's own was edited to look newer.
        if (data.Version > SaveDataV1.CurrentVersion && !isChanged)
            return new SavedText(Finding.Newer, text, data, "");

        // A null entry counts as none, as it does when it is restored.
        if (needsServices && !data.Services.Values.Any(entry => entry is not null))
            return new SavedText(Finding.Damaged, text, null, "The save has no services section");

        return isChanged
            ? new SavedText(Finding.Changed, text, data, "The file was changed since the game wrote it")
            : new SavedText(Finding.Whole, text, data, "");
    }
}
