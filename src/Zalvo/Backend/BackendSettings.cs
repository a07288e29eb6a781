namespace Zalvo;

/// <summary>Which backend title each kind of build plays on, so that cheats never reach a real save.</summary>
public sealed class BackendSettings
{
    public required string m_TitleID_DEV;
    public required string m_TitleID_PRO;

    public string TitleId(bool isDebugBuild) => isDebugBuild ? m_TitleID_DEV : m_TitleID_PRO;
}
