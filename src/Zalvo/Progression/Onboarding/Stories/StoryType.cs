namespace Zalvo.Onboarding;

/// <summary>The kinds of step. Only messages and highlights have a view; a story passes over the others.</summary>
public enum StoryType
{
    None = 0,
    Message = 1,
    Hightlight = 2,
    VisualItens = 3,
}
