namespace Quillnox.Runtime;

// How the item behaves in the hands of the ExamineController.
public sealed partial class InteractableItem
{
    public enum ExamineTypeEnum
    {
        None,
        GenericObject,

        /// <summary>May have a hotspot, and other colliders while it is examined.</summary>
        CustomObject,
    }

    public enum ExamineRotateEnum
    {
        Static,
        Horizontal,
        Vertical,
        Both,
    }

    public ExamineTypeEnum ExamineType { get; set; }
    public ExamineRotateEnum ExamineRotate { get; set; }

    public bool ShowExamineTitle { get; set; } = true;

    /// <summary>The catalogue's title, where there is one, is shown rather than <see cref="ExamineTitle"/>.</summary>
    public bool ExamineInventoryTitle { get; set; } = true;

    public GString ExamineTitle { get; set; } = new();
    public bool IsPaper { get; set; }
    public GString PaperText { get; set; } = new();
    public bool TakeFromExamine { get; set; }

    /// <summary>Shows the pointer, which can pick out any item inside that also has an <see cref="IInteractStart"/>.</summary>
    public bool AllowCursorExamine { get; set; }

    /// <summary>Metres from the camera.</summary>
    public float ExamineDistance { get; set; } = 0.4f;

    public bool UseExamineZooming { get; set; } = true;
    public MinMax ExamineZoomLimits { get; set; } = new(0.3f, 0.4f);

    /// <summary>The item is lifted into <see cref="FaceRotation"/>, angles relative to the camera.</summary>
    public bool UseFaceRotation { get; set; }

    public Vector3 FaceRotation { get; set; }

    /// <summary>The lift bends toward <see cref="ControlPoint"/>, an offset from the item along the camera's axes.</summary>
    public bool UseControlPoint { get; set; }

    public Vector3 ControlPoint { get; set; } = new(0, 0.1f, 0);

    /// <summary>On only while a custom object is examined.</summary>
    public List<Collider> CollidersEnable { get; init; } = [];

    /// <summary>Off only while a custom object is examined.</summary>
    public List<Collider> CollidersDisable { get; init; } = [];

    public Hotspot ExamineHotspot { get; init; } = new();
    public SoundClip? ExamineSound { get; set; }
    public SoundClip? ExamineHintSound { get; set; }

    /// <summary>Its title has been revealed once.</summary>
    public bool IsExamined { get; set; }

    public event Action? OnExamineStartEvent;
    public event Action? OnExamineEndEvent;

    public bool IsExaminable => ExamineType != ExamineTypeEnum.None;

    public bool IsCustomExamine =>
        InteractableType != InteractableTypeEnum.GenericItem && ExamineType == ExamineTypeEnum.CustomObject;

    internal bool HasHotspot =>
        ExamineType == ExamineTypeEnum.CustomObject && ExamineHotspot.HotspotTransform is not null;
    internal bool IsReadable =>
        InteractableType == InteractableTypeEnum.ExamineItem && IsPaper && PaperText.Value != "";
    internal string ExaminedName =>
        ExamineInventoryTitle && PickupItem.GetItem() is { } item ? item.Title : ExamineTitle;

    internal void RaiseExamineStart() => OnExamineStartEvent?.Invoke();

    internal void RaiseExamineEnd() => OnExamineEndEvent?.Invoke();

    internal void SwapColliders(bool examined)
    {
        if (!IsCustomExamine)
            return;
        foreach (var collider in CollidersEnable.Where(collider => collider.IsAlive))
            collider.Enabled = examined;
        foreach (var collider in CollidersDisable.Where(collider => collider.IsAlive))
            collider.Enabled = !examined;
    }

    /// <summary>A point of an examined item that the player can press while it is in sight.</summary>
    public sealed class Hotspot
    {
        public Transform? HotspotTransform { get; set; }
        public bool Enabled { get; set; } = true;

        /// <summary>The action is a toggle, and is undone when the item is put back.</summary>
        public bool ResetHotspot { get; set; }

        public event Action? HotspotAction;

        internal void Press() => HotspotAction?.Invoke();
    }
}
