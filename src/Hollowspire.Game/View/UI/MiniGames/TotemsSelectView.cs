/*
 * Shows the totems with their cooldown and passes clicks to the artifacts service. Open and Close
 * are static and reach the live view through _instance. A click only asks for activation; the rows
 * are redrawn when the service answers with TotemActivated. While the picker is open, Tick keeps
 * the cooldown current and closes it once the totems are no longer owned.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Artifacts;
using Hollowspire.View.Effects;

namespace Hollowspire.View.UI.MiniGames;

/// <summary>The picker of the active totem. It stays open after a choice.</summary>
public sealed class TotemsSelectView : GameView, ICancellable
{
    private const float ActiveLightening = 0.3f;
    private const float LockedFigureAlpha = 0.45f;

    /// <summary>
    /// Indexed by totem, in the same order as Rows and the service's indices. A row without a
    /// colour here would make RefreshAll throw.
    /// </summary>
    internal static readonly Color[] TotemColors =
    [
        new(0.85f, 0.45f, 0.2f), new(0.65f, 0.3f, 0.85f), new(0.3f, 0.55f, 0.85f), new(0.2f, 0.7f, 0.6f),
        new(0.95f, 0.75f, 0.35f), new(0.3f, 0.8f, 0.4f), new(0.95f, 0.35f, 0.3f), new(0.55f, 0.55f, 0.6f),
    ];

    private static readonly Color FreeSwapColor = new(0.6f, 1, 0.6f);
    private static readonly Color CooldownColor = new(1, 0.7f, 0.5f);

    private static TotemsSelectView? _instance;

    internal UiNode Root = null!;
    internal Label CooldownLabel = null!;
    internal TotemRow[] Rows = [];
    internal Button CloseButton = null!;

    private IArtifactsService _artifacts = null!;
    /// <summary>
    /// The cooldown state last drawn, which lets RefreshCooldown skip the ticks where nothing
    /// visible has changed.
    /// </summary>
    private LastShown<(bool, int)> _shownCooldown;

    public static bool IsOpen => _instance is { Root.Active: true };

    public int CancelPriority => Layers.Panels;

    public static void Open() => _instance?.ShowOverlay();

    public static void Close() => _instance?.HideOverlay();

    public bool TryCancel()
    {
        // Read before hiding, so that the result tells whether there was anything to cancel.
        bool wasOpen = Root.Active;
        HideOverlay();
        return wasOpen;
    }

    protected override void OnCreate()
    {
        _instance = this;
        CloseButton.Clicked += HideOverlay;
        foreach ((int index, TotemRow row) in Rows.Index())
            row.Button.Clicked += () => _artifacts.TryActivateTotem(index);
        HideOverlay();
    }

    protected override void Bind(ServiceLocator services)
    {
        _artifacts = services.Get<IArtifactsService>();
        _artifacts.TotemActivated += OnTotemActivated;
    }

    protected override void Unbind() => _artifacts.TotemActivated -= OnTotemActivated;

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this view, so that a later one that has taken
        // its place stays reachable.
        if (_instance == this)
            _instance = null;
    }

    protected override void OnLanguageChanged() => RefreshAll();

    protected override void Tick()
    {
        if (!Root.Active)
            return;

        // A run that ends behind the picker takes the totems with it.
        if (_artifacts.TotemsOwned)
            RefreshCooldown();
        else
            HideOverlay();
    }

    private void ShowOverlay()
    {
        // Before binding there is no service to read the totems from.
        if (!IsBound)
            return;

        RefreshAll();
        Root.Active = true;
    }

    private void HideOverlay() => Root.Active = false;

    private void OnTotemActivated(int index)
    {
        RefreshAll();
        // A negative index has no row or colour, so it gets no sparks, though the rows are still
        // redrawn and the shake still plays.
        if (index >= 0)
            SparkFx.Instance?.Burst(Rows[index].Button.ScreenRect.Center, TotemColors[index], count: 18, speed: 480, size: 28);
        Shakes.Play(intensity: 0.12f, duration: 0.12f);
    }

    private void RefreshAll()
    {
        foreach ((int index, TotemRow row) in Rows.Index())
        {
            bool active = index == _artifacts.ActiveTotemIndex;
            row.NameLabel.Text = Loc.Name(_artifacts.GetTotemDisplayName(index));
            row.EffectLabel.Text = Loc.Name(_artifacts.GetTotemEffectDescription(index));
            row.ActiveBadge.Active = active;
            row.Button.Color = Color.Lerp(TotemColors[index], Color.White, active ? ActiveLightening : 0);

            // The active totem cannot be pressed, but must not be dimmed for it.
            row.Button.Tints = active ? ControlTints.None : ControlTints.Default;
        }

        // The active totem may have changed while the cooldown reads the same. Without forgetting,
        // RefreshCooldown would return early and leave the old buttons enabled and figures dimmed.
        _shownCooldown.Forget();
        RefreshCooldown();
    }

    private void RefreshCooldown()
    {
        bool free = _artifacts.TotemSwapCooldownLeft <= 0;
        // Rounds down, so 65.9 seconds reads 01:05 and the last part of a second reads 00:00. The
        // free flag is compared as well, so the step from there to a free swap is still noticed.
        int seconds = (int)_artifacts.TotemSwapCooldownLeft;
        if (!_shownCooldown.Changes((free, seconds)))
            return;

        CooldownLabel.Color = free ? FreeSwapColor : CooldownColor;
        CooldownLabel.Text = free
            ? Loc.T("Free swap available", "Можно сменить бесплатно")
            : string.Format(Loc.T("Next swap in {0:00}:{1:00}", "Смена через {0:00}:{1:00}"), seconds / 60, seconds % 60);
        for (int i = 0; i < Rows.Length; i++)
        {
            bool active = i == _artifacts.ActiveTotemIndex;
            Rows[i].Button.Interactable = free && !active;
            Rows[i].Figure.Alpha = free || active ? 1 : LockedFigureAlpha;
        }
    }
}
