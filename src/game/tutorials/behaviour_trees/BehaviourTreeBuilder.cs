/*
 * Assembles a behaviour tree from chained calls, using a stack of the composites that are still
 * open. Leaves and spliced sub-trees go to the composite on top; a new composite is added to that
 * one and then pushed, until End pops it. Action nodes and conditions receive the disposer, logger
 * and execution manager on the way in, and Build hands that same manager to the tree. For example,
 * Sequence, Do(a), Selector, Do(b), End, End gives a sequence of a and a selector that holds b.
 * After Build the builder refuses further changes.
 */
using System.Runtime.CompilerServices;

namespace Packages.BehaviourTrees;

public sealed class BehaviourTreeBuilder(
    IDisposer disposer, ILogger logger, IBehaviourTreeTicker ticker, INodeExecutionManager executionManager)
    : IBehaviourTreeBuilder
{
    private readonly Stack<IStructuralNode> _open = [];
    /// <summary>
    /// The composite popped by the latest End; once the stack is empty this is the root.
    /// </summary>
    private IBehaviourTreeNode? _closedLast;
    private bool _isFinalized;

    public IBehaviourTreeBuilder Do(IBehaviourTreeNode node) => AddLeaf(node, node);

    public IBehaviourTreeBuilder DoAsFailure(IBehaviourTreeNode node) => AddLeaf(node, new AsFailureNode(node));

    public IBehaviourTreeBuilder DoAsSuccess(IBehaviourTreeNode node) => AddLeaf(node, new AsSuccessNode(node));

    public IBehaviourTreeBuilder DoAsLogged(IBehaviourTreeNode node, bool includeStackTrace) =>
        AddLeaf(node, new LogNode(node, includeStackTrace));

    public IBehaviourTreeBuilder Sequence() => Open(new SequenceNode());

    public IBehaviourTreeBuilder SequenceAsSuccess() => Open(new AsSuccessStructuralNode(new SequenceNode()));

    public IBehaviourTreeBuilder SequenceAsFailure() => Open(new AsFailureStructuralNode(new SequenceNode()));

    public IBehaviourTreeBuilder Parallel(int maxResults) => Open(new ParallelNode(maxResults));

    public IBehaviourTreeBuilder Selector() => Open(new SelectorNode());

    public IBehaviourTreeBuilder SequenceIf(IBehaviourTreeNode condition)
    {
        ArgumentNullException.ThrowIfNull(condition);
        // The condition is passed separately because it is no child of the composite and would
        // otherwise get no dependencies.
        return Open(new SequenceIfNode(condition), condition);
    }

    public IBehaviourTreeBuilder RepeatUntil(IBehaviourTreeNode condition)
    {
        ArgumentNullException.ThrowIfNull(condition);
        return Open(new RepeatUntil(condition, ticker), condition);
    }

    public IBehaviourTreeBuilder Splice(IBehaviourTree subTree)
    {
        ArgumentNullException.ThrowIfNull(subTree);
        RequireMutable(nameof(Splice));
        Require(_open.Count > 0, "Can't splice an unnested sub-tree, there must be a parent-tree.");
        Require(subTree is IManagedBehaviourTree, "Can't splice a sub-tree on which the execution manager cannot be set.");
        ((IManagedBehaviourTree)subTree).SetExecutionManager(executionManager);
        _open.Peek().AddChild(subTree.StartNode);
        return this;
    }

    public IBehaviourTreeBuilder End()
    {
        RequireMutable(nameof(End));
        // Pop throws InvalidOperationException when no composite is open.
        _closedLast = _open.Pop();
        return this;
    }

    public IBehaviourTree Build()
    {
        // Still null if End was never called, even when composites are open, so this message comes
        // before the one about a missing End.
        var root = _closedLast ?? throw new InvalidOperationException("Can't create a behaviour tree with zero nodes");
        Require(_open.Count == 0, "Cannot build tree from non-root node. Did you forget to call End()?");
        _isFinalized = true;
        return new BehaviourTree(root, executionManager);
    }

    private static void Require(bool condition, string message)
    {
        if (!condition)
        {
            throw new InvalidOperationException(message);
        }
    }

    private void RequireMutable(string operation) => Require(!_isFinalized, $"Cannot add {operation} to finalized tree");

    /// <summary>
    /// The action and the leaf differ when a decorator wraps the action: the action gets the
    /// dependencies, the decorator goes into the tree. The compiler fills in the calling method's
    /// name, such as DoAsLogged, for the error message.
    /// </summary>
    private BehaviourTreeBuilder AddLeaf(IBehaviourTreeNode action, IBehaviourTreeNode leaf, [CallerMemberName] string operation = "")
    {
        RequireMutable(operation);
        Require(_open.Count > 0, "Can't create an unnested ActionNode, it must be a leaf node.");
        GiveDependencies(action);
        _open.Peek().AddChild(leaf);
        return this;
    }

    private BehaviourTreeBuilder Open(
        IStructuralNode composite, IBehaviourTreeNode? condition = null, [CallerMemberName] string operation = "")
    {
        RequireMutable(operation);
        GiveDependencies(condition);
        // With nothing open there is no parent, and the composite becomes a root.
        if (_open.TryPeek(out var parent))
        {
            parent.AddChild(composite);
        }

        _open.Push(composite);
        return this;
    }

    /// <summary>
    /// Nodes that are not managed actions are passed over, as is the null of a composite without a
    /// condition.
    /// </summary>
    private void GiveDependencies(IBehaviourTreeNode? node) =>
        (node as IManagedActionNode)?.SetDependencies(disposer, logger, executionManager);
}

public sealed class BehaviourTreeBuilderFactory(
    IDisposer disposer, ILogger logger, IBehaviourTreeTicker ticker, INodeExecutionManagerFactory executionManagers)
        : IBehaviourTreeBuilderFactory
{
    /// <summary>
    /// Each builder gets its own execution manager, while the other services are shared.
    /// </summary>
    public IBehaviourTreeBuilder Create() => new BehaviourTreeBuilder(disposer, logger, ticker, executionManagers.Create());
}
