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

    public static TutorialArrowRegistrationView Create(Transform anchor, ArrowLocation location, Container container)
    {
        var registration = new TutorialArrowRegistrationView(location, anchor);
        container.Inject(registration);
        return anchor.SceneObject.Add(registration);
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
