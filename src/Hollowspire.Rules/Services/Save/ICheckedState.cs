namespace Hollowspire.Services.Save;

/// <summary>A state record that knows the values that no game writes into it, such as a negative count.</summary>
public interface ICheckedState
{
    /// <summary>Refuses the record when a field holds such a value, so that a changed save is not taken for one that was written.</summary>
    /// <exception cref="InvalidDataException">A field holds one; the message names it.</exception>
    void Check();
}
