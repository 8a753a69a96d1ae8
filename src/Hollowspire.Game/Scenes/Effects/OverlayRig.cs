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
        return rig;
    }
}
