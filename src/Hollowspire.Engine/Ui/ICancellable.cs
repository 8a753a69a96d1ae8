namespace Hollowspire.Engine.Ui;

/// <summary>A scene object that answers Escape. One press goes to the running ones, highest priority first, until one takes it.</summary>
public interface ICancellable
{
    int CancelPriority { get; }

    /// <summary>True when it has acted on the press.</summary>
    bool TryCancel();
}
