using System.Text;

namespace Packages.Ostrane;

/// <summary>The sampler service's hosts, each with its scheme, and the 16-character key of the info text.</summary>
public sealed record OstraneConfig(string ProductionHost, string StagingHost, string InfoTextKey) : IValidatedConfig
{
    public IEnumerable<string> FindProblems() =>
        InfoTextKey is { Length: 16 } && Ascii.IsValid(InfoTextKey) ? [] : ["InfoTextKey must be 16 ASCII characters"];
}
