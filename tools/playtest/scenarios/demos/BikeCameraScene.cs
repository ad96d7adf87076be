/*
 * Builds the scene in which the bike cameras are tried and returns its root. Build makes the
 * corner, the bikes and the HUD, then hangs the buttons on the HUD's canvas and adds the free and
 * chase cameras. HudFollowsSwitcher is handed the switcher, the HUD and both cameras, so it has to
 * come last. Play scripts find the buttons and the drag area by name, so a renamed one must be
 * renamed there too.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Cameras;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>
/// The three bikes at the street corner, one ridden at a time: buttons to change bike, bring it back from a crash or
/// put it back at its start, the bike's own views, a free follow camera (V) and a chase camera (B) to look through.
/// </summary>
internal static class BikeCameraScene
{
    public static readonly Pose Start = new(new Vector3(2.4f, 0, -80));

    /// <summary>The middle of a barrier's front face across the northbound lane, beyond the corner.</summary>
    public static readonly Vector3 Barrier = new(2.6f, 0, 60);

    public static SceneObject Build()
    {
        var scene = StreetCorner.Build();
        var lens = scene.AddChild("Main Camera");
        lens.Add(new Camera { FarClip = 600 });
        lens.Add(new CameraBrain());
        var place = scene.AddChild("Bikes");
        place.Pose = Start;
        // The bikes hang on the placed holder and are given no place of their own here, so they
        // share Start. The HUD is first built for the first of them.
        var bikes = Motorbikes.All.Select(model => place.AddChild(PlayerBikes.Build(model)).Get<KestruneBikeController>()).ToArray();
        var hud = BikeControls.Build(bikes[0]);
        // The block is placed by its middle: 0.6 m up is half its height and 0.5 m along is half
        // its depth. That puts its foot on the ground and its front face on Barrier.
        scene.AddChild(ProvingGround.Block(new Pose(Barrier + new Vector3(0, 0.6f, 0.5f)), new Vector3(4.6f, 1.2f, 1), Content.Modelling.Palette.Red));
        scene.AddChild(hud.Owner);
        var canvas = hud.Owner;
        var switcher = canvas.Add(new BikeSwitcher
        {
            bikes = bikes,
            nextBikeButton = canvas.AddButton("Next bike", Icons.Next, "Bike", Widget.At(Anchor.TopLeft, 24, -24, 170, 60), Theme.Secondary, keys: Key.N),
            previousBikeButton = canvas.AddButton("Previous bike", Icons.Back, "Bike", Widget.At(Anchor.TopLeft, 24, -96, 170, 60), Theme.Secondary, keys: Key.P),
        });
        canvas.Add(new ResetBike
        {
            bikeSwitcher = switcher,
            UnRagdollBikeButton = canvas.AddButton("Pick up", Icons.Hand, "Pick up", Widget.At(Anchor.TopLeft, 24, -168, 170, 60), Theme.Reward, keys: Key.U),
            resetBikeButton = canvas.AddButton("Restart", Icons.Replay, "Start", Widget.At(Anchor.TopLeft, 24, -240, 170, 60), Theme.Reward, keys: Key.T),
        });
        var free = FreeCamera(scene, canvas);
        var chase = ChaseCamera(scene, canvas);
        canvas.Add(new HudFollowsSwitcher { Switcher = switcher, Hud = hud, Chase = chase, Free = free });
        return scene;
    }

    private static BikeCamera1 FreeCamera(SceneObject scene, SceneObject canvas)
    {
        var holder = scene.AddChild("Free camera");
        var views = new[] { new Vector3(-7, 2.5f, 40), new Vector3(9, 1.4f, 52) }.Select((at, i) =>
        {
            var view = scene.AddChild($"Fixed view {i + 1}", at);
            // Both fixed views look at one point, 5 m short of the barrier and 0.8 m up, where a
            // bike comes in towards it.
            view.LookAt(Barrier + new Vector3(0, 0.8f, -5));
            return view;
        }).ToArray();
        var free = holder.Add(new BikeCamera1 { cameraSwitchView = views });
        // Camera and script share the holder, so switching it off puts both away. The priority is
        // below the chase camera's 2, so the chase camera wins when both are on.
        holder.Add(new Camera { Priority = 1, FarClip = 600 });
        // The button hangs on the canvas and not on the holder, so it can still be pressed while
        // the holder is off.
        canvas.AddButton("Free view", Icons.Camera, "Free", Widget.At(Anchor.TopRight, -24, -176, 170, 60), Theme.Special,
            () => holder.SetActive(!holder.ActiveSelf), Key.V);
        holder.SetActive(false);
        return free;
    }

    private static VekoPCamerScript ChaseCamera(SceneObject scene, SceneObject canvas)
    {
        var rig = scene.AddChild("Chase camera");
        rig.AddChild("Lens").Add(new Camera { Priority = 2, FarClip = 600 });
        var chase = rig.Add(new VekoPCamerScript());
        rig.Add(new VekoCameraHandler());
        // This flips the script's rendering and leaves the rig itself active, unlike the free
        // camera's button.
        canvas.AddButton("Chase view", Icons.Car, "Chase", Widget.At(Anchor.TopRight, -24, -248, 170, 60), Theme.Special,
            () => chase.ToggleCamera(!chase.isRendering), Key.B);
        var back = canvas.AddHoldButton("Look back", Icons.Back, Widget.At(Anchor.TopRight, -24, -320, 64, 64), Theme.Secondary, Key.Q);
        back.Pressed += () => chase.VekoP_InputManager_OnLookBackCamera(true);
        back.Released += () => chase.VekoP_InputManager_OnLookBackCamera(false);
        var drag = canvas.AddChild("Orbit", Widget.Fill()).Add(new DragArea());
        // The drag area fills the whole canvas. As the first sibling it lies beneath the buttons;
        // on top it would take their presses.
        drag.Owner.SetSiblingIndex(0);
        drag.Dragged += delta => chase.OnDrag(delta);
        // Starting from false makes the first press show the chase camera.
        chase.isRendering = false;
        return chase;
    }
}
