namespace Quillnox.Playtest;

/// <summary>A checkpoint, and the quickest way to it: continue the last save made between legs, and walk on.</summary>
public sealed record Start(string Name, Func<Route> NewRoute, Start.Base From, int CheckpointsBefore)
{
    /// <summary>Walks a route once, saving wherever a leg begins and a player could.</summary>
    public static List<Start> Survey(Func<Route> newRoute)
    {
        var (route, starts) = (newRoute(), new List<Start>());
        var (from, passed) = (new Base(0, [], null), 0);
        using var folder = new DataFolder(given: null);
        using var play = new Play(GameContent.Settings(folder.Path), route.FirstScene);
        route.LegBegins += leg =>
        {
            if (!Reloader.CanSave(play))
                return;
            play.SaveByMenu().Until(() => !SaveGameManager.IsSaving);
            (from, passed) = (new(leg, folder.Read(), play.World.Clock.Now.AddMinutes(1)), 0);
        };
        route.Reached += name => starts.Add(new(name, newRoute, from, passed++));
        route.Run(play);
        return starts;
    }

    /// <summary>Plays to the checkpoint in a new world, and hands over there.</summary>
    public void Visit(Action<Play> visitor)
    {
        var (route, passed) = (NewRoute(), 0);
        using var folder = new DataFolder(given: null);
        folder.Write(From.Files);
        var settings = GameContent.Settings(folder.Path);
        using var play = From.Date is { } date
            ? new Play(settings with { StartDate = date }, MainMenuScene.Definition.Name)
            : new Play(settings, route.FirstScene);
        route.Reached += name =>
        {
            if (passed++ < CheckpointsBefore)
                return;
            visitor(play.Expect(name == Name, $"to be there, not at \"{name}\""));
            throw new OperationCanceledException();
        };

        try
        {
            if (From.Date is not null)
                ResumeVerb.Resume(play);
            route.Run(play, From.Leg);
            throw play.Failure("The route ended before it came there");
        }
        catch (OperationCanceledException)
        {
            // The rest of the route can't be followed from wherever the visitor has left the player.
        }
        catch (PlayException error)
        {
            throw new PlayException($"{(passed > CheckpointsBefore ? "From" : "Before")} \"{Name}\": {error.Message}");
        }
    }

    /// <summary>The player's files as a leg began, and a date after their last save; none at the route's beginning.</summary>
    public sealed record Base(int Leg, Dictionary<string, byte[]> Files, DateTime? Date);
}
