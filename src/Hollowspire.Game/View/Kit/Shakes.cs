using Hollowspire.Core.Bootstrap;
using Hollowspire.Services.Visuals;

namespace Hollowspire.View.Kit;

public static class Shakes
{
    /// <summary>Shakes the camera, if there is an effect service.</summary>
    public static void Play(float intensity, float duration)
    {
        if (GameRoot.Services?.TryGet(out IFxService? fx) == true)
            fx.ShakeCamera(intensity, duration);
    }
}
