namespace Zalvo.Fan;

/// <summary>The answer to a request for the next fan or for the boss.</summary>
public sealed class FanVariable : DataAsset
{
    public Fan? value { get; private set; }

    public void SetValue(Fan fan) => value = fan;
}
