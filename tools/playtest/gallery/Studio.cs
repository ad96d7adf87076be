namespace Wheelhouse.Playtest;

/// <summary>Sun, camera and floor for picturing one thing on its own.</summary>
internal static class Studio
{
    private const float FieldOfView = 30;

    /// <summary>The floor's grey, which a solid floor for something that drives or rides takes too.</summary>
    public static readonly Color FloorColor = Color.Hex(0xA9B0B8);

    /// <summary>An exhibit framed to fit, seen from <paramref name="yaw"/> degrees round from its front.</summary>
    public static Exhibit Portrait(string name, Template subject, float yaw = 35, float pitch = 16, float seconds = 0.3f) =>
        new(name, play =>
        {
            play.LaunchScene(Floor);
            var shown = Scene.Spawn(subject);
            play.Run(seconds);
            var bounds = shown.FindAllInChildren<MeshRenderer>().Aggregate(Bounds.Empty, (all, one) => all.Including(one.WorldBounds));
            var distance = bounds.Extents.Length() * 0.85f / Maths.Sin(FieldOfView / 2);
            var eye = bounds.Center + Rotation.FromAngles(-pitch, yaw, 0) * Vector3.Forward * distance;
            Scene.Add(View(eye, bounds.Center, FieldOfView));
            Scene.Add(Sun(yaw + 220));
            play.RunFrame();
        });

    public static SceneObject View(Vector3 eye, Vector3 target, float fieldOfView = 60)
    {
        var view = new SceneObject("Camera") { LocalPosition = eye };
        view.LookAt(target);
        view.Add(new Camera { FieldOfView = fieldOfView });
        return view;
    }

    public static SceneObject Sun(float yaw = 40)
    {
        var sun = new SceneObject("Sun") { LocalRotation = Rotation.FromAngles(50, yaw, 0) };
        sun.Add(new Light());
        return sun;
    }

    /// <summary>A scene holding only a wide floor at height 0.</summary>
    public static SceneObject Floor()
    {
        var mesh = new Mesh();
        mesh.AddQuad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        var scene = new SceneObject("Studio");
        scene.AddChild("Floor").Add(new MeshRenderer { Mesh = mesh, CastsShadows = false });
        return scene;

        static Vertex Corner(float x, float z) => new(new Vector3(x, 0, z) * 500, Vector3.Up, default, FloorColor);
    }
}
