namespace Game.Features.ConstructionBubbles;

/// <summary>Tells where the speech bubble of a world object stands.</summary>
public interface ISpeechBubblePositionProvider
{
    Vector3 DefaultSpeechBubblePosition { get; }

    /// <param name="level">The object's number of modules.</param>
    Vector3 GetSpeechBubblePositionByLevel(int level);
}
