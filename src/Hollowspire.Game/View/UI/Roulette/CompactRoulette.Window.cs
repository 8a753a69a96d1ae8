using Hollowspire.Engine.Timing;

namespace Hollowspire.View.UI.Roulette;

/// <summary>The window's slide up into view and back down below the screen's edge.</summary>
public sealed partial class CompactRoulette
{
    private Vector2 ShownPosition => _shownPosition ??= Node.Position;

    /// <summary>Where the window waits: its top edge a margin below its parent's bottom edge.</summary>
    internal Vector2 GetHiddenPosition()
    {
        if (Node.Parent is not UiNode parent)
            return ShownPosition - new Vector2(0, SlideDistance);

        float parentBottom = -Node.AnchorMin.Y * parent.Rect.Height;
        return ShownPosition with { Y = parentBottom - HiddenScreenMargin - Node.Rect.Height * (1 - Node.Pivot.Y) };
    }

    /// <summary>Takes the window out of sight, until the first spin.</summary>
    protected override void OnCreate() => PutAway();

    private void PrepareWindowHidden()
    {
        PutAway();
        Node.Interactable = Node.BlocksPointer = true;
    }

    private void PutAway()
    {
        _ = ShownPosition;
        Node.Position = GetHiddenPosition();
        Node.Opacity = 0;
    }

    private void PlayWindowIn(Action onShown) => Node.Animate(TimeBase.Scaled)
        .MoveTo(ShownPosition, SlideInDuration, Ease.OutBack)
        .FadeTo(1, FadeDuration)
        .Then(onShown);

    private void PlayWindowOut(Action onComplete) => Node.Animate(TimeBase.Scaled)
        .MoveTo(GetHiddenPosition(), SlideOutDuration, Ease.InBack)
        .FadeTo(0, SlideOutDuration)
        .Then(() =>
        {
            Node.Interactable = Node.BlocksPointer = false;
            onComplete();
        });
}
