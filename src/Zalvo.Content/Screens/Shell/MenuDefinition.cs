using Zalvo.Audio;

namespace Zalvo.Content.Screens;

/// <summary>One of the main menus: how it looks on the bar, and the keys that open, close and unlock it.</summary>
internal sealed record MenuDefinition(string Name, Sprite Icon, Colour Colour, string OpenKey, string CloseKey, string UnlockKey)
{
    public string Term => $"Menu/{Name}";

    public AudioEventsEnum Sound { get; init; } = AudioEventsEnum.ui_button_main;
}
