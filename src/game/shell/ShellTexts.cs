/*
 * Holds wording shared across screens, each entry giving one phrase in Polish, English, German,
 * Portuguese, Russian and Japanese. The order is positional and all six are plain strings, so a
 * swapped pair would still compile and show the wrong language.
 */
namespace Ostrevia.Game.Shell;

/// <summary>Words that several screens use.</summary>
public static class ShellTexts
{
    /// <summary>Followed by the number of a week.</summary>
    public static readonly Text Week = new("TYDZIEN ", "WEEK ", "WOCHE ", "SEMANA ", "НЕДЕЛЯ ", "週間 ");

    public static readonly Text Subscribers = new("Subskrybenci", "Subscribers", "Abonnenten", "Inscritos", "Подписчики", "チャンネル登録者");
    public static readonly Text Settings = new("Ustawienia", "Settings", "Einstellungen", "Configurações", "Настройки", "設定");
    public static readonly Text Statistics = new("Statystyki", "Statistics", "Statistiken", "Estatísticas", "Статистика", "統計");
    public static readonly Text Work = new("Praca", "Work", "Arbeit", "Trabalho", "Работа", "アルバイト");
    public static readonly Text Earn = new("Zarobki", "Earn", "Verdienen", "Ganhar", "Заработок", "稼ぐ");
    public static readonly Text Unlock = new("Odblokuj", "Unlock", "Freischalten", "Desbloquear", "Открыть", "解除する");
    public static readonly Text Equipment = new("Sprzęt", "Equipment", "Ausrüstung", "Equipamento", "Оборудование", "機材");
    public static readonly Text Monetization = new("Monetyzacja", "Monetization", "Monetarisierung", "Monetização", "Монетизация", "収益化");
    public static readonly Text SkillTree = new("Drzewko umiejętności", "Skill tree", "Fähigkeitenbaum", "Árvore de habilidades", "Дерево навыков", "スキルツリー");
    public static readonly Text Merchandise = new("Sklep z odzieżą", "Merch shop", "Merch-Shop", "Loja de produtos", "Магазин мерча", "グッズショップ");

    /// <summary>
    /// Joins the translated word and the number without adding a space, so the blank that ends each
    /// Week string is what separates them: week 12 reads "WEEK 12" in English. Header passes this
    /// method to its week label.
    /// </summary>
    public static Text WeekNumber(int weeks) => Week + NumberBands.Whole(weeks);
}
