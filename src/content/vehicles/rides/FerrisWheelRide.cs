using Wheelhouse.Content.Art;
using Wheelhouse.Content.People;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Sound;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// The Ferris wheel with its rider in the first cart, the speed slider and the camera button, and its two views: the
/// whole wheel from the ground, and the rider's cart from close by.
/// </summary>
public static class FerrisWheelRide
{
    public const Key Faster = Key.W;
    public const Key Slower = Key.S;
    public const Key SwapView = Key.V;

    public static SceneObject Build(Slider slider)
    {
        var root = new SceneObject("Ferris wheel");
        var (wheel, carts) = FerrisWheelDesign.Build(root);
        var seat = carts[0].AddChild("Seat", new Vector3(0.75f, 0.75f - FerrisWheelDesign.CartDrop, 0));
        var rider = seat.AddChild(Person.Doing(Look.HeroGirl, Moves.Sit));
        rider.LocalRotation = Rotation.Yaw(-90);
        rider.SetActive(false);

        var wide = root.AddChild("Wheel camera", new Vector3(0, 9, -48));
        wide.LookAt(new Vector3(0, FerrisWheelDesign.HubHeight - 2, 0));
        wide.Add(new Camera { FieldOfView = 50, FarClip = 1200 });
        // Just outside the cart, at the rider's eye height, facing the rider across the cart.
        var near = carts[0].AddChild("Cart camera", new Vector3(-3.4f, 1.25f - FerrisWheelDesign.CartDrop, -2.6f));
        near.LocalRotation = Rotation.Look(seat.LocalPosition + new Vector3(0, 0.45f, 0) - near.LocalPosition);
        near.Add(new Camera { FieldOfView = 60, FarClip = 1200 });
        near.SetActive(false);

        var sound = root.Add(new AudioSource { Clip = RideSounds.WheelMotor, Loops = true, IsPositional = true });
        wheel.Add(new SkyWheel
        {
            carts = carts,
            speedSlider = slider,
            audioSource = sound,
            SkyWheelCam = wide,
            SkyWheelSecondCam = near,
            SkyWheelDummyPlayer = rider,
        });
        return root;
    }

    /// <summary>The speed slider along the bottom, with its keys, and the camera button on the right.</summary>
    public static (SceneObject Canvas, Slider Slider, Button Camera) Controls(Action shuffle)
    {
        var canvas = Theme.NewCanvas("Ferris wheel controls", PlayLayers.Controls);
        var plate = canvas.AddBackPlate("Speed", Widget.At(Anchor.Bottom, 0, 16, 520, 110));
        var slider = plate.AddSlider("Speed slider", Widget.At(Anchor.Bottom, 0, 18, 380, 44));
        slider.KeyAxis = new KeyAxis([Slower], [Faster]);
        plate.AddKeyCap(Slower, Anchor.Left).Widget.Offset = new Vector2(34, -14);
        plate.AddKeyCap(Faster, Anchor.Right).Widget.Offset = new Vector2(-34, -14);
        var cameraPlace = Widget.At(Anchor.BottomRight, -24, 24, 96, 96);
        var camera = canvas.AddIconButton("Camera", Icons.Camera, cameraPlace, Theme.Secondary, shuffle, SwapView);
        return (canvas, slider, camera);
    }
}
