/*
 * Runs one behaviour tree and publishes whether it is active. Start clears the blackboard and
 * executes the root, whose result leads back to Stop, just as a call from outside does. Restart
 * goes through both, with a frame between them if the tree was running.
 */
namespace Packages.BehaviourTrees;

public interface IBehaviourTreeModel
{
    IReadOnlyReactiveProperty<bool> IsActive { get; }

    void Start();

    void Stop();

    /// <summary>A running tree is stopped now and started in the next frame.</summary>
    void Restart();
}

public interface IDebugBehaviourTreeModel
{
    IBehaviourTree BehaviourTree { get; }
}

public sealed class BehaviourTreeModel(IBehaviourBlackboard blackboard, IBehaviourTree tree, IDisposer disposer)
    : IBehaviourTreeModel, IDebugBehaviourTreeModel
{
    private readonly ReactiveProperty<bool> _isActive = new(false);
    /// <summary>
    /// Tied to the disposer, so that a start still waiting for its frame is dropped with it.
    /// </summary>
    private readonly SerialDisposable _scheduledStart = new SerialDisposable().AddTo(disposer);

    public IReadOnlyReactiveProperty<bool> IsActive => _isActive;
    public IBehaviourTree BehaviourTree => tree;

    public void Start()
    {
        if (_isActive.Value)
        {
            throw new InvalidOperationException("Cannot start AI: Already running");
        }

        // Must precede Execute: a tree that completes at once calls Stop before Execute returns,
        // and setting the flag afterwards would leave it true.
        _isActive.Value = true;
        blackboard.Reset();
        // Success and failure end the run alike.
        tree.StartNode.Execute(_ => Stop());
    }

    public void Stop()
    {
        tree.StartNode.Stop();
        _isActive.Value = false;
    }

    public void Restart()
    {
        if (!_isActive.Value)
        {
            Start();
            return;
        }

        Stop();
        _scheduledStart.Disposable = MainThread.NextFrame().Subscribe(_ => Start());
    }

    public sealed class Factory : Factory<IBehaviourBlackboard, IBehaviourTree, BehaviourTreeModel>;
}
