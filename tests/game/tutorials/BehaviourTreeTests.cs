/*
 * Runs small behaviour trees on a headless host and checks which children run, in what order, and
 * what the tree reports. The leaves are ScriptedNode actions that add their letter to ran as they
 * execute. S and F complete at once, while W keeps its callback for the test to call later. A
 * tree's final status goes to results, where Assert.Single fails on a missing report as well as on
 * a second one. Frames have to be run for whatever a tree does after its first step.
 */
using Packages.BehaviourTrees;

namespace Duskwall.Tests.Tutorials;

public sealed class BehaviourTreeTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly BehaviourTreeBuilderFactory builders;
    private readonly CompositeDisposer scope = new();
    private readonly List<NodeStatus> results = [];
    private string ran = "";

    public BehaviourTreeTests()
    {
        var logger = new DefaultLogger([]);
        builders = new(scope, logger, new DefaultBehaviourTreeTicker(scope), new DefaultNodeExecutionManagerFactory(logger));
    }

    public void Dispose() => host.Dispose();

    // Children: S succeeds at once, F fails at once, W waits.
    [Theory]
    [InlineData("sequence", "", "", NodeStatus.Success)]
    [InlineData("sequence", "SFS", "SF", NodeStatus.Failure)]
    [InlineData("selector", "", "", NodeStatus.Failure)]
    [InlineData("selector", "FSF", "FS", NodeStatus.Success)]
    [InlineData("as success", "F", "F", NodeStatus.Success)]
    [InlineData("if not", "S", "F", NodeStatus.Success)]
    [InlineData("parallel", "", "", NodeStatus.Success)]
    [InlineData("parallel", "SFS", "SFS", NodeStatus.Failure)]
    [InlineData("first two", "WSSF", "WSS", NodeStatus.Success)]
    [InlineData("repeat", "SFS", "WSF", NodeStatus.Failure)]
    public void Composite_runs_the_right_children_reports_once_and_leaves_none_running(
        string kind, string children, string expectedRun, NodeStatus expected)
    {
        var builder = builders.Create();
        // In "if not" the condition F fails, so the child S is left out and the result is still a
        // success. "first two" needs two successes: of WSSF it runs W, S and S, then ends before F
        // with W still waiting. "repeat" starts its condition W beside the children, and the round
        // breaks off at the first F.
        _ = kind switch
        {
            "sequence" => builder.Sequence(),
            "selector" => builder.Selector(),
            "as success" => builder.SequenceAsSuccess(),
            "if not" => builder.SequenceIf(Node('F')),
            "parallel" => builder.Parallel(0),
            "first two" => builder.Parallel(2),
            _ => builder.RepeatUntil(Node('W')),
        };
        // Each child is added to the composite that is still open, and End closes it. With no
        // children the composite stays empty, which the builder accepts.
        var tree = children.Aggregate(builder, (open, child) => open.Do(Node(child))).End().Build();

        tree.StartNode.Execute(results.Add);
        // The extra frames give a second report, or another round of the repeat, the chance to
        // show up.
        host.Frames(3);

        Assert.Equal((expectedRun, expected), (ran, Assert.Single(results)));
        // This matters where a W was still waiting when the tree ended, as in "first two" and
        // "repeat": the composite has to stop it.
        Assert.Empty(tree.ActiveNodes);
    }

    [Fact]
    public void Repeat_makes_one_round_a_frame_and_reports_its_condition()
    {
        var condition = Node('W');
        builders.Create().RepeatUntil(condition).Do(Node('S')).Do(Node('S')).End().Build().StartNode.Execute(results.Add);
        // Two frames make two rounds of two S nodes, hence SSSS after a single W: the condition
        // starts once and not once a round.
        host.Frames(2);
        // Complete is null until the node has executed, so the tree must have started by this
        // point.
        condition.Complete!(NodeStatus.Failure);
        host.Frames(2);

        // The two frames after the condition ended add no letter, and the status is the
        // condition's failure although each S succeeded.
        Assert.Equal(("WSSSS", NodeStatus.Failure), (ran, Assert.Single(results)));
    }

    [Fact]
    public void Spliced_node_shows_in_the_dump_and_its_completion_after_a_stop_is_refused()
    {
        var waiting = Node('W');
        var inner = builders.Create().Selector().Do(waiting).End().Build();
        var outer = builders.Create().Sequence().Splice(inner).Do(Node('S')).End().Build();
        var model = new BehaviourTreeModel(new Blackboard(), outer, scope);

        model.Start();
        // The dump lists parents before their children and marks the waiting leaf, not the
        // composites above it. The spliced Selector appears as a child of the Sequence.
        Assert.Equal(["Sequence ", "Selector ", "Scripted  [ACTIVE]", "Scripted "], BehaviourTreeParser.Parse(
            outer).Nodes.Select(node => node.Name));

        // Restart stops the waiting node, and the new run reaches it in a later frame. The
        // completion sent in between therefore belongs to a stopped node and is logged as an
        // error.
        model.Restart();
        waiting.Complete!(NodeStatus.Success);
        Assert.Contains("Denied COMPLETE to [Scripted]! Not currently running!", Assert.Single(host.Errors).Message);

        host.Frames(2);
        // The second run has put a fresh callback into Complete. It lets the Selector succeed, the
        // S follow and the model come to rest, which gives WWS.
        waiting.Complete(NodeStatus.Success);
        Assert.Equal(("WWS", false), (ran, model.IsActive.Value));
    }

    [Fact]
    public void Builder_refuses_misuse_and_stays_usable()
    {
        // One builder and one node go through all the steps, so each refusal also shows that the
        // one before it left the builder usable.
        var (builder, node) = (builders.Create(), Node('S'));
        Refuses("unnested ActionNode", () => builder.Do(node));
        Refuses("zero nodes", () => builder.Build());
        // End closes the Selector while the Sequence around it is still open, so Build is refused.
        // The node has its parent from here on, which the next step relies on.
        Refuses("non-root node", () => builder.Sequence().Selector().Do(node).End().Build());
        Refuses("Parent already set", () => builder.Do(node));
        // This End closes the Sequence left open above, and the successful Build finalizes the
        // tree.
        Assert.IsType<SequenceNode>(builder.End().Build().StartNode);
        Refuses("Cannot add Selector to finalized tree", () => builder.Selector());

        static void Refuses(string message, Action misuse) =>
            Assert.Contains(message, Assert.Throws<InvalidOperationException>(misuse).Message);
    }

    private ScriptedNode Node(char script) => new(script, () => ran += script);

    private sealed class Blackboard : IBehaviourBlackboard
    {
        public void Reset() { }
    }

    private sealed class ScriptedNode(char script, Action executed) : AbstractActionNode
    {
        public Action<NodeStatus>? Complete { get; private set; }

        protected override void ExecuteInternal(Action<NodeStatus> completed)
        {
            // The letter and the callback are stored before completing, because completing can run
            // the next node before it returns and the letters would then be out of order.
            executed();
            Complete = completed;
            if (script != 'W')
            {
                completed(script == 'S' ? NodeStatus.Success : NodeStatus.Failure);
            }
        }
    }
}
