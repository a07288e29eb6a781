namespace Zalvo.Onboarding;

/// <summary>What a highlight asks of the player: to press the button under it, to tap the stage, or only to look.</summary>
public enum HightlightType
{
    None = 0,
    ButtonClick = 1,
    ScreenTap = 2,
    Information = 3,
}
