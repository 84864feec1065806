namespace Game.Features.Tutorial.Arrows;

public interface ITutorialArrowRegistration
{
    ArrowLocation Location { get; }
    Transform Anchor { get; }
    Component? Context { get; }
}

/// <summary>
/// Offers an anchor to the tutorial arrow. It registers when it starts, so it belongs on an object that is active in
/// time.
/// </summary>
public sealed class TutorialArrowRegistrationView(ArrowLocation location, Transform anchor) : Component, ITutorialArrowRegistration
{
    private ITutorialArrowRegistrar _tutorialArrowRegistrar = null!;

    public ArrowLocation Location { get; private set; } = location;
    public Transform Anchor { get; private set; } = anchor;
    public Component? Context { get; init; }

    /// <summary>The side from which the arrow comes to this anchor.</summary>
    public ArrowApproach Approach { get; init; }

    public static TutorialArrowRegistrationView Create(Transform anchor, ArrowLocation location, Container container)
    {
        var registration = new TutorialArrowRegistrationView(location, anchor);
        container.Inject(registration);
        return anchor.SceneObject.Add(registration);
    }

    /// <summary>What the registration of an anchor asks for. It sits on the anchor or on one of the anchor's parents.</summary>
    public static ArrowApproach ApproachTo(Transform anchor)
    {
        for (var owner = anchor.SceneObject; owner is not null; owner = owner.Parent)
        {
            foreach (var component in owner.Components)
            {
                if (component is TutorialArrowRegistrationView registration && registration.Anchor == anchor)
                {
                    return registration.Approach;
                }
            }
        }

        return default;
    }

    [Inject]
    public void Inject(ITutorialArrowRegistrar registrar) => _tutorialArrowRegistrar = registrar;

    public void Setup(ArrowLocation location, Transform anchor)
    {
        Location = location;
        Anchor = anchor;
    }

    protected override void Start() => _tutorialArrowRegistrar.RegisterAnchor(this);
}
