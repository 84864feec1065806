namespace Packages.BehaviourTrees;

/// <summary>Runs all children at once and succeeds if the first <paramref name="maxResults"/> results do; 0 waits for all.</summary>
public sealed class ParallelNode(int maxResults) : CompositeNode
{
    public override void Execute(Action<NodeStatus> completed)
    {
        var awaited = maxResults > 0 ? Math.Min(maxResults, ChildNodes.Count) : ChildNodes.Count;
        var result = NodeStatus.Success;
        if (awaited == 0)
        {
            completed(result);
        }

        // Children that complete at once may settle the outcome before the later ones have started; those stay unstarted.
        for (var i = 0; i < ChildNodes.Count && awaited > 0; i++)
        {
            ChildNodes[i].Execute(Collect);
        }

        void Collect(NodeStatus status)
        {
            result = status == NodeStatus.Failure ? status : result;
            if (--awaited == 0)
            {
                // Stopping comes first, since whoever hears the result may execute this node again.
                Stop();
                completed(result);
            }
        }
    }
}
