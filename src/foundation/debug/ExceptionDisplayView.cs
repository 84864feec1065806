/*
 * Shows an error as text on a band across the middle of the screen and lets it fade out. Build
 * assembles the objects with the group invisible. OnCreate then claims the single instance,
 * prepares one paused fade and subscribes to the engine log. Each error passes through
 * LogException to ShowException, which sets the text, makes the group opaque and restarts that
 * fade.
 */
namespace Utility;

/// <summary>Flashes each logged error on the screen, in debug builds. A new display replaces the one before.</summary>
public sealed class ExceptionDisplayView : Component
{
    public const int MaxLogDisplayLength = 100;

    private static readonly EngineLocal<ExceptionDisplayView?> Instance = new(() => null);

    private Tween? _fade;

    public required CanvasGroup CanvasGroup { get; init; }

    public required Label Text { get; init; }

    public float FadeDuration { get; init; } = 2;

    public static SceneObject Build()
    {
        var group = new CanvasGroup { Alpha = 0, BlocksPointer = false };
        var text = new Label { FontSize = 34, RichText = false };
        var band = new RectTransform { AnchorMin = new(0, 0.45f), AnchorMax = new(1, 0.55f), SizeDelta = Vector2.Zero };
        var inset = new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new(-72, -24) };
        return new SceneObject("ExceptionDisplay", new RectTransform())
        {
            new Canvas { SortingLayer = SortingLayer.Debug },
            new CanvasScaler(),
            group,
            new ExceptionDisplayView { CanvasGroup = group, Text = text },
            new SceneObject("Band", band)
            {
                new Image { Color = Color.Rgb(0x8C1C1C, 0.9f), CatchesPointer = false },
                new SceneObject("Text", inset) { text },
            },
        };
    }

    public void ShowException(string message)
    {
        // Min keeps the range valid for short messages: 30 characters are shown whole, 250 are cut
        // to the first 100.
        Text.Text = message[..Math.Min(message.Length, MaxLogDisplayLength)];
        CanvasGroup.Alpha = 1;
        // An error that arrives during a fade gets the full duration again. The fade is null until
        // OnCreate has made it.
        _fade?.Restart();
    }

    public void LogException(string message, string stackTrace, LogType type)
    {
        // Warnings and plain messages are ignored.
        if (type is LogType.Error or LogType.Exception)
        {
            ShowException(LogColorizer.StripColors(message));
        }
    }

    protected override void OnCreate()
    {
        // The old display must go before the field is overwritten, as this is the only reference
        // to it.
        Instance.Value?.SceneObject.Destroy();
        Instance.Value = this;
        if (!Application.IsDebugBuild)
        {
            SceneObject.Destroy();
            return;
        }

        // Without SetAutoKill(false) the tween would be gone after its first run and could not
        // restart. Unscaled time lets the text fade while the game is paused by its time scale.
        _fade = CanvasGroup.TweenAlpha(0, FadeDuration).SetUnscaledTime().SetAutoKill(false).SetLink(SceneObject).Pause();
        EngineLog.MessageLogged.Subscribe(entry => LogException(entry.Message, entry.StackTrace, entry.Type)).AddTo(this);
    }
}
