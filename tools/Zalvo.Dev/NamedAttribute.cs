namespace Zalvo.Dev;

/// <summary>Gives a static method the name by which the command line picks it.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal abstract class NamedAttribute(string name) : Attribute
{
    public string Name => name;
}
