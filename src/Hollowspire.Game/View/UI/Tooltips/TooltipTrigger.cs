namespace Hollowspire.View.UI.Tooltips;

/// <summary>A tooltip of a bold header over a description.</summary>
public sealed class TooltipTrigger(Func<string> header, Func<string> description) : TooltipSource
{
    protected override string Describe() => $"<b>{header()}</b>\n{description()}";
}
