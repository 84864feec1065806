/*
 * Adds each frame's delta time to a private progress value, stops it at 1, and writes it to both
 * the bar and the label. A value given to SetProgress from elsewhere lasts only until the next
 * Update.
 */
using System.Globalization;

namespace Loading;

/// <summary>Its bar does not follow the real loading: it fills in one second.</summary>
public sealed class LoadingScreenView : Component
{
    private float _fakeLoadingProgress;

    public required Label UserIdText { get; init; }

    public required Label ProgressText { get; init; }

    public required ProgressSlider ProgressBar { get; init; }

    public string UserId
    {
        set => UserIdText.Text = value;
    }

    public void SetProgress(float progress)
    {
        // Rounds to whole percents: 0.256 becomes "26%".
        ProgressText.Text = string.Create(CultureInfo.InvariantCulture, $"{progress * 100:F0}%");
        ProgressBar.Value = progress;
    }

    protected override void Update()
    {
        _fakeLoadingProgress = Maths.Clamp01(_fakeLoadingProgress + Time.DeltaTime);
        SetProgress(_fakeLoadingProgress);
    }
}
