using Packages.GUIFramework.Runtime;

namespace Game.Features.Waves;

/// <summary>The damage that each turret dealt in one wave.</summary>
public readonly record struct WaveInfoLog(int Level, float[] DamageByTurret);

/// <summary>The strip at the top of the screen. It shows the day's progress, the boss fight, or the way back to a lost boss.</summary>
public sealed class WavesView : Component, IInjectableView
{
    private const float SpinSeconds = 2;

    private SceneObject[] _waveMarks = [];
    private SceneObject[] _waveMarkBackgrounds = [];

    public required SceneObject BossWaveContainer { get; init; }

    public required Image WaveProgressFill { get; init; }

    public required Label WaveProgressText { get; init; }

    public required Image WaveTimeFill { get; init; }

    public required Label WaveInfoText { get; init; }

    public required Label WaveTimeText { get; init; }

    public required SceneObject StagesProgressContainer { get; init; }

    public required Image StageProgressFill { get; init; }

    public required Label StageInfoText { get; init; }

    public required HorizontalLayout MarksContainer { get; init; }

    public required HorizontalLayout MarkBackgroundsContainer { get; init; }

    public required float FullProgressWidth { get; init; }

    public required float WaveMarkWidth { get; init; }

    public float WaveMarkProgressOffset { get; init; }

    public required SceneObject[] StageRewardItems { get; init; }

    public required SceneObject[] StageFinishedItems { get; init; }

    public required SceneObject RestartBossContainer { get; init; }

    public required Label RestartInfoText { get; init; }

    public required Label RestartRewardText { get; init; }

    public required Transform RestartProgressIcon { get; init; }

    public required ReactiveButton RestartBossButton { get; init; }

    /// <summary>The latest waves, for a developer to inspect. The game does not read it.</summary>
    public List<WaveInfoLog> WavesLog { get; } = [];

    [Inject]
    public void Inject(WavesController controller)
    {
        _waveMarks = ChildrenOf(MarksContainer);
        _waveMarkBackgrounds = ChildrenOf(MarkBackgroundsContainer);
        controller.SetView(this);

        static SceneObject[] ChildrenOf(Component parent) => [.. parent.Transform.Children.Select(child => child.SceneObject)];
    }

    public void SetWavesPerStage(int waves)
    {
        MarksContainer.Spacing = MarkBackgroundsContainer.Spacing = (FullProgressWidth - WaveMarkWidth * waves) / (waves - 1);

        // The last mark is the boss's, which ends every day.
        for (var i = 0; i < _waveMarks.Length - 1; i++)
        {
            _waveMarks[i].SetActive(i < waves - 1);
            _waveMarkBackgrounds[i].SetActive(i < waves - 1);
        }
    }

    protected override void Start() => RestartProgressIcon
        .TweenLocalRotate(new Vector3(0, 0, 360), SpinSeconds, beyond360: true)
        .SetEase(Ease.Linear)
        .SetLoops(Tween.Endless, LoopType.Restart)
        .SetLink(RestartProgressIcon.SceneObject, LinkBehaviour.PauseOnDisableRestartOnEnable);
}
