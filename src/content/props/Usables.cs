namespace Quillnox.Content;

/// <summary>What makes a prop answer to the player. The entity must have its own collider.</summary>
public static class Usables
{
    /// <summary>Names a thing in the info panel, with a verb of its own if one is given. Both are text keys.</summary>
    public static Entity Titled(this Entity thing, string title, string? use = null)
    {
        thing.Layer = Layers.Interact;
        return thing.With(
            new CustomInteractTitle
            {
                OverrideTitle = true,
                Title = title,
                OverrideUseTitle = use is not null,
                UseTitle = use ?? "",
            }
        );
    }

    /// <summary>Names a thing, with one verb while a flag of it is off and another while that is on.</summary>
    public static void TitledBy(this Component thing, string flag, string title, string whenOff, string whenOn)
    {
        var caption = thing.Entity.Find<CustomInteractTitle>() ?? thing.Entity.Add(new CustomInteractTitle());
        (caption.OverrideTitle, caption.Title) = (true, title);
        (caption.OverrideUseTitle, caption.UseUseTitleDynamic) = (true, true);
        (caption.FalseUseTitle, caption.TrueUseTitle) = (whenOff, whenOn);
        caption.DynamicUseTitle = ReflectionField.OfProperty(thing, flag);
    }

    /// <summary>Has a press of use on a thing do something, with a sound if one is given.</summary>
    public static Entity WhenUsed(this Entity thing, Action act, AudioClip? sound = null)
    {
        var use = new CustomInteractEvent { UseOnStartEvent = true };
        if (sound is not null)
            (use.UseInteractSound, use.InteractSound) = (true, sound);
        use.OnStart += act;
        return thing.With(use);
    }

    /// <summary>
    /// Lets a thing be lifted and turned over, but not taken. It comes up with its +Z toward the player, unless it is given
    /// other angles <paramref name="facing"/> the camera.
    /// </summary>
    public static InteractableItem Examinable(
        this Entity thing,
        string title,
        float distance = 0.4f,
        Vector3? facing = null
    )
    {
        thing.Layer = Layers.Interact;
        thing.Add(new CustomInteractReticle { OverrideReticle = Markers.Lens.AsReticle(48) });
        return thing.Add(
            new InteractableItem
            {
                InteractableType = InteractableItem.InteractableTypeEnum.ExamineItem,
                ExamineType = InteractableItem.ExamineTypeEnum.GenericObject,
                ExamineRotate = InteractableItem.ExamineRotateEnum.Both,
                InteractTitle = title,
                ExamineTitle = title,
                ExamineDistance = distance,
                ExamineZoomLimits = new(distance * 0.7f, distance * 1.3f),
                UseFaceRotation = true,
                FaceRotation = facing ?? new(0, 180, 0),
                UseControlPoint = true,
                ExamineSound = ItemSounds.Examine,
                ShowFloatingIcon = true,
            }
        );
    }

    /// <summary>Gives an examined thing words to read, by their text key.</summary>
    public static InteractableItem Saying(this InteractableItem item, string text)
    {
        (item.IsPaper, item.PaperText) = (true, text);
        return item;
    }

    /// <summary>An open hand over a point of the thing while it is looked at, which closes while it is held.</summary>
    public static Entity WithHandIcon(this Entity thing, Vector3 offset = default) =>
        thing.With(
            new InteractIconObject
            {
                HoverIcon = Markers.Hand,
                HoverSize = new(56),
                HoldIcon = Markers.Fist,
                HoldSize = new(56),
                IconOffset = offset,
            }
        );
}
