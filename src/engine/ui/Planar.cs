namespace Quillnox.Engine;

/// <summary>The flat geometry of the interface.</summary>
internal static class Planar
{
    extension(Matrix4x4 matrix)
    {
        /// <summary>As seen along Z.</summary>
        public Matrix3x2 Flat => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }

    extension(Matrix3x2 matrix)
    {
        /// <summary>Not a number when there is none, so that no rectangle contains what it maps.</summary>
        public Matrix3x2 Inverse
        {
            get
            {
                Matrix3x2.Invert(matrix, out var inverse);
                return inverse;
            }
        }
    }

    extension(Rect rect)
    {
        public bool IsEmpty => rect.Width <= 0 || rect.Height <= 0;

        public Rect Transformed(in Matrix3x2 matrix)
        {
            var center = Vector2.Transform(rect.Center, matrix);
            var across = Vector2.Abs(new(matrix.M11, matrix.M12)) * rect.Width;
            var up = Vector2.Abs(new(matrix.M21, matrix.M22)) * rect.Height;
            return Rect.Between(center - (across + up) / 2, center + (across + up) / 2);
        }

        public Rect Intersection(Rect other) =>
            Rect.Between(Vector2.Max(rect.Min, other.Min), Vector2.Min(rect.Max, other.Max));

        /// <summary>The point at a fraction of its width and height.</summary>
        public Vector2 At(Vector2 fraction) => rect.Min + rect.Size * fraction;
    }
}
