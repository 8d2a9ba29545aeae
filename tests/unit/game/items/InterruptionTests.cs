/*
 * Starts a move with an item, such as drawing, reloading or attacking, interrupts it after a
 * growing number of frames, and checks that the game returns to a clean state. Begin builds the
 * world for one kind of interruption, Moves lists what the item can do, Pass reaches the chosen
 * frame, Interrupt breaks in, and ExpectNothingLeftOver judges the result. The helpers share the
 * current play, the item's index and the step length, which Quickly raises for a while to save
 * time.
 */
namespace Quillnox.Tests;

/// <summary>Whatever an item is in the middle of, nothing leaves it stuck, or the view zoomed or black.</summary>
public sealed class InterruptionTests : IDisposable
{
    /// <summary>Waiting is done in steps this many frames long. The frames round an interruption are played singly.</summary>
    private const int LongStep = 6;

    private static readonly string[] Panels = ["Flashlight", "Lantern", "Camera", "Gun"];

    /// <summary>
    /// Keyed by the item's Name, so a renamed item would silently lose its reload move.
    /// </summary>
    private static readonly Dictionary<string, Item> Supplies = new()
    {
        ["Flashlight"] = Items.Battery,
        ["Lantern"] = Items.LampOil,
        ["Camera"] = Items.Battery,
    };

    private Play play = null!;
    private int itemId;
    /// <summary>
    /// The stepper reads this at each step, so a change takes effect from the next step on.
    /// </summary>
    private int framesInStep = 1;

    public enum Interruption
    {
        Unequip,
        Switch,

        /// <summary>Gone at once and back at once, as for a puzzle.</summary>
        Blink,
        Hide,
        Climb,
        Die,
    }

    /// <summary>
    /// Builds a level just to count the items in the player's hands, so a new item is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<int> HandHeldIds =>
        [.. Enumerable.Range(0, new Level(new("Room"), default, 0).Player.Hands.PlayerItems.Count)];

    private PlayerItemsManager Hands => play.Player.PlayerItems;
    private PlayerItemBehaviour Item => Hands.PlayerItems[itemId];

    /// <summary>
    /// A weapon is busy while its animator is in a state whose name does not end in "Idle". Other
    /// items never count as acting.
    /// </summary>
    private bool IsActing =>
        Item is WeaponItem && Item.IsEquipped() && !Item.Animator.CurrentState().Name.EndsWith("Idle");

    private bool IsAtRest => Hands.CanSwitch && !IsActing;

    public void Dispose() => play.Dispose();

    [Theory]
    [MemberData(nameof(HandHeldIds))]
    public void AtNoFrameOfAnyMove(int id)
    {
        itemId = id;
        foreach (var how in Enum.GetValues<Interruption>())
        {
            // Every death needs a new world, so only some frames are tried for it.
            int stride = how == Interruption.Die ? 15 : 1;
            Begin(how);
            float fieldOfView = play.Player.MainVirtualCamera.FieldOfView;
            foreach (var move in Moves())
            {
                int frames = 0;
                // Whether the move had ended is noted before the interruption, so the last round
                // interrupts an item that is already at rest.
                for (bool wasOver = false; !wasOver; frames += stride)
                {
                    move();
                    Pass(frames);
                    wasOver = IsAtRest;
                    Interrupt(how);
                    ExpectNothingLeftOver(fieldOfView);
                    if (how == Interruption.Die)
                        Begin(how);
                    else
                        EmptyTheHands(fieldOfView);
                    // Stops the search if the item never comes to rest.
                    Assert.InRange(frames, 0, 400);
                }
                // Guards against a move that ended at once, which would leave nearly nothing
                // tested.
                Assert.True(frames > 15);
            }
        }
    }

    private void Begin(Interruption how)
    {
        play?.Dispose();
        play = Play.In(level =>
        {
            if (how == Interruption.Hide)
                level.Root.Put(HidingPlaces.Wardrobe("Wardrobe"), new(0, 0, 1.3f), yaw: 180);
            if (how == Interruption.Climb)
                Traversals.Climb(level.Root.Put(new Entity("Ladder"), new(0, 0, 1), yaw: 180), "Rungs", height: 3);
        });
        // Reads framesInStep when it runs, so Quickly can change the pace without replacing the
        // stepper.
        play.Stepper = game => game.World.Step(game.FrameTime * framesInStep);
    }

    private List<Action> Moves()
    {
        // The moves look up Hands, Item and play when they run, so the list stays usable after
        // Begin has replaced the world.
        List<Action> moves = [() => Hands.SwitchPlayerItem(itemId), () => WhileAiming(Hands.DeselectCurrent)];
        if (Supplies.TryGetValue(Item.Name, out var supply))
            moves.Add(() => WhileAiming(() => Item.OnItemCombine(play.Give(supply).StackOf(supply))));
        if (Item is WeaponItem)
            moves.Add(() => WhileAiming(Attack));
        if (Item is GunItem)
            moves.Add(() => WhileAiming(ShootAndReload));
        return moves;
    }

