namespace Corvane.Engine.Cameras;

readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>Turns by yaw and pitch, where the shortest rotation would tilt the horizon on its way.</summary>
    public static Shot Between(Shot from, Shot to, float share)
    {
        var (start, end) = (Rotations.ToEuler(from.Rotation), Rotations.ToEuler(to.Rotation));
        var turn = new Vector3(
            Rotations.Difference(start.X, end.X),
            Rotations.Difference(start.Y, end.Y),
            Rotations.Difference(start.Z, end.Z));
        return new Shot(
            Vector3.Lerp(from.Position, to.Position, share),
            Rotations.FromEuler(start + (turn * share)),
            float.Lerp(from.FieldOfView, to.FieldOfView, share));
    }
}
