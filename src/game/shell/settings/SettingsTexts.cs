/*
 * Holds the translated texts for the language screen, the settings page, the supporters page and
 * the name dialog. As in MenuTexts, the six strings go by position: Polish, English, German,
 * Portuguese, Russian, Japanese. A swap still compiles and shows up as a wrong language on screen.
 */
namespace Ostrevia.Game.Shell;

static class SettingsTexts
{
    public static readonly Text ChooseLanguage = new(
        "Wybierz język", "Choose your language", "Wähle deine Sprache", "Escolha seu idioma", "Выберите язык", "言語を選んでください");

    /// <summary>
    /// In expressions inside this class the bare name Language means this text, not the type that
    /// LanguageGrid uses.
    /// </summary>
    public static readonly Text Language = new("Język", "Language", "Sprache", "Idioma", "Язык", "言語");
    public static readonly Text Music = new("Muzyka", "Music", "Musik", "Música", "Музыка", "音楽");
    public static readonly Text Sounds = new("Dźwięki", "Sounds", "Töne", "Sons", "Звуки", "効果音");
    public static readonly Text BonusCode = new("Kod bonusowy", "Bonus Code", "Bonus Code", "Código bônus", "Бонусный код", "ボーナスコード");
    public static readonly Text Supporters = new("Wspierający", "Supporters", "Unterstützer", "Apoiadores", "Нас поддержали", "サポーター");
    public static readonly Text Information = new("Informacje", "Information", "Informationen", "Informações", "Информация", "インフォメーション");
    /// <summary>
    /// Serves as a row in the settings and, with a colon added by UsernameDialog, as the heading
    /// there, so it carries no punctuation itself.
    /// </summary>
    public static readonly Text ChannelName = new("Nazwa kanału", "Channel name", "Kanalname", "Nome do canal", "Название канала", "チャンネル名");
    public static readonly Text Done = new("Gotowe", "Done", "Fertig", "Pronto", "Готово", "完了");

    public static readonly Text NamePlaceholder = new(
        "Nazwij swój kanał...", "Name your channel...", "Benenne deinen Kanal...", "Dê um nome ao seu canal...",
        "Назовите свой канал...", "チャンネル名を入力...");

    public static readonly Text NameHint = new(
        "Ta nazwa pojawi się na profilu, w biurze i w rankingach.",
        "This name appears on your profile, in your office and in the rankings.",
        "Dieser Name erscheint im Profil, im Büro und in den Ranglisten.",
        "Este nome aparece no seu perfil, no escritório e nos rankings.",
        "Это название видно в профиле, в офисе и в рейтингах.",
        "この名前はプロフィール、オフィス、ランキングに表示されます。");

    /// <summary>
    /// SupportersPage fills {0} with Supporters.amount through With. A translation needs the
    /// placeholder to show the number, but may put it wherever its sentence wants it.
    /// </summary>
    public static readonly Text SupporterCount = new(
        "Na liscie znajduje sie: {0} osób!",
        "There are: {0} players on list!",
        "Es gibt: {0} Spieler auf der Liste!",
        "Existem: {0} jogadores na lista!",
        "Игроков в списке: {0}!",
        "がある： {0} リストに載っている選手！");

    public static readonly Text SupportersHint = new(
        "Wypatruj ich w komentarzach i na transmisjach.",
        "Look out for them in your comments and streams.",
        "Du triffst sie in deinen Kommentaren und Streams.",
        "Procure por eles nos seus comentários e lives.",
        "Ищите их в комментариях и на стримах.",
        "コメントや配信に登場するかも。");
}
