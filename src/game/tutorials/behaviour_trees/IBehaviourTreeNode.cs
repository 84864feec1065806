/*
 * Defines the contracts between nodes, composites and the execution manager. Results travel by
 * callback, so a node may take many frames without blocking its parent.
 */
namespace Packages.BehaviourTrees;

public enum NodeStatus
{
    Success = 0,
    Failure = 1,
}

public interface IBehaviourTreeNode
{
    /// <summary>Calls <paramref name="completed"/> once, before it returns or at any later time, unless it is stopped first.</summary>
    void Execute(Action<NodeStatus> completed);

    /// <summary>
    /// Can reach a node that is not running, since a composite stops all its children.
    /// </summary>
    void Stop();
}

public interface IStructuralNode : IBehaviourTreeNode
{
    IReadOnlyList<IBehaviourTreeNode> ChildNodes { get; }

    void AddChild(IBehaviourTreeNode child);
}

public interface IDecoratorNode : IBehaviourTreeNode;

public interface IManagedNode
{
    string NodeId { get; }
}

/// <summary>
/// The dependencies arrive when the node is added to a builder, before the tree can run.
/// </summary>
public interface IManagedActionNode : IManagedNode
{
    void SetDependencies(IDisposer disposer, ILogger logger, INodeExecutionManager executionManager);
}

public static class BehaviourTreeNodeExtensions
{
    public static string FriendlyName(this IBehaviourTreeNode node) => NameOf(node);

    public static string FriendlyName(this IManagedNode node) => NameOf(node);

    /// <summary>
    /// Turns SequenceNode into Sequence, while RepeatUntil stays as it is.
    /// </summary>
    private static string NameOf(object node) => node.GetType().Name.Replace("Node", "");
}
