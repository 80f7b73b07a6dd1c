/*
 * Tests behaviour trees by parsing small JSON files, ticking the trees by hand and checking
 * statuses and call order. Load wraps a root task in a file with three standard variables, Step
 * writes the JSON of a StepAction, and Attach puts a list into the shared log variable, where
 * those steps record awake, start, update and end. The usual order is Load, Attach, Enable, then
 * Tick. The last test goes through files, the resource loader and the component instead.
 */
using Vantrel.Engine.AI;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Tests.AI;

public class BehaviorTreeTests
{
    /// <summary>
    /// Built once and shared by the tests, as they all use the same task types.
    /// </summary>
    private static readonly BehaviorTaskRegistry Registry = CreateRegistry();

    private static BehaviorTaskRegistry CreateRegistry()
    {
        var registry = new BehaviorTaskRegistry();
        registry.RegisterAssembly(typeof(StepAction).Assembly);
        return registry;
    }

    /// <summary>
    /// The extra variables are pasted behind the last standard one inside the same JSON object, so
    /// a non-empty text has to begin with a comma.
    /// </summary>
    private static BehaviorTree Load(string root, string variables = "") =>
        BehaviorTreeAsset.Parse("Test", $$"""
            { "variables": { "log": { "type": "object" }, "alarm": { "type": "bool" }, "_team": { "type": "int", "value": 4 } {{variables}} },
              "root": {{root}} }
            """, Registry).Instantiate();

    /// <summary>
    /// Called before Enable so that the list is in place when the first task reports.
    /// </summary>
    private static List<string> Attach(BehaviorTree tree)
    {
        var log = new List<string>();
        tree.SetValue<object>("log", log);
        return log;
    }

    /// <summary>
    /// Ticks is the number of updates that return Running before the result comes: 0 finishes on
    /// the first update, 2 on the third.
    /// </summary>
    private static string Step(string label, int ticks, string result = "Success") =>
        $$"""{ "task": "StepAction", "label": "{{label}}", "fields": { "Ticks": {{ticks}}, "Result": "{{result}}", "Log": { "variable": "log" } } }""";

    [Fact]
    public void SequenceResumesItsRunningChildTickByTick()
    {
        var tree = Load($$"""{ "task": "Sequence", "children": [ {{Step("A", 1)}}, {{Step("B", 2)}} ] }""");
        var log = Attach(tree);
        // A tree not yet enabled does nothing when ticked.
        Assert.Equal(BehaviorStatus.Inactive, tree.Tick());

        tree.Enable();
        var statuses = Enumerable.Range(0, 5).Select(_ => tree.Tick()).ToList();

        // The first tick leaves A running. The second finishes A and starts B at once, the third
        // keeps B running, and the fourth finishes B and the sequence. The fifth repeats the
        // result without running anything, which is why the log ends with B.end.
        Assert.Equal([BehaviorStatus.Running, BehaviorStatus.Running, BehaviorStatus.Running, BehaviorStatus.Success, BehaviorStatus.Success], statuses);
        Assert.Equal(
            ["A.awake", "B.awake", "A.start", "A.update", "A.update", "A.end", "B.start", "B.update", "B.update", "B.update", "B.end"],
            log);
    }

    [Fact]
    public void SharedVariablesAreReadAndWrittenByNameWithTheirTypes()
    {
        // The condition's Flag field is bound by giving the name of the variable as a plain
        // string.
        var tree = Load($$"""{ "task": "FlagCondition", "fields": { "Flag": "alarm" } }""", """, "speed": { "type": "float", "value": 1.5 }""");

        Assert.Equal(4, tree.GetValue<int>("_team"));
        Assert.Equal(1.5f, tree.GetValue<float>("speed"));
        tree.SetValue("_team", 1);
        tree.SetValue("alarm", true);
        tree.Enable();

        Assert.Equal(1, tree.GetValue<int>("_team"));
        Assert.Equal(BehaviorStatus.Success, tree.Tick());
        // A variable keeps its declared type: a string is refused for an int, and an undeclared
        // name throws instead of giving a default.
        Assert.Throws<InvalidCastException>(() => tree.SetValue("_team", "one"));
        Assert.Throws<KeyNotFoundException>(() => tree.GetValue<int>("missing"));
    }

