/*
 * Holds the fixed wording for a channel's videos: the list, its empty state and a video's
 * statistics. Each entry passes its wordings by position, in the order Polish, English, German,
 * Portuguese, Russian, Japanese. All are plain strings, so two swapped by mistake still compile,
 * and the order has to be kept by hand.
 */
namespace Ostrevia.Game.Channel;

public static class VideoTexts
{
    public static readonly Text NewestVideos = new("Najnowsze filmy", "The newest videos", "Die neuesten Videos", "Os vídeos mais recentes", "Новые видео", "最新の動画");
    public static readonly Text NoVideos = new("Brak filmów", "No videos", "Keine Videos", "Sem vídeos", "Нет видео", "動画がありません");
    /// <summary>
    /// A full sentence, yet without a closing full stop in any of the languages, like the short
    /// labels around it.
    /// </summary>
    public static readonly Text NoVideosHint = new("Nagraj pierwszy film, a pojawi się tutaj", "Record your first video and it will appear here", "Nimm dein erstes Video auf, dann erscheint es hier", "Grave o seu primeiro vídeo e ele aparecerá aqui", "Запишите первое видео, и оно появится здесь", "最初の動画を録画すると、ここに表示されます");
    public static readonly Text Uploading = new("Przesyłanie", "Uploading", "Hochladen", "Enviando", "Uploading", "アップロード");
    public static readonly Text Sponsored = new("Film sponsorowany", "Partnership Video", "Gesponsertes Video", "Vídeo patrocinado", "Спонсорское видео", "タイアップ動画");

    public static readonly Text Details = new("Szczegóły filmu", "Video details", "Videodetails", "Detalhes do vídeo", "О видео", "動画の詳細");
    public static readonly Text Views = new("Wyświetlenia", "Views", "Aufrufe", "Visualizações", "Просмотры", "視聴回数");
    /// <summary>
    /// German uses the English word here and for dislikes; the repeat stays because leaving it out
    /// would move Portuguese into the German place.
    /// </summary>
    public static readonly Text Likes = new("Łapki w górę", "Likes", "Likes", "Gostei", "Лайки", "高評価");
    public static readonly Text Dislikes = new("Łapki w dół", "Dislikes", "Dislikes", "Não gostei", "Дизлайки", "低評価");
    public static readonly Text Earnings = new("Zarobki", "Earnings", "Einnahmen", "Ganhos", "Доход", "収益");
    public static readonly Text Comments = new("Komentarze", "Comments", "Kommentare", "Comentários", "Комментарии", "コメント");
    public static readonly Text NoComments = new("Nie ma jeszcze komentarzy", "No comments yet", "Noch keine Kommentare", "Ainda sem comentários", "Комментариев пока нет", "コメントはまだありません");
}
