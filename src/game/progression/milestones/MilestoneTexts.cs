/*
 * Builds one congratulation for each milestone by filling a shared template with a count and an
 * award. Template must stay above the messages that use it, because static fields are initialised
 * in the order they are written. Where the pattern does not suit a language, the finished sentence
 * is replaced afterwards.
 */
namespace Ostrevia.Game.Progression;

static class MilestoneTexts
{
    public static readonly Text Accept = new("Odbierz", "Collect", "Annehmen", "Receber", "Забрать", "受け取る");

    /// <summary>{0} is the count and {1} the award.</summary>
    static readonly Text Template = new(
        Pl: "Gratulacje! \n Osiągnąłeś {0} subskyrpcji! \n\n Z tej okazji otrzymujesz {1} \n przycisk Ostrevia!",
        En: "Congratulations! \n Your reached {0} subscribers! \n\n By this you are getting {1} \n button Ostrevia!",
        De: "Herzliche Glückwünsche! \n Sie haben {0} Abonnenten erreicht! \n\n Dadurch erhalten Sie {1} \n auf Knopf Ostrevia!",
        Pt: "Parabéns! \n Você alcançou {0} subscrever! \n\n Com isso você está recebendo {1} \n botão Ostrevia!",
        Ru: "Поздравляю! \n Вы достигли {0} подписчиков! \n\n Этим вы {1} \n кнопка Ostrevia!",
        Ja: "おめでとう! \n チャンネル登録者数は {0}人に達しました！ \n\n これによってあなたは{1} \n ボタンOstrevia！");

    /// <summary>
    /// The Japanese award is left empty because the whole Japanese sentence is replaced below.
    /// Portuguese alone writes the count with a dot.
    /// </summary>
    public static readonly Text Silver = Template.With(
        (Text)"100 000" with { Pt = "100.000" },
        new Text("srebrny", "silver", "Silber", "prata", "получаете серебро", "")) with
    {
        Ja = "おめでとう！ \n チャンネル登録者数が10万人に達しました! \n\n これによってあなたは銀を得ています \n ボタンOstrevia!",
    };

    /// <summary>
    /// The plain string serves as the count in each language; Japanese is again replaced whole.
    /// </summary>
    public static readonly Text Gold = Template.With(
        "1 000 000", new Text("złoty", "gold", "Gold", "ouro", "получаете золото", "")) with
    {
        Ja = "おめでとう! \n あなたは 1 000 000人の加入者に達しました！ \n\n これによってあなたは金を得ています \n ボタンOstrevia！",
    };

    /// <summary>
    /// Japanese has an award here, so its sentence comes from the template.
    /// </summary>
    public static readonly Text Diamond = Template.With(
        "10 000 000", new Text("diamentowy", "diamond", "Diamant", "diamante", "получаете бриллиант", "ダイヤモンドを手に入れています"));

    public static readonly Text Ruby = Template.With(
        "100 000 000", new Text("rubinowy", "ruby", "Rubin", "rubi", "получаете рубин", "ルビーを手に入れています"));

    /// <summary>
    /// The Russian template has no verb before {1}, so each Russian award brings one, here "become"
    /// instead of "receive".
    /// </summary>
    public static readonly Text Star = Template.With(
        "1 000 000 000", new Text("gwiezdny", "star", "Star", "Estrela", "становитесь звездой", "スターを得ています"));
}
