namespace Ostrevia.Game.Online;

/// <summary>What a promo code can be worth.</summary>
/// <param name="Value">The name by which a promo list grants it.</param>
/// <param name="IsOwned">Whether the channel has it already, and gets nothing.</param>
/// <param name="IsCelebrated">Whether it arrives with the whole pop-up rather than only its message.</param>
public sealed record PromoReward(
    string Value, Text Message, Sprite Picture, Action<code> Grant, Func<code, bool>? IsOwned = null, bool IsCelebrated = false)
{
    static readonly Sprite Gift = new("promo/open-gift");

    static readonly PromoReward[] All =
    [
        new("dodatek", PromoTexts.StarterPack, Gift, channel =>
        {
            channel.subs += 1500;
            channel.money += 500;
        }),
        new("bonus", PromoTexts.ColourfulName, Gift, IsOwned: channel => channel.profile.animatedCheck, Grant: channel =>
        {
            channel.profile.animatedCheck = true;
            channel.profile.kolorCzyWlaczony = false;
            channel.money += 500;
        }),
        new("veryfication", PromoTexts.Verification, new("common/verified"), channel => channel.screens.veryfication = true,
            IsOwned: channel => channel.screens.veryfication, IsCelebrated: true),
        new("100k", PromoTexts.Subscribers, Gift, channel => channel.subs += 100_000),
    ];

    public static PromoReward? Named(string value) => Array.Find(All, reward => reward.Value == value);
}
