/*
 * Exercises the save storage that keeps a local JSON file and a cloud copy. One write goes through
 * it, the local file is then changed behind its back, and the text read next shows which copy won.
 * The nested cloud keeps uploads in memory and reports whatever availability the test gives it.
 */
using Hollowspire.Domain.Platform;
using Hollowspire.Rules.Tests.Support;
using Hollowspire.Services.Save;

namespace Hollowspire.Rules.Tests.Services.Save;

public sealed class SteamCloudSaveStorageTests
{
    [Theory]
    [InlineData(true, "mirrored")]
    [InlineData(false, "local")]
    public void A_write_is_mirrored_and_read_back_only_while_the_cloud_is_available(bool isAvailable, string text)
    {
        var files = new FaultyFileSystem();
        var storage = new SteamCloudSaveStorage(new Cloud(isAvailable), new FileJsonSaveStorage(SavedClimb.File, files), "cloud.json");

        storage.Write("mirrored");
        Assert.Equal("mirrored", files[SavedClimb.File]);

        // The copies now differ: "mirrored" can come only from the cloud, "local" only from the
        // file.
        files[SavedClimb.File] = "local";
        Assert.Equal(text, storage.Read());
    }

    private sealed class Cloud(bool isAvailable) : ICloudSaveService
    {
        private readonly Dictionary<string, byte[]> _files = [];

        public bool IsAvailable => isAvailable;

        public bool Exists(string fileName) => _files.ContainsKey(fileName);

        /// <summary>
        /// A name already present keeps its first bytes and gives false, which is enough for a
        /// single write.
        /// </summary>
        public bool Upload(string fileName, byte[] data) => _files.TryAdd(fileName, data);

        public byte[]? Download(string fileName) => _files.GetValueOrDefault(fileName);

        public bool Delete(string fileName) => _files.Remove(fileName);

        public long GetQuotaUsedBytes() => 0;

        public long GetQuotaTotalBytes() => 0;
    }
}
