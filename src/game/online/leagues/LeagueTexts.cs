/*
 * Names the leagues and words the rebirth card. The versions in each Text run Polish, English,
 * German, Portuguese, Russian, Japanese, and the position decides the language.
 */
namespace Ostrevia.Game.Online;

static class LeagueTexts
{
    public static readonly Text Gold = new("Złota Liga", "Gold League", "Gold League", "Gold League", "Золотая лига", "ゴールドリーグ");
    public static readonly Text Diamond = new("Diamentowa Liga", "Diamond League", "Diamond League", "Diamond League", "Алмазная лига", "ダイヤモンドリーグ");
    public static readonly Text Ruby = new("Rubinowa Liga", "Ruby League", "Ruby League", "Ruby League", "Регби-лига", "ラグビーリーグ");
    public static readonly Text Rebirth = new("Resetuj", "Rebirth", "Wiedergeburt", "Renascimento", "Возрождение", "再生");

    /// <summary>
    /// Spells out Rebirth.RequiredSubs, so the two have to change together. RebirthCard shows it
    /// until the best league is reached, then BestLeague takes its place.
    /// </summary>
    public static readonly Text Requirement = new(
        "Aby skorzystać z resetu, musisz posiadać co najmniej 100 MLN subów",
        "To use rebirth you need to have at least 100 MLN subscribers",
        "Um die Wiedergeburt nutzen zu können, müssen mindestens 100 MLN-Abonnenten vorhanden sein",
        "Para usar o renascimento, você precisa ter pelo menos 100 M subscrever",
        "Для использования перерождения у вас должно быть не менее 100 миллионов подписчиков.",
        "再生を使用するには、少なくとも100人のMLNサブスクライバーが必要です。");

    public static readonly Text BestLeague = new(
        "Jesteś w najlepszej lidze!", "You are in the best league!", "Du bist in der besten Liga!",
        "Você está na melhor liga!", "Вы в лучшей лиге!", "あなたは最高のリーグにいます!");

    /// <summary>
    /// The losses come from the StartOver calls in Rebirth.levelLeague; a change to what those
    /// reset has to be reflected here in each language.
    /// </summary>
    public static readonly Text Price = new(
        "Stracisz suby, pieniądze, sprzęt, domy i większość umiejętności",
        "You give up subscribers, money, gear, homes and most skills",
        "Du verlierst Abos, Geld, Ausrüstung, Häuser und viele Fähigkeiten",
        "Você perde inscritos, dinheiro, equipamento, casas e habilidades",
        "Вы теряете подписчиков, деньги, технику, дома и часть навыков",
        "登録者・お金・機材・家と、ほとんどのスキルを失います");
}
