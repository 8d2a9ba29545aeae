namespace Quillnox.Engine;

/// <summary>A component to which the host can send messages, addressed to its entity's name.</summary>
public interface IHostReceiver
{
    /// <summary>A method that the component does not have is ignored.</summary>
    void Receive(string method, string value);
}
