namespace Zalvo.Dev.Shots;

/// <summary>Marks a static method that takes a <see cref="Studio"/>, sets something up and captures it.</summary>
internal sealed class ShotAttribute(string name) : NamedAttribute(name);
