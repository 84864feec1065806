/*
 * Runs a leaf's work under the control of an execution manager, which must agree to each start,
 * completion and stop. SetDependencies has to come before Execute or Stop, since both use the
 * manager. Subclasses do their work in ExecuteInternal and report through its callback.
 */
namespace Packages.BehaviourTrees;

/// <summary>A leaf that does work. It can belong to one tree only.</summary>
public abstract class AbstractActionNode : IBehaviourTreeNode, IManagedActionNode
{
    public string Name => field ??= ((IManagedNode)this).FriendlyName();
    public virtual string NodeId => Name;

    /// <summary>Holds the subscriptions of one execution.</summary>
    protected IBehaviourTreeLifeCycle LifeCycle { get; } = BehaviourTreeLifeCycle.Create();

    protected ILogger Logger { get; private set; } = null!;
    protected INodeExecutionManager ExecutionManager { get; private set; } = null!;
    protected virtual bool Verbose => false;

    public void SetDependencies(IDisposer disposer, ILogger logger, INodeExecutionManager executionManager)
    {
        LifeCycle.SetParentDisposer(disposer);
        (Logger, ExecutionManager) = (logger, executionManager);
    }

    public void Execute(Action<NodeStatus> completed)
    {
        // A refused start returns without calling completed, so the caller hears nothing.
        if (!ExecutionManager.RequestExecute(this))
        {
            return;
        }

        ExecuteInternal(status =>
        {
            // The subscriptions go before the result is passed on, so none is left over if
            // completed leads to this node running again.
            LifeCycle.Reset();
            if (ExecutionManager.RequestComplete(this))
            {
                completed(status);
            }
        });
    }

    public void Stop()
    {
        // This happens even if the manager refuses the stop; StopInternal then does not run.
        LifeCycle.Reset();
        if (ExecutionManager.RequestStop(this))
        {
            StopInternal();
        }
    }

    protected abstract void ExecuteInternal(Action<NodeStatus> completed);

    /// <summary>Called when a running execution is cut short.</summary>
    protected virtual void StopInternal() { }

    protected virtual void DebugTryShowCurrent() { }

    protected virtual void DebugTryShowError(NodeStatus status) { }
}
