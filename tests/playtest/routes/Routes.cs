/*
 * Looks up a factory by name, so that each run can have a Route with its own event subscribers.
 */
namespace Quillnox.Playtest;

/// <summary>The routes by name.</summary>
public static class Routes
{
    public static IReadOnlyDictionary<string, Func<Route>> All { get; } =
        new Dictionary<string, Func<Route>> { ["story"] = () => new StoryRoute(), ["city"] = () => new CityRoute() };
}
