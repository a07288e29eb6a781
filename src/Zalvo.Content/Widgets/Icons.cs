/*
 * Holds one shared sprite for each common picture, loaded by path in the static field
 * initialisers, and a helper that puts any sprite into a square image. The runtime runs all those
 * initialisers together, no later than the first read of a field, so asking for one icon loads the
 * whole set. Screens that read the same field get the same Sprite instance, so a change made to it
 * would show wherever it is used.
 */
namespace Zalvo.Content.Widgets;

/// <summary>The pictures that many screens share.</summary>
internal static class Icons
{
    /// <summary>
    /// The path is a plain string that the compiler cannot check, so rename an asset and its path
    /// together. If a load throws here, the type fails to initialise and later reads of the other
    /// fields throw too.
    /// </summary>
    public static readonly Sprite Coin = Sprite.Load("icons/coin");
    public static readonly Sprite Gem = Sprite.Load("icons/gem");
    public static readonly Sprite Heart = Sprite.Load("icons/heart");
    public static readonly Sprite Fan = Sprite.Load("icons/fan");
    public static readonly Sprite Comeback = Sprite.Load("icons/comeback");
    public static readonly Sprite Upgrades = Sprite.Load("icons/upgrades");
    public static readonly Sprite Idols = Sprite.Load("icons/idols");
    public static readonly Sprite Missions = Sprite.Load("icons/missions");
    public static readonly Sprite Shop = Sprite.Load("icons/shop");
    public static readonly Sprite Settings = Sprite.Load("icons/settings");
    public static readonly Sprite Close = Sprite.Load("icons/close");
    public static readonly Sprite Check = Sprite.Load("icons/check");
    public static readonly Sprite Lock = Sprite.Load("icons/lock");
    public static readonly Sprite Video = Sprite.Load("icons/video");
    public static readonly Sprite Clock = Sprite.Load("icons/clock");
    public static readonly Sprite Star = Sprite.Load("icons/star");
    public static readonly Sprite Plus = Sprite.Load("icons/plus");
    public static readonly Sprite Info = Sprite.Load("icons/info");
    public static readonly Sprite Back = Sprite.Load("icons/back");
    public static readonly Sprite Trophy = Sprite.Load("icons/trophy");
    public static readonly Sprite Gift = Sprite.Load("icons/gift");
    public static readonly Sprite Warning = Sprite.Load("icons/warning");
    public static readonly Sprite Bolt = Sprite.Load("icons/bolt");
    public static readonly Sprite Music = Sprite.Load("icons/music");
    public static readonly Sprite Note = Sprite.Load("icons/note");
    public static readonly Sprite Tap = Sprite.Load("icons/tap");
    public static readonly Sprite QuibNeutral = Sprite.Load("quib/neutral");
    public static readonly Sprite QuibHappy = Sprite.Load("quib/happy");
    public static readonly Sprite QuibSad = Sprite.Load("quib/sad");

    /// <summary>A square image of any sprite, or an empty one to be given its sprite later.</summary>
    public static Image Show(Sprite? sprite, float side) => UiRect.Create("Icon", new Image { Sprite = sprite }).Sized(side);
}
