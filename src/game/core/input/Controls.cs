/*
 * Keys by which InputManager finds an action: the whole string must equal a name in the action
 * maps, or the lookup logs an error and reads through Required throw.
 */
namespace Quillnox.Input;

/// <summary>The names of the input actions.</summary>
public static class Controls
{
    public const string MOVEMENT = "input.action.movement";
    /// <summary>
    /// ReadButton answers this name from the sprint flag, which ControlsFeed sets each frame by
    /// whether the action is pressed past its threshold.
    /// </summary>
    public const string SPRINT = "input.action.sprint";
    public const string JUMP = "input.action.jump";
    public const string CROUCH = "input.action.crouch";
    /// <summary>
    /// The asterisk is InputManager.IGNORE_TAG, which keeps the action out of the bindings menu;
    /// lookups need it too.
    /// </summary>
    public const string LOOK = "input.action.look*";
    public const string USE = "input.action.use";
    public const string EXAMINE = "input.action.examine";
    public const string FIRE = "input.action.fire";
    public const string RELOAD = "input.action.reload";
    public const string ADS = "input.action.ads";
    public const string LEAN = "input.action.lean";
    public const string FLASHLIGHT = "input.action.flashlight";
    public const string PAUSE = "input.action.pause";
    public const string MAP = "input.action.map";
    public const string INVENTORY = "input.action.inventory";
    public const string INVENTORY_ITEM_MOVE = "input.action.inventory.move";
    public const string INVENTORY_ITEM_ROTATE = "input.action.inventory.rotate";
    public const string SHOW_CURSOR = "input.action.cursor";
    public const string SHORTCUT_PREFIX = "input.action.equip";
    public const string ITEM_UNEQUIP = "input.action.unequip";
    public const string AXIS_ARROWS = "input.action.arrows";
    public const string POINTER = "input.action.mouse.point";
    /// <summary>
    /// Pixels moved in the frame, so it depends on frame rate; ReadPointerPace evens that out: 10
    /// pixels in a thirtieth of a second give 5.
    /// </summary>
    public const string POINTER_DELTA = "input.action.mouse.delta";
    public const string SCROLL_WHEEL = "input.action.mouse.scrollwheel";
    public const string LEFT_BUTTON = "input.action.leftbutton";
    public const string RIGHT_BUTTON = "input.action.rightbutton";
}
