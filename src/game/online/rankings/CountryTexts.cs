/*
 * Holds eight country names, each in the same six languages: Polish, English, German, Portuguese,
 * Russian and Japanese.
 */
namespace Ostrevia.Game.Online;

/// <summary>
/// The place of an argument decides its language. They are all strings, so the compiler lets a
/// swapped pair through.
/// </summary>
static class CountryTexts
{
    public static readonly Text Poland = new("Polska", "Poland", "Polen", "Polônia", "Польша", "ポーランド");
    public static readonly Text Usa = new("USA", "USA", "USA", "EUA", "США", "アメリカ");
    public static readonly Text Uk = new("Wielka Brytania", "United Kingdom", "Großbritannien", "Reino Unido", "Британия", "イギリス");
    public static readonly Text Germany = new("Niemcy", "Germany", "Deutschland", "Alemanha", "Германия", "ドイツ");
    public static readonly Text Brazil = new("Brazylia", "Brazil", "Brasilien", "Brasil", "Бразилия", "ブラジル");
    public static readonly Text Russia = new("Rosja", "Russia", "Russland", "Rússia", "Россия", "ロシア");
    public static readonly Text Indonesia = new("Indonezja", "Indonesia", "Indonesien", "Indonésia", "Индонезия", "インドネシア");
    public static readonly Text Japan = new("Japonia", "Japan", "Japan", "Japão", "Япония", "日本");
}
