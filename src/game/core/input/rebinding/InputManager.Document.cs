/*
 * Builds an XML document of binding paths and names the place for it. The ToXml overloads nest
 * bindings in actions and actions in maps, and empty ones are left out. Defaults are written as
 * well as overrides, but prepared rebinds are not.
 */
using System.Xml.Linq;

namespace Quillnox.Input;

public sealed partial class InputManager
{
    public static string InputsFilename => SerializationUtillity.SerializationAsset.InputsFilename + EXTENSION;
    public static string InputsPath => $"{SerializationUtillity.SerializationAsset.GetConfigPath()}/{InputsFilename}";

    /// <summary>The present paths of the first two action maps.</summary>
    public static XDocument WriteOverridesToXML() =>
        new(
            new XElement("InputBinding", Instance.actionMap.Values.Take(2).Select(ToXml).Where(map => map.HasElements))
        );

    private static XElement ToXml(ActionMap map) =>
        new("Map", map.actions.Values.Select(ToXml).Where(action => action.HasElements));

    private static XElement ToXml(ActionMap.Action entry) =>
        new("Action", new XAttribute("Name", entry.action.Name), entry.bindings.Values.Select(ToXml));

    /// <summary>
    /// Index counts composite headers, so a composite at 0 has its first part at 1.
    /// </summary>
    private static XElement ToXml(ActionMap.Action.Binding binding) =>
        new(
            "Binding",
            new XAttribute("Index", binding.bindingIndex),
            new XAttribute("Path", binding.bindingPath.EffectivePath)
        );
}
