using Packages.GUIFramework.Runtime;

namespace Game.Features.Durations;

/// <summary>The bubble that floats over a running construction with its time left and progress.</summary>
public sealed class DurationSkipSpeechBubbleView : Component, IDisposable
{
    public required ReactiveButton Button { get; init; }
    public required Image ProgressFillImage { get; init; }
    public required Label TimeLeftText { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>The camera distance at which the bubble has scale 1.</summary>
    public float ScaleFactor { get; init; } = 200;

    public string TimeLeft
    {
        set => TimeLeftText.Text = value;
    }

    public float ProgressFill
    {
        set => ProgressFillImage.FillAmount = value;
    }

    /// <summary>An invisible bubble keeps counting, and lets taps through to what lies behind it.</summary>
    public bool IsVisible
    {
        set
        {
            CanvasGroup.Alpha = value ? 1 : 0;
            CanvasGroup.BlocksPointer = value;
        }
    }

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void Dispose() => SceneObject.Destroy();
}
