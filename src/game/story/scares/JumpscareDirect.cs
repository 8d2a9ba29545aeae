namespace Quillnox.Runtime;

/// <summary>Holds the models that a scare can put in front of the player's face.</summary>
public sealed class JumpscareDirect : Component
{
    private Entity? directModel;
    private float directDuration;

    public List<DirectModel> JumpscareDirectModels { get; init; } = [];

    /// <summary>An unknown id shows nothing.</summary>
    public void ShowDirectJumpscare(string modelID, float duration)
    {
        if (JumpscareDirectModels.Find(model => model.ModelID == modelID) is not { ModelObject: var found })
            return;
        directModel?.ActiveSelf = false;
        (directModel, directDuration, found.ActiveSelf) = (found, duration, true);
    }

    protected override void EachFrame()
    {
        if (directModel is null || (directDuration -= Clock.Delta) > 0)
            return;
        directModel.ActiveSelf = false;
        directModel = null;
    }

    /// <summary>The entity is inactive until it is shown.</summary>
    public sealed record DirectModel(string ModelID, Entity ModelObject);
}
