namespace Quillnox.Scriptable;

/// <summary>The game's options in the sections of their menu. Each manager works on a copy of it.</summary>
public sealed class OptionsAsset
{
    public IReadOnlyList<OptionsSection> Sections { get; init; } = [];

    public IEnumerable<OptionModule> Modules => Sections.SelectMany(section => section.Items);

    public OptionsSection? GetSection(string guid) => Sections.FirstOrDefault(section => section.Section.GUID == guid);

    internal OptionsAsset Copy() =>
        new()
        {
            Sections =
            [
                .. Sections.Select(section => section with { Items = [.. section.Items.Select(item => item.Copy())] }),
            ],
        };

    public readonly record struct Section(string Name, string GUID);

    public sealed record OptionsSection(Section Section, IReadOnlyList<OptionModule> Items);
}
