namespace Quillnox.Runtime;

/// <summary>A thing that damage breaks.</summary>
public interface IBreakableEntity : IDamagable
{
    int EntityHealth { get; set; }
}
