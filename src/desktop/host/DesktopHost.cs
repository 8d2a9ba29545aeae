namespace Quillnox.Desktop;

/// <summary>The host on a desktop: no advertisements, no mailbox and no other games. It needs no window.</summary>
/// <param name="exit">Ends the program's loop.</param>
public sealed class DesktopHost(Action exit) : IHost
{
    private const string PolicyScene = "Policy";
    private const string Shown = "1";

    public void Call(World world, string method, params string[] arguments)
    {
        world.Log.Info($"Host call: {method}");
        switch (method)
        {
            case "ShowAD_YS" or "ShowAD_Panel" or "ShowAD_Test" or "StartGame" or "MoreGame":
                break;
            case "ShowAD_JL":
                Send(world, nameof(ADSS), nameof(ADSS.RVCallBack), "");
                break;
            case "GameExit":
                exit();
                break;
            case "CleanPackageData":
                PlayerData.Erase(world);
                break;
            case "Policy":
                world.Scenes.Load(PolicyScene);
                break;
            default:
                string answer = WidgetAnswer(world, method);
                Send(world, entityName: arguments[0], callback: arguments[1], answer);
                break;
        }
    }

    private static string WidgetAnswer(World world, string method) =>
        method switch
        {
            "SetGameName" => "Quillnox",
            "SetEmail" or "SetMoreGame" => HostWidget.Hidden,
            "SetPolicy" => world.Scenes.Exists(PolicyScene) ? Shown : HostWidget.Hidden,
            "SetZhuXiao" => Shown,
            _ => throw new MissingMethodException(nameof(DesktopHost), method),
        };

    /// <summary>Answers before the call returns, so that a hidden widget is never seen for a frame.</summary>
    private static void Send(World world, string entityName, string callback, string value)
    {
        try
        {
            world.Scenes.Send(entityName, callback, value);
        }
        catch (Exception error)
        {
            // The bridge would take a fault of the game's own for the host's, and hide it.
            world.Log.Exception(error, entityName);
        }
    }
}
