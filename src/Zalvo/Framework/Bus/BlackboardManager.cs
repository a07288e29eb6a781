namespace Zalvo.Blackboard;

/// <summary>The one event bus of the game scene. It goes first in the scene, so that it is there when the others are created.</summary>
public sealed class BlackboardManager : BlackboardController
{
    public static BlackboardManager? instance { get; private set; }

    protected override void OnCreated()
    {
        instance = this;
        base.OnCreated();
    }

    protected override void OnDestroyed()
    {
        ClearListeners();
        if (instance == this)
            instance = null;
    }
}
