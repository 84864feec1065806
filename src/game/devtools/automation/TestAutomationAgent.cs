namespace Game.DevTools;

/// <summary>Runs remote calls on the main thread, once a frame, if the host has opened a channel for them.</summary>
public sealed class TestAutomationAgent : Component
{
    private readonly IAutomationChannel? _channel = Application.Services.Find<IAutomationChannel>();
    private readonly Func<string, string> _answer;

    private TestAutomationAgent() => _answer = Parser.Answer;

    public static ViewTemplate<TestAutomationAgent> Template { get; } =
        new(() => new SceneObject(nameof(TestAutomationAgent)) { new TestAutomationAgent() });

    public RemoteCallParser Parser { get; } = new();

    protected override void Update() => _channel?.Serve(_answer);
}
