/*
 * Writes shards and witch kills into one label; whichever event calls Refresh, it reads both from
 * the meta service anew.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Domain.Meta;

namespace Hollowspire.View.UI.RunEnd;

/// <summary>The shard balance and the number of witch kills, in one line.</summary>
public sealed class MetaShardsView : GameView<Label>
{
    private IMetaService _meta = null!;

    protected override void Bind(ServiceLocator services)
    {
        _meta = services.Get<IMetaService>();
        _meta.ShardsChanged += OnShardsChanged;
        _meta.WitchKillRegistered += Refresh;
        // The events tell only of later changes, so the first text is written here.
        Refresh();
    }

    protected override void Unbind()
    {
        _meta.ShardsChanged -= OnShardsChanged;
        _meta.WitchKillRegistered -= Refresh;
    }

    protected override void OnLanguageChanged() => Refresh();

    /// <summary>
    /// The event's count is ignored, as Refresh reads Shards itself.
    /// </summary>
    private void OnShardsChanged(int shards) => Refresh();

    private void Refresh() =>
        Node.Text = Loc.T("Shards ", "Осколки ") + _meta.Shards + Loc.T("  •  Kills ", "  •  Убийств ") + _meta.WitchKills;
}
