namespace Quillnox.Content;

/// <summary>What every puzzle that takes over the view needs: a camera, hints and the layers of its pointer.</summary>
public static class CloseUps
{
    public static ControlsContext Leave() => Hint(Controls.EXAMINE, "puzzle.leave");

    public static ControlsContext Click(string textKey) => Hint(Controls.LEFT_BUTTON, textKey);

    public static ControlsContext Hint(string action, string textKey, int binding = 0) =>
        new(new(action, binding), textKey);

    /// <summary>
    /// A camera below <paramref name="parent"/> that is off until its puzzle is entered. It brings a small lamp, because
    /// the player's own light is put away meanwhile.
    /// </summary>
    public static VirtualCamera Camera(Entity parent, Vector3 from, Vector3 at, float fov = 40, float light = 0.7f)
    {
        var view = parent.Child("Close-up", from);
        view.Transform.LocalRotation = Quaternion.LookAlong(at - from);
        view.ActiveSelf = false;
        float distance = Vector3.Distance(from, at);
        view.Child("Lamp", new Vector3(-0.45f, 0.5f, 0) * distance)
            .Add(
                new Light
                {
                    Color = Color.Hex(0xFFE6C4),
                    Intensity = light,
                    Range = 1.5f + 2 * distance,
                }
            );
        return view.Add(new VirtualCamera { FieldOfView = fov });
    }

    /// <summary>Has a model drawn over the world, and lit like a thing that is being examined.</summary>
    public static Entity InFocus(this Entity model)
    {
        model.SetLayerRecursively(Layers.Held);
        model.SetRenderingLayer(PlayerRig.InFocus);
        return model;
    }

    /// <summary>
    /// Has a puzzle entered through a camera and worked with the pointer. The colliders of its own entity, which the
    /// player aims at, give way to those of its <paramref name="parts"/> meanwhile.
    /// </summary>
    public static T WorkedByPointer<T>(this T puzzle, VirtualCamera camera, string clickKey, IEnumerable<Entity> parts)
        where T : PuzzleBase
    {
        puzzle.PuzzleCamera = camera;
        puzzle.ControlsContexts = [Click(clickKey), Leave()];
        puzzle.EnablePointer = true;
        puzzle.CullLayers = LayerMask.Of(Layers.Interact);
        puzzle.Entity.Layer = puzzle.InteractLayer = Layers.Interact;
        puzzle.CollidersDisable.AddRange(puzzle.Entity.Components.OfType<Collider>());
        foreach (var part in parts)
        {
            part.Layer = Layers.Interact;
            puzzle.CollidersEnable.Add(part.Get<Collider>());
            part.Get<Collider>().Enabled = false;
        }
        return puzzle;
    }
}
