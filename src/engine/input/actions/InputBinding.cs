namespace Quillnox.Engine;

/// <summary>
/// One entry of an action's list of bindings: a control, the header of a composite, or one of the parts that follow
/// such a header.
/// </summary>
public sealed record InputBinding(string Path)
{
    /// <summary>A part's name says which way it pushes; other bindings may be named to tell them apart.</summary>
    public string Name { get; init; } = "";

    /// <summary>The control schemes that it belongs to, separated by ";".</summary>
    public string Groups { get; init; } = "";

    public bool IsComposite { get; init; }

    /// <summary>What a part adds to its composite while it is held; zero for any other binding.</summary>
    public Vector2 Push { get; init; }

    public bool IsPartOfComposite => Push != Vector2.Zero;

    /// <summary>Units a second at full tilt, for a stick that stands in for the mouse's motion or wheel.</summary>
    public float? Rate { get; init; }

    public static InputBinding To(InputControl control, string name = "") =>
        new(control.Path) { Name = name, Groups = control.Device.ToString() };

    /// <summary>Four buttons that read as a stick.</summary>
    public static InputBinding[] Vector(InputControl up, InputControl down, InputControl left, InputControl right) =>
        [
            new("Vector") { IsComposite = true },
            To(up, "up") with
            {
                Push = Vector2.UnitY,
            },
            To(down, "down") with
            {
                Push = -Vector2.UnitY,
            },
            To(left, "left") with
            {
                Push = -Vector2.UnitX,
            },
            To(right, "right") with
            {
                Push = Vector2.UnitX,
            },
        ];

    /// <summary>Two buttons that read from -1 to 1.</summary>
    public static InputBinding[] Axis(InputControl negative, InputControl positive) =>
        [
            new("Axis") { IsComposite = true },
            To(negative, "negative") with
            {
                Push = -Vector2.UnitX,
            },
            To(positive, "positive") with
            {
                Push = Vector2.UnitX,
            },
        ];
}
