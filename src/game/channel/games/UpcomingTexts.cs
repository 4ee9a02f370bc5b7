/*
 * Holds the words for the list of coming games, the shop button and the news of a premiere. Each
 * text gives its wordings in one fixed order: Polish, English, German, Portuguese, Russian,
 * Japanese. A new text must keep that order, or players would read the wrong language.
 */
namespace Ostrevia.Game.Channel;

public static class UpcomingTexts
{
    public static readonly Text Title = new("Nadchodzące gry", "Upcoming games", "Kommende Spiele", "Próximos jogos", "Скоро выйдут", "近日発売のゲーム");
    public static readonly Text NoPremiere = new("Brak premier", "No premiere", "Keine Premiere", "Sem estreia", "Нет премьер", "予定なし");
    public static readonly Text Shop = new("SKLEP", "SHOP", "SHOP", "LOJA", "МАГАЗИН", "ショップ");

    /// <summary>For one, two and three weeks.</summary>
    public static readonly Text[] Waits =
    [
        new("ZA: 1 TYDZ.", "FOR: 1 WEEK", "IN 1 WOCHE", "1 SEMANA", "1 НЕДЕЛЯ", "あと1週間"),
        new("ZA: 2 TYG.", "FOR: 2 WEEKS", "IN 2 WOCHEN", "2 SEMANAS", "2 НЕДЕЛИ", "あと2週間"),
        new("ZA: 3 TYG.", "FOR: 3 WEEKS", "IN 3 WOCHEN", "3 SEMANAS", "3 НЕДЕЛИ", "あと3週間"),
    ];

    /// <summary>
    /// The {0} marks the place of the game's name, so each wording must keep it, wherever the
    /// grammar of the language puts it.
    /// </summary>
    public static readonly Text News = new(
        "NOWOSC! Od teraz mozesz kupic gre: {0} w sklepie",
        "NEWS! Now you can buy game: {0} in the shop",
        "NACHRICHTEN! Jetzt können Sie Spiel: {0} im Shop kaufen",
        "NOTÍCIAS! Agora você pode comprar o jogo: {0} na loja",
        "НОВОСТИ! Теперь в магазине можно купить игру: {0}",
        "ニュース！ショップで {0} を購入できるようになりました");
}
