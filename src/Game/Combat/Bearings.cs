namespace Corvane.Game.Combat;

/// <summary>Where things lie as a pilot or a gunner sees them.</summary>
public static class Bearings
{
    extension(Transform observer)
    {
        /// <summary>The cosine between its nose and the direction to another: 1 dead ahead, -1 dead astern.</summary>
        public float AlignmentWith(Transform other) =>
            Vector3.Dot(observer.Forward, (other.PrecisePosition - observer.PrecisePosition).Normalized);

        /// <summary>-1 when another lies ahead of its wing line, and 1 when behind that line or exactly on it.</summary>
        public float AngleDir(Transform other) =>
            Calc.Sign(Vector3.Cross(observer.Right, other.PrecisePosition - observer.PrecisePosition).Y);

        public bool HasBehind(Transform other) => observer.AngleDir(other) > 0;

        /// <summary>The upright rotation that would point its nose at another.</summary>
        public Quaternion Facing(Transform other) => Quaternion.Looking(other.PrecisePosition - observer.PrecisePosition);

        /// <summary>One frame of turning its nose toward a direction, with its wings level.</summary>
        public void SwingToward(Vector3 aim, float radiansPerSecond)
        {
            float degrees = Math.Min(radiansPerSecond * Calc.RadToDeg * Clock.Delta, Vector3.Angle(observer.Forward, aim));
            Vector3 axis = Vector3.Cross(observer.Forward, aim).Normalized;
            var swing = Quaternion.Around(axis == Vector3.Zero ? Vector3.Up : axis, degrees);
            observer.Rotation = Quaternion.Looking(swing * observer.Forward);
        }
    }
}
