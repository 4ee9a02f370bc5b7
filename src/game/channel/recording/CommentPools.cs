/*
 * Keeps the comments that viewers can leave under a video, sorted by occasion, with one shared
 * pool for each language. Callers reach these pools through In, which picks one by language;
 * choosing a line from it is left to them. The arrays are handed out as they are, so writing to
 * one would change that pool for everybody.
 */
namespace Ostrevia.Game.Channel;

/// <summary>What viewers write in one language.</summary>
/// <param name="Sponsored">For videos made during a deal.</param>
/// <param name="SameGame">For a run of videos about one game.</param>
public sealed record CommentPools(string[] Positive, string[] Negative, string[] Sponsored, string[] SameGame)
{
    /// <summary>
    /// The four parameters have the same type, so the named arguments are what keeps a list from
    /// landing under the wrong occasion unnoticed. This pool has nine positive lines, four
    /// negative, four sponsored and seven about the same game.
    /// </summary>
    static readonly CommentPools Polish = new(
        Positive:
        [
            "mega odcinek", "ale kozak!", "subik poleciał", "rozwijaj się, dobrze ci idzie", "jesteś moim ulubionym yt",
            "twoje filmy są najlepsze!", "pozdrowisz mnie?", "jak zawsze mega!!!",
            "nie mogę się doczekać kolejnego filmu",
        ],
        Negative: ["odgapiłeś", "słabe", "mógłbyś się bardziej postarać", "ale słaby jesteś w tę grę"],
        Sponsored: ["wszystko dla kasy", "kolejny to reklamuje...", "sprzedałeś się", "znowuu ta reklama..."],
        SameGame:
        [
            "nuda", "nagraj coś innego", "ile można nagrywać tę grę", "tyle gier a znowu ta...", "końcysz się",
            "może nagrasz inną gre a znowu ta", "jeden film ok ale kolejne już nudne",
        ]);

    /// <summary>
    /// Also the pool for a language without an arm in In. Its sponsored list has three lines where
    /// the Polish one has four, so an index drawn for one language may not fit another.
    /// </summary>
    static readonly CommentPools English = new(
        Positive:
        [
            "very nice", "so good!", "I left sub", "grow up, good job", "you are my best youtuber",
            "your videos are the best!", "can you greet me?", "AWESOME like always!!!", "I can't wait next video",
        ],
        Negative: ["I saw similar...!", "bad", "you could have tried harder", "you play very bad this game"],
        Sponsored: ["all for money", "next youtuber who advertise this...", "you sold yourself"],
        SameGame:
        [
            "boring", "record something else", "how long you can record this game?!",
            "there are a lot of games but you always record this...", "you are ending",
            "maybe you will record other game, not this same?", "one video ok but next it's boring",
        ]);

    /// <summary>
    /// Shorter than the Polish and English pools: four positive lines, three negative, three
    /// sponsored and five about the same game. Index 8 is valid in the English positive list but
    /// out of range here, so draw by the length of the array in hand.
    /// </summary>
    static readonly CommentPools Russian = new(
        Positive: ["очень хорошо", "очень хорошо!", "Я покинул суб", "подрасти, хорошая работа"],
        Negative: ["Я видел подобное ...!", "Плохо", "ты мог бы стараться изо всех сил"],
        Sponsored: ["все за деньги", "следующий ютубер, который рекламирует это ...", "ты продал себя"],
        SameGame:
        [
            "скучный", "записать что-нибудь еще", "как долго вы можете записывать эту игру ?!",
            "есть много игр, но ты всегда это записываешь ...", "ты заканчиваешь",
        ]);

    static readonly CommentPools German = new(
        Positive: ["sehr nett ", " so gut! ", " Ich habe das Sub verlassen ", " erwachsen werden, gute Arbeit"],
        Negative: ["Ich habe ähnlich gesehen ...! ", " Schlecht ", " du hättest es stärker versuchen können"],
        Sponsored: ["Alles für Geld ", " der nächste Junge, der dies bewirbt ... ", " Sie haben sich selbst verkauft"],
        SameGame:
        [
            "langweilig ", " etwas anderes aufnehmen ", " wie lange kannst du dieses Spiel aufnehmen?! ",
            " es gibt viele Spiele, aber du nimmst das immer auf ... ", " du endest",
        ]);

    /// <summary>
    /// Lists may grow or shrink freely as long as callers go by their length, but an empty one
    /// would leave nothing to draw.
    /// </summary>
    static readonly CommentPools Portuguese = new(
        Positive: ["muito agradável", "tão bom!", "Eu deixei subscrever", "deixe de ser criança, deixe de ser criança"],
        Negative: ["Eu vi similar...!", "ruim", "você poderia ter tentado mais"],
        Sponsored: ["tudo por dinheiro", "próximo youtuber que anuncia isso...", "você se vendeu"],
        SameGame:
        [
            "entediante", "Grave outra coisa", "quanto tempo você pode gravar este jogo?!",
            "há muitos jogos, mas você sempre grava isso...", "você está terminando",
        ]);

    static readonly CommentPools Japanese = new(
        Positive: ["非常に素晴らしい", "とても良い！", "私は潜水艦を去った", "成長して、良い仕事"],
        Negative: ["私は似たようなものを見ました...！", "悪い", "もっと頑張ったかもしれない"],
        Sponsored: ["すべてお金のために", "これを宣伝する次のyoutuber ...", "あなたは自分を売りました"],
        SameGame: ["退屈な", "他の何かを記録する", "このゲームをどれくらいの期間記録できますか？！", "ゲームはたくさんありますが、あなたはいつもこれを記録します...", "あなたは終わります"]);

    /// <summary>
    /// English has no arm of its own: it falls to the last one together with any value not listed,
    /// so the switch never throws. A new language needs both a pool and an arm here, or its players
    /// will read English comments.
    /// </summary>
    public static CommentPools In(Language language) => language switch
    {
        Language.Polish => Polish,
        Language.Russian => Russian,
        Language.German => German,
        Language.Portuguese => Portuguese,
        Language.Japanese => Japanese,
        _ => English,
    };
}
