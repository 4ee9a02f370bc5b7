/*
 * Holds the wording of the recruitment screen and of the refusals that invite.Refusal picks from.
 * Each Text lists its versions in one order, Polish, English, German, Portuguese, Russian,
 * Japanese, and a new one has to keep it or a language would show another's words.
 */
namespace Ostrevia.Game.Online;

static class InviteTexts
{
    public static readonly Text Programme = new("PROGRAM REKRUTACYJNY", "RECRUITMENT PROGRAM", "EMPFEHLUNGSPROGRAMM", "PROGRAMA DE RECRUTAMENTO", "ПРОГРАММА НАБЛЮДЕНИЯ", "友達招待プログラム");
    /// <summary>
    /// Ends in a space in each language, because RecruitmentPage appends the code directly to it.
    /// </summary>
    public static readonly Text YourCode = new("Twój kod: ", "Your code: ", "Dein Code: ", "Seu código: ", "Ваш код: ", "あなたのコード: ");
    public static readonly Text Invited = new("Zaproszone osoby", "Invited people", "Eingeladene Personen", "Pessoas convidadas", "Приглашено людей", "招待した人数");

    /// <summary>
    /// GiftPanel puts the needed uses in place of {0}, so 5 reads "A gift for 5 invites". A
    /// translation without the placeholder would lose the number.
    /// </summary>
    public static readonly Text GiftFor = new("Prezent za {0} zaproszeń", "A gift for {0} invites", "Ein Geschenk für {0} Einladungen", "Um presente por {0} convites", "Подарок за {0} приглашений", "{0}人招待でプレゼント");
    public static readonly Text Unlocked = new("Odblokowano!", "Unlocked!", "Freigeschaltet!", "Desbloqueado!", "Получено!", "獲得済み！");
    public static readonly Text Soon = new("Wkrótce", "Soon", "Bald", "Em breve", "Скоро", "近日公開");

    public static readonly Text AnimatedNameAward = new(
        "Nagroda \nAnimowana nazwa kanału", "Award \nAnimated channel name", "Belohnung \nAnimierter Kanalname",
        "Prêmio \nNome do canal animado", "Награда \nАнимированное имя канала", "報酬 \n動くチャンネル名");

    public static readonly Text FifaAward = new(
        "Nagroda \n Gra: FIFA 21 (nie do kupienia w sklepie)", "Award \n Game: FIFA 21 (not possible to buy in shop)",
        "Belohnung \n Spiel: FIFA 21 (nicht im Shop erhältlich)", "Prêmio \n Jogo: FIFA 21 (não está à venda na loja)",
        "Награда \n Игра: FIFA 21 (нельзя купить в магазине)", "報酬 \n ゲーム: FIFA 21\n(ショップでは非売品)");

    public static readonly Text Placeholder = new("Wpisz kod...", "Put code...", "Put code...", "Coloque o código...", "Поместите код...", "タラを入れる...");
    public static readonly Text Redeemed = new("Wpisano kod", "Wrote code", "Code geschrieben", "Escreveu código", "Код введён", "コード入力済み");

    /// <summary>
    /// The 250 is typed into each version and has to change together with invite.RedeemReward, the
    /// sum that wykorzystaj pays.
    /// </summary>
    public static readonly Text Offer = new(
        "Wpisz kod zaproszeniowy i otrzymaj 250", "Write invite code and get 250", "Schreiben Sie einen Einladungscode und erhalten Sie 250",
        "Escreva o código de convite e ganhe 250", "Напишите инвайт-код и получите 250", "招待コードを書いて250をゲット");

    /// <summary>
    /// Repeats the 500 of invite.SubscribersToRedeem. Refusal tests this last, so it appears only
    /// for a well-formed code that is not the player's own.
    /// </summary>
    public static readonly Text TooFewSubscribers = new(
        "Musisz posiadac co najmniej 500 subów", "You must have at least 500 subscribers", "Sie müssen mindestens 500 Abonnenten haben",
        "Você deve ter pelo menos 500 assinantes", "У вас должно быть не менее 500 подписчиков", "少なくとも500人の加入者が必要です");

    public static readonly Text OwnCode = new("Ojj... nie ma tak latwo", "Not this time :)", "Dieses Mal nicht :)", "Não dessa vez :)", "Не в этот раз :)", "今回ではない :)");
    /// <summary>
    /// Speaks of the code's form alone, not of whether anyone owns it: "ab123" is refused because
    /// its second character is no digit, while "a123b" has the right form.
    /// </summary>
    public static readonly Text Wrong = new("Kod jest nieprawidlowy", "Code is wrong", "Code ist falsch", "Código está errado", "Код неправильный", "コードが間違っている");
    /// <summary>
    /// Given from 7 characters up, as TooShort is up to 4, so only codes of 5 or 6 characters reach
    /// the other checks.
    /// </summary>
    public static readonly Text TooLong = new("Kod jest za dlugi", "Code is too long", "Code ist zu lang", "Código é muito longo", "Код слишком длинный", "コードが長すぎます");
    public static readonly Text TooShort = new("Kod jest za krotki", "Code is too short", "Code ist zu kurz", "Código é muito curto", "Код слишком короткий", "コードが短すぎます");
}
