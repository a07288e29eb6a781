namespace Zalvo.Blackboard;

/// <summary>The everyday way to use the <see cref="BlackboardManager"/>: typed, and with listeners that end by themselves.</summary>
public static class Bus
{
    private static BlackboardManager Manager =>
        BlackboardManager.instance ?? throw new InvalidOperationException("The scene has no event bus.");

    /// <summary>A key's variable. Asking for the wrong class is a fault of the table, so it throws instead of doing nothing.</summary>
    public static T Get<T>(string key)
        where T : DataAsset => Manager.GetValue(key) as T ?? throw new InvalidOperationException($"{key} carries no {typeof(T).Name}.");

    public static void Raise(string key) => BlackboardManager.instance?.Invoke(key);

    public static void Raise(string key, bool value)
    {
        Get<BoolVariable>(key).m_Value = value;
        Raise(key);
    }

    public static void Raise(string key, int value)
    {
        Get<IntVariable>(key).value = value;
        Raise(key);
    }

    public static void Raise(string key, float value)
    {
        Get<FloatVariable>(key).value = value;
        Raise(key);
    }

    public static void Raise(string key, string value)
    {
        Get<StringVariable>(key).m_Value = value;
        Raise(key);
    }

    public static void Raise(string key, BigNumber value)
    {
        Get<BigNumberVariable>(key).value = value;
        Raise(key);
    }

    public static void Raise(string key, int[] value)
    {
        Get<ArrayIntVariable>(key).m_Value = value;
        Raise(key);
    }

    /// <summary>Hears a key until the component is disabled. Call it when the component is enabled.</summary>
    public static void Listen(this Component component, string key, Action handler) => Attach(component, key, _ => handler());

    /// <inheritdoc cref="Listen(Component, string, Action)"/>
    public static void Listen<T>(this Component component, string key, Action<T> handler)
        where T : DataAsset
    {
        Get<T>(key);
        Attach(component, key, value => handler((T)value!));
    }

    /// <summary>For one handler that hears many keys. It runs after the key's other listeners.</summary>
    public static void ListenWithKey(this Component component, string key, Action<string, DataAsset?> handler)
    {
        var manager = Manager;
        manager.AddListener(key, handler);
        component.WhenDisabled(() => manager.RemoveListener(key, handler));
    }

    /// <summary>Hears only the next raise of a key, if it comes before the component is disabled.</summary>
    public static void ListenOnce(this Component component, string key, Action handler)
    {
        var manager = Manager;
        Attach(component, key, Hear);

        void Hear(DataAsset? value)
        {
            manager.RemoveListener(key, Hear);
            handler();
        }
    }

    private static void Attach(Component component, string key, Action<DataAsset?> listener)
    {
        var manager = Manager;
        manager.AddListener(key, listener);
        component.WhenDisabled(() => manager.RemoveListener(key, listener));
    }
}
