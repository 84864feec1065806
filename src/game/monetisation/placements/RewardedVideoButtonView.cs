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
    /// Puts the last word, the time of a skip, on a line of its own, for a button too narrow to show it beside its verb in every
    /// language: so it reads the same in all of them, instead of on one line in some and broken anywhere in others.
    /// </summary>
    public bool LastWordOnItsOwnLine { get; init; }

    private void ShowText()
    {
        var text = _isAvailable
            ? _overwrittenAvailableButtonText ?? _availableButtonText
            : _overwrittenUnavailableButtonText ?? _unavailableButtonText;
        ButtonText.Text = LastWordOnItsOwnLine ? BreakBeforeLastWord(text) : text;
    }

    private static string BreakBeforeLastWord(string text)
    {
        var end = text.TrimEnd().Length;
        var wordStart = text.LastIndexOf(' ', Math.Max(0, end - 1)) + 1;
        var lineEnd = text.AsSpan(0, wordStart).TrimEnd().Length;
        return lineEnd == 0 ? text : $"{text[..lineEnd]}\n{text[wordStart..end]}";
    }
}
