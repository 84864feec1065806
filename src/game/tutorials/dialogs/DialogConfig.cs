namespace Game.Features.Tutorial.Dialogs;

public sealed class DialogConfig
{
    public required float TextAppearSeconds { get; init; }

    /// <summary>How dark the game behind a dialog gets, from 0 to 1.</summary>
    public required float BackgroundAlphaTarget { get; init; }

    public required float SpeakerAppearSeconds { get; init; }
    public required float BackgroundAppearSeconds { get; init; }
}
