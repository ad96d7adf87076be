namespace Wheelhouse.Engine;

/// <summary>Bends an arm or a leg to reach a point.</summary>
public static class TwoBoneIk
{
    /// <summary>
    /// Turns the parent and the grandparent of <paramref name="tip"/> so that it lies on the target, or as near as the
    /// limb reaches, with the middle joint on the side of <paramref name="hint"/>. Both are world points.
    /// </summary>
    public static void Solve(SceneObject tip, Vector3 target, Vector3 hint, float weight = 1)
    {
        if (weight <= 0)
        {
            return;
        }

        var middle = tip.Parent!;
        var root = middle.Parent!;
        var origin = root.Position;
        var (upper, lower) = (origin.DistanceTo(middle.Position), middle.Position.DistanceTo(tip.Position));
        var toGoal = Maths.Lerp(tip.Position, target, weight) - origin;
        var reach = Math.Min(Math.Max(toGoal.Length(), MathF.Abs(upper - lower) + 1e-4f), upper + lower);
        if (reach <= 0)
        {
            return;
        }

        var along = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        var aside = MathF.Sqrt(Math.Max(upper * upper - along * along, 0));
        var side = (Maths.Lerp(middle.Position, hint, weight) - origin).OnPlane(toGoal).Normalized;
        Aim(root, middle, origin + toGoal.Normalized * along + side * aside);
        Aim(middle, tip, origin + toGoal.Normalized * reach);
    }

    private static void Aim(SceneObject bone, SceneObject end, Vector3 point) =>
        bone.Rotation = Rotation.Between(end.Position - bone.Position, point - bone.Position) * bone.Rotation;
}
