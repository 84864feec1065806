namespace Game.Features.Tutorial.Highlights;

/// <summary>Keeps the copy of an element over the original for as long as that exists.</summary>
public sealed class TutorialAnchorTracker : Component, IDisposable
{
    public required RectTransform OriginalAnchor { get; init; }

    public void Dispose()
    {
        if (!IsDestroyed)
        {
            SceneObject.Destroy();
        }
    }

    protected override void Start() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (!OriginalAnchor.SceneObject.IsDestroyed)
        {
            RectTransform.SetScreenPositionAndSizeFrom(OriginalAnchor);
        }
    }
}
