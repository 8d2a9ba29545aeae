namespace Quillnox.Runtime;

/// <summary>A container with an animated lid, empty until the player stores something in it.</summary>
public sealed class ItemsContainer : InventoryContainer, IInteractStart
{
    public Animator? Animator { get; set; }

    /// <summary>The animator's flag that is set while the container is shown.</summary>
    public string OpenParameter { get; set; } = "Open";

    public SoundClip? OpenSound { get; set; }
    public SoundClip? CloseSound { get; set; }

    /// <summary>The closing sound starts with the animation, and not at an event in it.</summary>
    public bool CloseWithAnimation { get; set; }

    public event Action? OnOpenContainer;
    public event Action? OnCloseContainer;

    public void InteractStart()
    {
        if (!inventory.OpenContainer(this))
            return;
        OnOpenContainer?.Invoke();
        GameTools.PlayOneShot3D(Transform.Position, OpenSound);
        Animator?.SetBool(OpenParameter, true);
    }

    public override void OnStorageClose()
    {
        if (CloseWithAnimation)
            PlayCloseSound();
        Animator?.SetBool(OpenParameter, false);
        OnCloseContainer?.Invoke();
    }

    public void PlayCloseSound() => GameTools.PlayOneShot3D(Transform.Position, CloseSound);
}
