using Game.Features.Feedback.Visuals;
using Packages.GUIFramework.Runtime;

namespace Game.Features.Feedback.Items;

public interface IVisualFeedbackItemModel
{
    /// <summary>Shows the item; the callback runs once the player has dismissed it.</summary>
    void Reward(RewardFeedbackItem item, Action onCompleted);

    void Complete();
}

public interface IDefaultVisualFeedbackItemModel : IVisualFeedbackItemModel
{
    IObservable<RewardFeedbackItem> OnReceived { get; }
}

public sealed class DefaultVisualFeedbackItemModel(IPanelManagementService panels)
    : AbstractDisposableFeature, IDefaultVisualFeedbackItemModel
{
    private readonly Subject<RewardFeedbackItem> _onReceived = new();
    private Action? _onCompleted;

    public IObservable<RewardFeedbackItem> OnReceived => _onReceived;

    public void Reward(RewardFeedbackItem item, Action onCompleted)
    {
        _onCompleted = onCompleted;

        // The panel first: its controller only listens once the view exists.
        if (panels.IsPanelOpen(typeof(DefaultFeedbackPanelView)))
        {
            panels.EnqueuePanel<DefaultFeedbackPanelView>();
        }
        else
        {
            panels.OpenPanel<DefaultFeedbackPanelView>();
        }

        _onReceived.OnNext(item);
    }

    public void Complete()
    {
        // Forgotten before it runs, because it may store the callback of the next item.
        var onCompleted = _onCompleted;
        _onCompleted = null;
        onCompleted?.Invoke();
    }
}