    [Fact]
    public void EndedTreeStaysEndedUntilRestarted()
    {
        var tree = Load(Step("A", 0, "Failure"));
        var log = Attach(tree);
        var ended = 0;
        tree.Ended += _ => ended++;
        tree.Enable();

        Assert.Equal(BehaviorStatus.Failure, tree.Tick());
        // Returns the stored result without running the task. Three ticks therefore give two
        // updates and two Ended events, one before and one after Restart.
        Assert.Equal(BehaviorStatus.Failure, tree.Tick());
        tree.Restart();
        Assert.Equal(BehaviorStatus.Failure, tree.Tick());

        Assert.Equal(2, ended);
        Assert.Equal(2, log.Count(l => l == "A.update"));
    }

    /// <summary>
    /// The step needs eleven updates and gets one, so the A.end in the log can only come from the
    /// abort.
    /// </summary>
    [Fact]
    public void DisablingAbortsTheRunningTask()
    {
        var tree = Load(Step("A", 10));
        var log = Attach(tree);
        tree.Enable();
        tree.Tick();

        tree.Disable();

        Assert.Equal("A.end", log[^1]);
        Assert.Equal(BehaviorStatus.Inactive, tree.Tick());
    }

    /// <summary>
    /// A single tick is checked. An until decorator reports Running when its child ended with the
    /// other result, as it will try again, and also while the child itself still runs, as in the
    /// last case.
    /// </summary>
    [Theory]
    [InlineData("Inverter", "Success", 0, BehaviorStatus.Failure)]
    [InlineData("Inverter", "Failure", 0, BehaviorStatus.Success)]
    [InlineData("UntilFailure", "Failure", 0, BehaviorStatus.Success)]
    [InlineData("UntilFailure", "Success", 0, BehaviorStatus.Running)]
    [InlineData("UntilSuccess", "Failure", 0, BehaviorStatus.Running)]
    [InlineData("UntilSuccess", "Success", 2, BehaviorStatus.Running)]
    public void DecoratorsChangeOrRepeatTheirChild(string decorator, string childResult, int childTicks, BehaviorStatus expected)
    {
        var tree = Load($$"""{ "task": "{{decorator}}", "children": [ {{Step("A", childTicks, childResult)}} ] }""");
        tree.Enable();

        Assert.Equal(expected, tree.Tick());
    }

    [Fact]
    public void RepeaterRunsItsChildTheGivenNumberOfTimesOnePerTick()
    {
        var tree = Load($$"""{ "task": "Repeater", "fields": { "Count": 3 }, "children": [ {{Step("A", 0)}} ] }""");
        var log = Attach(tree);
        tree.Enable();

        // Each tick runs the child once to its end, even though it finishes at once. The repeater
        // stays Running after runs one and two and succeeds with the third.
        var statuses = Enumerable.Range(0, 3).Select(_ => tree.Tick()).ToList();

        Assert.Equal([BehaviorStatus.Running, BehaviorStatus.Running, BehaviorStatus.Success], statuses);
        Assert.Equal(3, log.Count(l => l == "A.start"));
    }

    [Fact]
    public void ParallelFailsAsSoonAsOneChildFailsAndAbortsTheOthers()
    {
        var tree = Load($$"""{ "task": "Parallel", "children": [ {{Step("Long", 5)}}, {{Step("Short", 1, "Failure")}} ] }""");
        var log = Attach(tree);
        tree.Enable();

        Assert.Equal(BehaviorStatus.Running, tree.Tick());
        // On the second tick Short fails while Long would still need four more updates, so
        // Long.end shows that it was aborted.
        Assert.Equal(BehaviorStatus.Failure, tree.Tick());
        Assert.Contains("Long.end", log);
    }

