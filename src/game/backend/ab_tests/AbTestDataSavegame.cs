namespace Packages.Ostrane;

public sealed class AbTestDataCollectionSavegame
{
    public List<AbTestDataSavegame> AbTestDataSavegames { get; set; } = [];
}

public sealed record AbTestDataSavegame(
    string Name, string Group, string? Segment, DateTime SampleStartDate, DateTime SampleEndDate, DateTime StartDate, bool StartImmediately,
    DateTime EndDate, bool DisableFeatureOnEnd, bool ContainsFeatureData, AbTestFeatureType Feature, bool FeatureEnabled,
    string? FeaturePayload, string? MainResponse, string? TargetResponseValue, string? TargetSampleSize, string? SignificanceCriteria,
    int UpdateNumber, DateTime TimeOfArrival, bool DevelopEnvironment, bool FromOstrane)
{
    public static AbTestDataSavegame Of(AbTestConfigurationDto test) => new(
        test.Name, test.Group, Segment: null, test.SampleStartDate, test.SampleEndDate, test.StartDate, test.StartImmediately,
        test.EndDate, test.DisableFeatureOnEnd,
        ContainsFeatureData: !string.IsNullOrEmpty(test.Feature) && test.FeatureEnabled.HasValue,
        Enum.GetValues<AbTestFeatureType>().FirstOrDefault(feature => feature.ToString() == test.Feature),
        test.FeatureEnabled ?? false,
        test.FeaturePayload, test.MainResponse, test.TargetResponseValue, test.TargetSampleSize, test.SignificanceCriteria,
        test.UpdateNumber, test.TimeOfArrival, test.DevelopEnvironment, test.FromOstrane);

    public AbTestConfigurationDto ToTest() => new()
    {
        Name = Name,
        Group = Group,
        SampleStartDate = SampleStartDate,
        SampleEndDate = SampleEndDate,
        StartDate = StartDate,
        StartImmediately = StartImmediately,
        EndDate = EndDate,
        DisableFeatureOnEnd = DisableFeatureOnEnd,
        Feature = ContainsFeatureData ? Feature.ToString() : "",
        FeatureEnabled = ContainsFeatureData ? FeatureEnabled : null,
        FeaturePayload = FeaturePayload,
        MainResponse = MainResponse,
        TargetResponseValue = TargetResponseValue,
        TargetSampleSize = TargetSampleSize,
        SignificanceCriteria = SignificanceCriteria,
        UpdateNumber = UpdateNumber,
        TimeOfArrival = TimeOfArrival,
        DevelopEnvironment = DevelopEnvironment,
        FromOstrane = FromOstrane,
    };
}
