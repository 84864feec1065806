/*
 * Files anchors under their location through the registrar interface and finds them through the
 * resolver interface, both on one dictionary, so an anchor must register before it is looked up.
 */
namespace Game.Features.Tutorial.Arrows;

public interface ITutorialArrowRegistrar
{
    void RegisterAnchor(ITutorialArrowRegistration registration);
}

public interface ITutorialArrowResolver
{
    ITutorialArrowRegistration GetAnchor(ArrowLocation location);
    IReadOnlyList<ITutorialArrowRegistration> GetAnchors(ArrowLocation location);
}

public sealed class TutorialArrowAnchorMediator : ITutorialArrowRegistrar, ITutorialArrowResolver
{
    private readonly Dictionary<ArrowLocation, List<ITutorialArrowRegistration>> _locations = [];

    public void RegisterAnchor(ITutorialArrowRegistration registration)
    {
        _locations.TryAdd(registration.Location, []);
        _locations[registration.Location].Add(registration);
    }

    /// <summary>
    /// RegisterAnchor fills each list as soon as it creates it, so no stored list is empty: an
    /// unknown location already throws in GetAnchors, and the throw here means two or more anchors.
    /// </summary>
    public ITutorialArrowRegistration GetAnchor(ArrowLocation location) => GetAnchors(location) is [var only]
        ? only
        : throw new InvalidOperationException($"More than 1 instance of {location} found in {nameof(TutorialArrowAnchorMediator)}");

    public IReadOnlyList<ITutorialArrowRegistration> GetAnchors(ArrowLocation location) =>
        _locations.GetValueOrDefault(location)
            ?? throw new KeyNotFoundException($"{location} not found in {nameof(TutorialArrowAnchorMediator)}");
}
