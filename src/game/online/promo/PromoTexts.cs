/*
 * Holds the promo screen's wording and turns the outcome of a redeem into a line to show. Outcome
 * looks at the failure first, which PromoCode sets only when every request failed, and otherwise
 * passes the list's reason to Refusal. Refusal compares that reason with the English wording of
 * two texts here and returns the translated text on an exact match, or the reason itself. The
 * remaining texts are captions and the messages that PromoReward attaches to its rewards.
 */
namespace Ostrevia.Game.Online;

/// <summary>
/// The English of UnknownCode and NoSession is a key as well as a caption: changing a letter of it
/// stops Refusal from recognising the server's reply, which would then appear untranslated. For
/// example, "This code is unknown or used up" gives a Polish player "Ten kod nie istnieje lub
/// został wykorzystany".
/// </summary>
static class PromoTexts
{
    /// <summary>
    /// The arguments go by position: Polish, English, German, Portuguese, Russian, Japanese. A new
    /// text must keep that order, or players read the wrong language.
    /// </summary>
    public static readonly Text Codes = new("KODY", "CODES", "CODES", "CÓDIGOS", "КОДЫ", "コード");
    public static readonly Text BonusCode = new("Kod bonusowy", "Bonus code", "Bonuscode", "Código bônus", "Бонусный код", "ボーナスコード");
    public static readonly Text Redeem = new("Odbierz", "Redeem", "Einlösen", "Resgatar", "Получить", "受け取る");
    public static readonly Text Placeholder = new("Wpisz kod...", "Enter a code...", "Code eingeben...", "Digite um código...", "Введите код...", "コードを入力...");

    /// <summary>
    /// Stands under the tickets picture only while there is no reward to show.
    /// </summary>
    public static readonly Text Hint = new(
        "Masz kod?\nWymień go na prezent dla swojego kanału.", "Got a code?\nTrade it for a gift for your channel.",
        "Du hast einen Code?\nTausche ihn gegen ein Geschenk.", "Tem um código?\nTroque-o por um presente para o seu canal.",
        "Есть код?\nОбменяйте его на подарок для своего канала.", "コードを持っていますか？\nプレゼントと交換しよう。");

    /// <summary>The refusal of our own server, which sends it in English.</summary>
    public static readonly Text UnknownCode = new(
        "Ten kod nie istnieje lub został wykorzystany", "This code is unknown or used up", "Dieser Code ist unbekannt oder aufgebraucht",
        "Este código é desconhecido ou já se esgotou", "Такого кода нет или он уже использован", "このコードは無効か、使用済みです");

    /// <summary>Our server's refusal of a redeem from a game that has no session, since each player's uses are counted.</summary>
    public static readonly Text NoSession = new(
        "Najpierw połącz się z rankingami", "Connect to the rankings first", "Verbinde dich zuerst mit den Ranglisten",
        "Conecte-se primeiro aos rankings", "Сначала подключитесь к рейтингам", "先にランキングに接続してください");

    /// <summary>Every list turned the redeem away as one of too many.</summary>
    public static readonly Text TooMany = new(
        "Za dużo prób naraz. Spróbuj ponownie za minutę", "Too many tries at once. Try again in a minute",
        "Zu viele Versuche auf einmal. Versuche es in einer Minute erneut", "Tentativas demais de uma vez. Tente de novo em um minuto",
        "Слишком много попыток. Попробуйте через минуту", "試行回数が多すぎます。1分後にお試しください");

    /// <summary>No list answered the redeem: the server is down, out of reach or in trouble.</summary>
    public static readonly Text NoAnswer = new(
        "Serwer nie odpowiedział. Spróbuj ponownie później", "The server did not answer. Try again later",
        "Der Server hat nicht geantwortet. Versuche es später erneut", "O servidor não respondeu. Tente novamente mais tarde",
        "Сервер не ответил. Попробуйте позже", "サーバーが応答しません。後でお試しください");

