/*
 * Wraps a node so that its completion is reported with a fixed status. The structural variants
 * also pass children through to the wrapped composite, so a builder can fill them like any other
 * composite.
 */
namespace Packages.BehaviourTrees;

/// <summary>Reports <paramref name="result"/> whatever the decorated node reported.</summary>
public abstract class FixedResultNode(IBehaviourTreeNode decoratedNode, NodeStatus result) : IDecoratorNode
{
    /// <summary>
    /// The wrapped node still decides when the result comes; only its status is dropped.
    /// </summary>
    public void Execute(Action<NodeStatus> completed) => decoratedNode.Execute(_ => completed(result));

    public void Stop() => decoratedNode.Stop();
}

/// <summary>
/// The base class runs and stops the same node that receives the children here, so children added
/// to the wrapper are the ones that run.
/// </summary>
public abstract class FixedResultStructuralNode(IStructuralNode decoratedNode, NodeStatus result)
    : FixedResultNode(decoratedNode, result), IStructuralNode
{
    public IReadOnlyList<IBehaviourTreeNode> ChildNodes => decoratedNode.ChildNodes;

    public void AddChild(IBehaviourTreeNode child) => decoratedNode.AddChild(child);
}

public sealed class AsSuccessNode(IBehaviourTreeNode node) : FixedResultNode(node, NodeStatus.Success);

public sealed class AsFailureNode(IBehaviourTreeNode node) : FixedResultNode(node, NodeStatus.Failure);

public sealed class AsSuccessStructuralNode(IStructuralNode node) : FixedResultStructuralNode(node, NodeStatus.Success);

public sealed class AsFailureStructuralNode(IStructuralNode node) : FixedResultStructuralNode(node, NodeStatus.Failure);
