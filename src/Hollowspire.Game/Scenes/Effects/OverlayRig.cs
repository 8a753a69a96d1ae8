using Hollowspire.View.Effects.TikTokFx;

namespace Hollowspire.Scenes.Effects;

/// <summary>The overlay rig of the gameplay scene, tuned so that the hero and the HUD stay easy to read at the height of a combo.</summary>
internal static class OverlayRig
{
    public static Node Build()
    {
        Node rig = TikTokFxBootstrap.Build();

        // A punch of the zoom that falls at the default rate is over within one frame, and nobody sees it.
        rig.Get<ImpactFx>()!.ZoomFall = 2.5f;

        // At the peak of a kick the default glow burns the hero's armour and the rose window white.
        BeatPulseVolume pulse = rig.Get<BeatPulseVolume>()!;
        (pulse.BloomPeak, pulse.ChromaticPeak, pulse.VignettePeak) = (4.5f, 0.4f, 0.38f);

        // The stars of a combo's tiers are thin-armed, and at their own size they pass for a glint of the window.
        rig.Get<StickerFx>()!.Size = 130;
        return rig;
    }
}