    /// <summary>
    /// With abort Self the condition is checked again while Work runs. Once the flag is off, the
    /// next tick ends Work and fails the sequence instead of continuing it.
    /// </summary>
    [Fact]
    public void SelfAbortStopsTheRunningChildWhenItsConditionTurns()
    {
        var tree = Load($$"""
            { "task": "Sequence", "abort": "Self", "children": [
                { "task": "FlagCondition", "fields": { "Flag": "alarm" } }, {{Step("Work", 10)}} ] }
            """);
        var log = Attach(tree);
        tree.SetValue("alarm", true);
        tree.Enable();
        Assert.Equal(BehaviorStatus.Running, tree.Tick());

        tree.SetValue("alarm", false);

        Assert.Equal(BehaviorStatus.Failure, tree.Tick());
        Assert.Equal("Work.end", log[^1]);
    }

    [Fact]
    public void LowerPriorityAbortInterruptsALaterBranch()
    {
        // The alarm branch comes first and so has priority over Patrol. The endless repeater keeps
        // the root from ending.
        var tree = Load($$"""
            { "task": "Repeater", "fields": { "RepeatForever": true }, "children": [
              { "task": "Selector", "children": [
                { "task": "Sequence", "abort": "LowerPriority", "children": [
                    { "task": "FlagCondition", "fields": { "Flag": "alarm" } }, {{Step("Flee", 10)}} ] },
                {{Step("Patrol", 10)}} ] } ] }
            """);
        var log = Attach(tree);
        tree.Enable();
        // With the alarm off, the first branch fails at its condition and the selector goes on to
        // Patrol.
        tree.Tick();
        tree.Tick();
        Assert.DoesNotContain("Flee.start", log);

        tree.SetValue("alarm", true);
        tree.Tick();

        // One tick is enough to end Patrol and start and update Flee, which makes Flee.update the
        // last entry.
        Assert.Contains("Patrol.end", log);
        Assert.Equal("Flee.update", log[^1]);
    }

    [Fact]
    public void RandomSelectorOrderRepeatsFromTheSeed()
    {
        string Run(int seed)
        {
            // Every child fails, so the selector tries all six within one tick and the log holds
            // the whole order.
            var children = string.Join(",", Enumerable.Range(0, 6).Select(i => Step("C" + i, 0, "Failure")));
            var tree = Load($$"""{ "task": "RandomSelector", "children": [ {{children}} ] }""");
            var log = Attach(tree);
            // Set before Enable, so that the order is drawn from this generator from the start.
            tree.Random = new Random(seed);
            tree.Enable();
            tree.Tick();
            // Keeps the start entries alone, because they show the order in which the children
            // were tried.
            return string.Join(" ", log.Where(l => l.EndsWith(".start")));
        }

        Assert.Equal(Run(11), Run(11));
        Assert.NotEqual(Run(11), Run(12));
    }

    [Fact]
    public void WaitRunsOnTheTreeClock()
    {
        // The closure below reads this variable, so assigning it moves the tree's time without
        // real waiting.
        var now = 0d;
        var tree = Load("""{ "task": "Wait", "fields": { "Seconds": 2 } }""");
        tree.Clock = () => now;
        tree.Enable();

        Assert.Equal(BehaviorStatus.Running, tree.Tick());
        now = 1.9;
        Assert.Equal(BehaviorStatus.Running, tree.Tick());
        // The wait began at 0, so it ends exactly when two seconds have passed, not only after
        // them.
        now = 2;
        Assert.Equal(BehaviorStatus.Success, tree.Tick());
    }

