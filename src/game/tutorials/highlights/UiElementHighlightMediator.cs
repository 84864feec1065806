/*
 * Connects elements of the interface with the code that wants to highlight them, using a location
 * as the key. Registration views add themselves through the registrar interface, and the resolver
 * interface looks an element up.
 */
namespace Game.Features.Tutorial.Highlights;

public enum UiHighlightLocation
{
    DpsCounter = 0,
}

public interface IUiElementHighlightRegistrar
{
    void RegisterElement(UiElementHighlightRegistrationView registration);
}

public interface IUiElementHighlightResolver
{
    RectTransform GetHighlightElement(UiHighlightLocation location);
}

public sealed class UiElementHighlightMediator : IUiElementHighlightRegistrar, IUiElementHighlightResolver
{
    private readonly Dictionary<UiHighlightLocation, UiElementHighlightRegistrationView> _registrations = [];

    public void RegisterElement(UiElementHighlightRegistrationView registration)
    {
        // One registration per location: a second one throws and leaves the first in place.
        if (!_registrations.TryAdd(registration.Location, registration))
        {
            throw new InvalidOperationException($"{registration.Location} already registered in {nameof(UiElementHighlightMediator)}");
        }
    }

    /// <summary>
    /// Throws both when nothing is registered for the location and when the registration has a null
    /// Element.
    /// </summary>
    public RectTransform GetHighlightElement(UiHighlightLocation location) => _registrations.GetValueOrDefault(location)?.Element
        ?? throw new KeyNotFoundException($"{location} not found in {nameof(UiElementHighlightMediator)}");
}
