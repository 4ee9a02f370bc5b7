/*
 * Holds the words for the partner programme, the sponsorship deals and the viewers' moods. Each
 * text gives its wordings in one fixed order: Polish, English, German, Portuguese, Russian,
 * Japanese. They are fixed strings, so the numbers inside them don't follow the rules in the code.
 * Some are joined to a figure or to signs, and then their spaces matter.
 */
namespace Ostrevia.Game.Channel;

static class PartnerTexts
{
    public static readonly Text Programme = new("Program partnerski", "Partnership program", "Partnerprogramm", "Programa de parceria", "Партнёрская программа", "パートナープログラム");
    /// <summary>
    /// The 1000 repeats PartnerProgramme.RequiredSubs, which is what really decides; change both
    /// together, and the goal on the join card with them.
    /// </summary>
    public static readonly Text ProgrammeRequires = new("Wymagane: 1000 subskrybentów", "Required: 1000 subscribers", "Benötigt: 1000 Abonnenten", "Necessário: 1000 inscritos", "Нужно: 1000 подписчиков", "条件：登録者1000人");
    /// <summary>
    /// Label of the gate on the join card, for a channel that has enough subscribers.
    /// </summary>
    public static readonly Text Join = new("Dołącz", "Join", "Beitreten", "Juntar", "Вступить", "参加する");
    /// <summary>
    /// Heads both BenefitList and BenefitsDialog, so a new wording has to fit the widths of both.
    /// </summary>
    public static readonly Text Benefits = new("Korzyści", "Benefits", "Vorteile", "Benefícios", "Преимущества", "特典");
    public static readonly Text Collaborations = new("Współprace", "Collaborations", "Kooperationen", "Colaborações", "Сотрудничество", "コラボレーション");
    public static readonly Text EarnMoney = new("Zarabiaj pieniądze", "Earn money", "Geld verdienen", "Ganhe dinheiro", "Зарабатывайте деньги", "お金を稼ぐ");
    /// <summary>
    /// Only tells the rate and takes no part in working out the earnings. EarningsCard, BenefitList
    /// and BenefitsDialog all show it, so one edit here reaches them all.
    /// </summary>
    public static readonly Text Rate = new("2$/1000 wyświetleń", "2$/1000 views", "2$/1000 Aufrufe", "2$/1000 visualizações", "2$/1000 просмотров", "2$/1000回再生");
    /// <summary>
    /// Stands on two buttons with the same handler: the one on the earnings card, and the one a
    /// former member uses to take out the old balance.
    /// </summary>
    public static readonly Text Withdraw = new("Wypłać", "Withdraw", "Auszahlen", "Sacar", "Вывести", "引き出す");
    public static readonly Text Balance = new("Stan konta", "Your balance", "Kontostand", "Seu saldo", "Ваш баланс", "所持金");
    public static readonly Text Close = new("Zamknij", "Close", "Schließen", "Fechar", "Закрыть", "閉じる");

    public static readonly Text HowItWorks = new("Jak to działa", "How it works", "So funktioniert es", "Como funciona", "Как это работает", "収益化のしくみ");
    /// <summary>
    /// The four steps are shown in the order of these fields, but PartnerSteps sets that order, so
    /// moving a line here changes nothing on the page.
    /// </summary>
    public static readonly Text JoinStep = new("Zbierz widzów i dołącz do programu", "Build an audience and join the program", "Gewinne Abonnenten und werde Partner", "Conquiste um público e entre no programa", "Соберите аудиторию и вступите в программу", "登録者を集めてプログラムに参加します");
    public static readonly Text EarnStep = new("Każdy nowy film zarabia na wyświetleniach", "Every new video earns from its views", "Jedes neue Video verdient an seinen Aufrufen", "Cada vídeo novo rende com as visualizações", "Каждое новое видео зарабатывает на просмотрах", "動画の再生数が収益になります");
    public static readonly Text WithdrawStep = new("Wypłacaj zarobki na swoje konto", "Withdraw to your balance", "Zahle die Einnahmen auf dein Konto aus", "Saque os ganhos para o seu saldo", "Выводите заработок на свой баланс", "収益を所持金に引き出します");
    /// <summary>
    /// Names the same 10 000 as DealsRequire and the goal on the cover in DealsCard; the three have
    /// to agree.
    /// </summary>
    public static readonly Text DealsStep = new("Od 10 000 subskrybentów odzywają się sponsorzy", "Sponsors call from 10 000 subscribers", "Ab 10 000 Abonnenten machen dir Sponsoren Angebote", "Com 10 000 inscritos, patrocinadores fazem propostas", "С 10 000 подписчиков приходят предложения спонсоров", "登録者10 000人からスポンサーの依頼が届きます");

