/*
 * Builds tweens that drive a transform's position, rotation or scale. Each passes Tween a function
 * that captures the start value and returns the step that writes the value for a given progress.
 * Tween keeps that step, so Restart replays from the first start value. World variants write
 * through the parent as it stands in each step and so aim at the same world target even if it
 * moves; local variants move along with it. Progress can exceed 1 with OutBack or incremental
 * loops, and Lerp then extrapolates.
 */
namespace Sidings.Engine;

public enum Axis { X, Y, Z }

/// <summary>Tweens of a transform. Each takes its start value when it begins, after any delay.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform self, Vector3 target, float duration) =>
        self.Blend(static s => s.Position, static (s, v) => s.Position = v, target, duration);

    public static Tween MoveTo(this Transform self, Axis axis, float target, float duration) =>
        self.Blend(static s => s.Position, static (s, v) => s.Position = v, axis, target, duration);

    public static Tween LocalMoveTo(this Transform self, Vector3 target, float duration) =>
        self.Blend(static s => s.LocalPosition, static (s, v) => s.LocalPosition = v, target, duration);

    public static Tween LocalMoveTo(this Transform self, Axis axis, float target, float duration) =>
        self.Blend(static s => s.LocalPosition, static (s, v) => s.LocalPosition = v, axis, target, duration);

    public static Tween ScaleTo(this Transform self, Vector3 target, float duration) =>
        self.Blend(static s => s.LocalScale, static (s, v) => s.LocalScale = v, target, duration);

    public static Tween ScaleTo(this Transform self, Axis axis, float target, float duration) =>
        self.Blend(static s => s.LocalScale, static (s, v) => s.LocalScale = v, axis, target, duration);

    /// <summary>Turns the short way to world Euler angles.</summary>
    public static Tween RotateTo(this Transform self, Vector3 euler, float duration) => new(self.SceneObject, duration, () =>
    {
        Quaternion from = self.Rotation, to = Rotations.Euler(euler);
        return t => self.Rotation = Rotations.Between(from, to, t);
    });

    public static Tween LocalRotateTo(this Transform self, Vector3 euler, float duration) => new(self.SceneObject, duration, () =>
    {
        Quaternion from = self.LocalRotation, to = Rotations.Euler(euler);
        return t => self.LocalRotation = Rotations.Between(from, to, t);
    });

    /// <summary>Adds a turn of any size about the world's axes, or about the object's own.</summary>
    public static Tween RotateBy(this Transform self, Vector3 euler, float duration, bool ownAxes = false) => new(self.SceneObject, duration, () =>
    {
        var from = self.Rotation;
        // Scaling the angles, not blending two rotations, keeps full turns: two whole circles are
        // really made, where a blend would see no difference. A factor on the right turns about
        // the object's axes, on the left about the world's.
        return t => self.Rotation = ownAxes ? from * Rotations.Euler(euler * t) : Rotations.Euler(euler * t) * from;
    });

    /// <summary>Moves from where it stands through the world points, along straight segments, by distance.</summary>
    public static Tween FollowPath(this Transform self, IReadOnlyList<Vector3> points, float duration) => new(self.SceneObject, duration, () =>
    {
        Vector3[] path = [self.Position, .. points];
        var distances = new float[path.Length];
        // The running length up to each point: points at 0, 3 and 4 on a line give 0, 3 and 4.
        for (int i = 1; i < path.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(path[i - 1], path[i]);
        return t =>
        {
            float place = Polyline.Locate(distances, t);
            int before = (int)place;
            // The whole part of place picks the segment and the rest the position in it: 1.25 is a
            // quarter of the way from path[1] to path[2]. Min keeps the index in range at the last
            // point.
            self.Position = Vector3.Lerp(path[before], path[Math.Min(before + 1, path.Length - 1)], place - before);
        };
    });

    /// <summary>Hops to a world position.</summary>
    public static Tween JumpTo(this Transform self, Vector3 target, float height, int hops, float duration) => new(self.SceneObject, duration, () =>
    {
        var from = self.Position;
        return t =>
        {
            float hop = t * hops % 1;
            // The added height is 0 at both ends of a hop and full in its middle: with two hops, t
            // = 0.25 gives hop = 0.5 and 4 * 0.5 * 0.5 = 1 times height. At t = 1 hop is 0, so it
            // lands on the target.
            self.Position = Vector3.Lerp(from, target, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
        };
    });

    private static Tween Blend(this Transform self, Func<Transform, Vector3> get, Action<Transform, Vector3> set, Vector3 target, float duration) =>
        new(self.SceneObject, duration, () =>
        {
            var from = get(self);
            return t => set(self, Vector3.Lerp(from, target, t));
        });

    private static Tween Blend(this Transform self, Func<Transform, Vector3> get, Action<Transform, Vector3> set, Axis axis, float target, float duration) =>
        new(self.SceneObject, duration, () =>
        {
            float from = get(self)[(int)axis];
            // The other two elements are read afresh in each step, so tweens of different axes can
            // run at once.
            return t => set(self, get(self).WithElement((int)axis, float.Lerp(from, target, t)));
        });
}
