namespace Hollowspire.Configs.Girls;

/// <summary>One thing a companion says in the dialog panel.</summary>
public sealed record GirlDialogConfig
{
    /// <summary>The dialog's key, in the catalog and in the translations.</summary>
    public string UpgradeId { get; init; } = "";

    /// <summary>The speaker's English name.</summary>
    public string GirlName { get; init; } = "";

    public string? Portrait { get; init; }

    /// <summary>The line in Russian, which is also shown where the translations have none under the key.</summary>
    public string DialogText { get; init; } = "";

    public string CloseButtonLabel { get; init; } = "OK";
}
