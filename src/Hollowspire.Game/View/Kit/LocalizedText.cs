namespace Hollowspire.View.Kit;

/// <summary>Writes its label's words whenever it is enabled and whenever the language changes.</summary>
public sealed class LocalizedText : Component<Label>
{
    /// <summary>While it is null, the label is left alone.</summary>
    public Func<string>? Words { get; set; }

    public void Set(string en, string ru)
    {
        Words = () => Loc.T(en, ru);
        Apply();
    }

    public void Apply() => Node.Text = Words?.Invoke() ?? Node.Text;

    protected override void OnEnable()
    {
        Loc.Changed += Apply;
        Apply();
    }

    protected override void OnDisable() => Loc.Changed -= Apply;
}
