/*
 * Throws levers in rows judged by order, by pattern or with linked levers, and checks the lamps,
 * the verdicts and the gate that a solved row unlocks. Before builds the level with row and gate,
 * and its handlers write to the events list, which belongs to the test and so gathers verdicts
 * from before and after a load. Lever numbers in ThrowLevers and entity names start at 1, those in
 * codes, links and the Levers list at 0.
 */
namespace Quillnox.Tests;

public class LeversTests
{
    private readonly List<string> events = [];

    /// <param name="isGateFirst">The gate's record is loaded before the row's.</param>
    private Play Before(Func<LeversPuzzle> build, bool isGateFirst = false) =>
        Play.In(level =>
        {
            var gateway = isGateFirst ? Gateway(level) : null;
            var row = build();
            level.Root.Put(row.Entity, new(0, 1.4f, 1.5f), 180);
            // Unless the gate was asked for first, it is built only here, after the row.
            row.Opens(gateway ?? Gateway(level), "Gate", onward: true);
            row.OnLeversCorrect += () => events.Add("correct");
            row.OnLeversWrong += () => events.Add("wrong");
        });

    private static Gateway Gateway(Level level) => new(level.Root, "Gateway", new(4, 0, 0), 0, new(1.6f, 2.3f));

    /// <summary>
    /// One character for each lamp, in the order of the tree: "**." means that the first two are
    /// lit.
    /// </summary>
    private static string Lamps(Play play) =>
        string.Concat(
            play.Find("Row")
                .AllBelow<MeshRenderer>()
                .Where(part => part.Entity.Name.StartsWith("Lamp", StringComparison.Ordinal))
                .Select(lamp => lamp.Materials[0].Emits ? '*' : '.')
        );

    /// <summary>
    /// With no object found by the player's ray, there is nothing to use, which is how a locked row
    /// shows itself.
    /// </summary>
    private static bool OffersUse(Play play) => play.Player.InteractController.RaycastObject is not null;

    [Fact]
    public void AnOrderIsJudgedWhenCompleteAndOutlastsALoadInTheMiddleOfAPress()
    {
        using var play = Before(() => LeverRows.Order("Row", "", "021"));
        // The order 021 asks for levers 1, 3, 2. Throwing 1, 2, 3 is judged only after the third,
        // and the lamps then go out.
        play.ThrowLevers("Row", 1, 2, 3);
        Assert.Equal(["wrong"], events);
        Assert.Equal("...", Lamps(play));

        // Lamps count throws here, not levers: levers 1 and 3 light the first two. Saving as soon
        // as the second lights catches lever 3 in mid-press.
        play.ThrowLevers("Row", 1).LookAt("Lever 3").Press(Controls.USE).Until(() => Lamps(play) == "**.");
        play.SaveAndLoad();
        Assert.Equal("**.", Lamps(play));
        Assert.DoesNotContain(play.Find<LeversPuzzle>().Levers, lever => lever.LeverState);

        // Lever 2 completes the order begun before the load. The three throws after the next load
        // must add no verdict.
        play.ThrowLevers("Row", 2).SaveAndLoad().ThrowLevers("Row", 1, 2, 3);
        Assert.Equal(["wrong", "correct"], events);
        Assert.True(play.Find<DynamicObject>("Gate").IsOpened);
        Assert.False(OffersUse(play));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASolvedPatternLoadsLitAndLockedAndLeavesItsGateAlone(bool isGateFirst)
    {
        using var play = Before(() => LeverRows.Pattern("Row", "", [true, false, true]), isGateFirst);
        // A pattern is judged after each throw, so lever 1 alone is wrong and lever 3 makes it
        // right. The gate is then closed by hand, and the load must neither open nor lock it
        // again.
        play.ThrowLevers("Row", 1, 3).Seconds(2).Close("Gate").Seconds(2).Heard.Clear();
        play.SaveAndLoad().ThrowLevers("Row", 2).Seconds(2);

        Assert.Equal("*.*", Lamps(play));
        Assert.False(play.Find<DynamicObject>("Gate") is { IsOpened: true } or { isLocked: true } || OffersUse(play));
        Assert.DoesNotContain(DoorSounds.MetalDoorUnlock.Name, play.Heard);
        Assert.Equal(["wrong", "correct"], events);
    }

    [Fact]
    public void AGameSavedDuringTheLastThrowCanStillOpenTheGate()
    {
        using var play = Before(() => LeverRows.Pattern("Row", "", [true, false, true]));
        play.ThrowLevers("Row", 1).LookAt("Lever 3").Press(Controls.USE).Expect(OffersUse(play));

        // If the unfinished throw had been saved as done, this one would turn lever 3 off again
        // and spoil the pattern.
        play.SaveAndLoad().ThrowLevers("Row", 3);
        Assert.False(play.Find<DynamicObject>("Gate").isLocked);
    }

    [Fact]
    public void ALinkedLeverFlipsOthersButNotOneThatIsMoving()
    {
        using var play = Before(() =>
            LeverRows.Linked(
                "Row",
                "",
                [
                    [],
                    [0, 2],
                    [],
                ]
            )
        );
        var row = play.Find<LeversPuzzle>();
        play.ThrowLevers("Row", 3);
        row.Levers[0].InteractStart();
        // Lever 2 flips levers 1 and 3. Lever 3 was on and goes off, but lever 1 is still moving
        // from the line above and is passed over, which gives "**."; flipping it too would give
        // ".*.".
        row.Levers[1].InteractStart();
        Assert.Equal("**.", Lamps(play.Seconds(1)));

        row.ResetLevers();
        Assert.Equal("...", Lamps(play.Seconds(1)));
        // One verdict for each of the three levers used; the linked flips and the reset add none.
        Assert.Equal(["wrong", "wrong", "wrong"], events);
    }

    [Fact]
    public void TheThirdGatesLeversCanBeBroughtFromAnyPositionToAnyOther()
    {
        HashSet<int> reached = [0];
        foreach (var (lever, others) in Clues.ThirdGateLinks.Index())
        {
            // A bit for each lever that changes: lever 1 with links 0 and 2 gives 2, then 3, then
            // 7. The shift binds tighter than the exclusive or.
            int flips = others.Aggregate(1 << lever, (bits, other) => bits ^ 1 << other);
            // Using a lever twice undoes it and the order makes no difference, so adding each
            // lever once covers all combinations. The new positions are collected in a list first,
            // because the set must not change while it is being read.
            reached.UnionWith([.. reached.Select(position => position ^ flips)]);
        }
        // All positions can be reached from all levers off, and since throws undo themselves, from
        // any position to any other. Three levers, for example, would need 8.
        Assert.Equal(1 << Clues.ThirdGateLinks.Count, reached.Count);
    }
}
