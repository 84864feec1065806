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
    /// Lets the text break only before its last word, the time of a skip, for a button too narrow to show it beside its verb in
    /// every language: it reads on one line where it fits, else with the time under its verb, and never broken anywhere else.
    /// </summary>
    public bool BreaksOnlyBeforeLastWord { get; init; }

    private void ShowText()
    {
        var text = _isAvailable
            ? _overwrittenAvailableButtonText ?? _availableButtonText
            : _overwrittenUnavailableButtonText ?? _unavailableButtonText;
        ButtonText.Text = BreaksOnlyBeforeLastWord ? KeepTogetherBeforeLastWord(text) : text;
    }

    private static string KeepTogetherBeforeLastWord(string text)
    {
        var end = text.TrimEnd().Length;
        var wordStart = text.LastIndexOf(' ', Math.Max(0, end - 1)) + 1;
        var lineEnd = text.AsSpan(0, wordStart).TrimEnd().Length;
        return lineEnd == 0 ? text : $"<nobr>{text[..lineEnd]}</nobr> {text[wordStart..end]}";
    }
}
