/*
 * Supplies the game shop's wording, with the languages given by position as Polish, English,
 * German, Portuguese, Russian and Japanese. ShelfBox takes its tags from here, and GamePreview its
 * button labels, hints and reasons for a refusal. Swapped languages would still compile, so the
 * order has to be kept by hand.
 */
namespace Ostrevia.Game.Channel;

static class GameShopTexts
{
    public static readonly Text Title = new("Sklep z grami", "Game shop", "Spieleladen", "Loja de jogos", "Магазин игр", "ゲームショップ");
    public static readonly Text Buy = new("KUP", "BUY", "KAUFEN", "COMPRAR", "КУПИТЬ", "購入");
    public static readonly Text Owned = new("POSIADASZ", "OWNED", "IM BESITZ", "ADQUIRIDO", "УЖЕ ЕСТЬ", "所有済み");
    /// <summary>
    /// Tags a game that is for sale but has a null Price.
    /// </summary>
    public static readonly Text Free = new("ZA DARMO", "FREE", "GRATIS", "GRÁTIS", "БЕСПЛАТНО", "無料");
    public static readonly Text Reward = new("NAGRODA", "REWARD", "PRÄMIE", "PRÊMIO", "НАГРАДА", "報酬");
    /// <summary>
    /// ShelfBox.Tag fills in the weeks only when they are above 0, so 3 gives "in 3 wk" and a zero
    /// never appears.
    /// </summary>
    public static readonly Text InWeeks = new("za {0} tyg.", "in {0} wk", "in {0} Wo.", "em {0} sem.", "через {0} нед.", "あと{0}週");

    /// <summary>What Fortnite costs.</summary>
    public static readonly Text ReviewPrice = new(
        "OCEŃ GRĘ", "REVIEW A GAME", "ÜBERPRÜFEN SIE EIN SPIEL", "REVER UM JOGO", "ПРОСМОТРЕТЬ ИГРУ", "ゲームをレビューする");

    /// <summary>
    /// Stays up while shop.reviewBool is set, which RunReviewNote clears once the frame times add
    /// up to ReviewNoteLength.
    /// </summary>
    public static readonly Text Thanks = new(
        "Dziękujemy za wsparcie!", "Thank you for your support!", "Danke für deine Unterstützung!",
        "Obrigado pelo seu apoio!", "Спасибо за поддержку!", "応援ありがとうございます！");

    public static readonly Text ChooseHint = new(
        "Popularna gra przynosi więcej wyświetleń.\nPopularność zmienia się co tydzień.",
        "A popular game brings more views.\nPopularity changes every week.",
        "Ein beliebtes Spiel bringt mehr Aufrufe.\nDie Beliebtheit ändert sich jede Woche.",
        "Um jogo popular rende mais visualizações.\nA popularidade muda toda semana.",
        "Популярная игра приносит больше просмотров.\nПопулярность меняется каждую неделю.",
        "人気のゲームほど再生数が伸びます。\n人気は毎週変わります。");

    /// <summary>
    /// Obstacle tests for this before money, so a channel that lacks both is told about Minecraft.
    /// </summary>
    public static readonly Text NeedsMinecraft = new(
        "Najpierw kup Minecraft", "Buy Minecraft first", "Kaufe zuerst Minecraft",
        "Compre Minecraft primeiro", "Сначала купите Minecraft", "先にMinecraftを購入してください");

    /// <summary>
    /// The last resort in Obstacle, reached when no earlier reason applies.
    /// </summary>
    public static readonly Text NeedsMoney = new(
        "Za mało pieniędzy", "Not enough money", "Nicht genug Geld", "Dinheiro insuficiente", "Недостаточно денег", "お金が足りません");

    /// <summary>
    /// The 10 is part of the wording and not a placeholder, so changing it means editing all six
    /// languages.
    /// </summary>
    public static readonly Text NeedsInvites = new(
        "Nagroda za zaproszenie 10 graczy", "Reward for inviting 10 players", "Prämie für 10 eingeladene Spieler",
        "Prêmio por convidar 10 jogadores", "Награда за 10 приглашённых игроков", "10人を招待するともらえます");

    /// <summary>
    /// Obstacle picks this for the vlog before it looks at Minecraft or money.
    /// </summary>
    public static readonly Text NeedsSkill = new(
        "Odblokuj w drzewku umiejętności", "Unlock it in the skill tree", "Im Fähigkeitenbaum freischalten",
        "Desbloqueie na árvore de habilidades", "Откройте в дереве навыков", "スキルツリーで解放できます");
}
