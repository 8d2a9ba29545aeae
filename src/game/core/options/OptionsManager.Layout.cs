/*
 * Keeps the menu's links parallel to the asset, so that link i and its item j stand for section i
 * and its module j. RefreshOptions remakes the links without widgets, BuildOptions fills them, and
 * ClearOptions destroys what they hold. WhenCreated later hands each widget to the copied module
 * at the same two positions, so building has to come before it.
 */
namespace Quillnox.Runtime;

public sealed partial class OptionsManager
{
    /// <summary>The menu, mirroring the asset's sections and items by position. Empty in a scene without one.</summary>
    public List<OptionLink> OptionLinks { get; } = [];

    /// <summary>Makes <see cref="OptionLinks"/> match the asset again, keeping each section's parent and no widget.</summary>
    public void RefreshOptions()
    {
        // The copy keeps the old parents findable once the list is emptied. ClearOptions walks
        // OptionLinks, so it must run before the list is cleared.
        var before = OptionLinks.ToList();
        ClearOptions();
        OptionLinks.Clear();
        foreach (var (section, modules) in OptionsAsset.Sections)
        {
            OptionLinks.Add(
                new OptionLink
                {
                    SectionParent = before.Find(link => link.SectionReference.GUID == section.GUID)?.SectionParent,
                    SectionReference = new(section.Name, section.GUID),
                    OptionItems =
                    [
                        .. modules.Select(module => new OptionItem
                        {
                            Title = new(module.Title),
                            OptionReference = new(module.Name, module.GUID),
                        }),
                    ],
                }
            );
        }
    }

    /// <summary>Builds each option's template under its section's parent. Call it while the scene is being built.</summary>
    public void BuildOptions()
    {
        ClearOptions();
        // Zip stops at the shorter list, so sections or items added to the asset stay unbuilt
        // until RefreshOptions has run.
        foreach (var (link, section) in OptionLinks.Zip(OptionsAsset.Sections))
        {
            foreach (var (item, module) in link.OptionItems.Zip(section.Items))
            {
                if (module.Template is null)
                    continue;
                // Checked only for a module with a template, so a section that builds nothing
                // needs no parent.
                var parent =
                    link.SectionParent
                    ?? throw new InvalidOperationException($"Failed to instantiate option prefab for '{module.Name}'.");
                var widget = module.Template.Build();
                widget.Name = module.Name;
                // The module here is the asset's own, not the manager's copy. It sets up the
                // widget before the parent adopts it.
                if ((item.OptionBehaviour = widget.Find<OptionBehaviour>()) is { } behaviour)
                    module.OnBuildOption(behaviour);
                parent.Entity.Adopt(widget);
            }
        }
    }

    public void ClearOptions()
    {
        foreach (var link in OptionLinks)
        {
            foreach (var item in link.OptionItems)
            {
                item.OptionBehaviour?.Entity.Destroy();
                item.OptionBehaviour = null;
            }
            // Takes whatever else is under the parent, including widgets without an
            // OptionBehaviour, which no item remembers. The array keeps the loop independent of
            // changes to Children.
            foreach (var child in link.SectionParent?.Children.ToArray() ?? [])
                child.Entity.Destroy();
        }
    }

    public readonly record struct OptionReference(string Name, string GUID);

    public sealed class OptionLink
    {
        public Transform? SectionParent { get; set; }
        public OptionReference SectionReference { get; init; }
        public List<OptionItem> OptionItems { get; init; } = [];
    }

    public sealed class OptionItem
    {
        public GString Title { get; init; } = new();
        public OptionReference OptionReference { get; init; }
        public OptionBehaviour? OptionBehaviour { get; set; }
    }
}
