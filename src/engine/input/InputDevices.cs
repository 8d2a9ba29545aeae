namespace Quillnox.Engine;

/// <summary>
/// A world's input. A window or a script feeds the devices at any time; all that was fed is taken in at the start of
/// the next frame, so that everyone reads the same state throughout a frame.
/// </summary>
public sealed class InputDevices(Clock clock, Log log)
{
    private readonly List<InputActionSet> actionSets = [];
    private InputRebind? rebind;

    public Keyboard Keyboard { get; } = new();
    public Mouse Mouse { get; } = new();
    public Gamepad Gamepad { get; } = new();

    public DeviceKind LastUsed { get; private set; } = DeviceKind.Mouse;

    /// <summary>The player is being asked for a control, and menus should not answer to the devices.</summary>
    public bool IsRebinding => rebind is { IsOver: false };

    internal Clock Clock => clock;
    internal Log Log => log;

    internal ButtonDevice this[DeviceKind kind] =>
        kind switch
        {
            DeviceKind.Keyboard => Keyboard,
            DeviceKind.Mouse => Mouse,
            _ => Gamepad,
        };

    /// <summary>The live actions of an asset. A world makes them once, so overrides outlast the scene that set them.</summary>
    public InputActionSet ActionsOf(InputActionAsset asset)
    {
        foreach (var known in actionSets)
        {
            if (known.Asset == asset)
                return known;
        }
        actionSets.Add(new InputActionSet(asset, this));
        return actionSets[^1];
    }

    /// <summary>Waits for the player to choose a control, cancelling any such wait that is still going on.</summary>
    public InputRebind Start(InputRebind operation)
    {
        rebind?.Cancel();
        return rebind = operation;
    }

    internal void Latch()
    {
        for (var kind = DeviceKind.Keyboard; kind <= DeviceKind.Gamepad; kind++)
        {
            if (this[kind].Latch())
                LastUsed = kind;
        }

        rebind?.Listen(this);
        for (int i = 0; i < actionSets.Count; i++)
            actionSets[i].Update();
    }

    /// <summary>Runs the actions' handlers. The interface has had the keys by then, so they can ask what it took.</summary>
    internal void Announce()
    {
        for (int i = 0; i < actionSets.Count; i++)
            actionSets[i].Announce();
    }
}
