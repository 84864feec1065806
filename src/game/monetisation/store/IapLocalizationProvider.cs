using Game.Features.Localization;
using Services.Localization;

namespace Packages.IAPs;

public interface IIapLocalizationProvider
{
    /// <summary>Stands in for a price that the store has not given yet.</summary>
    string LoadingDots { get; }
}

public sealed class DefaultIapLocalizationProvider : IIapLocalizationProvider
{
    public string LoadingDots => "Loading...";
}

public sealed class IapLocalizationProvider : IIapLocalizationProvider
{
    public string LoadingDots => LocalizationService.GetTerm(LocaKeys.Loading) + "...";
}
