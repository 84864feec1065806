namespace Packages.Ostrane;

public interface IAbTestMetadata
{
    string Name { get; }
    string Group { get; }
    DateTime StartDate { get; }
    DateTime EndDate { get; }
    DateTime SampleStartDate { get; }
    DateTime SampleEndDate { get; }
    string? MainResponse { get; }
    string? TargetResponseValue { get; }
    string? TargetSampleSize { get; }
    string? SignificanceCriteria { get; }
    int UpdateNumber { get; }
    bool DevelopEnvironment { get; }
}

/// <summary>A test as analytics events carry it, in this order.</summary>
public sealed record AbTestMetadata(
    string Name, string Group, string? Segment, DateTime StartDate, DateTime EndDate, DateTime SampleStartDate, DateTime SampleEndDate,
    string? MainResponse, string? TargetResponseValue, string? TargetSampleSize, string? SignificanceCriteria, int UpdateNumber,
    bool DevelopEnvironment) : IAbTestMetadata
{
    public static AbTestMetadata FromDto(AbTestConfigurationDto test) => new(
        test.Name, test.Group, test.Segment, test.StartDate, test.EndDate, test.SampleStartDate, test.SampleEndDate,
        test.MainResponse, test.TargetResponseValue, test.TargetSampleSize, test.SignificanceCriteria, test.UpdateNumber,
        test.DevelopEnvironment);
}
