/*
 * Shows one message as a toast that grows, waits and shrinks, and is then reused. Pool.Spawn sets
 * the owning pool and the parent, Show fills in the message and plays the animation, and Dispose
 * hands the toast back. A toast has to come from Pool.Spawn, since Dispose relies on _pool.
 */
namespace Game.Features.InGameNotifications;

public sealed record InGameNotificationMessageDto(string Text, Color BackgroundColor);

/// <summary>One toast. Disposing it returns it to its pool.</summary>
public sealed class InGameNotificationItemView : Component, IDisposable
{
    private const float ShowDurationSeconds = 5;

    private Pool _pool = null!;
    private Tween? _sequence;

    /// <summary>The rectangle that grows and shrinks.</summary>
    public required Transform Parent { get; init; }

    public required Label Text { get; init; }

    public required Image BackgroundImage { get; init; }

    public Ease Ease { get; init; } = Ease.OutCubic;

    public float AppearDuration { get; init; } = 0.25f;

    public float DisappearDuration { get; init; } = 0.2f;

    public void Show(InGameNotificationMessageDto message, Action onCompleted)
    {
        Text.Text = message.Text;
        BackgroundImage.Color = message.BackgroundColor;
        // A toast disposed halfway keeps the scale it had when paused, so each showing starts
        // again from zero.
        Parent.LocalScale = Vector3.Zero;
        // Built on the first Show and replayed later, which is why it must not be killed on
        // completion. With the default durations it runs 0.25 + 5 + 0.2 = 5.45 seconds.
        _sequence ??= Tween.Sequence()
            .Append(Parent.TweenScale(1, AppearDuration).SetEase(Ease))
            .AppendInterval(ShowDurationSeconds)
            .Append(Parent.TweenScale(0, DisappearDuration).SetEase(Ease))
            .SetAutoKill(false)
            .SetLink(SceneObject);
        // The callback is set on each Show because it belongs to this showing, while the sequence
        // is shared by all of them.
        _sequence.OnComplete(onCompleted).Restart();
    }

    public void Dispose()
    {
        // Pausing keeps the animation from running on, and completing, after the toast is back in
        // the pool.
        _sequence?.Pause();
        _pool.Despawn(this);
    }

    public sealed class Pool : ComponentPool<InGameNotificationItemView>
    {
        public InGameNotificationItemView Spawn(Transform parent) => Spawn(toast =>
        {
            toast._pool = this;
            toast.Transform.SetParent(parent);
        });
    }
}
