namespace Hollowspire.View.Kit;

/// <summary>A label whose words follow the language.</summary>
public sealed class Caption : Label
{
    public Caption(string name, Func<string>? words = null) : base(name)
    {
        Color = Palette.Text;
        Words = words;
    }

    /// <summary>Asked now, and again whenever the language changes. While it is null, <see cref="Label.Text"/> is left alone.</summary>
    public Func<string>? Words
    {
        get;
        set
        {
            field = value;
            Rewrite();
        }
    }

    protected override void OnEnable()
    {
        Loc.Changed += Rewrite;
        Rewrite();
    }

    protected override void OnDisable() => Loc.Changed -= Rewrite;

    private void Rewrite() => Text = Words?.Invoke() ?? Text;
}