    /// <summary>A list's refusal in the player's language where it is one of our server's; another server's as it came.</summary>
    public static Text Refusal(string reason) =>
        reason == UnknownCode.En ? UnknownCode : reason == NoSession.En ? NoSession : reason;

    /// <summary>What the redeem's field says: a list's refusal, or why no list answered.</summary>
    public static Text Outcome((string Reason, PromoFailure Failure) outcome) => outcome.Failure switch
    {
        PromoFailure.TooMany => TooMany,
        PromoFailure.Unreachable => NoAnswer,
        _ => Refusal(outcome.Reason),
    };

    /// <summary>
    /// The amounts are written out in each language and not taken from the reward, so they must be
    /// changed along with the 1500 subscribers and 500 coins that "dodatek" grants in PromoReward.
    /// The b tags here and in the messages below count on the pop-up's paragraph being Rich.
    /// </summary>
    public static readonly Text StarterPack = new(
        "Otrzymałeś <b>1500 subskrypcji </b>oraz <b> 500 monet! </b>\n gratulacje!",
        "You got <b>1500 subscribes </b>and <b> 500 coins! </b>\n congratulations!",
        "Du erhältst <b>1500 Abos </b>und <b>500 Münzen!</b>\n Glückwunsch!",
        "Você ganhou <b>1500 inscritos </b>e <b>500 moedas! </b>\n parabéns!",
        "Вы получили <b>1500 подписчиков </b>и <b>500 монет! </b>\n поздравляем!",
        "<b>登録者1500人</b>と<b>500コイン</b>を獲得！\n おめでとう！");

    /// <summary>
    /// Belongs to the "bonus" reward. A channel whose animatedCheck is already on is turned away
    /// before Reward is set, so a repeated code does not bring this message up again.
    /// </summary>
    public static readonly Text ColourfulName = new(
        "Otrzymałeś kolorową <b>NAZWĘ </b>kanału w Ostrevia gratulacje!",
        "You got a <b>COLORFULL </b>channel name in Ostrevia congratulations!",
        "Du hast einen <b>BUNTEN </b>Kanalnamen in Ostrevia erhalten. Glückwunsch!",
        "Você ganhou um nome de canal <b>COLORIDO </b>em Ostrevia, parabéns!",
        "Вы получили <b>ЦВЕТНОЕ </b>имя канала в Ostrevia, поздравляем!",
        "Ostreviaで<b>カラフルな</b>チャンネル名を獲得！\n おめでとう！");

    /// <summary>
    /// Belongs to the "veryfication" reward, which is likewise skipped once the channel has its
    /// badge. The spelling inside this message is only display text; the list's answer is matched
    /// against the reward's Value.
    /// </summary>
    public static readonly Text Verification = new(
        "Otrzymałeś plakietkę <b>WERYFIKACJI </b>kanału w Ostrevia \n gratulacje!",
        "You got a <b>VERYFICATION </b> plate channel in Ostrevia \n congratulations!",
        "Dein Kanal in Ostrevia ist jetzt <b>VERIFIZIERT</b>\n Glückwunsch!",
        "Você ganhou o selo de <b>VERIFICAÇÃO </b>em Ostrevia \n parabéns!",
        "Вы получили значок <b>ВЕРИФИКАЦИИ </b>в Ostrevia \n поздравляем!",
        "Ostreviaで<b>認証バッジ</b>を獲得！\n おめでとう！");

    /// <summary>
    /// The figure must agree with the 100_000 that the "100k" reward adds to channel.subs.
    /// </summary>
    const string SubscribersInEnglish = "You got a <b> 100 000 subscribers  </b>in Ostrevia \n congratulations!";

    /// <summary>
    /// The cast binds tighter than with, so the string becomes a Text first, and with then makes a
    /// copy in which only the Polish wording is replaced. A translation for another language can be
    /// added inside the same braces.
    /// </summary>
    public static readonly Text Subscribers =
        (Text)SubscribersInEnglish with { Pl = "Otrzymałeś <b>100 000 subskrybcji </b>w Ostrevia \n gratulacje!" };
}
