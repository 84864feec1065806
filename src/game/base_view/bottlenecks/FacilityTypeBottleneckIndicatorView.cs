/*
 * Drives a three-lamp signal. The controller sets the text and the bottleneck state;
 * SetIsBottleneck switches the green lamp and arms the blinking, which Update then carries out
 * frame by frame. Each lamp is a material and a glow object that are switched together.
 */
using Game.Features.Facilities;

namespace Game.Features.Bottlenecks;

/// <summary>A signal with a production figure: steady green, or two red lamps blinking in turn at the bottleneck.</summary>
public sealed class FacilityTypeBottleneckIndicatorView : Component, IFacilityTypeBottleneckIndicatorView, IInjectableView
{
    /// <summary>
    /// The lamp numbers are indices into the renderer's materials, so they must follow the order in
    /// the model.
    /// </summary>
    public const int RedTopLamp = 0;
    public const int RedBottomLamp = 1;
    public const int GreenLamp = 2;

    private FacilityTypeBottleneckIndicatorConfig _config = null!;
    private bool _enableBlinking;
    /// <summary>
    /// Position in the one-second blink cycle. It is not reset when blinking stops, so the next
    /// blinking resumes from there.
    /// </summary>
    private float _blinkingAnimationTime;

    public required FacilityType FacilityType { get; init; }
    public required Label ProductionLabel { get; init; }
    public required MeshRenderer Renderer { get; init; }
    public required SceneObject TopGlowObject { get; init; }
    public required SceneObject BottomGlowObject { get; init; }
    public required SceneObject LampGlowObject { get; init; }

    public string ProductionText
    {
        set => ProductionLabel.Text = value;
    }

    public void SetIsBottleneck(bool isBottleneck)
    {
        Switch(GreenLamp, LampGlowObject, _config.BottleneckGreenColor, on: !isBottleneck);
        // Both red lamps go dark in either case; at a bottleneck the next Update lights one of
        // them.
        SwitchRedLamps(top: false, bottom: false);
        _enableBlinking = isBottleneck;
    }

    protected override void Update()
    {
        if (_enableBlinking)
        {
            // The remainder keeps the time below 1: 0.9 plus a frame of 0.2 wraps to 0.1, which
            // lights the bottom lamp.
            _blinkingAnimationTime = (_blinkingAnimationTime + Time.DeltaTime) % 1;
            SwitchRedLamps(top: _blinkingAnimationTime > 0.5f, bottom: _blinkingAnimationTime <= 0.5f);
        }
    }

    private void SwitchRedLamps(bool top, bool bottom)
    {
        Switch(RedTopLamp, TopGlowObject, _config.BottleneckRedColor, top);
        Switch(RedBottomLamp, BottomGlowObject, _config.BottleneckRedColor, bottom);
    }

    private void Switch(int lamp, SceneObject glow, Color color, bool on)
    {
        Renderer.Materials[lamp].Color = on ? color : _config.BottleneckOffColor;
        glow.SetActive(on);
    }

    [Inject]
    private void Inject(FacilityTypeBottleneckIndicatorController controller, FacilityTypeBottleneckIndicatorConfig config)
    {
        // The colours must be stored first, because SetView subscribes and can call
        // SetIsBottleneck at once.
        _config = config;
        controller.SetView(this);
    }
}
