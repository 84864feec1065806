/*
 * Subscribes in Start to the target's enable and disable events, as the flags ask, and turns them
 * into play and pause calls on the particle system. The renderers are switched in step with it, so
 * a paused effect is not left frozen on screen.
 */
namespace Game.Features.Animation;

/// <summary>Switches a particle effect together with the interface element that it decorates.</summary>
public sealed class UiParticleActivationView : Component
{
    public required SceneObject Target { get; init; }

    public required ParticleSystem ParticleSystem { get; init; }

    public required IReadOnlyList<Component> Renderers { get; init; }

    public bool PlayOnStart { get; init; }

    public bool PlayOnEnable { get; init; }

    public bool PauseOnDisable { get; init; }

    public bool ClearOnPlay { get; init; }

    protected override void Start()
    {
        if (PlayOnStart)
        {
            Play();
        }

        if (PlayOnEnable)
        {
            // Play waits one frame after the target is enabled, whereas the pause below acts at
            // once.
            Own(Target.OnEnableAsObservable().DelayFrame(1).Subscribe(_ => Play()));
        }

        if (PauseOnDisable)
        {
            Own(Target.OnDisableAsObservable().Subscribe(_ => Pause()));
        }
    }

    private void Play()
    {
        // Without this clearing, particles kept by an earlier pause would carry on from where they
        // stopped.
        if (ClearOnPlay)
        {
            ParticleSystem.Clear();
        }

        SetRenderersEnabled(true);
        ParticleSystem.Play();
    }

    private void Pause()
    {
        SetRenderersEnabled(false);
        ParticleSystem.Pause();
    }

    private void SetRenderersEnabled(bool enabled)
    {
        foreach (var renderer in Renderers)
        {
            renderer.Enabled = enabled;
        }
    }
}
