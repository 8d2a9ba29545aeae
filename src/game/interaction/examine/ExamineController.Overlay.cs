/*
 * Tells the player what can be done with the item in hand. ExamineObject starts ShowTitle as a
 * routine and calls CreateHotspot and ShowControls; from then on Hold calls UpdateHotspot in each
 * frame, and sends a press of use to PressHotspot only if that returned true. Nested items share
 * one marker, which lasts until another replaces it or ResetExamine destroys it.
 */
namespace Quillnox.Runtime;

// What examining puts on the screen: the title, the control hints and the hotspot's marker.
public sealed partial class ExamineController
{
    /// <summary>
    /// Alpha gained or lost in a second, so a full fade takes 0.1 seconds.
    /// </summary>
    private const float HotspotFadeSpeed = 10;

    private Image? examineHotspot;

    /// <summary>A marker with an image on its root.</summary>
    public Template? HotspotTemplate { get; set; }

    public ControlsContext ControlPutBack { get; set; } = new(new(Controls.EXAMINE), "examine.put_back");
    public ControlsContext ControlRead { get; set; } = new(new(Controls.USE), "examine.read");
    public ControlsContext ControlTake { get; set; } = new(new(Controls.USE), "interact.take");
    public ControlsContext ControlRotate { get; set; } = new(new(Controls.FIRE), "examine.rotate");
    public ControlsContext ControlZoom { get; set; } = new(new(Controls.SCROLL_WHEEL), "examine.zoom");

    /// <summary>Stands in for <see cref="ControlZoom"/> while a gamepad is in use.</summary>
    public ControlsContext ControlStickZoom { get; set; } = new(new(Controls.AXIS_ARROWS, 1), "examine.zoom");

    /// <summary>Stands in for <see cref="ControlRotate"/> on a touch screen.</summary>
    public ControlsContext ControlTouchRotate { get; set; } = new(new(Controls.LEFT_BUTTON), "examine.rotate");

    /// <summary>Seconds before an item's title is first revealed.</summary>
    public float TimeToExamine { get; set; } = 2;

    /// <summary>Played with the first title of an item that has no sound of its own.</summary>
    public SoundClip? ExamineHintSound { get; set; }

    protected override void WhenStarted()
    {
        // Both hints of each pair are subscribed, because ShowControls picks between them only
        // when it runs.
        foreach (
            var control in new[]
            {
                ControlPutBack,
                ControlRead,
                ControlTake,
                ControlRotate,
                ControlTouchRotate,
                ControlZoom,
                ControlStickZoom,
            }
        )
            control.SubscribeGloc();
    }

    /// <summary>
    /// Needs an item on the stack, so ExamineObject calls it after the push.
    /// </summary>
    private void ShowControls(bool replace)
    {
        var item = ExaminedItem!;
        List<ControlsContext> controls = [ControlPutBack];
        // Use gets one hint at most: a paper shows reading even if it can also be taken.
        if (item.IsPaper || CanTake)
            controls.Add(item.IsPaper ? ControlRead : ControlTake);
        if (item.ExamineRotate != InteractableItem.ExamineRotateEnum.Static)
            controls.Add(World.Settings.TouchMode ? ControlTouchRotate : ControlRotate);
        if (item.UseExamineZooming)
            controls.Add(World.Input.LastUsed == DeviceKind.Gamepad ? ControlStickZoom : ControlZoom);

        if (replace)
            GameManager.ShowControlsInfo(false);
        GameManager.ShowControlsInfo(true, [.. controls]);
    }

    private IEnumerator ShowTitle(InteractableItem item)
    {
        if (!item.IsExamined)
        {
            yield return Wait.Seconds(TimeToExamine);
            // If ResetExamine stops the routine 1.5 seconds into the default 2, the item stays
            // unexamined and waits in full next time.
            item.IsExamined = true;
            var sound = item.ExamineHintSound?.audioClip is null ? ExamineHintSound : item.ExamineHintSound;
            GameTools.PlayOneShot2D(Transform.Position, sound, "ExamineInfo");
        }
        GameManager.ShowExamineInfo(true, noFade: false, item.ExaminedName);
    }

    private void CreateHotspot(InteractableItem item)
    {
        // When the new item has no hotspot, an outer item's marker is kept, hidden by
        // UpdateHotspot, and serves again once the inner item is put back.
        if (!item.HasHotspot || HotspotTemplate is null)
            return;
        DestroyHotspot();
        examineHotspot = HotspotTemplate.Spawn(GameManager.ExamineHotspots).Get<Image>();
        examineHotspot.Alpha = 0;
    }

    private void DestroyHotspot()
    {
        examineHotspot?.Entity.Destroy();
        examineHotspot = null;
    }

    /// <summary>Moves and fades the marker, and tells whether the hotspot can be pressed.</summary>
    private bool UpdateHotspot(ExaminedObject current)
    {
        if (examineHotspot is not { } marker)
            return false;
        var hotspot = current.InteractableItem.ExamineHotspot;
        // Until the lift is over, or with no active hotspot, the marker vanishes at once instead
        // of fading.
        if (!current.InteractableItem.HasHotspot || !hotspot.HotspotTransform!.Entity.IsActive || current.t <= Lifted)
        {
            marker.Alpha = 0;
            return false;
        }

        var point = hotspot.HotspotTransform.Position;
        marker.Transform.Position = MainCamera.ToScreen(point) with { Z = 0 };
        var justShort = Vector3.MoveTowards(point, Eye.Position, 0.01f);
        bool isOpen =
            hotspot.Enabled && !World.Physics.Linecast(Eye.Position, justShort, out _, FocusCullLayes, triggers: false);
        marker.Alpha = Mathx.MoveTowards(marker.Alpha, isOpen ? 1 : 0, HotspotFadeSpeed * Clock.Delta);
        // This ignores the fade: a press counts even while the marker is still faint.
        return isOpen;
    }

    private static void PressHotspot(ExaminedObject current)
    {
        var hotspot = current.InteractableItem.ExamineHotspot;
        hotspot.Press();
        // With ResetHotspot, presses toggle this: after one it is true and LetGo presses again,
        // after two it is false and LetGo doesn't.
        current.IsHotspotPressed = hotspot.ResetHotspot && !current.IsHotspotPressed;
    }
}
