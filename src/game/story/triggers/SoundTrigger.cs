/*
 * Lets one sound through while isPlayed is clear. A press or the player's entry reaches PlaySound
 * only if TriggerType names it, while other code may call PlaySound directly under any type. The
 * flag is saved, so a spent sound stays spent after loading.
 */
namespace Quillnox.Runtime;

/// <summary>Plays a sound where it stands when it is used, walked into or asked to.</summary>
public sealed class SoundTrigger : PlayerTrigger, IInteractStart, ISaveable
{
    public enum TriggerTypeEnum
    {
        Interact,
        Trigger,
        Event,
    }

    public enum UseTypeEnum
    {
        Once,

        /// <summary>A volume sounds again after the player has left it.</summary>
        MoreTimes,
    }

    private bool isPlayed;

    public TriggerTypeEnum TriggerType { get; set; }
    public UseTypeEnum UseType { get; set; }
    public required SoundClip TriggerSound { get; init; }

    public void PlaySound()
    {
        if (!isPlayed)
            GameTools.PlayOneShot3D(Transform.Position, TriggerSound);
        isPlayed = true;
    }

    public void InteractStart()
    {
        if (TriggerType == TriggerTypeEnum.Interact)
            PlaySound();
    }

    public StorableCollection OnSave() => new() { { "isPlayed", isPlayed } };

    public void OnLoad(JToken data) => isPlayed = data.Read<bool>("isPlayed");

    protected override void WhenPlayerEnters()
    {
        if (TriggerType == TriggerTypeEnum.Trigger)
            PlaySound();
    }

    protected override void WhenPlayerLeaves()
    {
        // Only a volume is made ready again here. For Interact and Event, the first play sets the
        // flag for good, whatever UseType says.
        if (TriggerType == TriggerTypeEnum.Trigger && UseType == UseTypeEnum.MoreTimes)
            isPlayed = false;
    }
}
