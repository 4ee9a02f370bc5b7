using System.Globalization;

namespace Ostrevia.Platform;

/// <summary>A text in all six languages. A plain string converts to a text that reads the same in each.</summary>
public readonly record struct Text(string Pl, string En, string De, string Pt, string Ru, string Ja)
{
    public string this[Language language] => language switch
    {
        Language.Polish => Pl,
        Language.German => De,
        Language.Portuguese => Pt,
        Language.Russian => Ru,
        Language.Japanese => Ja,
        _ => En,
    };

    bool IsSameEverywhere => (object)Pl == En && (object)De == En && (object)Pt == En && (object)Ru == En && (object)Ja == En;

    public static implicit operator Text(string same) => new(same, same, same, same, same, same);

    public static Text operator +(Text a, Text b) => a.IsSameEverywhere && b.IsSameEverywhere
        ? a.En + b.En
        : new Text(a.Pl + b.Pl, a.En + b.En, a.De + b.De, a.Pt + b.Pt, a.Ru + b.Ru, a.Ja + b.Ja);

    /// <summary>Fills the places {0}, {1}, …; a value that is itself a text is taken in the matching language.</summary>
    public Text With(params object[] values)
    {
        var template = this;
        return Build(language => string.Format(
            CultureInfo.InvariantCulture,
            template[language],
            [.. values.Select(value => value is Text text ? text[language] : value)]));
    }

    public static Text Build(Func<Language, string> write) => new(
        write(Language.Polish), write(Language.English), write(Language.German),
        write(Language.Portuguese), write(Language.Russian), write(Language.Japanese));

    public override string ToString() => En;
}
