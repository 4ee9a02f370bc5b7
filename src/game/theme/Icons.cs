/*
 * Gives the theme's white shapes compile-time names, so that screens do not repeat asset paths. A
 * sprite here carries no colour or size of its own: the Icon element that wraps it sets both, with
 * 24 units and white as defaults. A dark shape added here would not take a tint properly, since
 * tinting multiplies or replaces white.
 */
namespace Ostrevia.Game.Theme;

/// <summary>White shapes, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// Paths are the field's name in lower case under icons/, with a hyphen between words, as in
    /// ArrowDown and icons/arrow-down. A misspelt path still compiles.
    /// </summary>
    public static readonly Sprite Advert = new("icons/advert");
    public static readonly Sprite ArrowDown = new("icons/arrow-down");
    public static readonly Sprite ArrowUp = new("icons/arrow-up");
    public static readonly Sprite Bolt = new("icons/bolt");
    public static readonly Sprite Briefcase = new("icons/briefcase");
    public static readonly Sprite Camera = new("icons/camera");
    public static readonly Sprite Cart = new("icons/cart");
    public static readonly Sprite Chart = new("icons/chart");
    /// <summary>
    /// ActionButton holds this as a hidden placeholder until its Icon is set, and DropDownOption
    /// shows it in green beside the chosen line.
    /// </summary>
    public static readonly Sprite Check = new("icons/check");
    public static readonly Sprite ChevronDown = new("icons/chevron-down");
    public static readonly Sprite ChevronLeft = new("icons/chevron-left");
    /// <summary>
    /// MenuRow puts this after a title that fills the row, which pushes it to the right edge.
    /// </summary>
    public static readonly Sprite ChevronRight = new("icons/chevron-right");
    public static readonly Sprite Chip = new("icons/chip");
    public static readonly Sprite Clock = new("icons/clock");
    public static readonly Sprite Close = new("icons/close");
    public static readonly Sprite Comment = new("icons/comment");
    public static readonly Sprite Dollar = new("icons/dollar");
    public static readonly Sprite Equal = new("icons/equal");
    public static readonly Sprite Eye = new("icons/eye");
    public static readonly Sprite Flame = new("icons/flame");
    public static readonly Sprite Gear = new("icons/gear");
    public static readonly Sprite Gift = new("icons/gift");
    public static readonly Sprite Globe = new("icons/globe");
    public static readonly Sprite Heart = new("icons/heart");
    public static readonly Sprite Home = new("icons/home");
    public static readonly Sprite Info = new("icons/info");
    public static readonly Sprite Live = new("icons/live");
    public static readonly Sprite Lock = new("icons/lock");
    public static readonly Sprite Minus = new("icons/minus");
    public static readonly Sprite Monitor = new("icons/monitor");
    public static readonly Sprite Music = new("icons/music");
    /// <summary>
    /// Inside this class the plain name Palette means this sprite and hides the theme's Palette of
    /// colours, so code added here has to qualify the latter.
    /// </summary>
    public static readonly Sprite Palette = new("icons/palette");
    public static readonly Sprite Pencil = new("icons/pencil");
    public static readonly Sprite People = new("icons/people");
    public static readonly Sprite Person = new("icons/person");
    public static readonly Sprite Play = new("icons/play");
    public static readonly Sprite Plus = new("icons/plus");
    public static readonly Sprite Shirt = new("icons/shirt");
    public static readonly Sprite Speaker = new("icons/speaker");
    public static readonly Sprite Star = new("icons/star");
    public static readonly Sprite ThumbDown = new("icons/thumb-down");
    public static readonly Sprite ThumbUp = new("icons/thumb-up");
    public static readonly Sprite Ticket = new("icons/ticket");
    public static readonly Sprite Trash = new("icons/trash");
    public static readonly Sprite Trophy = new("icons/trophy");
    public static readonly Sprite Warning = new("icons/warning");
    public static readonly Sprite Wifi = new("icons/wifi");
}
