/*
 * Registers the platform, achievement and cloud-save services early in the build, and at its end
 * joins the achievements to the progress tracker, which must exist by then.
 */
using Hollowspire.Domain.Platform;

namespace Hollowspire.Core.Bootstrap;

public sealed partial class GameRoot
{
    private void AddPlatform()
    {
        _platform = new NoOpPlatformService();
        _platform.Init();
        _registry.Register(_platform);
        _registry.Register<IAchievementsService>(new NoOpAchievementsService());
        _registry.Register<ICloudSaveService>(new NoOpCloudSaveService());
    }

    // The handler lives on in the tracker's event.
    private void AddAchievements() => _ = new AchievementsHandler(_progress, _registry.Get<IAchievementsService>(), Content.Achievements);
}
