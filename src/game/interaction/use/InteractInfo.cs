namespace Quillnox.Runtime;

/// <summary>What the info panel says about an object. A missing context hides its button.</summary>
public readonly record struct InteractInfo(string ObjectName, InteractContext?[] Contexts);

/// <summary>One button of the info panel.</summary>
public readonly record struct InteractContext(InputReference InputAction, string InteractName);
