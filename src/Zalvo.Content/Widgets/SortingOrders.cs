/*
 * Fixes the stacking of canvases as plain integers, of which only the relative size matters. The
 * gaps leave room to slot a layer in without renumbering its neighbours. Toast is the one value
 * derived from elsewhere: it moves with PopUpData.HighestOrder, and stays under Debug only while
 * that is below 2900.
 */
namespace Zalvo.Content.Widgets;

/// <summary>What lies over what. Higher canvases are drawn later, and get the pointer and the back key first.</summary>
internal static class SortingOrders
{
    public const int TapArea = 0;
    public const int StageEffects = 10;
    public const int Gifts = 20;
    public const int Hud = 30;
    public const int MenuBackdrop = 100;
    public const int Menu = 110;
    public const int SubMenu = 120;
    public const int MenuBar = 200;
    public const int Currencies = 210;
    public const int Story = 250;
    public const int ShowTime = 300;
    public const int Selection = 400;
    public const int Settings = 500;
    public const int SettingsPage = 510;
    public const int DailyReward = 600;
    public const int WelcomeBack = 610;
    public const int Cutscene = 700;
    public const int FullPopUp = 900;
    public const int PopUp = 1000;
    public const int Banners = 1100;
    public const int Video = 1700;
    public const int Dialog = 1800;
    public const int Loading = 1900;
    public const int SignIn = 1950;
    public const int Toast = PopUpData.HighestOrder + 100;
    public const int Debug = 3000;
}
