/*
 * Keeps no open flag of its own: the overlay's Active says whether the credits are showing, and
 * the buttons and the cancel just set it.
 */
namespace Hollowspire.View.UI.Menus;

/// <summary>Shows the credits until a click anywhere, or Escape.</summary>
public sealed class CreditsMenuView : Component, ICancellable
{
    internal Button CreditsButton = null!;
    internal Modal Overlay = null!;
    internal Button CloseButton = null!;

    public int CancelPriority => Layers.Panels;

    public bool TryCancel()
    {
        bool wasOpen = Overlay.Active;
        HideCredits();
        return wasOpen;
    }

    protected override void OnCreate()
    {
        CreditsButton.Clicked += () => Overlay.Active = true;
        CloseButton.Clicked += HideCredits;
        // Lets a click on the panel climb to the overlay, whose handler closes the credits.
        Overlay.Panel.Pointer.Bubbles = true;
        Overlay.Pointer.Clicked += _ => HideCredits();
    }

    private void HideCredits() => Overlay.Active = false;
}
