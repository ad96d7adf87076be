/*
 * Scales lengths by the ratio of window to layout, each axis on its own, and sets one flag on a
 * whole group of objects.
 */
namespace Wheelhouse.Game.Shell;

/// <summary>Converts between the 1280 × 720 layout and the window, and switches things in groups.</summary>
public static class AppController_QX
{
    /// <summary>
    /// In a window 1920 wide, 640 becomes 640 / 1280 × 1920 = 960; getRWidth turns 960 back into
    /// 640.
    /// </summary>
    public static float getMWidth(float width) => width / Screen.ReferenceSize.X * Screen.Size.X;

    public static float getMHeight(float height) => height / Screen.ReferenceSize.Y * Screen.Size.Y;

    public static float getRWidth(float width) => width / Screen.Size.X * Screen.ReferenceSize.X;

    public static float getRHeight(float height) => height / Screen.Size.Y * Screen.ReferenceSize.Y;

    /// <summary>
    /// Despite the name, true switches the objects on.
    /// </summary>
    public static void ButtonsOff(IEnumerable<SceneObject> objects, bool flag)
    {
        foreach (var item in objects)
        {
            item.SetActive(flag);
        }
    }

    public static void CollidersOff(IEnumerable<SceneObject> objects, bool flag)
    {
        foreach (var item in objects)
        {
            item.Get<Trigger2D>().Enabled = flag;
        }
    }
}
