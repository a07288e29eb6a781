namespace Zalvo.Dev.Benchmarks;

/// <summary>Marks a static method that takes <see cref="Figures"/>, measures something and prints it.</summary>
internal sealed class BenchmarkAttribute(string name) : NamedAttribute(name);
