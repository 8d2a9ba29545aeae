namespace Quillnox.Runtime;

/// <summary>A safe with a combination dial, which use brings before the player's eyes.</summary>
public sealed class SafePuzzle : Component, IInteractStart, ISaveable
{
    public event Action? OnUnlock;

    /// <summary>Three numbers of two digits each.</summary>
    public string UnlockCode { get; set; } = "381652";

    /// <summary>Its root has a <see cref="SafeWheel"/>.</summary>
    public required Template WheelObject { get; init; }

    /// <summary>Of the model, relative to the view.</summary>
    public Vector3 WheelRotation { get; set; }

    public float WheelDistance { get; set; }

    /// <summary>Of the examine light, while the player dials.</summary>
    public float FocusLightIntensity { get; set; } = 1;

    public Animator? Animator { get; init; }
    public string UnlockTrigger { get; set; } = "Unlock";

    /// <summary>Puts the door open at once, after a load.</summary>
    public string ResetTrigger { get; set; } = "Reset";

    public Color SolutionNormalColor { get; set; } = Color.Black;
    public Color SolutionCurrentColor { get; set; } = Color.White;
    public Layer UnlockedLayer { get; set; }
    public ControlsContext[] ControlsContexts { get; set; } = [];

    /// <summary>Loading an open safe raises <see cref="OnUnlock"/> again.</summary>
    public bool LoadCallEvent { get; set; }

    public bool IsUnlocked { get; private set; }
    public Entity SafeLockPanel { get; private set; } = null!;

    /// <summary>The parent of each has an image, which shows whether that number is being dialled.</summary>
    public Label Number1 { get; private set; } = null!;

    public Label Number2 { get; private set; } = null!;
    public Label Number3 { get; private set; } = null!;

    private static ExamineController ExamineController => PlayerManager.Instance.ExamineController;

    public void InteractStart()
    {
        ExamineController.SetExamineLight(FocusLightIntensity);
        HeldPuzzle.Raise<SafeWheel>(WheelObject, WheelDistance, WheelRotation, ControlsContexts).SetSafe(this);
    }

    public void OnPuzzleQuit()
    {
        SafeLockPanel.ActiveSelf = false;
        ExamineController.ResetExamineLight();
    }

    public void SetUnlocked() => Open(UnlockTrigger, raiseEvent: true);

    public StorableCollection OnSave() => new() { { "isUnlocked", IsUnlocked } };

    public void OnLoad(JToken data)
    {
        if (data.Read<bool>("isUnlocked"))
            Open(ResetTrigger, LoadCallEvent);
    }

    protected override void WhenCreated() => ControlsContexts.SubscribeGloc();

    protected override void WhenStarted()
    {
        var graphics = GameManager.Instance.GraphicReferences["SafeLock"];
        SafeLockPanel = graphics[0].Entity;
        (Number1, Number2, Number3) = ((Label)graphics[1], (Label)graphics[2], (Label)graphics[3]);
    }

    private void Open(string trigger, bool raiseEvent)
    {
        (IsUnlocked, Entity.Layer) = (true, UnlockedLayer);
        if (raiseEvent)
            OnUnlock?.Invoke();
        Animator?.SetTrigger(trigger);
    }
}
