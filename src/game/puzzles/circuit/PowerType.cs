namespace Quillnox.Runtime;

/// <summary>What sits at the edge of a circuit's cell.</summary>
public enum PowerType
{
    None,

    /// <summary>A source of power.</summary>
    Output,

    /// <summary>A receiver, which power must reach.</summary>
    Input,
}
