/*
 * Shapes the land under a road or track and builds the bridges and tunnels along it. Lay walks the
 * line in short pieces, compares each with the natural ground, has the land carry it, and gathers
 * neighbours of one kind into a run. When a bridged or tunnelled run ends, Bridge or Tunnel builds
 * it whole. Both draw by placing flat (right, up) profiles along the line with Section and Sweep,
 * so the order of a profile's points decides which way its faces look.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>Takes a road or a track across the land, with the bridges and tunnels that it needs.</summary>
internal sealed class Earthworks(Landscape land, Scenery scenery)
{
    private const float BridgeAbove = 0.8f;
    private const float TunnelHeight = 8.5f;
    /// <summary>
    /// Leaves at least 2 m of hill over the vault's crown; with less cover the way runs in an open
    /// cutting.
    /// </summary>
    private const float TunnelBelow = TunnelHeight + 2;
    private const float DeckDepth = 0.9f;
    private const float PierSpacing = 22;

    public void Lay(Polyline centre, float reach, bool bridges, bool tunnels)
    {
        var line = centre.Divided(6);
        var (start, current) = (0f, Earthwork.Banked);
        // The loop runs on to the last point, which starts no piece and counts as banked, so a
        // bridge or tunnel that reaches the line's end is still built.
        for (var i = 0; i < line.Points.Count; i++)
        {
            var earthwork = Earthwork.Banked;
            if (i + 1 < line.Points.Count)
            {
                var middle = (line.Points[i] + line.Points[i + 1]) / 2;
                // Positive where the hill stands above the way. At a height of 10, ground at 21
                // gives 11 and a tunnel, ground at 9 gives −1 and a bridge, and ground at 15 a
                // cutting.
                var cover = land.NaturalHeight(middle) - middle.Y;
                earthwork = bridges && cover < -BridgeAbove ? Earthwork.Bridged
                    : tunnels && cover > TunnelBelow ? Earthwork.Tunnelled
                    : Earthwork.Banked;
                land.Carry(line.Points[i], line.Points[i + 1], reach, earthwork);
            }

            if (earthwork == current)
            {
                continue;
            }

            if (current == Earthwork.Bridged)
            {
                // Five metres more at each end rest the deck on the banks.
                Bridge(centre.Slice(start - 5, line.Distances[i] + 5), reach);
            }
            else if (current == Earthwork.Tunnelled)
            {
                Tunnel(line.Slice(start, line.Distances[i]), reach);
            }

            (start, current) = (line.Distances[i], earthwork);
        }
    }

    private void Bridge(Polyline span, float reach)
    {
        var mesh = scenery.At(span.PointAt(span.Length / 2));
        var (edge, wall) = (reach + 0.7f, reach - 0.1f);
        Sweep(mesh, span, Palette.Cream,
            [new(edge, 0.1f), new(edge, -DeckDepth), new(-edge, -DeckDepth), new(-edge, 0.1f)]);
        foreach (var side in (int[])[-1, 1])
        {
            // Sorting the two edges keeps the parapet's points in the same turning order on both
            // sides; plain mirroring would turn one side's faces inwards.
            var (left, right) = (Math.Min(side * edge, side * wall), Math.Max(side * edge, side * wall));
            Vector2[] parapet = [new(left, 0), new(left, 1), new(right, 1), new(right, 0)];
            mesh.Loft([.. span.Distances.Select(at => Section(span.PoseAt(at), parapet))], Palette.Cream);
            scenery.Wall(span.Shifted(side * (reach + 0.3f)), height: 2.5f);
            Arch(mesh, span.Shifted(side * (reach + 0.3f), up: 0.9f));
        }

        foreach (var pose in span.Spread(PierSpacing).Select(span.PoseAt))
        {
            // The pier runs from the deck's underside to 1 m below the natural ground: a deck at
            // 10 over ground at 4 needs 6.1 m.
            var height = pose.Position.Y - DeckDepth - land.NaturalHeight(pose.Position) + 1;
            var pier = new Model();
            pier.Body.TaperedBox(
                Vector3.Zero, new Vector2(1.3f * reach, 3), new Vector2(1.8f * reach, 2), height, Palette.Concrete);
            // Near the banks a pier can be shorter than 0.3 m, so the solid's height is held above
            // zero.
            pier.Solid(Vector3.Zero, new Vector3(1.3f * reach, Math.Max(height - 0.3f, 0.1f), 2.5f));
            scenery.Add(pier, new Pose(pose.Position - Vector3.Up * (height + DeckDepth), pose.Forward.Heading));
        }
    }

    /// <summary>Red bows with hangers above a parapet, one for every fifty metres or so.</summary>
    private static void Arch(MeshBuilder mesh, Polyline parapet)
    {
        const int Panels = 8;
        // A 140 m parapet gets 3 bows of about 47 m; a short one still gets 1.
        var bows = Math.Max(1, (int)MathF.Round(parapet.Length / 55));
        var length = parapet.Length / bows / Panels;
        for (var i = 0; i < bows * Panels; i++)
        {
            mesh.Beam(Top(i), Top(i + 1), 0.7f, Finish.Satin(Palette.Red));
            // At a bow's ends its height is zero, so a hanger there would have no length.
            if (i % Panels > 0)
            {
                mesh.Cylinder(parapet.PointAt(i * length), Top(i), 0.13f, Palette.White, sides: 3, caps: false);
            }
        }

        Vector3 Top(int i) =>
            parapet.PointAt(i * length) + Vector3.Up * length * 1.25f * Maths.Sin(i % Panels * 180f / Panels);
    }

    /// <summary>The ground is cut open along a tunnel, so its vault gets a lid in the shape of the hill.</summary>
    private void Tunnel(Polyline bore, float reach)
    {
        var mesh = scenery.At(bore.PointAt(bore.Length / 2));
        // The cut ground is level to one cell beyond the reach, and its triangles slope on to the
        // next samples, so the lid goes three cells out to cover the hole.
        var lid = reach + 3 * land.CellSize;
        // Runs from the right foot over the crown to the left, so that swept faces look inwards.
        // The outlines of the mouth and the headwall rely on this order too.
        Vector2[] vault =
        [
            new(reach, -0.5f), new(reach, 5), new(reach * 0.7f, TunnelHeight - 1), new(0, TunnelHeight),
            new(-reach * 0.7f, TunnelHeight - 1), new(-reach, 5), new(-reach, -0.5f),
        ];
        Sweep(mesh, bore, new Finish(Palette.Steel, Glow: 0.15f), vault);

        // Only what faces the sun casts a shadow, so the vault needs an outside too.
        Sweep(mesh, bore, Palette.Slate, [.. Enumerable.Reverse(vault).Select(point => point * 1.04f)]);
        scenery.Wall(bore.Shifted(reach + 0.3f), TunnelHeight);
        scenery.Wall(bore.Shifted(-reach - 0.3f), TunnelHeight);
        foreach (var pose in bore.Spread(12).Select(bore.PoseAt))
        {
            // Claims 14 m long at steps of 12 m overlap, leaving no gap along the bore.
            land.Claim(pose, new Vector2(2 * lid, 14));
            using var _ = mesh.At(pose);
            mesh.Box(new Vector3(0, TunnelHeight - 0.3f, 0), new Vector3(0.8f, 0.2f, 3), Finish.Lamp(Palette.Butter));
        }

        float[] across = [-lid, -lid / 2, 0, lid / 2, lid];
        // Rails follow the natural height, as the present ground is already cut; the extra 0.1 m
        // keeps the lid clear of the ground it meets.
        var rails = Array.ConvertAll(across, right => Array.ConvertAll(
            bore.Rail(right), point => point with { Y = land.NaturalHeight(point) + 0.1f }));
        for (var i = 0; i < rails.Length - 1; i++)
        {
            scenery.Strip(land.Surface, land.Paint(rails[i][rails[i].Length / 2], 0), rails[i], rails[i + 1]);
        }

        foreach (var (mouth, end) in new[] { (bore.Start, 0), (bore.End, rails[0].Length - 1) })
        {
            // The cutting round the mouth is turfed in the colour of the hill it goes into.
            var skyline = rails.Select(rail => rail[end]);
            // One outline goes over the vault to the left, out to the lid's edge, back along the
            // skyline and down on the right, which leaves the bore open. The rails must therefore
            // run from left to right.
            Vector3[] face =
                [.. Section(mouth, [.. vault, new(-lid, -0.5f)]), .. skyline, mouth.Moved(lid, -0.5f).Position];
            var outward = end == 0 ? -1 : 1;
            var cut = land.Paint(mouth.Position + Vector3.Up * TunnelHeight, 0).Darker(0.12f);
            mesh.PolygonFacing(mouth.Forward * outward, face, cut);
            Portal(mesh, mouth, vault, reach, outward);
        }
    }

    /// <summary>
    /// A stone headwall that stands out from the cutting round a tunnel's mouth, framed by piers under a coping, with
    /// a ring of pale arch stones and a keystone. <paramref name="outward"/> is 1 or −1 along the mouth's forward.
    /// </summary>
    private static void Portal(MeshBuilder mesh, Pose mouth, Vector2[] vault, float reach, float outward)
    {
        const float Proud = 0.8f;
        var stone = Color.Lerp(Palette.Cream, Palette.Sand, 0.45f);
        var dressed = Color.Lerp(Palette.Cream, Palette.Rock, 0.45f);
        var (width, top) = (reach + 2.6f, TunnelHeight + 1.6f);
        var front = mouth.Moved(forward: outward * Proud);
        Vector2[] wall =
            [new(width, -0.5f), new(width, top), new(-width, top), new(-width, -0.5f), .. Enumerable.Reverse(vault)];
        // The reversed vault closes the outline along the arch, leaving the opening free.
        mesh.PolygonFacing(mouth.Forward * outward, Section(front, wall), stone);

        // The reveal: the arch's soffit from the headwall's face back to the mouth.
        var (outer, inner) = (Section(front, vault), Section(mouth, vault));
        var axis = mouth.Moved(up: TunnelHeight / 2).Position;
        for (var i = 0; i < vault.Length - 1; i++)
        {
            var middle = (outer[i] + outer[i + 1] + inner[i] + inner[i + 1]) / 4;
            // Facing the bore's axis turns each piece inwards at either mouth, whichever way the
            // vault's points run there.
            mesh.PolygonFacing(axis - middle, [outer[i], outer[i + 1], inner[i + 1], inner[i]], dressed);
        }

        var rim = Section(front.Moved(forward: outward * 0.05f), vault);
        foreach (var (from, to) in rim.Zip(rim.Skip(1)))
        {
            mesh.Cylinder(from, to, 0.7f, Palette.Cream, sides: 4);
        }

        // From here on, boxes are placed in the mouth's own frame, so depths carry the sign of
        // outward.
        using var _ = mesh.At(mouth);
        var depth = outward * Proud / 2;
        mesh.Box(new Vector3(0, top + 0.3f, depth + outward * 0.15f), new Vector3(2 * width + 0.8f, 0.6f, Proud + 0.6f),
            dressed);
        // Centre and height together take each pier from −0.5, level with the wall's foot, up to
        // the coping's underside at top.
        mesh.BothSides(() => mesh.Box(new Vector3(width - 0.5f, (top - 0.5f) / 2, depth + outward * 0.15f),
            new Vector3(1.3f, top + 0.5f, Proud + 0.3f), dressed, bottom: false));
        mesh.Box(new Vector3(0, TunnelHeight + 0.25f, outward * (Proud + 0.25f)), new Vector3(1.3f, 1.9f, 0.5f),
            Palette.Cream);
    }

    private static Vector3[] Section(Pose pose, Vector2[] profile) =>
        Array.ConvertAll(profile, point => pose.Moved(point.X, point.Y).Position);

    /// <summary>
    /// Draws a (right, up) profile along a line. Its faces look to the left of the way the profile runs.
    /// </summary>
    private static void Sweep(MeshBuilder mesh, Polyline line, Finish finish, Vector2[] profile)
    {
        // The profile is left open, as its last point is not joined to its first: the deck gets no
        // top and the vault no floor.
        var sections = line.Distances.Select(at => Section(line.PoseAt(at), profile)).ToList();
        foreach (var (near, far) in sections.Zip(sections.Skip(1)))
        {
            for (var i = 0; i < profile.Length - 1; i++)
            {
                mesh.Quad(near[i], far[i], far[i + 1], near[i + 1], finish);
            }
        }
    }
}
