/*
 * Mirrors a behaviour tree as plain objects that can be printed as JSON. The parser requires a
 * structural root, each parsed node builds its children recursively, and the tree also keeps them
 * in a flat list. Update then compares that list with the source's active nodes.
 */
using Newtonsoft.Json;

namespace Packages.BehaviourTrees;

public static class BehaviourTreeParser
{
    public static ParsedBehaviourTree Parse(IBehaviourTree tree) => tree.StartNode is IStructuralNode
        ? new ParsedBehaviourTree(tree, new ParsedBehaviourTreeNode(tree.StartNode))
        : throw new ArgumentException("Entry Node must be of type IStructuralNode");
}

/// <summary>A tree's shape with its running nodes marked, for debugging.</summary>
public sealed class ParsedBehaviourTree
{
    public ParsedBehaviourTree(IBehaviourTree source, ParsedBehaviourTreeNode startNode)
    {
        (Source, StartNode, Nodes) = (source, startNode, [.. InPreOrder(startNode)]);
        Update();
    }

    public IBehaviourTree Source { get; }
    public ParsedBehaviourTreeNode StartNode { get; }
    public IReadOnlyList<ParsedBehaviourTreeNode> Nodes { get; }

    /// <summary>
    /// The marks are a snapshot, so call this again before reading or printing; the shape itself is
    /// fixed at construction.
    /// </summary>
    public void Update()
    {
        var active = Source.ActiveNodes;
        Nodes.ForEach(parsed => parsed.IsActive = active.Contains(parsed.Node));
    }

    public override string ToString() => JsonConvert.SerializeObject(StartNode, Formatting.Indented);

    /// <summary>
    /// Parents come before their children: a root A with children B and D, where B holds C, gives
    /// A, B, C, D.
    /// </summary>
    private static IEnumerable<ParsedBehaviourTreeNode> InPreOrder(ParsedBehaviourTreeNode node) =>
        node.Children.SelectMany(InPreOrder).Prepend(node);
}

public sealed class ParsedBehaviourTreeNode(IBehaviourTreeNode node)
{
    [JsonIgnore]
    public IBehaviourTreeNode Node => node;

    [JsonIgnore]
    public bool IsActive { get; set; }

    /// <summary>
    /// Built at each read, so the JSON shows the latest mark even though IsActive itself is left
    /// out.
    /// </summary>
    public string Name => $"{node.FriendlyName()} {(IsActive ? " [ACTIVE]" : "")}";

    public IReadOnlyList<ParsedBehaviourTreeNode> Children { get; } =
        node is IStructuralNode composite ? [.. composite.ChildNodes.Select(child => new ParsedBehaviourTreeNode(child))] : [];
}
