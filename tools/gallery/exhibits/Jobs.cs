/*
 * Lists exhibits of the two side jobs, the kitchen and the shop register. Commands open the job,
 * then the Then step plays on with the methods of Shifts, which read the random orders and
 * customers off the screen, as a fixed line of commands could not. ManagerAfter builds the four
 * that answer a customer, by card or cash and rightly or wrongly.
 */
namespace Ostrevia.Gallery;

static partial class Exhibits
{
    const string IntoKitchen = "press WorkMenuClicked; press WorkClicked";
    const string IntoShop = "press WorkMenuClicked; press work2Clicked";

    public static readonly Exhibit[] Jobs =
    [
        new("job-menu", "press WorkMenuClicked", new { pracaWait2 = 118 }),
        new("job-rest", "", new { pracaWait = 118, pracaWait2 = 119 }),
        new("job-kitchen", IntoKitchen),
        new("job-kitchen-chosen-first", $"{IntoKitchen}; press task1Clicked; press pomidorClicked"),
        new("job-kitchen-send", IntoKitchen)
        {
            Then = player =>
            {
                // Order 2 is topped, picked and sent; after the wait, order 1 is topped and picked
                // but not sent.
                player.SendPizzas(2);
                player.Wait(1);
                player.TopPizza(1);
                player.Press("task1Clicked");
            },
        },
        new("job-kitchen-summary", IntoKitchen)
        {
            Then = player =>
            {
                player.Wait(23.9);
                player.SendPizzas(1, 2, 3);
                player.Wait(0.5);
            },
        },
        new("job-register", IntoShop) { Then = player => player.AwaitCustomer(paysCash: true) },
        new("job-register-till", IntoShop)
        {
            Then = player =>
            {
                player.AwaitCustomer(paysCash: true);
                player.Press("kasaClicked");
                // The change is counted out but not handed over, as spendTheRest is not pressed.
                // For 61.70 this presses money50, money10, money1, coins050 and coins020 once
                // each.
                player.CountOut(player.ChangeDue());
            },
        },
        new("job-register-terminal", IntoShop)
        {
            Then = player =>
            {
                player.AwaitCustomer(paysCash: false);
                player.Press("terminalClicked");
            },
        },
        ManagerAfter("job-register-right-price", paysCash: false, rightly: true),
        ManagerAfter("job-register-wrong-price", paysCash: false, rightly: false),
        ManagerAfter("job-register-right-change", paysCash: true, rightly: true),
        ManagerAfter("job-register-wrong-change", paysCash: true, rightly: false),
        new("job-register-summary", IntoShop) { Then = player => player.ServeCustomers(true, false, true) },
    ];

    static Exhibit ManagerAfter(string name, bool paysCash, bool rightly) => new(name, IntoShop)
    {
        Then = player =>
        {
            // AwaitCustomer returns with the customer still unanswered, so the answer given next
            // is the one the exhibit shows; a wrong one is 0.01 too high.
            player.AwaitCustomer(paysCash);
            player.ServeCustomer(rightly);
            player.Wait(paysCash ? 2.2 : 0);
        },
    };
}
