using Hollowspire.Services.Audio;

namespace Hollowspire.View.UI.Shop;

/// <summary>A bar of tabs, of whose pages exactly one is shown.</summary>
public sealed class TabSwitcher : Component<UiNode>
{
    private const int InitialIndex = 0;

    internal (ArchTab Button, UiNode Content)[] Tabs = [];

    /// <summary>-1 until a tab has been shown.</summary>
    public int CurrentIndex { get; private set; } = -1;

    /// <summary>Makes a tab the current one; an index that no tab has means the first.</summary>
    public void Show(int index)
    {
        if (index < 0 || index >= Tabs.Length)
            index = 0;
        if (CurrentIndex != -1 && CurrentIndex != index)
            Sounds.Play(SfxKeys.UiTab);

        CurrentIndex = index;
        for (int i = 0; i < Tabs.Length; i++)
            Tabs[i].Content.Active = Tabs[i].Button.IsCurrent = i == index;
    }

    protected override void OnEnable()
    {
        foreach ((int index, (ArchTab button, _)) in Tabs.Index())
            button.Clicked += () => Show(index);
        Show(InitialIndex);
    }

    protected override void OnDisable()
    {
        foreach ((ArchTab button, _) in Tabs)
            button.Clicked = null;
    }
}