    /// <summary>
    /// Title of the deals card. Collaborations has the same Polish wording but differs in other
    /// languages, so the two can't be merged.
    /// </summary>
    public static readonly Text Deals = new("Współprace", "Partnerships", "Partnerschaften", "Parcerias", "Партнёрства", "タイアップ");
    public static readonly Text DealsPay = new("Pieniądze z filmów sponsorowanych", "Money from partnerships videos", "Geld aus Partnervideos", "Dinheiro de vídeos de parceria", "Деньги за партнёрские видео", "タイアップ動画で収入を得る");
    /// <summary>
    /// Used in BenefitList and on the cover of the deals card. The gate there goes by
    /// Sponsorships.RequiredSubs and not by this number.
    /// </summary>
    public static readonly Text DealsRequire = new("Wymagane: 10 000 subskrybentów", "Required: 10 000 subscribers", "Benötigt: 10 000 Abonnenten", "Necessário: 10 000 inscritos", "Нужно: 10 000 подписчиков", "条件：登録者10 000人");
    public static readonly Text Start = new("Rozpocznij", "Start", "Start", "Começar", "Начало", "開始");
    /// <summary>
    /// The product is named in the text itself, in keeping with the drink picture beside the offer;
    /// another product would need both replaced.
    /// </summary>
    public static readonly Text Offer = new("Zareklamuj napój popularnej marki", "Advertise drink of popular brand", "Wirb für das Getränk einer beliebten Marke", "Anuncie a bebida de uma marca popular", "Прорекламируйте напиток известного бренда", "人気ブランドのドリンクを宣伝する");
    public static readonly Text Accept = new("Przyjmij", "Accept", "Annehmen", "Aceitar", "Принять", "受ける");
    public static readonly Text Reject = new("Odrzuć", "Reject", "Ablehnen", "Recusar", "Отклонить", "断る");
    public static readonly Text InProgress = new("W trakcie", "In progress", "In progress", "Em andamento", "В процессе", "進行中");
    /// <summary>
    /// Shown in the progress line while the deal awaits its video; PaidSoon takes its place as soon
    /// as AwaitsVideo is false.
    /// </summary>
    public static readonly Text RecordNext = new("Nagraj film i ustal cenę", "Record a video and name your price", "Nimm ein Video auf und nenne den Preis", "Grave um vídeo e defina o preço", "Запишите видео и назначьте цену", "動画を撮影して価格を決めましょう");
    public static readonly Text PaidSoon = new("Sponsor zapłaci po publikacji", "The sponsor pays once the video is out", "Der Sponsor zahlt nach der Veröffentlichung", "O patrocinador paga após a publicação", "Спонсор заплатит после публикации", "動画の公開後に支払われます");
    public static readonly Text Call = new("Zadzwoń", "Call", "Anrufen", "Ligar", "Позвонить", "電話する");

    /// <summary>
    /// Set in a paragraph above the call button, so it may run longer than the captions. It names
    /// both ways to the next deal, waiting and calling.
    /// </summary>
    public static readonly Text CallDetails = new(
        "Poczekaj na kolejną współpracę albo zadzwoń teraz do agencji",
        "Wait for the next partnership or call to agency now",
        "Warte auf die nächste Partnerschaft oder ruf jetzt die Agentur an",
        "Espere a próxima parceria ou ligue agora para a agência",
        "Дождитесь следующего предложения или позвоните в агентство сейчас",
        "次のタイアップを待つか、今すぐ代理店に電話しましょう");

    public static readonly Text VideoDetails = new("Szczegóły filmu sponsorowanego", "Partnership video details", "Details zum Partnervideo", "Detalhes do vídeo de parceria", "Детали партнёрского видео", "タイアップ動画の詳細");
    /// <summary>
    /// Caption for the seconds that ViewerMood gives; the unit is added in DealPriceCard and is not
    /// part of this text.
    /// </summary>
    public static readonly Text AdvertTime = new("Czas reklamy produktu", "Time of advertising product", "Dauer der Produktwerbung", "Tempo de anúncio do produto", "Время рекламы товара", "商品の宣伝時間");
    public static readonly Text Reward = new("Nagroda", "Reward", "Belohnung", "Recompensa", "Награда", "報酬");
    public static readonly Text Morale = new("Nastroje widzów", "Viewers morale", "Zuschauerlaune", "Ânimo do público", "Настрой зрителей", "視聴者の反応");
    /// <summary>
    /// Follows the figure directly, as in 2.50 and then B, because WritePrice puts no space between
    /// them. A space wanted in some language would have to go in front of its unit here.
    /// </summary>
    public static readonly Text Billions = new("MLD", "B", "MLD", "BIL", "MLD", "B");

    // The viewers' moods, each followed by its plus signs.
    public static readonly Text Happy = new("Pozytywne ", "Happy ", "Glücklich ", "Feliz ", "Довольны ", "ハッピー");
    /// <summary>
    /// The closing space in the first five wordings parts the word from the signs after it;
    /// trimmed, the two would run together.
    /// </summary>
    public static readonly Text Mixed = new("Mieszane ", "Mixed ", "Gemischt ", "Misturado ", "Смешанно ", "混合");
    public static readonly Text Negative = new("Negatywne ", "Negative ", "Negativ ", "Negativo ", "Негативно ", "負");
    /// <summary>
    /// Shortened in the European languages, since the mood has to fit into a small pill at the end
    /// of a row.
    /// </summary>
    public static readonly Text VeryNegative = new("B. Negatywne ", "V. Negative ", "S. Negativ ", "M. Negativo ", "Оч. негативно ", "非常に否定的 ");
}
