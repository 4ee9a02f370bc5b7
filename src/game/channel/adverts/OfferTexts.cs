/*
 * Keeps the wording of both advert offers, the speed-up and the bonus, for SpeedUpStrip,
 * BonusDialog and BonusIndicator. The translations are told apart by position alone: Polish,
 * English, German, Portuguese, Russian, Japanese.
 */
namespace Ostrevia.Game.Channel;

public static class OfferTexts
{
    public static readonly Text SpeedUp = new(
        "Czy chcesz przyspieszyć nagrywanie filmu o połowę?",
        "Do you want speed up recording video for half?",
        "Möchtest du die Aufnahme um die Hälfte verkürzen?",
        "Quer acelerar a gravação do vídeo pela metade?",
        "Хотите ускорить запись видео вдвое?",
        "動画の録画時間を\n半分に短縮しますか？");

    public static readonly Text Watch = new("Obejrzyj", "Watch", "Uhr", "Assistir", "Смотреть", "視聴する");
    /// <summary>
    /// The 3 is written into each translation and has to agree with BonusOffer.Granted, which is
    /// one higher because a recording spends one as it starts.
    /// </summary>
    public static readonly Text NextVideos = new("3 NASTĘPNE FILMY", "3 NEXT VIDEOS", "DIE NÄCHSTEN 3 VIDEOS", "3 PRÓXIMOS VÍDEOS", "3 СЛЕДУЮЩИХ ВИДЕО", "次の3本の動画");
    public static readonly Text MoreSubscribers = new("2X WIĘCEJ SUBSKRYBENTÓW", "2X MORE SUBSCRIBERS", "2X MEHR ABONNENTEN", "2X MAIS INSCRITOS", "В 2 РАЗА БОЛЬШЕ ПОДПИСЧИКОВ", "登録者が2倍");
    /// <summary>
    /// The factor matches the 2 that BonusOffer.czyBonus returns.
    /// </summary>
    public static readonly Text MoreViews = new("2X WIĘCEJ WYŚWIETLEŃ", "2X MORE VIEWS", "2X MEHR AUFRUFE", "2X MAIS VISUALIZAÇÕES", "В 2 РАЗА БОЛЬШЕ ПРОСМОТРОВ", "視聴回数が2倍");

    /// <summary>Followed by the number of boosted videos left.</summary>
    public static readonly Text Remaining = new("Pozostało: ", "Remaining: ", "Verbleibend: ", "Remanescente: ", "Оставшийся ", "残り: ");
}
