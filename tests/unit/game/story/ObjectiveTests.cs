/*
 * Adds, counts, completes and discards objectives through the ObjectiveManager and compares the
 * lines on screen and the events raised, also across saves, damaged data and a change of language.
 * Furnish defines two objectives, a job with a counted line and a plain one, and an errand, and
 * hangs a watcher on the counted line that writes to the events list. The last test has an
 * ObjectiveGuide choose the line from a set of deeds done.
 */
using static Quillnox.Tests.SaveBench;

namespace Quillnox.Tests;

public sealed class ObjectiveTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty, but within
    /// a test it outlives a load.
    /// </summary>
    private readonly List<string> events = [];

    /// <summary>
    /// Looked up at each use, so that after a load the tests speak to the manager that is current
    /// then.
    /// </summary>
    private static ObjectiveManager Manager => ObjectiveManager.Instance;

    [Fact]
    public void LinesMergeCountAndLeaveTheScreenAsTheyComplete()
    {
        using var play = Play.In(Furnish);
        Manager.AddObjective("job", "gather");
        // Adding the same objective again merges: only the leave line is new, and gather is
        // neither doubled nor set back.
        Manager.AddObjective("job", "gather", "leave");
        Assert.Equal(["0 of 3", "Leave"], play.ObjectiveLines);

        // One call counts gather up by one of its 3, while leave needs only one completion and
        // goes from the screen.
        Manager.CompleteObjective("job", "gather", "leave");
        Assert.Equal(["1 of 3"], play.ObjectiveLines);
        Assert.True(play.Seconds(1).Shows("NEW OBJECTIVE"));

        play.Seconds(3);
        // Only two counts are missing, so the third call is one too many. It still raises count 4,
        // but neither line done nor done a second time.
        for (int i = 0; i < 3; i++)
            Manager.CompleteObjective("job", "gather");
        Assert.True(play.Seconds(1).Shows("OBJECTIVE COMPLETE"));
        Assert.Equal(0, Manager.ObjectivesParent.ChildCount);
        // Completing leave adds nothing here, as the watcher listens to the gather line only.
        Assert.Equal(["count 0", "added", "count 1", "count 2", "count 3", "line done", "done", "count 4"], events);
    }

    [Fact]
    public void ALoadReplaysNoEventAndLaterProgressRaisesThem()
    {
        using var play = Play.In(Furnish);
        Manager.AddObjective("job", "gather", "leave");
        Manager.CompleteObjective("job", "gather", "leave");
        Manager.CompleteObjective("job", "gather");
        events.Clear();

        Assert.Equal(["2 of 3"], play.SaveAndLoad().ObjectiveLines);
        // Restoring the count of 2 must not look like progress, or whatever hangs on these events
        // would happen again.
        Assert.Empty(events);
        Manager.CompleteObjective("job", "gather");
        Assert.Equal(["count 3", "line done", "done"], events);

        play.SaveAndLoad();
        Assert.Equal((0, 3), (play.ObjectiveLines.Count, events.Count));
    }

    /// <summary>
    /// The three cases are a value that is no object, an object without its lines, and a line with
    /// a negative count.
    /// </summary>
    [Theory]
    [InlineData("7")]
    [InlineData("""{ "isCompleted": false }""")]
    [InlineData(
        """{ "isCompleted": false, "subObjectives": { "gather": { "completeCount": -1, "isCompleted": false } } }"""
    )]
    public void ADamagedObjectiveInASaveCostsOnlyItself(string damaged)
    {
        using var play = Play.In(Furnish).AllowError("is damaged");
        Manager.AddObjective("job", "gather");
        Manager.AddObjective("errand", "go");
        string folder = play.Save();
        Edit(
            PathOf(folder, "Data.bin"),
            state => state.SelectToken("playerData.globalData.objectives.job")!.Replace(JToken.Parse(damaged))
        );

        play.Hub.LoadGameState("Room", folder);
        // The game is already in Room, so the test first waits for that scene to be left;
        // otherwise the wait for Room could end before the load began.
        play.Until(() => play.Scene != "Room").UntilPlaying("Room");
        Assert.Equal(["errand"], Manager.ActiveObjectives.Keys);
        Assert.Equal(["Go"], play.ObjectiveLines);
    }

    [Fact]
    public void ACountAfterAChangeOfLanguageKeepsTheNewLanguage()
    {
        using var play = Play.In(Furnish);
        Manager.AddObjective(Goals.Elevator, "fuses");
        GameLocalization.Instance.ChangeLanguage(Texts.Chinese);
        // The count redraws the line after the language has changed, so its text must be built
        // from the new language and not from the one it was added in.
        Manager.CompleteObjective(Goals.Elevator, "fuses");
        Assert.Contains("保险丝盒（1/", play.ObjectiveLines.Single());
    }

    [Fact]
    public void DiscardingHidesSomeLinesOrDropsTheWholeAndUnknownKeysAreReported()
    {
        using var play = Play.In(Furnish).AllowError("not found!");
        Manager.AddObjective("nonsense", "gather");
        // The unknown line is reported and skipped, and the two around it are still added.
        Manager.AddObjective("job", "gather", "nonsense", "leave");
        Assert.Contains("Objective 'nonsense' not found!", play.Logged);
        Assert.Contains("Sub objective 'nonsense' not found!", play.Logged);

        Manager.DiscardObjective("job", "gather");
        Manager.CompleteObjective("job", "leave");
        Assert.Empty(play.ObjectiveLines);
        // The screen is empty, but gather was discarded and not done, so the objective stays open.
        Assert.False(Manager.ActiveObjectives["job"].IsCompleted.Value);
        // Neither key names a line of the job, yet the call drops the whole objective.
        Manager.DiscardObjective("job", "any", "two");
        Assert.Empty(Manager.ActiveObjectives);
    }

    [Fact]
    public void TheGuideSkipsWhatWasDoneOutOfTurnAndNeverGoesBack()
    {
        HashSet<string> done = [];
        using var play = Play.In(level =>
            level.Root.Add(
                new ObjectiveGuide
                {
                    Chapters =
                    [
                        Chapter(Goals.Power, "canister", "fuel", "start"),
                        Chapter(Goals.Gate, "toolbox", "padlock"),
                        Chapter(Goals.Wheel, "ball", "maze", "take"),
                    ],
                }
            )
        );
        After("nothing", "goal.power.canister");
        // The gate is done before its turn, which does not move the guide on from the power
        // chapter.
        After(Goals.Gate, "goal.power.canister");
        // Fuel comes after the canister, so having it skips both steps.
        After("fuel", "goal.power.start");
        // Emptying the set shows that the guide keeps its place through the save and does not work
        // it out from the deeds again.
        done.Clear();
        play.SaveAndLoad();
        After("ball", "goal.power.start");
        // With power done, the guide passes over the gate, which was done earlier, and over the
        // ball, and stops at the maze.
        After(Goals.Power, "goal.wheel.maze");

        // Records one more deed, lets a frame run and expects exactly one line. Deeds add up from
        // call to call until the set is cleared.
        void After(string deed, string line)
        {
            done.Add(deed);
            Assert.Equal([Widgets.Localized(line)], play.Frames().ObjectiveLines);
        }

        // The conditions look into the set each time they are asked, so a deed added later counts
        // without building the guide again.
        ObjectiveGuide.Chapter Chapter(string key, params string[] steps) =>
            new(
                key,
                () => done.Contains(key),
                [.. steps.Select(step => new ObjectiveGuide.Step(step, () => done.Contains(step)))]
            );
    }

    /// <summary>
    /// Runs again at each load, so the watcher is made anew and writes to the same list as before.
    /// The 3 is the number of completions gather needs, and [count] in its text is replaced by
    /// those made so far.
    /// </summary>
    private void Furnish(Level level)
    {
        level.Objectives.ObjectivesAsset.Objectives.Add(
            new("job", "*A job", [new("gather", "*[count] of 3", 3), new("leave", "*Leave")])
        );
        level.Objectives.ObjectivesAsset.Objectives.Add(new("errand", "*An errand", [new("go", "*Go")]));
        var watch = level.Root.Add(new ObjectiveEvent { Objective = new("job", "gather") });
        watch.OnObjectiveAdded += () => events.Add("added");
        watch.OnObjectiveCompleted += () => events.Add("done");
        watch.OnSubObjectiveCompleted += () => events.Add("line done");
        watch.OnSubObjectiveCountChanged += count => events.Add($"count {count}");
    }
}
