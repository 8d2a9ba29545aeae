namespace Quillnox.Engine;

/// <summary>A host's way into the scene.</summary>
public static class HostMessages
{
    /// <summary>Reaches the receivers on every active entity of that name.</summary>
    public static void Send(this SceneDirector scenes, string entityName, string method, string value = "")
    {
        foreach (var receiver in scenes.All<IHostReceiver>())
        {
            if (((Component)receiver).Entity.Name == entityName)
                receiver.Receive(method, value);
        }
    }
}