    /// <summary>
    /// Each case holds one fault and a piece of the message that must point to it, such as
    /// root/children[0] for a nested task. Numbers are not converted: 2.5 is no Int32 and 1 is no
    /// Boolean. The Repeater case has a valid child so that only its field is wrong.
    /// </summary>
    [Theory]
    [InlineData("""{ "task": "NoSuchTask" }""", "unknown task \"NoSuchTask\"")]
    [InlineData("""{ "task": "Sequence", "children": [ { "task": "Missing" } ] }""", "root/children[0]: unknown task")]
    [InlineData("""{ "task": "StepAction", "fields": { "Log": { "variable": "nowhere" } } }""", "unknown variable \"nowhere\"")]
    [InlineData("""{ "task": "StepAction", "fields": { "Speed": 3 } }""", "no public or [SerializeField] field \"Speed\"")]
    [InlineData("""{ "task": "StepAction", "fields": { "Ticks": "many" } }""", "is not a Int32")]
    [InlineData("""{ "task": "StepAction", "fields": { "Ticks": 2.5 } }""", "is not a Int32")]
    [InlineData("""{ "task": "Repeater", "fields": { "RepeatForever": 1 }, "children": [ { "task": "Wait" } ] }""", "is not a Boolean")]
    [InlineData("""{ "task": "Sequence" }""", "at least one child")]
    [InlineData("""{ "task": "Inverter", "children": [] }""", "exactly one child")]
    [InlineData("""{ "task": "Wait", "abort": "Self" }""", "only sequences and selectors")]
    [InlineData("""{ "task": "Wait", "child": {} }""", "unknown key \"child\"")]
    public void BrokenTreeFilesFailToLoadNamingTheFault(string root, string expected)
    {
        var error = Assert.Throws<InvalidDataException>(() => Load(root));

        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void ComponentLoadsTreesByNameAndGivesEachOwnerItsOwnInstance()
    {
        using var folder = new TemporaryFolder();
        var content = folder.Path;
        Directory.CreateDirectory(Path.Combine(content, "Resources", BehaviorTreeAsset.Folder));
        // Files are read as bytes: one saved with a byte order mark and a comment reads as its text would.
        File.WriteAllText(Path.Combine(content, "Resources", BehaviorTreeAsset.Folder, "Guard.json"),
            """
            // raised by the door
            { "variables": { "alarm": { "type": "bool" } }, "root": { "task": "FlagCondition", "fields": { "Flag": "alarm" } } }
            """, new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        File.WriteAllText(Path.Combine(content, "Resources", BehaviorTreeAsset.Folder, "Broken.json"), """{ "root": { "task": "Nope" } }""");
        // Cut off in the middle, so that the JSON parser itself fails rather than the check of the
        // tasks.
        File.WriteAllText(Path.Combine(content, "Resources", BehaviorTreeAsset.Folder, "Cut.json"), """{ "root": { "task": """);
        var world = new World(new EnginePaths(content, Path.Combine(content, "data")));
        // Has to come before the first Load, which needs the loader to turn these files into
        // trees.
        BehaviorTreeAsset.RegisterLoader(world.Resources, Registry);
        // The name is given relative to Resources and without the .json ending.
        var asset = world.Resources.Load<BehaviorTreeAsset>(BehaviorTreeAsset.Folder + "/Guard");
        var first = new GameObject("First").AddComponent<BehaviorTreeComponent>();
        var second = new GameObject("Second").AddComponent<BehaviorTreeComponent>();
        first.ExternalBehavior = asset;
        second.ExternalBehavior = asset;

        // Set on the first component alone, before it is enabled. The second, on the same asset,
        // still has its alarm off and fails, which shows that values are not shared through the
        // asset.
        first.SetVariable("alarm", true);
        first.EnableBehavior();
        second.EnableBehavior();

        Assert.Equal(BehaviorStatus.Success, first.Tick());
        Assert.Equal(BehaviorStatus.Failure, second.Tick());
        Assert.Same(first.GameObject, first.Tree!.Owner);
        // The loader reports a faulty file as a ResourceException but keeps the parser's
        // explanation in the message.
        var error = Assert.Throws<ResourceException>(() => world.Resources.Load<BehaviorTreeAsset>(BehaviorTreeAsset.Folder + "/Broken"));
        Assert.Contains("unknown task \"Nope\"", error.Message);
        var cut = Assert.Throws<ResourceException>(() => world.Resources.Load<BehaviorTreeAsset>(BehaviorTreeAsset.Folder + "/Cut"));
        Assert.Contains("not valid JSON", cut.Message);
    }
}
