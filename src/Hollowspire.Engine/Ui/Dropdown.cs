namespace Hollowspire.Engine.Ui;

/// <summary>Shows one of several options, and opens a list of them all in front of everything else.</summary>
public sealed class Dropdown : Control, ICancellable
{
    private const int ListSortOrder = 30000;
    private const float ListGap = 4;

    private readonly Label _caption;
    private Canvas? _open;

    public Dropdown(string name, Label caption) : base(name) => _caption = Add(caption);

    /// <summary>Raised when the player picks another option, not when <see cref="Index"/> is set.</summary>
    public event Action<int>? Changed;

    /// <summary>Makes the node that lays out the options and fits its height to them.</summary>
    public required Func<UiNode> ListTemplate { get; init; }

    /// <summary>Makes the button of one option, from its text and whether it is the current one.</summary>
    public required Func<string, bool, Button> OptionTemplate { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowCaption();
        }
    } = [];

    public int Index
    {
        get;
        set
        {
            field = value;
            ShowCaption();
        }
    }

    int ICancellable.CancelPriority => int.MaxValue;

    bool ICancellable.TryCancel()
    {
        bool wasOpen = _open is not null;
        Close();
        return wasOpen;
    }

    protected override void OnSubmit()
    {
        UiNode list = ListTemplate();
        foreach ((int index, string option) in Options.Index())
            list.Add(OptionTemplate(option, index == Index)).Clicked += () => Pick(index);

        Rect field = ScreenRect;
        float height = list.HeightAt(field.Width, list.Size.Y);
        float below = field.Y - ListGap - height;
        list.Place = Place.At(Anchor.BottomLeft, field.X, below >= 0 ? below : field.Top + ListGap, field.Width, height);

        var outside = new Backdrop("Outside") { Color = Color.Clear, Pointer = { Clicked = _ => Close() } };
        _open = Tree.Add(new Canvas($"{Name}List") { SortOrder = ListSortOrder, Navigable = true, Children = [outside, list] });
    }

    protected override void OnDisable() => Close();

    private void ShowCaption() => _caption.Text = Options.ElementAtOrDefault(Index) ?? "";

    private void Pick(int index)
    {
        Close();
        if (index == Index)
            return;

        Index = index;
        Changed?.Invoke(index);
    }

    private void Close()
    {
        _open?.Destroy();
        _open = null;
    }
}
