namespace Hollowspire.View.UI.RunEnd;

/// <summary>Makes a button read its skill's name while the skill is ready, and otherwise the seconds until it is.</summary>
internal sealed class SkillButton(SideButton button, Func<string> name)
{
    private const int Ready = -1;

    private LastShown<int> _shown;

    public SideButton Button => button;

    public void Show(bool owned, bool ready, float cooldownLeft, bool hasTarget = true)
    {
        button.Active = owned;
        button.Interactable = ready && hasTarget;
        int seconds = ready ? Ready : Calc.RoundToInt(cooldownLeft);
        if (_shown.Changes(seconds))
            button.Label.Words = ready ? name : () => Seconds.Whole(seconds);
    }
}
