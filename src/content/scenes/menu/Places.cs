namespace Quillnox.Content;

/// <summary>How the loading screen and the list of saves present each level.</summary>
public static class Places
{
    public static LevelManager.LevelInfo[] All() =>
        [
            new("House", "place.house", "place.house.about", Paintings.House),
            new("Works", "place.works", "place.works.about", Paintings.Works),
        ];
}
