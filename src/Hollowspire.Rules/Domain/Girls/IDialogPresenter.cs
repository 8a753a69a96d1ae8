using Hollowspire.Configs.Girls;

namespace Hollowspire.Domain.Girls;

/// <summary>Shows what a companion says. A presenter goes away with its scene, so look it up for each dialog.</summary>
public interface IDialogPresenter
{
    /// <summary>Shows a dialog and calls <paramref name="onClosed"/> exactly once: when it closes, or at once without a dialog.</summary>
    void Present(GirlDialogConfig? config, Action? onClosed);
}
