/*
 * Gives each shared picture a typed name over its art path, so that a screen never spells the path
 * itself. Every property asks Art on each read and keeps nothing here, so touching this class does
 * not load the whole set. GameTheme.Install hands some of these to rich text under tag names of
 * their own; renaming a property leaves those tags alone, but a changed path must match the art.
 */
namespace VornaBox.Theme;

/// <summary>The small pictures that many screens share.</summary>
public static class Icons
{
    public static Sprite Back => Art.Get("icons/back");
    public static Sprite Bin => Art.Get("icons/bin");
    public static Sprite Bug => Art.Get("icons/bug");
    public static Sprite Clock => Art.Get("icons/clock");
    public static Sprite Close => Art.Get("icons/close");
    public static Sprite Coin => Art.Get("icons/coin");
    public static Sprite Edit => Art.Get("icons/edit");
    public static Sprite Experience => Art.Get("icons/experience");
    public static Sprite Gem => Art.Get("icons/gem");
    public static Sprite Home => Art.Get("icons/home");
    public static Sprite Info => Art.Get("icons/info");
    public static Sprite King => Art.Get("icons/king");
    public static Sprite Left => Art.Get("icons/left");
    public static Sprite Level => Art.Get("icons/level");
    public static Sprite Link => Art.Get("icons/link");
    public static Sprite Lock => Art.Get("icons/lock");
    /// <summary>
    /// The path is one lower-case word, as for powerpoint and starpoint.
    /// </summary>
    public static Sprite LockStar => Art.Get("icons/lockstar");
    public static Sprite Menu => Art.Get("icons/menu");
    public static Sprite Minus => Art.Get("icons/minus");
    public static Sprite Play => Art.Get("icons/play");
    public static Sprite Plus => Art.Get("icons/plus");
    public static Sprite PowerPoint => Art.Get("icons/powerpoint");
    public static Sprite Refresh => Art.Get("icons/refresh");
    public static Sprite Right => Art.Get("icons/right");
    public static Sprite Scrap => Art.Get("icons/scrap");
    public static Sprite Sort => Art.Get("icons/sort");
    public static Sprite Star => Art.Get("icons/star");
    public static Sprite StarPoint => Art.Get("icons/starpoint");
    public static Sprite Tick => Art.Get("icons/tick");
    /// <summary>
    /// Its rich text key is "token" in lower case, unlike the property.
    /// </summary>
    public static Sprite Token => Art.Get("icons/token");
    public static Sprite Trophy => Art.Get("icons/trophy");
    public static Sprite Upgrade => Art.Get("icons/upgrade");
    public static Sprite Video => Art.Get("icons/video");
    /// <summary>
    /// The one path here with a hyphen; its rich text key is "VioletGem".
    /// </summary>
    public static Sprite VioletGem => Art.Get("icons/violet-gem");
}
