/*
 * Shows progress by overriding the shader value "_Fill" on one sprite renderer, and hides or shows
 * its whole object. The value is passed on without clamping, so callers choose the range.
 */
namespace Frameworks.Utilities.SpriteProgressbar;

/// <summary>A progress bar that stands in the world.</summary>
public sealed class ProgressbarView : Component
{
    private readonly MaterialProperties _properties = new();

    public required SpriteRenderer Progressbar { get; init; }

    public double Progress
    {
        set
        {
            _properties.SetFloat("_Fill", (float)value);
            Progressbar.SetOverrides(_properties);
        }
    }

    public bool Visible
    {
        set => SetActive(value);
    }
}
