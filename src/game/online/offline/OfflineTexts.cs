/*
 * Captions for the offline ranking, in Polish, English, German, Portuguese, Russian and Japanese
 * order.
 */
namespace Ostrevia.Game.Online;

static class OfflineTexts
{
    public static readonly Text Rank = new("Ranking", "Rank", "Rang", "Classificação", "Рейтинг", "ランク");
    public static readonly Text Achievements = new("Osiągnięcia", "Achievements", "Erfolge", "Conquistas", "Достижения", "実績");
}
