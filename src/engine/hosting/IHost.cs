namespace Quillnox.Engine;

/// <summary>The application that the game runs inside. It answers through <see cref="IHostReceiver"/>.</summary>
public interface IHost
{
    /// <summary>Runs one of the host's methods, and throws if it has none of that name.</summary>
    void Call(World world, string method, params string[] arguments);
}
