/*
 * Pairs a root node with the manager that tracks its running nodes, so that callers can start the
 * tree and see what is active.
 */
namespace Packages.BehaviourTrees;

public interface IBehaviourTree
{
    IBehaviourTreeNode StartNode { get; }
    IReadOnlyList<IBehaviourTreeNode> ActiveNodes { get; }
}

public interface IManagedBehaviourTree
{
    void SetExecutionManager(INodeExecutionManager manager);
}

public sealed class BehaviourTree(IBehaviourTreeNode startNode, INodeExecutionManager executionManager)
    : IBehaviourTree, IManagedBehaviourTree
{
    public IBehaviourTreeNode StartNode => startNode;
    /// <summary>
    /// A fresh copy at each read, without managed nodes that are not tree nodes.
    /// </summary>
    public IReadOnlyList<IBehaviourTreeNode> ActiveNodes => [.. executionManager.ActiveNodes.OfType<IBehaviourTreeNode>()];

    /// <summary>
    /// Redirects the proxy that the nodes already hold, so it throws InvalidCastException if the
    /// tree was built with a manager that is no proxy.
    /// </summary>
    public void SetExecutionManager(INodeExecutionManager manager) => ((INodeExecutionManagerProxy)executionManager).Set(manager);
}
