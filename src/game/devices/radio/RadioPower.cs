namespace Quillnox.Runtime;

/// <summary>A radio's sliding switch, which is dragged up or down with the examine pointer.</summary>
public sealed class RadioPower : Component, IExamineDragVertical
{
    private bool isSwitched;

    public required Transform Switch { get; init; }
    public Axis SwitchAxis { get; set; }

    /// <summary>Where it is when off, and when on.</summary>
    public MinMax SwitchLimits { get; set; }

    /// <summary>Units a second.</summary>
    public float SwitchSpeed { get; set; }

    /// <summary>The least drag in one frame that throws it.</summary>
    public float SwitchDelta { get; set; }

    public SoundClip? SwitchSound { get; set; }

    public void OnExamineDragVertical(float delta)
    {
        if ((isSwitched ? -delta : delta) < SwitchDelta)
            return;
        isSwitched = !isSwitched;
        Entity.FindAbove<Radio>()?.SwitchRadio(isSwitched);
        GameTools.PlayOneShot3D(Switch.Position, SwitchSound, "Radio Switch");
    }

    protected override void EachFrame()
    {
        float target = isSwitched ? SwitchLimits.max : SwitchLimits.min;
        float currPos = SwitchAxis.Component(Switch.LocalPosition);
        if (currPos == target)
            return;
        currPos = Mathx.MoveTowards(currPos, target, SwitchSpeed * Clock.Delta);
        Switch.LocalPosition = SwitchAxis.SetComponent(Switch.LocalPosition, currPos);
    }
}
