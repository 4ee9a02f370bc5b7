/*
 * Offers the two side jobs as cards that start them when pressed. The constructor passes each job,
 * its texts and its pay range to Offer, which builds the card around a Status row. Everything that
 * varies is read through lambdas or bindings, so a card follows its job's readiness, rest time and
 * pay without being rebuilt.
 */
namespace Ostrevia.Game.Progression;

/// <summary>The two side jobs, with what each pays and whether it can be worked now.</summary>
public sealed class JobMenu : Page
{
    public JobMenu(CanvasManager screens, Work pizza, Work2 register)
        : base(new Heading { Text = ShellTexts.Work }, screens.workBack)
    {
        Add(
            Offer(pizza, pizza.WorkClicked, new("kitchen/poster"), JobTexts.Pizzeria, JobTexts.PizzeriaHint,
                Status(pizza, JobTexts.PizzaRest, "pizzaRestText"), () => pizza.PayRange),
            Offer(register, register.work2Clicked, new("register/poster"), JobTexts.Register, JobTexts.RegisterHint,
                Status(register, JobTexts.RegisterRest, "registerRestText"), () => Work2.FaultlessPayRange));
    }

    /// <summary>
    /// The card can still be pressed while the job rests. The job counts the refusal in
    /// TimesRefused, and the change in that count shakes the card. Until the job is ready, the
    /// poster is tinted grey.
    /// </summary>
    static CardButton Offer(
        SideJob job, Action start, Sprite poster, Text title, Text hint, Row status, Func<(float, float)> pay) =>
        new CardButton(start)
        {
            Height = Length.Fill,
            Flow = Flow.Column,
            Gap = 10,
            Padding = 14,
            Children =
            [
                new Picture(poster) { Height = Length.Fill, Fit = Fit.Cover, Radius = 12 }
                    .Bind(picture => picture.Tint = job.IsReady ? Color.White : Palette.Muted),
                new Row { Gap = 10, Children = [new Heading { Text = title, Size = 24, Width = Length.Fill }, Pay(pay)] },
                new Caption { Text = hint, Wraps = true },
                status,
            ],
        }.ReactsTo(() => job.TimesRefused, Motions.Shake);

    /// <summary>
    /// Takes a function instead of a pair of numbers because the pizza job's pay can rise while the
    /// menu exists.
    /// </summary>
    static Pill Pay(Func<(float Least, float Most)> range) => new()
    {
        Children =
        [
            new Icon(GameAssets.Coin, 20),
            new Heading { Size = 16 }.Shows(range, pay => $"{NumberBands.Whole(pay.Least)}–{NumberBands.Whole(pay.Most)}$"),
        ],
    };

    /// <summary>
    /// The briefcase and the clock have opposite conditions, so one of them always stands before
    /// the label. The height has to hold two lines, as the rest texts break before the seconds.
    /// </summary>
    static Row Status(SideJob job, Text restText, string name) => new()
    {
        Height = 60,
        Fill = Palette.Background,
        Radius = 12,
        Padding = Insets.Of(14, 0),
        Gap = 12,
        Children =
        [
            new Icon(Icons.Briefcase, 26, Palette.Green) { VisibleWhen = () => job.IsReady },
            new Icon(Icons.Clock, 26, Palette.Orange) { VisibleWhen = () => !job.IsReady },
            new RestLabel(() => job.pracaWaitTimer, restText, "gotowyDoPracyText", name) { Size = 18, Width = Length.Fill },
            new Icon(Icons.ChevronRight, 22, Palette.Green) { VisibleWhen = () => job.IsReady },
        ],
    };
}
