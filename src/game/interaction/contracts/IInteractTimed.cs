namespace Quillnox.Runtime;

/// <summary>Something that is done by holding use for a while. Only an object's first one counts.</summary>
public interface IInteractTimed
{
    /// <summary>Seconds.</summary>
    float InteractTime { get; set; }

    /// <summary>While true, a press starts nothing.</summary>
    bool NoInteract { get; }

    void InteractTimed();
}
