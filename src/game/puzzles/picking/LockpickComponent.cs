/*
 * Lets the player swing a pin and force it with the jump button, and turns the keyhole as far as
 * the pin's closeness to UnlockAngle allows. SetLockpick must come first, since it brings in the
 * LockpickInteract that the rest reads. From then on EachFrame works the pin through WorkPin and
 * Force and moves the keyhole towards the result. Two routines run beside it, ReplacePin after a
 * break and Open once the keyhole has turned far enough; they hold EachFrame off the pin by
 * canUseBobbyPin and isUnlocked.
 */
namespace Quillnox.Runtime;

/// <summary>The lock being picked: its keyhole turns only as far as the pin is near the sweet spot.</summary>
public sealed class LockpickComponent : HeldPuzzle
{
    /// <summary>Degrees to either side.</summary>
    private const float PinReach = 90;

    private LockpickInteract lockpick = null!;
    private bool isUnlocked;
    private int bobbyPins;
    private bool canUseBobbyPin;

    /// <summary>Seconds of forcing that the present pin has left.</summary>
    private float bobbyPinTime;

    public required Transform BobbyPin { get; init; }
    public required Transform LockpickKeyhole { get; init; }

    /// <summary>A point on the keyhole that the pin keeps to.</summary>
    public Transform? KeyholeCopyLocation { get; init; }

    public Axis BobbyPinForward { get; set; }
    public Axis KeyholeForward { get; set; }

    /// <summary>Degrees a second for each unit of the pointer's pace.</summary>
    public float BobbyPinRotateSpeed { get; set; } = 20;

    /// <summary>Seconds from a break until the next pin is in.</summary>
    public float BobbyPinResetTime { get; set; } = 1;

    /// <summary>Degrees.</summary>
    public float BobbyPinShakeAmount { get; set; } = 3;

    public float KeyholeUnlockAngle { get; set; } = -90;

    /// <summary>Hundreds of degrees a second.</summary>
    public float KeyholeRotateSpeed { get; set; } = 2;

    public SoundClip? Unlock { get; set; }
    public SoundClip? BobbyPinBreak { get; set; }

    public float BobbyPinAngle { get; private set; }
    public float KeyholeAngle { get; private set; }

    /// <summary>A finger that is lifted, on its way to a button, moves nothing.</summary>
    private float Swing =>
        World.Settings.TouchMode && !InputManager.ReadButton(Controls.LEFT_BUTTON)
            ? 0
            : InputManager.ReadPointerPace().X;

    public void SetLockpick(LockpickInteract lockpick)
    {
        this.lockpick = lockpick;
        bobbyPinTime = lockpick.BobbyPinLifetime;
        CountPins();
        BobbyPin.Entity.ActiveSelf = bobbyPins > 0;
        lockpick.LockpickUI.ActiveSelf = canUseBobbyPin = isActive = true;
    }

    protected override void EachFrame()
    {
        if (!isActive)
            return;
        if (KeyholeCopyLocation is not null)
            BobbyPin.Position = KeyholeCopyLocation.Position;
        if (this.IsToldToLeave())
        {
            Leave();
            return;
        }

        // At 0 the keyhole turns back to rest, as it does when the pin is no longer forced, is
        // being replaced or has run out. Once unlocked, the keyhole is taken all the way without
        // the pin.
        float closeness = bobbyPins > 0 && canUseBobbyPin && !isUnlocked ? WorkPin() : 0;
        float target = (isUnlocked ? 1 : closeness) * KeyholeUnlockAngle;
        float turned = Mathx.MoveTowardsAngle(KeyholeAngle, target, Clock.Delta * KeyholeRotateSpeed * 100);
        KeyholeAngle = new MinMax(0, KeyholeUnlockAngle).Clamp(turned);
        LockpickKeyhole.LocalRotation = Quaternion.AngleAxis(KeyholeAngle, KeyholeForward.Convert());
    }

