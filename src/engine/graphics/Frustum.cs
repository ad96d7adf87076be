using System.Runtime.CompilerServices;

namespace Wheelhouse.Engine;

/// <summary>The volume that a view shows: whatever its matrix maps into the cube from −1 to 1.</summary>
public readonly struct Frustum
{
    /// <summary>The last of the sides, after left, right, bottom, top and near.</summary>
    private const int FarSide = 5;

    private readonly Sides sides;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var axes = Matrix4x4.Transpose(worldToClip);
        (sides[0], sides[1]) = (axes.W + axes.X, axes.W - axes.X);
        (sides[2], sides[3]) = (axes.W + axes.Y, axes.W - axes.Y);
        (sides[4], sides[5]) = (axes.W + axes.Z, axes.W - axes.Z);
    }

    /// <summary>Errs towards yes for a box just outside a corner.</summary>
    /// <param name="box">What to test.</param>
    /// <param name="atAnyDistance">Leaves out the far side, for what is drawn however far off it is.</param>
    public bool Touches(in Bounds box, bool atAnyDistance = false)
    {
        var (center, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        var count = atAnyDistance ? FarSide : FarSide + 1;
        for (var i = 0; i < count; i++)
        {
            var side = sides[i];
            if (Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), extents) < 0)
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}
