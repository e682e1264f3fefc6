/*
 * Orders the UI by number, with the tutorial's target at 31 between the shade at 30 and the guide
 * at 32, all three above popups at 20.
 */
namespace Cindermarch.Game.Platform;

/// <summary>What is drawn over what in the UI.</summary>
public static class UiLayer
{
    public const int Screens = 0;
    public const int ScreenFade = 10;
    public const int Popups = 20;
    public const int TutorialShade = 30;
    public const int TutorialTarget = 31;
    public const int TutorialGuide = 32;
    public const int SceneFade = 35;
    public const int ExitPopup = 40;
    public const int Toasts = 50;
    public const int Advertising = 60;
    public const int Banners = 70;
}
