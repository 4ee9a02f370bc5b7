/*
 * Holds the translated texts of the profile card, the technology tab and the home screen's invite
 * tile. Each Text takes six strings by position: Polish, English, German, Portuguese, Russian,
 * Japanese. The compiler can't notice two swapped strings, so a new entry must keep this order.
 * YourChannel is the beginning of a string and can't stand alone: it opens a bold tag and a
 * bracket, and ProfileCard.Name adds the rest.
 */
namespace Ostrevia.Game.Shell;

static class MenuTexts
{
    /// <summary>Followed by the channel's name and a closing bracket.</summary>
    public static readonly Text YourChannel = new(
        "Twój kanal <b>(", "Your channel <b>(", "Dein Kanal<b> (", "Seu canal <b>(", "Ваш канал<b> (", "あなたのチャンネル <b>(");

    /// <summary>
    /// ProfileCard shows this while screens.veryfication is true and NotVerified otherwise, so the
    /// two must stay a pair of opposite statements.
    /// </summary>
    public static readonly Text Verified = new(
        "Kanał Zweryfikowany", "Channel Verified", "Kanal verifiziert", "Canal verificado", "Канал подтвержден", "チャネル検証済み");

    public static readonly Text NotVerified = new(
        "Kanał Niezweryfikowany", "Channel Not Verified", "Kanal nicht verifiziert", "Canal não verificado",
        "Канал не подтвержден", "チャンネルが確認されていません");

    public static readonly Text Invite = new("Zaproś", "Invite", "Einladen", "Convidar", "Пригласить", "招待");
    public static readonly Text Technology = new("Technologia", "Technology", "Technologie", "Tecnologia", "Технологии", "テクノロジー");

    /// <summary>
    /// This hint and the three below go into wrapping captions on TechnologyMenu, between a picture
    /// 192 wide and an arrow, so a longer translation costs height, not width.
    /// </summary>
    public static readonly Text EquipmentHint = new(
        "Szybsze komputery i routery skracają produkcję filmów",
        "Faster PCs and routers get your videos out sooner",
        "Schnellere PCs und Router bringen deine Videos früher online",
        "PCs e roteadores mais rápidos publicam seus vídeos mais cedo",
        "С быстрыми ПК и роутерами видео выходят раньше",
        "高性能なPCとルーターで動画をもっと早く公開");

    public static readonly Text MonetizationHint = new(
        "Program partnerski i współprace z markami",
        "The partner program and deals with brands",
        "Partnerprogramm und Kooperationen mit Marken",
        "Programa de parceria e acordos com marcas",
        "Партнёрская программа и сделки с брендами",
        "パートナープログラムと企業案件");

    public static readonly Text SkillTreeHint = new(
        "Odblokuj vlogi, transmisje i szybszy wzrost",
        "Unlock vlogs, live streams and faster growth",
        "Schalte Vlogs, Livestreams und mehr Wachstum frei",
        "Desbloqueie vlogs, lives e crescimento mais rápido",
        "Откройте влоги, стримы и быстрый рост",
        "Vlogやライブ配信を解放して、もっと成長しよう");

    public static readonly Text MerchandiseHint = new(
        "Sprzedawaj fanom ubrania własnej marki",
        "Sell clothes of your own brand to your fans",
        "Verkaufe deinen Fans Kleidung deiner eigenen Marke",
        "Venda roupas da sua marca aos seus fãs",
        "Продавайте фанатам одежду своего бренда",
        "オリジナルブランドの服をファンに販売");
}
