namespace Duskwall.Benchmarks;

/// <summary>One measurement. docs/performance.md says what each name means.</summary>
public readonly record struct Figure(string Name, double Value);
