/*
 * Runs its children in a loop, driven by the ticker, while the condition runs alongside. Each tick
 * starts the next child if the previous one has reported. The condition's result or a child's
 * failure goes to End, which stops everything and reports that status.
 */
namespace Packages.BehaviourTrees;

/// <summary>Cycles through its children, at most one round a frame, until the condition completes or a child fails.</summary>
public sealed class RepeatUntil(IBehaviourTreeNode conditionalNode, IBehaviourTreeTicker ticker) : CompositeNode
{
    private Action<NodeStatus>? _exitCallback;
    private IDisposable? _ticks;
    private int _currentNodeIndex;

    /// <summary>Null while a child is running.</summary>
    private NodeStatus? _previousNodeStatus;

    public override void Execute(Action<NodeStatus> completed)
    {
        // Drops the subscription of an earlier run, which would otherwise tick this one twice a
        // frame.
        _ticks?.Dispose();
        (_exitCallback, _currentNodeIndex, _previousNodeStatus) = (completed, -1, NodeStatus.Success);
        _ticks = ticker.OnTick(Tick);
        // Comes after subscribing, since a condition that completes at once must find the
        // subscription in order to dispose it.
        conditionalNode.Execute(End);
    }

    public override void Stop()
    {
        _ticks?.Dispose();
        _ticks = null;
        conditionalNode.Stop();
        base.Stop();
    }

    private void Tick()
    {
        // A child may cause a stop while it executes, hence the check in each pass. Without
        // children only the condition can end the node.
        while (_ticks is not null && _previousNodeStatus is { } previous && ChildNodes.Count > 0)
        {
            if (previous == NodeStatus.Failure)
            {
                End(previous);
                return;
            }

            // Starts from -1, so with three children the indices run 0, 1, 2, 0.
            _currentNodeIndex = (_currentNodeIndex + 1) % ChildNodes.Count;
            // Cleared before Execute, or the status of a child that completes at once would be
            // lost.
            _previousNodeStatus = null;
            ChildNodes[_currentNodeIndex].Execute(status => _previousNodeStatus = status);
            // Waits for the next tick even if the last child is done, so that children completing
            // at once cannot loop forever.
            if (_currentNodeIndex == ChildNodes.Count - 1)
            {
                return;
            }
        }
    }

    private void End(NodeStatus status)
    {
        // Stops first, because the callback may execute this node again.
        Stop();
        _exitCallback?.Invoke(status);
    }
}
