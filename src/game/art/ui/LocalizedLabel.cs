using Game.Features.Localization;
using Services.Localization;

namespace Game.Art;

/// <summary>What a label of a template says: a fixed text, or one that is looked up in the player's language.</summary>
public readonly record struct Caption(string? Text, Func<string>? LookUp = null)
{
    public static implicit operator Caption(string text) => new(text);
}

/// <summary>Keeps the label on its object in the current language, until other code gives it a text.</summary>
public sealed class LocalizedLabel(Func<string> lookUp) : Component
{
    private Language shown;
    private string text = "";

    protected override void OnEnable() => Show();

    // A view can wake before the context that sets up localisation has started.
    protected override void Start() => Show();

    protected override void LateUpdate()
    {
        if (shown != LocalizationService.Language)
        {
            Show();
        }
    }

    private void Show()
    {
        shown = LocalizationService.Language;
        var label = Get<Label>();
        if (label.Text == text)
        {
            label.Text = text = lookUp();
        }
    }
}
