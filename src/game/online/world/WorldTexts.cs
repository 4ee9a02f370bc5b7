/*
 * Holds the world page's wording, each text in the fixed order Polish, English, German,
 * Portuguese, Russian, Japanese, which a new entry has to follow because the arguments carry no
 * language names.
 */
namespace Ostrevia.Game.Online;

static class WorldTexts
{
    public static readonly Text Title = new("Ranking światowy", "World ranking", "Weltrangliste", "Ranking mundial", "Мировой рейтинг", "世界ランキング");
    public static readonly Text CheckIn = new("Zamelduj się", "Check in", "Eintragen", "Participar", "Отметиться", "エントリー");
    public static readonly Text ShowTop = new("Pokaż top 3", "Show top 3", "Top 3 zeigen", "Ver top 3", "Показать топ-3", "トップ3を見る");
    public static readonly Text You = new("Ty", "You", "Du", "Você", "Вы", "あなた");

    public static readonly Text CodeName = new(
        "Na tej liście występujesz pod kryptonimem", "On this list you go by a code name", "Auf dieser Liste trägst du einen Decknamen",
        "Nesta lista você usa um codinome", "В этом списке вы под кодовым именем", "このリストではコードネームで表示されます");

    /// <summary>
    /// The size and bold tags after the line break set off the warning and need a Rich paragraph,
    /// as in WorldPage.Countries; they stay open to the end of the text.
    /// </summary>
    public static readonly Text ChooseCountry = new(
        "Wybierz swój kraj \n <size=20><b>(nie zmienisz go później!)",
        "Choose your country \n <size=20><b>(you can't change it later!)",
        "Wähle dein Land \n <size=20><b>(später nicht mehr änderbar!)",
        "Escolha seu país \n <size=20><b>(não poderá mudar depois!)",
        "Выберите свою страну \n <size=20><b>(потом её нельзя изменить!)",
        "国を選んでください \n <size=20><b>（あとから変更できません！）");
}
