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
        public bool IsUpright => MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) < 1e-4f * MathF.Abs(matrix.M11);

        /// <summary>How much it stretches each axis.</summary>
        public Vector2 Stretch => new(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));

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

        /// <summary>To within a pixel.</summary>
        public bool Encloses(Rect other) =>
            Vector2.LessThanAll(rect.Min - Vector2.One, other.Min)
            && Vector2.GreaterThanAll(rect.Max + Vector2.One, other.Max);

        /// <summary>The part between fractions of its width and height.</summary>
        public Rect Part(Vector2 from, Vector2 to) => Rect.Between(rect.At(from), rect.At(to));

        /// <summary>The point at a fraction of its width and height.</summary>
        public Vector2 At(Vector2 fraction) => rect.Min + rect.Size * fraction;
    }
}
