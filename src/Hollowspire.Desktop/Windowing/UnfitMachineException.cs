namespace Hollowspire.Windowing;

/// <summary>The machine lacks something that the game cannot start without. The message is one line for the player.</summary>
internal sealed class UnfitMachineException(string message) : Exception(message);
