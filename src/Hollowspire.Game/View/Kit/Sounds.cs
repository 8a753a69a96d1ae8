using Hollowspire.Core.Bootstrap;
using Hollowspire.Services.Audio;

namespace Hollowspire.View.Kit;

public static class Sounds
{
    /// <summary>Plays one of the <see cref="SfxKeys"/>, if there is an audio service.</summary>
    public static void Play(string key)
    {
        if (GameRoot.Services?.TryGet(out IAudioService? audio) == true)
            audio.Play(key);
    }
}
