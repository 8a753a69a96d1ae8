/*
 * Checks that a stored dispatch state which cannot be turned back into an object reads as null
 * instead of throwing. Each bad text is put into settings held in memory and read through the
 * typed copy.
 */
using Hollowspire.Domain.Dispatch;
using Hollowspire.Engine.Storage;
using Hollowspire.Services.Save;

namespace Hollowspire.Rules.Tests.Services.Save;

public sealed class StoredCopyTests
{
    /// <summary>
    /// The rows run from wrong root kinds and cut-off text to wrong member types, numbers out of
    /// range and 100,000 nested arrays under an unknown member.
    /// </summary>
    public static TheoryData<string> Unreadable =>
    [
        "",
        "null",
        "[1,2]",
        "\"text\"",
        """{"SpawnCountdown":12,"Curr""",
        """{"SpawnCountdown":"soon"}""",
        """{"CooldownSlots":7}""",
        """{"CooldownSlots":[null]}""",
        """{"CooldownSlots":[99999999999999999999999]}""",
        """{"Current":{"ActualTarget":"much"}}""",
        """{"Current":{"ActualTarget":{"Mantissa":1,"Exponent":1e30}}}""",
        """{"Unknown":""" + new string('[', 100_000),
    ];

    [Theory]
    [MemberData(nameof(Unreadable), DisableDiscoveryEnumeration = true)]
    public void A_copy_that_cannot_be_read_counts_as_missing(string text)
    {
        var settings = new MemorySettings();
        settings.Set("key", text);

        Assert.Null(new StoredCopy<DispatchService.DispatchSaveState>(settings, "key").Read());
    }
}
