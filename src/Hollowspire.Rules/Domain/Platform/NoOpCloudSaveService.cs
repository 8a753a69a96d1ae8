/*
 * Answers every request with false, null or 0 and touches no disk or network, so callers need no
 * separate path for a missing store.
 */
namespace Hollowspire.Domain.Platform;

/// <summary>A file store that holds nothing and accepts nothing.</summary>
public sealed class NoOpCloudSaveService : ICloudSaveService
{
    public bool IsAvailable => false;

    public bool Exists(string fileName) => false;

    public bool Upload(string fileName, byte[] data) => false;

    public byte[]? Download(string fileName) => null;

    public bool Delete(string fileName) => false;

    public long GetQuotaUsedBytes() => 0;

    public long GetQuotaTotalBytes() => 0;
}
