namespace Ostrevia.Game.Online;

/// <summary>What a promo code can be worth.</summary>
/// <param name="Value">The name by which a promo list grants it.</param>
/// <param name="Color">The colour behind its picture.</param>
/// <param name="IsOwned">Whether the channel has it already, and gets nothing.</param>
public sealed record PromoReward(
    string Value, Text Message, Sprite Picture, Color Color, Action<code> Grant, Func<code, bool>? IsOwned = null)
{
    static readonly PromoReward[] All =
    [
        new("dodatek", PromoTexts.StarterPack, new("promo/open-gift"), Palette.Green, channel =>
        {
            channel.subs += 1500;
            channel.money += 500;
        }),
        new("bonus", PromoTexts.ColourfulName, new("promo/colourful-name"), Palette.Blue, channel =>
        {
            channel.profile.animatedCheck = true;
            channel.profile.kolorCzyWlaczony = false;
            channel.money += 500;
        }, IsOwned: channel => channel.profile.animatedCheck),
        new("veryfication", PromoTexts.Verification, new("promo/badge"), Palette.Violet,
            channel => channel.screens.veryfication = true, IsOwned: channel => channel.screens.veryfication),
        new("100k", PromoTexts.Subscribers, new("promo/crowd"), Palette.Red, channel => channel.subs += 100_000),
    ];

    public static PromoReward? Named(string value) => Array.Find(All, reward => reward.Value == value);
}
