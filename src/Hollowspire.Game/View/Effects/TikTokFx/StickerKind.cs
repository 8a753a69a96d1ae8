/*
 * Tells the flame sticker from the star by fixed numbers.
 */
namespace Hollowspire.View.Effects.TikTokFx;

public enum StickerKind
{
    Flame = 0,
    Star = 1,
}
