/*
 * Gives one spelling to the names under which OstreviaGame adds components and GameScreens finds
 * them. A name may stand for more than one component, as Review and VersionCheck do, so a lookup
 * gives the type as well.
 */
namespace Ostrevia.Game;

/// <summary>The scene objects by which components find each other.</summary>
public static class SceneNames
{
    /// <summary>
    /// The texts do not mirror the constants: Channel is "CanvasVideo" and Screens is "CanvasMain",
    /// so refer to the constant.
    /// </summary>
    public const string Channel = "CanvasVideo";
    public const string Screens = "CanvasMain";
    public const string Language = "language";
    public const string Tutorial = "tutorial";
    public const string Review = "review";
    public const string Adverts = "adverts";
    public const string Reminder = "notifications";
    public const string Tree = "tree";
    public const string Merch = "sklepMerch";
    public const string House = "house";
    public const string Trending = "naCzasie";
    public const string PizzaJob = "CanvasWork";
    public const string TillJob = "CanvasWork2";
    public const string OfflineRanking = "CanvasRankingOffline";
    public const string Backend = "DATABASE";
    public const string World = "world";
    public const string Invite = "invite";
    public const string Promo = "promoPrefab";
    public const string VersionCheck = "CheckUpdate";
    public const string Saver = "saver";
    public const string WallClock = "timer";
}
