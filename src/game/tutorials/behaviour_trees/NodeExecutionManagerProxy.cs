/*
 * Puts a replaceable target between nodes and their execution manager. Nodes keep the proxy they
 * were given, and Set changes where it forwards to, so a finished tree can join another without
 * touching its nodes.
 */
namespace Packages.BehaviourTrees;

public interface INodeExecutionManagerProxy
{
    void Set(INodeExecutionManager executionManager);
}

public interface INodeExecutionManagerFactory
{
    INodeExecutionManager Create();
}

/// <summary>Lets a tree that is spliced into another report to that one's manager.</summary>
public sealed class NodeExecutionManagerProxy(INodeExecutionManager target) : INodeExecutionManager, INodeExecutionManagerProxy
{
    public IReadOnlyList<IManagedNode> ActiveNodes => target.ActiveNodes;

    /// <summary>
    /// Nodes active in the old target are not carried over, so this belongs before the tree runs.
    /// </summary>
    public void Set(INodeExecutionManager executionManager) => target = executionManager;

    public bool RequestExecute(IManagedNode node) => target.RequestExecute(node);

    public bool RequestComplete(IManagedNode node) => target.RequestComplete(node);

    public bool RequestStop(IManagedNode node) => target.RequestStop(node);
}

public sealed class DefaultNodeExecutionManagerFactory(ILogger logger) : INodeExecutionManagerFactory
{
    /// <summary>
    /// Wrapped because BehaviourTree casts its manager to the proxy interface.
    /// </summary>
    public INodeExecutionManager Create() => new NodeExecutionManagerProxy(new DefaultNodeExecutionManager(logger));
}
