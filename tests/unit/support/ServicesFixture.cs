namespace Quillnox.Tests;

/// <summary>A world whose one scene holds the game's input, texts and options.</summary>
public abstract class ServicesFixture : IDisposable
{
    protected ServicesFixture(bool touch = false)
    {
        Test = new(settings => settings with { TouchMode = touch, Scenes = [new("Scene", Build)] });
        LoadScene();
    }

    protected TestWorld Test { get; }
    protected InputDevices Devices => Test.World.Input;

    public void Dispose() => Test.Dispose();

    protected virtual void Build(Entity root) => root.Adopt(Services.Build());

    protected void LoadScene()
    {
        Test.World.Scenes.Load("Scene");
        Test.Frames(2);
    }

    protected void Hold(InputControl control, bool held = true)
    {
        control.Set(Devices, held);
        Test.Frames();
    }

    protected void Tap(InputControl control)
    {
        Hold(control);
        Hold(control, false);
    }

    protected void Rebind(string action, InputControl control, int binding = 0)
    {
        InputManager.StartRebindOperation(action, binding);
        Tap(control);
    }
}
