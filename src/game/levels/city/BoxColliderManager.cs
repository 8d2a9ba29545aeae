/*
 * Sizes are written as "x,y,z" pieces, each followed by a slash, and read back by position. No
 * names are stored, so the text fits only the same boxes in the same order.
 */
using System.Globalization;

/// <summary>A level builder's tool that copies the sizes of box colliders to and from text.</summary>
public sealed class BoxColliderManager : Component
{
    public Entity[] targetObjects { get; set; } = [];
    public string sizes { get; set; } = "";

    private IEnumerable<BoxCollider> Boxes => targetObjects.SelectMany(it => it.Components.OfType<BoxCollider>());

    public void GetBoxCollidersSize() =>
        sizes = string.Concat(
            Boxes.Select(box => FormattableString.Invariant($" {box.Size.X},{box.Size.Y},{box.Size.Z} / "))
        );

    public void SetBoxCollidersSize()
    {
        var pieces = new Queue<string>(sizes.Split('/'));
        // TakeWhile is lazy: the count is checked again before each box, after the last one has
        // taken its piece.
        foreach (var box in Boxes.TakeWhile(_ => pieces.Count > 0))
        {
            if (pieces.Peek().Split(',').Select(Number).ToArray() is [{ } x, { } y, { } z])
            {
                box.Size = new(x, y, z);
                pieces.Dequeue();
            }
            else
                Log.Error("对撞机尺寸数据格式不正确.");
        }
    }

    /// <summary>
    /// Null makes the caller's pattern reject the piece. The invariant culture matches the writer,
    /// whose decimal sign must not be a comma.
    /// </summary>
    private static float? Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : null;
}
