namespace Zalvo.Services.Backend;

/// <summary>One addition to, or subtraction from, one virtual currency. The fields are the wire format.</summary>
public struct CurrencyUpdateRequestData
{
    public bool add;
    public string key;
    public int value;

    public readonly int Change => add ? value : -value;
}
