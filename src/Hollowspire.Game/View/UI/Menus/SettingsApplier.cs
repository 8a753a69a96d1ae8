/*
 * Pushes the saved language, volumes, vertical sync and fullscreen mode out to the systems that
 * own them, once per scene. The settings panel calls ApplyVolumes again whenever a slider moves.
 */
using Hollowspire.Core.Bootstrap;
using Hollowspire.Data;
using Hollowspire.Engine.Hosting;
using Hollowspire.Services.Audio;
using Hollowspire.Services.Save;

namespace Hollowspire.View.UI.Menus;

/// <summary>Puts the saved settings into effect on its first frame, when its scene's audio service has registered.</summary>
public sealed class SettingsApplier : Component
{
    internal static void ApplyVolumes(SettingsState settings)
    {
        // With no services or no audio service yet, the volumes are skipped quietly, so callers
        // need no check of their own.
        if (GameRoot.Services is not { } services || !services.TryGet(out IAudioService? audio))
            return;

        audio.SetMasterVolume(settings.MasterVolume);
        audio.SetSfxVolume(settings.SfxVolume);
        audio.SetMusicVolume(settings.MusicVolume);
    }

    protected override void OnFirstFrame()
    {
        // Missing services also end up here as null, and then nothing is applied.
        if (GameRoot.Services?.Get<ISaveService>().CurrentData.Settings is not { } settings)
            return;

        Loc.SetLanguage(settings.Language);
        ApplyVolumes(settings);
        IWindow window = Tree.System<Host>().Window;
        window.VSync = settings.VSync;
        window.Fullscreen = settings.Fullscreen;
    }
}
