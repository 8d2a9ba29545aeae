namespace Quillnox.Playtest;

/// <summary>
/// The story, from the main menu to the ending. Each place has a file of its own. Every lock is given a wrong answer
/// before the right one.
/// </summary>
public sealed partial class StoryRoute : Route
{
    public StoryRoute() => Reached += _ => ExpectSomethingToDo();

    public override string FirstScene => MainMenuScene.Definition.Name;

    protected override Action[] Legs =>
        [
            Menu,
            Lane,
            ChangeSettingsAndSave,
            Yard,
            Shed,
            Hall,
            Kitchen,
            Parlour,
            Study,
            BoxRoom,
            Bedroom,
            Attic,
            PumpHouse,
            Lobby,
            ColdStore,
            PumpHall,
            ControlRoom,
        ];
}
