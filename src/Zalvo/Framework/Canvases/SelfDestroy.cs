namespace Zalvo.UI;

/// <summary>Removes its object as soon as it exists.</summary>
public sealed class SelfDestroy : Component
{
    protected override void OnCreated() => Owner.Destroy();
}
