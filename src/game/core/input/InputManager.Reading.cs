using System.Globalization;
using System.Runtime.CompilerServices;

namespace Quillnox.Input;

public sealed partial class InputManager
{
    /// <summary>Toggles that are on; true from the press that set one until the next call without a press.</summary>
    private readonly Dictionary<Caller, bool> toggledActions = [];
    private readonly HashSet<Caller> pressedActions = [];

    /// <summary>A pointer's pace is reckoned in sixtieths of a second: at 60 frames a second it is the pixels moved.</summary>
    public const float PaceFrame = 60;

    /// <summary>The sprint flag, which stands in for the sprint action and lasts across scenes.</summary>
    public static bool isRun => World.Current.Local<SprintFlag>().IsSet;

    /// <summary>The movement stick, at most 1 long. <see cref="ControlsFeed"/> sets it.</summary>
    public static Vector2 Stick => Instance.FedStick;

    /// <summary>This frame's drag of the touch pad, in the units of the look. <see cref="ControlsFeed"/> sets it.</summary>
    public static Vector2 TouchPad => Instance.FedTouchPad;

    internal Vector2 FedStick { get; set; }
    internal Vector2 FedTouchPad { get; set; }

    public void SetRun(bool run) => World.Local<SprintFlag>().IsSet = run;

    /// <summary>The action's value as a <see cref="float"/> or a <see cref="Vector2"/>.</summary>
    public static T ReadInput<T>(string actionName)
        where T : struct
    {
        var value = Required(actionName).Value;
        if (typeof(T) == typeof(Vector2))
            return Unsafe.BitCast<Vector2, T>(value);
        if (typeof(T) == typeof(float))
            return Unsafe.BitCast<float, T>(value.X);
        throw new NotSupportedException($"[InputManager] An input action can't be read as {typeof(T).Name}.");
    }

    /// <summary>
    /// The pointer's movement as a pace, in pixels for each <see cref="PaceFrame"/> of a second, so that the same hand
    /// gives the same pace at any frame rate.
    /// </summary>
    public static Vector2 ReadPointerPace()
    {
        float seconds = Instance.World.Clock.RealDelta;
        return seconds > 0 ? ReadInput<Vector2>(Controls.POINTER_DELTA) / (seconds * PaceFrame) : Vector2.Zero;
    }

    public static object ReadInput(string actionName) =>
        Required(actionName).Type == InputActionType.Vector
            ? ReadInput<Vector2>(actionName)
            : ReadInput<float>(actionName);

    /// <summary>False, with a zero value, unless the action is pressed past its threshold.</summary>
    public static bool ReadInput<T>(string actionName, out T value)
        where T : struct
    {
        bool isPressed = Required(actionName).IsPressed;
        value = isPressed ? ReadInput<T>(actionName) : default;
        return isPressed;
    }

    public static bool ReadInput(string actionName, out object? value) =>
        (value = Required(actionName).IsPressed ? ReadInput(actionName) : null) is not null;

    public static bool ReadButton(string actionName)
    {
        if (actionName == Controls.SPRINT)
            return isRun;
        var action = Required(actionName);
        if (action.Type != InputActionType.Button)
            throw new NotSupportedException("[InputManager] The Input Action must be a button type!");
        return action.Value.X != 0;
    }

    /// <summary>True the first time that a caller asks during each hold. Callers with one key share one edge.</summary>
    public static bool ReadButtonOnce(string key, string actionName) => Instance.Edge(Caller.Of(actionName, key));

    public static bool ReadButtonOnce(int instanceId, string actionName) =>
        Instance.Edge(new(actionName, null, instanceId));

    public static bool ReadButtonOnce(Component caller, string actionName) =>
        ReadButtonOnce(caller.InstanceId, actionName);

    /// <summary>A switch of the caller's own that each press flips.</summary>
    public static bool ReadButtonToggle(string key, string actionName) => Instance.Toggle(Caller.Of(actionName, key));

    public static bool ReadButtonToggle(int instanceId, string actionName) =>
        Instance.Toggle(new(actionName, null, instanceId));

    public static bool ReadButtonToggle(Component caller, string actionName) =>
        ReadButtonToggle(caller.InstanceId, actionName);

    public static void ResetToggledButton(string key, string actionName) =>
        Instance.toggledActions.Remove(Caller.Of(actionName, key));

    /// <summary>Switches off the first toggle of the action that it finds, and no other.</summary>
    public static void ResetToggledButton(string actionName)
    {
        var toggles = Instance.toggledActions;
        foreach (var (caller, _) in toggles)
        {
            if (caller.ActionName.Contains(actionName))
            {
                toggles.Remove(caller);
                return;
            }
        }
    }

    public static void ResetToggledButtons() => Instance.toggledActions.Clear();

    public static bool AnyKeyPressed()
    {
        var input = World.Current.Input;
        return input.Keyboard.AnyHeld || input.Mouse.IsHeld(MouseButton.Left) || input.Mouse.IsHeld(MouseButton.Right);
    }

    private static InputAction Required(string name) =>
        Action(name)
        ?? throw new NullReferenceException($"[InputManager] There is no input action \"{name}\" to read.");

    private bool Edge(Caller caller)
    {
        if (ReadButton(caller.ActionName))
            return pressedActions.Add(caller);
        pressedActions.Remove(caller);
        return false;
    }

    private bool Toggle(Caller caller)
    {
        bool pressed = Edge(caller);
        bool wasOn = toggledActions.TryGetValue(caller, out bool justSet);
        if (pressed && wasOn && !justSet)
            toggledActions.Remove(caller);
        else if (pressed || wasOn)
            toggledActions[caller] = pressed;
        return toggledActions.ContainsKey(caller);
    }

    /// <summary>Who asks about which action: a text key, or else an instance id.</summary>
    private readonly record struct Caller(string ActionName, string? Key, int InstanceId)
    {
        /// <summary>An instance id written as text is that instance.</summary>
        public static Caller Of(string actionName, string key) =>
            int.TryParse(key, CultureInfo.InvariantCulture, out int id)
                ? new(actionName, null, id)
                : new(actionName, key, 0);
    }

    private sealed class SprintFlag
    {
        public bool IsSet { get; set; }
    }
}
