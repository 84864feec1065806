namespace Packages.BehaviourTrees;

public abstract class CompositeNode : IStructuralNode
{
    private readonly List<IBehaviourTreeNode> _childNodes = [];

    public IReadOnlyList<IBehaviourTreeNode> ChildNodes => _childNodes;

    public void AddChild(IBehaviourTreeNode child) => _childNodes.Add(child);

    public abstract void Execute(Action<NodeStatus> completed);

    public virtual void Stop() => _childNodes.ForEach(child => child.Stop());

    /// <summary>Runs the children one after the other for as long as they report <paramref name="goOn"/>.</summary>
    protected void ExecuteWhile(NodeStatus goOn, Action<NodeStatus> completed)
    {
        var next = 0;
        Next(goOn);

        void Next(NodeStatus previous)
        {
            if (previous == goOn && next < _childNodes.Count)
            {
                _childNodes[next++].Execute(Next);
            }
            else
            {
                completed(previous);
            }
        }
    }
}

/// <summary>Fails at the first child that fails.</summary>
public sealed class SequenceNode : CompositeNode
{
    public override void Execute(Action<NodeStatus> completed) => ExecuteWhile(NodeStatus.Success, completed);
}

/// <summary>Succeeds at the first child that succeeds.</summary>
public sealed class SelectorNode : CompositeNode
{
    public override void Execute(Action<NodeStatus> completed) => ExecuteWhile(NodeStatus.Failure, completed);
}

/// <summary>A sequence that is skipped, as a success, when its condition fails.</summary>
public sealed class SequenceIfNode(IBehaviourTreeNode conditionalNode) : CompositeNode
{
    public override void Execute(Action<NodeStatus> completed) => conditionalNode.Execute(condition =>
    {
        if (condition == NodeStatus.Success)
        {
            ExecuteWhile(NodeStatus.Success, completed);
        }
        else
        {
            completed(NodeStatus.Success);
        }
    });
}