    protected override void Leave()
    {
        lockpick.LockpickUI.ActiveSelf = false;
        base.Leave();
    }

    /// <summary>Swings or forces the pin, and tells how far the keyhole gives, from 0 to 1.</summary>
    private float WorkPin()
    {
        var (closeness, shake) = (0f, 0f);
        if (InputManager.ReadButton(Controls.JUMP))
            (closeness, shake) = Force();
        else
            BobbyPinAngle = Math.Clamp(BobbyPinAngle + Swing * BobbyPinRotateSpeed * Clock.Delta, -PinReach, PinReach);
        // The shake goes into the drawn rotation and not into BobbyPinAngle, so it doesn't alter
        // how near the pin is.
        BobbyPin.LocalRotation = Quaternion.AngleAxis(BobbyPinAngle + shake, BobbyPinForward.Convert());
        return closeness;
    }

    private (float Closeness, float Shake) Force()
    {
        float range = lockpick.KeyholeMaxTestRange;
        float miss = MathF.Abs(lockpick.UnlockAngle - BobbyPinAngle);
        // 1 at the sweet spot, falling evenly to 0 at the edge of the range and staying 0 beyond
        // it. With a range of 20, a miss of 5 gives 0.75, and the keyhole turns to -67.5 of its
        // -90 degrees.
        float closeness = miss <= range ? MathF.Round(1 - miss / range, 2) : 0;
        // Near enough counts as exact: with a BobbyPinUnlockDistance of 0.2 and a range of 20, a
        // miss of 3 degrees gives 0.85, which lets the keyhole turn fully and doesn't wear the
        // pin.
        if (closeness >= 1 - lockpick.BobbyPinUnlockDistance)
        {
            // The keyhole turns at a limited speed, so the lock opens when little of the turn is
            // left, not as soon as the pin is right.
            if (MathF.Abs(KeyholeUnlockAngle - KeyholeAngle) / range <= lockpick.KeyholeUnlockTarget)
                StartRoutine(Open());
            return (1, 0);
        }

        if (!lockpick.UnbreakableBobbyPin)
            WearPin();
        float reach = World.Random.InCircle().X;
        return (closeness, World.Random.Range(-reach, reach) * BobbyPinShakeAmount);
    }

    private void WearPin()
    {
        if (bobbyPinTime > 0)
            bobbyPinTime -= Clock.Delta;
        else
            StartRoutine(ReplacePin());
    }

    private IEnumerator ReplacePin()
    {
        Inventory.Instance.RemoveItem(lockpick.BobbyPinItem, 1);
        // Counted after the removal, so that 0 below means the last pin is gone.
        CountPins();
        AudioSource.PlayOneShotSoundClip(BobbyPinBreak);
        // Keeps EachFrame from working the pin until the next is in, so no second pin is lost
        // during the wait.
        BobbyPin.Entity.ActiveSelf = canUseBobbyPin = false;
        (bobbyPinTime, BobbyPinAngle) = (lockpick.BobbyPinLifetime, 0);

        yield return Wait.Seconds(BobbyPinResetTime);
        if (bobbyPins == 0)
            Leave();
        else
            BobbyPin.Entity.ActiveSelf = canUseBobbyPin = true;
    }

    private IEnumerator Open()
    {
        isUnlocked = true;
        lockpick.Unlock();
        AudioSource.PlayOneShotSoundClip(Unlock);
        yield return Wait.Seconds(1);
        // Leaves after at least a second, and not before the sound has ended.
        yield return Wait.While(() => AudioSource is { IsPlaying: true });
        Leave();
    }

    private void CountPins()
    {
        bobbyPins = Inventory.Instance.GetAllItemsQuantity(lockpick.BobbyPinItem);
        lockpick.LockpickText.Text = lockpick.LockpicksText.Value.RegexReplaceTag('[', ']', "count", $"{bobbyPins}");
    }
}
