namespace Hollowspire.View.Kit;

/// <summary>A label whose words follow the language.</summary>
public sealed class Caption : Label
{
    private readonly LocalizedText _text = new();

    public Caption(string name, Func<string>? words = null) : base(name)
    {
        Components = [_text];
        Color = Palette.Text;
        Words = words;
    }

    /// <summary>Asked now, and again whenever the language changes. While it is null, <see cref="Label.Text"/> is left alone.</summary>
    public Func<string>? Words
    {
        get => _text.Words;
        set
        {
            _text.Words = value;
            _text.Apply();
        }
    }
}
