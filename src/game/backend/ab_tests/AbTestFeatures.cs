namespace Packages.Ostrane;

/// <summary>Something in the game that a test can switch.</summary>
public interface IAbTestFeature
{
    string Feature { get; }

    void ActivateFeature(string? payload);

    void UpdateFeature(string? oldPayload, string? newPayload);

    void DeactivateFeature();
}

public enum AbTestFeatureType
{
    Dummy = 0,
}

/// <summary>The game's only feature under test, which changes nothing.</summary>
public sealed class DummyAbTestFeature : IAbTestFeature
{
    public string Feature => nameof(AbTestFeatureType.Dummy);

    public void ActivateFeature(string? payload) { }

    public void UpdateFeature(string? oldPayload, string? newPayload) { }

    public void DeactivateFeature() { }
}
