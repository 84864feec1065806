namespace Duskwall.Benchmarks;

/// <summary>One measurement. Its name ends in its unit.</summary>
public readonly record struct Figure(string Name, double Value);
