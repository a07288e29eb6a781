namespace Zalvo.Engine.Assets;

/// <summary>Authored data that belongs to no scene and outlives scene loads.</summary>
public abstract class DataAsset
{
    public string name { get; set; } = "";

    /// <summary>A copy of the fields. A class that holds lists or other things it changes overrides this to copy those too.</summary>
    public virtual DataAsset Clone() => (DataAsset)MemberwiseClone();

    public override string ToString() => name.Length > 0 ? name : GetType().Name;
}
