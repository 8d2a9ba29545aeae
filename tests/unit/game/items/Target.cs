namespace Quillnox.Tests;

/// <summary>A box at the height of the eyes that notes the damage it is dealt.</summary>
public sealed class Target : Component, IDamagable
{
    public List<int> Blows { get; } = [];

    public static Target At(Level level, string name, float x, float z, float size = 0.4f) =>
        level.Root.Child(name, new(x, 1.6f, z)).With(new BoxCollider { Size = new(size, 1, size) }).Add(new Target());

    public void OnApplyDamage(int damage, Transform? sender = null) => Blows.Add(damage);

    public void ApplyDamageMax(Transform? sender = null) => Blows.Add(int.MaxValue);
}
