/*
 * Builds and refreshes the row of chips from which a squad is picked. While an offer is drawn,
 * RebuildChipsIfNeeded recreates the chips if the hired count has changed, then RefreshChips
 * updates their names, selection and rest time. A click goes straight to the dispatch service, and
 * the chip shows the outcome at the next refresh.
 */
using Hollowspire.Domain.Girls;
using Hollowspire.View.UI.Companions;

namespace Hollowspire.View.UI.Raids;

public sealed partial class DispatchBoardView
{
    private const int CrampedColumns = 5;
    private const float CrampedScale = 0.3f;

    private static readonly Vector2 ChipSpacing = new(8);

    internal UiNode SquadRow = null!;

    private readonly List<SquadChip> _chips = [];
    /// <summary>
    /// Hired count for which the chips were last built; null forces a rebuild whatever the count.
    /// </summary>
    private int? _builtForHired;

    /// <summary>The grid with the fewest columns in which the chips come out as large as they can, up to their full size.</summary>
    internal static Grid FitSquadGrid(int chips, Vector2 room, Vector2 spacing)
    {
        (int Columns, float Scale) best = (Math.Clamp(chips, 1, CrampedColumns), 0);
        for (int columns = 1; columns <= chips; columns++)
        {
            // Rows are rounded up. Six chips in 560 by 260 with spacing 8 give scales of about
            // 0.30, 0.67 and 1 for one, two and three columns; four columns also give 1, but the
            // strict comparison keeps three.
            var cells = new Vector2(columns, (chips + columns - 1) / columns);
            Vector2 fit = (room - spacing * (cells - Vector2.One)) / (SquadChip.FullSize * cells);
            float scale = MathF.Min(MathF.Min(fit.X, fit.Y), 1);
            if (scale > best.Scale)
                best = (columns, scale);
        }

        // A scale of 0 means the gaps alone used up the room, so a small fixed size is used.
        return new Grid(best.Columns, SquadChip.FullSize * (best.Scale > 0 ? best.Scale : CrampedScale), spacing) { Align = Anchor.Top };
    }

    private void RebuildChipsIfNeeded()
    {
        if (_builtForHired == _girls.HiredCount)
            return;

        _builtForHired = _girls.HiredCount;
        SquadRow.DestroyChildren();
        _chips.Clear();
        _chips.AddRange(_girls.States.Where(girl => girl.Hired).Select(CreateChip));
        SquadRow.Layout = FitSquadGrid(_chips.Count, SquadRow.Rect.Size, ChipSpacing);
    }

    private SquadChip CreateChip(GirlState girl)
    {
        var chip = new SquadChip(girl.Slot, Portrait.Of(_girls.GetPortrait(girl.Slot))?.Face);
        chip.Clicked += () => _dispatch.Toggle(chip.Slot);
        return SquadRow.Add(chip);
    }

    private void RefreshChips()
    {
        foreach (SquadChip chip in _chips)
            chip.Show(NameOf(chip.Slot), _dispatch.IsSelected(chip.Slot), _dispatch.GetGirlCooldownLeft(chip.Slot));
    }

    private string NameOf(int slot) =>
        _girls.GetDisplayName(slot) is { Length: > 0 } name ? Loc.Name(name) : Loc.T("Girl ", "Девушка ") + slot;
}
