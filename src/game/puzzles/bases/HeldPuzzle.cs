using Quillnox.Rendering;

namespace Quillnox.Runtime;

/// <summary>The model of a lock, worked just before the player's eyes while the world behind it is blurred.</summary>
public abstract class HeldPuzzle : Component
{
    /// <summary>The model takes input.</summary>
    protected bool isActive;

    public AudioSource? AudioSource { get; init; }

    /// <summary>Takes the controls from the player and makes a model. The rotation is relative to the view.</summary>
    internal static T Raise<T>(Template model, float distance, Vector3 rotation, ControlsContext[] hints)
        where T : HeldPuzzle
    {
        SetPlayerBusy(true);
        GameManager.Instance.DisableAllGamePanels();
        GameManager.Instance.HideHintMessage();
        GameManager.Instance.ShowControlsInfo(true, hints);
        var eyes = PlayerManager.Instance.MainVirtualCamera.Entity;
        return model.Spawn(eyes).At(Vector3.Forward * distance, rotation).Get<T>();
    }

    /// <summary>Hands the controls back and destroys the model.</summary>
    protected virtual void Leave()
    {
        isActive = false;
        StopAllRoutines();
        SetPlayerBusy(false);
        GameManager.Instance.ShowPanel(GameManager.PanelType.MainPanel);
        GameManager.Instance.ShowControlsInfo(false);
        Entity.Destroy();
    }

    private static void SetPlayerBusy(bool busy)
    {
        var hub = GameManager.Instance;
        PlayerManager.Instance.PlayerItems.IsItemsUsable = !busy;
        hub.FreezePlayer(busy);
        hub.SetBlur(busy, interpolate: true);
        hub.GetStack<DualKawaseBlur>()?.SparesOverlay.Override = busy;
    }
}
