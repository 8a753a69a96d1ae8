namespace Hollowspire.Windowing;

/// <summary>The machine lacks something that the game cannot start without. The message is one line for the player.</summary>
/// <param name="isFolderFree">Whether the data folder is there and no other game holds it, so that its log may say why.</param>
internal sealed class UnfitMachineException(string message, bool isFolderFree = true) : Exception(message)
{
    public bool IsFolderFree => isFolderFree;
}
