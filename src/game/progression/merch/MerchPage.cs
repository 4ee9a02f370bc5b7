/*
 * Builds the shop screen from two views over one shared Sklep: the requirement view while the shop
 * is closed, and the working shop once it is open. The page keeps no state of its own. Controls
 * write straight into Sklep fields, and visibility, captions and colours are read back through
 * delegates. Sklep.BeginVisit has to run at the start of a visit, because it decides whether the
 * requirement view belongs to that visit.
 */
namespace Ostrevia.Game.Progression;

/// <summary>The merchandise shop's screen: what it takes to open it, and then the shop itself.</summary>
public sealed class MerchPage : Page
{
    public MerchPage(code channel) : base(new Heading { Text = ShellTexts.Merchandise }, channel.screens.sklepBack)
    {
        var sklep = channel.sklep;
        // shopRequire is written only by BeginVisit, so it stays true when the player unlocks the
        // shop during the visit. That keeps this view present to fade out while shopShow rises in.
        // On the next visit it is false and there is nothing to fade.
        var shopRequire = new ShopRequirement(channel) { VisibleWhen = () => sklep.shopRequire };
        var shopShow = new Column
        {
            Gap = Metrics.Gap,
            VisibleWhen = () => sklep.shop,
            Children = [Brand(sklep), new GarmentCard(sklep) { Height = Length.Fill }, Commission(sklep), Totals(sklep)],
        };
        Add(new Element
        {
            Height = Length.Fill,
            Children =
            [
                shopRequire.AppearsWhen(() => !sklep.shop, Motions.Rest, Motions.FadeOut),
                shopShow.Enters(Motions.RiseIn.Delayed(0.12f), "shopShow"),
            ],
        });
    }

    /// <summary>
    /// The heading and the text field use the same shopInput, so the title follows what is typed.
    /// </summary>
    static Card Brand(Sklep sklep) => new()
    {
        Flow = Flow.Row,
        Gap = 16,
        Children =
        [
            new Picture(ShopRequirement.OpenShop) { Width = 164 },
            new Column
            {
                Width = Length.Fill,
                Gap = 4,
                Children =
                [
                    new Heading("shopName") { Height = 54, MayBeCut = true }
                        .Shows(() => sklep.shopInput, name => MerchTexts.Title + $" \n ({RichText.Isolate(name)})"),
                    new Caption("nazwaMarki") { Text = MerchTexts.BrandName, Size = 14 },
                    new TextField("shopInput", () => sklep.shopInput, name => sklep.shopInput = name)
                    {
                        Height = 46,
                        MaxLength = 24,
                        Placeholder = MerchTexts.BrandPlaceholder,
                    },
                ],
            },
        ],
    };

    static Card Commission(Sklep sklep) => new()
    {
        Children =
        [
            new Row
            {
                // The note beside the title matters because a click below changes only the
                // selection, not the commission in force.
                Children =
                [
                    new Heading("prowizjaText") { Text = MerchTexts.Commission, Size = 18, Width = Length.Fill },
                    new Caption { Text = MerchTexts.FromNextWeek, Size = 14 },
                ],
            },
            new Row { Gap = 10, Children = [.. Enumerable.Range(1, 3).Select(choice => CommissionButton(sklep, choice))] },
        ],
    };

    static ActionButton CommissionButton(Sklep sklep, int choice)
    {
        // Choice 2 gives 10, hence the label "10%" and the name "prowizja10Clicked". The three
        // choices must stay in step with Sklep.prowizjaTeraz and with the keys of
        // WeeklySales.RatesByCommission.
        var percent = NumberBands.Whole(Sklep.PercentOf(choice));
        return new ActionButton($"prowizja{percent}Clicked", () => sklep.prowizjaInt = choice)
        {
            Text = $"{percent}%",
            Width = Length.Fill,
        }.Bind(button =>
            (button.Fill, button.Label.Alpha) = sklep.prowizjaInt == choice ? (Palette.Orange, 1) : (Palette.Raised, 0.25f));
    }

    /// <summary>
    /// The all-time line runs one week behind the other: WeeklySales.Sell adds a week's units to
    /// the totals only when the following week ends. Both delegates return figures even when these
    /// are 0, so SalesLine does not fall back to its no-data text here.
    /// </summary>
    static Card Totals(Sklep sklep) => new()
    {
        Gap = 8,
        Padding = Insets.Of(16, 12),
        Children =
        [
            new SalesLine("tenTydzienSklep", Icons.Clock, Palette.Blue, MerchTexts.LastWeek,
                () => (sklep.SoldLastWeek, sklep.IncomeLastWeek)),
            new SalesLine("ogolnieSklep", Icons.Chart, Palette.Violet, MerchTexts.AllTime,
                () => (sklep.SprzedanoWSumie, sklep.SprzedanoWSumieKasa)),
        ],
    };
}
