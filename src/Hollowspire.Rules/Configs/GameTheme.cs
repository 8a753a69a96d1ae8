/*
 * Carries colours and the names of icons and sounds as plain data, without logic. Colours have
 * defaults, so theme.json need only list the ones it changes, whereas icons and sounds stay null
 * until the file names them.
 */
namespace Hollowspire.Configs;

/// <summary>A palette for designers: the shard tree's branches, floating numbers, artifact icons and one-shot sounds.</summary>
public sealed record GameTheme
{
    public Color BranchNone { get; init; } = new(0.45f, 0.45f, 0.5f);
    public Color BranchSloth { get; init; } = new(0.4f, 0.5f, 0.65f);
    public Color BranchGreed { get; init; } = new(0.85f, 0.65f, 0.2f);
    public Color BranchGluttony { get; init; } = new(0.55f, 0.3f, 0.3f);
    public Color BranchWrath { get; init; } = new(0.85f, 0.3f, 0.3f);
    public Color BranchLust { get; init; } = new(0.85f, 0.3f, 0.65f);
    public Color BranchPride { get; init; } = new(0.5f, 0.3f, 0.85f);
    public Color BranchEnvy { get; init; } = new(0.3f, 0.65f, 0.4f);

    public Color ClickColor { get; init; } = new(1, 0.85f, 1);
    public Color CritColor { get; init; } = new(1, 0.55f, 0.4f);
    /// <summary>
    /// Channels run from 0 to 1 here but are written as hex pairs in the file: 0.4 × 255 = 102,
    /// which is 66 in hex, so this default would be "#FF6666".
    /// </summary>
    public Color BossColor { get; init; } = new(1, 0.4f, 0.4f);

    /// <summary>
    /// Null means that the theme names no icon. The file expresses this by omitting the field,
    /// since ConfigFolder refuses a written null.
    /// </summary>
    public string? TeaCupIcon { get; init; }
    public string? PhoneIcon { get; init; }
    public string? CoinIcon { get; init; }
    public string? CaseIcon { get; init; }
    public string? CarIcon { get; init; }
    public string? RhythmIcon { get; init; }
    public string? BattleIcon { get; init; }
    public string? CardsIcon { get; init; }

    public string? ClickSfx { get; init; }
    public string? BuyUpgradeSfx { get; init; }
    public string? BossStartSfx { get; init; }
    public string? BossWinSfx { get; init; }
    public string? BossFailSfx { get; init; }
    public string? ArtifactPopupSfx { get; init; }
    public string? ArtifactClaimSfx { get; init; }
}
