/*
 * Shows a rewarded-video button whose label follows whether an ad is available. On injection the
 * view hands itself to RewardedVideoButtonController, which supplies the default texts and then
 * drives IsAvailable. An offer can lay its own texts over the defaults through
 * IRewardedVideoButtonView.
 */
using Packages.GUIFramework.Runtime;
using Services.RewardedVideo;

namespace Game.Features.RewardedVideo;

public interface IRewardedVideoButtonView
{
    IButton Button { get; }
    string OverwriteAvailableButtonText { set; }
    string OverwriteUnavailableButtonText { set; }
}

public sealed class RewardedVideoButtonView : Component, IRewardedVideoButtonView
{
    private string _availableButtonText = "";
    private string _unavailableButtonText = "";
    private string? _overwrittenAvailableButtonText;
    private string? _overwrittenUnavailableButtonText;
    private bool _isAvailable;

    public AdLocation AdLocation { get; init; }
    public required Label ButtonText { get; init; }
    public required IButton Button { get; init; }

    /// <summary>
    /// Setting a default text does not refresh the label, so the controller sets both before it
    /// subscribes to the state, whose first value shows them.
    /// </summary>
    public string AvailableButtonText { set => _availableButtonText = value; }
    public string UnavailableButtonText { set => _unavailableButtonText = value; }

    public string OverwriteAvailableButtonText
    {
        set
        {
            _overwrittenAvailableButtonText = value;
            ShowText();
        }
    }

    public string OverwriteUnavailableButtonText
    {
        set
        {
            _overwrittenUnavailableButtonText = value;
            ShowText();
        }
    }

    public bool IsAvailable
    {
        set
        {
            _isAvailable = value;
            Button.Interactable = value;
            ShowText();
        }
    }

    [Inject]
    private void Inject(RewardedVideoButtonController controller) => controller.SetView(this);

    /// <summary>
    /// An overwrite wins unless it is null, separately for each state: with only the available text
    /// overwritten, an unavailable button still shows its default.
    /// </summary>
    private void ShowText() => ButtonText.Text = _isAvailable
        ? _overwrittenAvailableButtonText ?? _availableButtonText
        : _overwrittenUnavailableButtonText ?? _unavailableButtonText;
}
