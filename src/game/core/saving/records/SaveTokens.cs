namespace Quillnox.Runtime;

/// <summary>The keys under which a scene's saveables are stored. They follow from authored names alone.</summary>
public static class SaveTokens
{
    /// <summary>Such as "House/Hall/Front door.DynamicObject".</summary>
    public static string Of(Component saveable) => $"{saveable.Entity.Path}.{saveable.GetType().Name}";

    /// <summary>Every saveable of a finished tree under its token. Two with one token are refused.</summary>
    public static List<SaveGameManager.SaveablePair> Collect(Entity root)
    {
        var pairs = root.AllBelow<ISaveable>(includeInactive: true)
            .Select(saveable => new SaveGameManager.SaveablePair(Of((Component)saveable), (Component)saveable))
            .ToList();
        if (pairs.CountBy(pair => pair.Token).FirstOrDefault(token => token.Value > 1).Key is { } shared)
            throw new InvalidOperationException($"Two saveables have the token \"{shared}\": rename one's entity.");
        return pairs;
    }
}
