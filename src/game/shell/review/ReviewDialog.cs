/*
 * Lays out the question and two buttons; the state lives in ReviewPrompt. Either button ends in
 * reviewDeclined there, which completes the task that LaunchReviewFlow returned and so lets the
 * waiting reviewManagerMine go on. Accepting also opens the store page, whose address ReviewPrompt
 * reads before it clears its state.
 */
namespace Ostrevia.Game.Shell;

/// <summary>Asks for a review and offers the way to the store page.</summary>
public sealed class ReviewDialog : Dialog
{
    static readonly Text Title = new(
        "Podoba ci się Ostrevia?", "Enjoying Ostrevia?", "Gefällt dir Ostrevia?",
        "Está gostando de Ostrevia?", "Нравится Ostrevia?", "Ostreviaを楽しんでいますか？");

    static readonly Text Request = new(
        "Krótka opinia pomoże innym graczom znaleźć tę grę.", "A short review helps other players to find the game.",
        "Eine kurze Bewertung hilft anderen, das Spiel zu entdecken.",
        "Uma breve avaliação ajuda outros jogadores a encontrar o jogo.",
        "Короткий отзыв поможет другим игрокам найти эту игру.", "短いレビューが、ほかのプレイヤーが\nこのゲームに出会うきっかけになります。");

    static readonly Text Accept = new("Oceń grę", "Rate the game", "Spiel bewerten", "Avaliar o jogo", "Оценить игру", "評価する");
    static readonly Text Decline = new("Nie teraz", "Not now", "Nicht jetzt", "Agora não", "Не сейчас", "あとで");

    /// <summary>
    /// Neither button closes the dialog itself: both clear the prompt's open state, which
    /// ReviewPrompt.IsOpen reports. Decline carries IsBack, so the back action belongs to the
    /// button that opens no page.
    /// </summary>
    public ReviewDialog(ReviewPrompt prompt) => Card.Add(
        new Picture(new("review/stars")) { Width = 300 },
        new Heading { Text = Title, Size = 26, Align = Align.Center },
        new Paragraph { Text = Request, Size = 17, Color = Palette.Muted, Align = Align.Center },
        new ActionButton(prompt.reviewAccepted) { Text = Accept, Icon = Icons.Star, Fill = Palette.Green },
        new ActionButton(prompt.reviewDeclined) { Text = Decline, Fill = Palette.Raised, IsBack = true });
}