    /// <summary>
    /// Acts with the aim held, so that an interruption also has a zoomed view to restore. The aim
    /// is released right after the act, before any frames are counted.
    /// </summary>
    private void WhileAiming(Action act)
    {
        Hands.ActivateItem(itemId);
        play.Set(Controls.ADS, Item is not KnifeItemOld);
        Quickly(() => play.Frames(2));
        act();
        play.Set(Controls.ADS, false);
    }

    private void Attack()
    {
        // Resets both stacks to 5 each time, because earlier rounds of the sweep have spent some.
        foreach (var rounds in (Item[])[Items.Pistol, Items.PistolAmmo])
            play.Inventory.SetItemQuantity(
                (play.Inventory.GetInventoryItem(rounds.GUID) ?? play.Give(rounds).StackOf(rounds)).ItemGuid,
                5
            );
        Quickly(() => play.Frames(10));
        // Proves that the attack really started. Without it the sweep could interrupt an idle
        // weapon and still pass.
        Tap(Controls.FIRE).Expect(IsActing);
    }

    private void ShootAndReload()
    {
        Attack();
        Tap(Controls.RELOAD).Expect(Item is GunItem { isReloading: true });
    }

    private void Interrupt(Interruption how)
    {
        switch (how)
        {
            case Interruption.Unequip:
                Tap(Controls.ITEM_UNEQUIP);
                break;
            case Interruption.Switch:
                // Picks a neighbour that is never the tested item itself.
                Hands.SwitchPlayerItem(itemId == 0 ? 1 : 0);
                break;
            case Interruption.Blink:
                Hands.DeactivateCurrentItem();
                play.Frames();
                Hands.ActivatePreviouslyDeactivatedItem();
                break;
            case Interruption.Hide:
                var wardrobe = Tap(Controls.USE).Find<HideInteract>();
                // Leaves the wardrobe only after the item is gone, so that its return is tested
                // too.
                Quickly(() => play.Until(() => wardrobe.IsHidden && !Item.IsEquipped()).Frames().Press(Controls.USE));
                break;
            case Interruption.Climb:
                Tap(Controls.USE).Frames().Expect(play.State == PlayerStateMachine.LADDER_STATE && !Item.IsEquipped());
                // Climbs for 42 frames, then jumps off the ladder.
                Quickly(() => play.Frames(7).Press(Controls.JUMP));
                break;
            case Interruption.Die:
                play.Player.PlayerHealth.ApplyDamageMax();
                play.Frames().Expect(Hands.CurrentItem is null);
                break;
        }
        play.Frames(2);
    }

    /// <summary>
    /// Brings the next round back to empty hands at the starting place. An item that returned after
    /// the interruption is put away first, and that too must leave nothing behind.
    /// </summary>
    private void EmptyTheHands(float fieldOfView)
    {
        if (Hands.IsAnyEquipped)
        {
            Hands.DeselectCurrent();
            ExpectNothingLeftOver(fieldOfView);
        }
        Assert.Null(Hands.CurrentItem);
        play.Teleport(Vector3.Zero);
    }

    private void ExpectNothingLeftOver(float fieldOfView)
    {
        // Once things are at rest, 42 more frames give a late routine time to do harm before the
        // checks. A dead player never regains control, so death ends the wait as well.
        Quickly(() => play.Until(() => IsAtRest && (play.IsInControl || play.Hub.PlayerDied), within: 2).Frames(7));
        Assert.All(Hands.PlayerItems, each => Assert.Equal(each == Hands.CurrentItem, each.IsEquipped()));
        Assert.Equal(fieldOfView, play.Player.MainVirtualCamera.FieldOfView, 0.05f);
        Assert.False(play.Hub.BackgroundFade.Background.Enabled);
        Assert.False(
            Item is GunItem { isReloading: true } or GunItem { bulletAndMuzzleFlash.MuzzleFlash.ActiveSelf: true }
        );
        // An item in the hand may rightly show its panel and effects, so these are checked for
        // empty hands.
        if (Hands.IsAnyEquipped)
            return;
        Assert.Empty(play.Player.Entity.AllBelow<EffectVolume>());
        Assert.DoesNotContain(Panels, panel => play.Hub.GraphicReferences[panel][0].Entity.ActiveSelf);
    }

    /// <summary>
    /// The release is set without playing a frame, so the game sees it at the next one.
    /// </summary>
    private Play Tap(string action) => play.Set(action, true).Frames().Set(action, false);

    /// <summary>
    /// Covers most of the way in long steps and plays at least the last six frames singly. For 20
    /// frames that is two long steps, 12 frames, and then 8 single ones. Below 12 all are single.
    /// </summary>
    private void Pass(int frames)
    {
        int longSteps = Math.Max(frames / LongStep - 1, 0);
        Quickly(() => play.Frames(longSteps));
        play.Frames(frames - longSteps * LongStep);
    }

    /// <summary>
    /// Sets the step back to 1 and not to its earlier value, so calls must not be nested.
    /// </summary>
    private void Quickly(Action wait)
    {
        framesInStep = LongStep;
        wait();
        framesInStep = 1;
    }
}
