using System.Reactive.Concurrency;
using Newtonsoft.Json;

namespace Packages.Ostrane;

public interface IAbTestConfigurationParser
{
    /// <summary>Null, with a logged error, when any entry is wrong.</summary>
    AbTestConfigurationDto? Parse(IReadOnlyDictionary<string, string> entries);
}

public sealed class AbTestConfigurationParser(IOstraneLogger logger, IFromDictionaryParser read, IScheduler clock)
    : IAbTestConfigurationParser
{
    public AbTestConfigurationDto? Parse(IReadOnlyDictionary<string, string> entries)
    {
        try
        {
            var test = Read(entries);
            return test.SampleStartDate <= test.SampleEndDate && test.StartDate <= test.EndDate
                ? test
                : throw new FormatException($"SampleStartDate or StartDate lies after its end in {JsonConvert.SerializeObject(entries)}");
        }
        catch (FormatException exception)
        {
            logger.Critical("The A/B test configuration cannot be read", exception);
            return null;
        }
    }

    private AbTestConfigurationDto Read(IReadOnlyDictionary<string, string> entries) => new()
    {
        Name = read.MandatoryString(entries, "Name"),
        Group = read.MandatoryString(entries, "Group"),
        SampleStartDate = read.MandatoryDateTime(entries, "SampleStartDate"),
        SampleEndDate = read.MandatoryDateTime(entries, "SampleEndDate"),
        StartDate = read.MandatoryDateTime(entries, "StartDate"),
        EndDate = read.MandatoryDateTime(entries, "EndDate"),
        StartImmediately = read.OptionalBool(entries, "StartImmediately", fallback: true),
        DisableFeatureOnEnd = read.OptionalBool(entries, "DisableFeatureOnEnd", fallback: true),
        Feature = read.OptionalString(entries, "Feature"),
        FeatureEnabled = read.OptionalBool(entries, "FeatureEnabled"),
        FeaturePayload = read.OptionalString(entries, "FeaturePayload"),
        MainResponse = read.MandatoryString(entries, "MainResponse"),
        TargetResponseValue = read.MandatoryString(entries, "TargetResponseValue"),
        TargetSampleSize = read.MandatoryString(entries, "TargetSampleSize"),
        SignificanceCriteria = read.MandatoryString(entries, "SignificanceCriteria"),
        UpdateNumber = read.MandatoryInteger(entries, "UpdateNumber"),
        TimeOfArrival = clock.Now.LocalDateTime,
        DevelopEnvironment = Application.IsDebugBuild,
        FromOstrane = true,
    };
}
