namespace Quillnox.Runtime;

/// <summary>A fright that happens once: how it is set off, and what it is made of.</summary>
public sealed class JumpscareTrigger : PlayerTrigger, ISaveable
{
    public enum JumpscareTypeEnum
    {
        /// <summary>An image or a model in the player's face.</summary>
        Direct,

        /// <summary>An animation in the world.</summary>
        Indirect,
        Audio,
    }

    public enum DirectTypeEnum
    {
        Image,
        Model,
    }

    public enum TriggerTypeEnum
    {
        Event,
        TriggerEnter,
        TriggerExit,
    }

    private bool jumpscareStarted;

    public event Action? TriggerEnter;
    public event Action? TriggerExit;
    public event Action? OnJumpscareStarted;

    /// <summary>Only an animated scare ends.</summary>
    public event Action? OnJumpscareEnded;

    public JumpscareTypeEnum JumpscareType { get; set; }
    public TriggerTypeEnum TriggerType { get; set; }
    public SoundClip? JumpscareSound { get; set; }

    public DirectTypeEnum DirectType { get; set; }
    public Sprite? JumpscareImage { get; set; }
    public string JumpscareModelID { get; set; } = "scare_zombie";

    /// <summary>Seconds for which the image or the model stays.</summary>
    public float DirectDuration { get; set; } = 1;

    public Animator? Animator { get; set; }
    public string AnimatorStateName { get; set; } = "Jumpscare";
    public string AnimatorTrigger { get; set; } = "Jumpscare";

    public bool InfluenceFear { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float TentaclesIntensity { get; set; }

    public float TentaclesSpeed { get; set; } = 1;
    public float VignetteStrength { get; set; }
    public float FearDuration { get; set; } = 1;

    /// <summary>Turns the view to <see cref="LookAtTarget"/>, unless the scare is direct.</summary>
    public bool LookAtJumpscare { get; set; }

    public Transform? LookAtTarget { get; set; }
    public float LookAtDuration { get; set; }

    /// <summary>Holds the player from the turn until the scare ends.</summary>
    public bool LockPlayer { get; set; }

    /// <summary>Only <see cref="TriggerJumpscareEnded"/> lets the player go. An audio scare that locks needs this.</summary>
    public bool EndJumpscareWithEvent { get; set; }

    public bool InfluenceWobble { get; set; }
    public float WobbleAmplitudeGain { get; set; } = 1;
    public float WobbleFrequencyGain { get; set; } = 1;
    public float WobbleDuration { get; set; } = 0.2f;

    public void TriggerJumpscare()
    {
        if (jumpscareStarted)
            return;
        jumpscareStarted = true;
        OnJumpscareStarted?.Invoke();
        if (JumpscareType == JumpscareTypeEnum.Indirect)
        {
            Animator!.SetTrigger(AnimatorTrigger);
            StartRoutine(EndWithClip(Animator));
        }
        JumpscareManager.Instance.StartJumpscareEffect(this);
        GameTools.PlayOneShot2D(Transform.Position, JumpscareSound, "Jumpscare Sound");
    }

    public void TriggerJumpscareEnded()
    {
        if (EndJumpscareWithEvent)
            JumpscareManager.Instance.EndJumpscareEffect();
    }

    public StorableCollection OnSave() => new() { { "jumpscareStarted", jumpscareStarted } };

    public void OnLoad(JToken data) => jumpscareStarted = data.Read<bool>("jumpscareStarted");

    protected override void WhenPlayerEnters()
    {
        if (TriggerType == TriggerTypeEnum.Event || jumpscareStarted)
            return;
        Log.Info(Entity.Name);
        TriggerEnter?.Invoke();
        if (TriggerType == TriggerTypeEnum.TriggerEnter)
            TriggerJumpscare();
    }

    protected override void WhenPlayerLeaves()
    {
        if (TriggerType != TriggerTypeEnum.TriggerExit || jumpscareStarted)
            return;
        TriggerExit?.Invoke();
        TriggerJumpscare();
    }

    private IEnumerator EndWithClip(Animator animator)
    {
        yield return new WaitForAnimatorClip(animator, AnimatorStateName);
        if (!EndJumpscareWithEvent)
            JumpscareManager.Instance.EndJumpscareEffect();
        OnJumpscareEnded?.Invoke();
    }
}
