/*
 * Lists the exhibits of the invite panel, promo codes and the update, each a name, a line of
 * commands and, where needed, values to start from. Serve prepares the service's database for the
 * commands: it adds the promo code that they redeem or publishes a version. Exhibits without it
 * add nothing there.
 */
using Ostrevia.Services.Storage;

namespace Ostrevia.Gallery;

static partial class Exhibits
{
    /// <summary>A code is redeemed for the player's account, so the login is let finish first.</summary>
    const string RedeemPromo =
        "wait 0; press settingsClicked; press promoCodeClicked; type inputCode GIFT; press RedeemCode; wait 1";

    public static readonly Exhibit[] Codes =
    [
        new("invite", "press recruterClicked", new { ileInvited = 7 }),
        new("invite-refused", "press recruterClicked; type wpisanyKod a1234b; press wykorzystaj", new { subs = 0 }),
        new("invite-gifts", "press recruterClicked; press gift1Clicked; press gift2Clicked",
            new { checkWpisane = 1, jakiKod = "a1234b" }),
        new("promo-refused", RedeemPromo),
        .. from reward in new[] { "dodatek", "bonus", "veryfication", "100k" }
           select new Exhibit($"promo-{reward}", RedeemPromo, new { veryfication = 0, animatedCheck = 0, check100k = 1 })
           {
               // The code must be the one that RedeemPromo types; promo-refused types it too but
               // adds none, and so is refused.
               Serve = database => new PromoStore(database).Add(1, "GIFT", reward),
           },
        new("update", "wait 5") { Serve = PublishNewerVersion },
        new("update-no-store", "wait 5; press updateGame") { Serve = PublishNewerVersion },
    ];

    static void PublishNewerVersion(Database database) => new BoardStore(database).PublishVersion(99);
}
