/*
 * Looks the settings up under one fixed name at each access, keeps no copy here, and throws when
 * the lookup gives null.
 */
namespace Quillnox.Runtime;

/// <summary>Finds the save settings among the built-in resources.</summary>
public static class SerializationUtillity
{
    public const string ResourceName = "Serialization Asset";

    public static SerializationAsset SerializationAsset =>
        World.Current.Resources.Load<SerializationAsset>(ResourceName)
        ?? throw new MissingReferenceException($"The built-in resources have no \"{ResourceName}\".");
}
