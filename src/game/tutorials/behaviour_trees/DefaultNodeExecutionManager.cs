/*
 * Keeps a list of running nodes and answers each request with whether the node may go ahead. A
 * node enters the list by RequestExecute and leaves it by RequestComplete or RequestStop,
 * whichever comes first; the later one gets false.
 */
namespace Packages.BehaviourTrees;

/// <summary>Knows which action nodes are running, and refuses what does not fit that.</summary>
public interface INodeExecutionManager
{
    IReadOnlyList<IManagedNode> ActiveNodes { get; }

    bool RequestExecute(IManagedNode node);

    bool RequestComplete(IManagedNode node);

    bool RequestStop(IManagedNode node);
}

public sealed class DefaultNodeExecutionManager(ILogger logger) : INodeExecutionManager
{
    private readonly List<IManagedNode> _activeNodes = [];

    /// <summary>
    /// The live list, not a copy, so it changes as nodes start and end.
    /// </summary>
    public IReadOnlyList<IManagedNode> ActiveNodes => _activeNodes;

    public bool RequestExecute(IManagedNode node)
    {
        if (_activeNodes.Contains(node))
        {
            logger.Error($"Denied EXECUTE to [{node.NodeId}]! Already running!");
            return false;
        }

        _activeNodes.Add(node);
        return true;
    }

    public bool RequestComplete(IManagedNode node)
    {
        var wasActive = _activeNodes.Remove(node);
        if (!wasActive)
        {
            logger.Error($"Denied COMPLETE to [{node.NodeId}]! Not currently running!");
        }

        return wasActive;
    }

    /// <summary>
    /// Stopping an idle node logs no error, since composites pass Stop to all their children,
    /// running or not.
    /// </summary>
    public bool RequestStop(IManagedNode node) => _activeNodes.Remove(node);
}
