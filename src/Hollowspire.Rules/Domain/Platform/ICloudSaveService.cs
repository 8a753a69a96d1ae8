namespace Hollowspire.Domain.Platform;

/// <summary>A platform's file store.</summary>
public interface ICloudSaveService
{
    bool IsAvailable { get; }

    bool Exists(string fileName);

    /// <summary>True when the store accepted the file.</summary>
    bool Upload(string fileName, byte[] data);

    byte[]? Download(string fileName);

    bool Delete(string fileName);

    long GetQuotaUsedBytes();

    long GetQuotaTotalBytes();
}
