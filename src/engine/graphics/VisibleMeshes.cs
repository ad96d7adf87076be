namespace Wheelhouse.Engine;

/// <summary>The meshes that a view shows, in the order they are drawn in. Reused from frame to frame.</summary>
public sealed class VisibleMeshes
{
    /// <summary>A mesh this many times wider than it is tall is ground, which most other things stand in front of.</summary>
    private const float GroundFlatness = 12;

    /// <summary>
    /// A mesh casts no shadow once its size is less than this share of its distance: by then its shadow is a few
    /// pixels, mostly hidden under a bigger one, as a wheel's is under its vehicle's.
    /// </summary>
    private const float SmallestShadowShare = 0.06f;

    /// <summary>Metres added to a sorting distance to put a mesh behind everything else of its kind.</summary>
    private const float Backdrop = 10_000;

    /// <summary>Near to far, so that hidden pixels are not shaded.</summary>
    public List<DrawItem> Solid { get; } = [];

    /// <summary>Marks on the solid surfaces, then whatever else lets light through, far to near.</summary>
    public List<DrawItem> SeeThrough { get; } = [];

    public List<DrawItem> OnTop { get; } = [];

    public List<DrawItem> ShadowCasters { get; } = [];

    /// <param name="view">What to draw for.</param>
    /// <param name="sunlit">The volume that shadows are cast from, if there are any.</param>
    public void Gather(in CameraView view, in Frustum? sunlit = null)
    {
        Solid.Clear();
        SeeThrough.Clear();
        OnTop.Clear();
        ShadowCasters.Clear();
        var shadowVolume = sunlit.GetValueOrDefault();
        foreach (var renderer in RunningSet<MeshRenderer>.Items)
        {
            var bounds = renderer.WorldBounds;
            var distance = view.DistanceTo(bounds);
            if (bounds.IsEmpty || !view.Admits(renderer, distance))
            {
                continue;
            }

            if (view.Frustum.Touches(bounds, atAnyDistance: renderer.Material.IsSeenFromAfar))
            {
                renderer.PrepareFor(view.Camera);
                Add(new DrawItem(renderer, MeshAt(renderer, distance), bounds, distance), view);
            }

            if (sunlit.HasValue && CastsShadow(renderer) && IsBigEnoughToShade(bounds, distance)
                && shadowVolume.Touches(bounds))
            {
                ShadowCasters.Add(new DrawItem(renderer, MeshAt(renderer, distance), bounds, distance));
            }
        }

        Sort(Solid);
        Sort(SeeThrough);
        Sort(OnTop);
    }

    private static void Sort(List<DrawItem> items) => items.Sort(static (a, b) => a.Order.CompareTo(b.Order));

    private static Mesh MeshAt(MeshRenderer renderer, float distance) =>
        distance > renderer.FarDistance ? renderer.FarMesh ?? renderer.Mesh : renderer.Mesh;

    private static bool IsBigEnoughToShade(in Bounds bounds, float distance)
    {
        var size = bounds.Size;
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z)) >= distance * SmallestShadowShare;
    }

    private static bool CastsShadow(MeshRenderer renderer) => renderer.CastsShadows
        && renderer.Material is
        {
            Blending: Blending.Opaque or Blending.Cutout, Shading: not Shading.Water, IsDecal: false, OnTop: false,
        };

    private void Add(in DrawItem item, in CameraView view)
    {
        if (item.Mesh.TriangleCount == 0)
        {
            return;
        }

        var material = item.Material;
        var farToNear = -item.Bounds.Center.DistanceTo(view.Pose.Position);
        if (material.OnTop)
        {
            OnTop.Add(item with { Order = farToNear });
        }
        else if (material.Blending is Blending.Alpha or Blending.Additive)
        {
            var liesFlat = material.IsDecal || material.Shading == Shading.Water;
            SeeThrough.Add(item with { Order = liesFlat ? farToNear - Backdrop : farToNear });
        }
        else
        {
            var size = item.Bounds.Size;
            var isGround = Math.Min(size.X, size.Z) > size.Y * GroundFlatness && !material.IsDecal;

            // Of two grounds the higher one hides the lower: road, then grass, then sea. The land comes after all,
            // since most of it lies under what is laid on it, whose lowest dip may well be below the land's.
            Solid.Add(item.Renderer is TerrainChunk ? item with { Order = 2 * Backdrop + item.Order }
                : isGround ? item with { Order = Backdrop - item.Bounds.Min.Y }
                : item);
        }
    }
}
