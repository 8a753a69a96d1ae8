namespace Hollowspire.Services.Save;

/// <summary>A service whose state goes into the save file.</summary>
public interface ISavable
{
    /// <summary>The key of its entry in the file.</summary>
    string SaveKey { get; }

    /// <summary>The record that its entry is read back as.</summary>
    Type StateType { get; }

    /// <summary>A record of the state as it is now: a copy or the live one.</summary>
    object? CaptureState();

    /// <summary>
    /// Adopts a record read from the file, whose values may be anything that their types allow. A record that
    /// <see cref="ICheckedState.Check"/> refuses throws its exception here, before anything changes.
    /// </summary>
    void RestoreState(object? state);
}
