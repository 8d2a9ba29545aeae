namespace Quillnox.Content;

public sealed partial class Hud
{
    public Button SaveButton { get; private set; } = null!;
    public Button LoadButton { get; private set; } = null!;

    private void AddMenus()
    {
        SaveButton = PausePanel.Entity.Child("Save").With(new Image()).Add(new Button());
        SaveButton.OnClick += () => SaveGameManager.SaveGame(autosave: false);
        LoadButton = PausePanel.Entity.Child("Load").Add(new Button());
    }
}
