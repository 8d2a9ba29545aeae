namespace Quillnox.Content;

/// <summary>A side of a room or building. North is +Z and east is +X.</summary>
public enum Wall
{
    North,
    East,
    South,
    West,
}

/// <summary>The directions that go with a side.</summary>
public static class Walls
{
    extension(Wall wall)
    {
        /// <summary>The yaw of something that looks at the wall from inside.</summary>
        public float Yaw => 90 * (int)wall;

        public Vector3 Outward => Vector3.Round(Quaternion.Euler(0, wall.Yaw, 0) * Vector3.Forward);

        /// <summary>The axis that positions on the wall are measured along: east, or else north.</summary>
        public Vector3 Along => wall is Wall.North or Wall.South ? Vector3.Right : Vector3.Forward;

        /// <summary>The middle of the foot of this side of a box.</summary>
        public Vector3 FootOn(Bounds box) => (box.Center + wall.Outward * box.Size / 2) with { Y = box.Min.Y };

        public float LengthOn(Bounds box) => Vector3.Dot(wall.Along, box.Size);
    }
}
