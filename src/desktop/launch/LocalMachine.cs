using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Wheelhouse.Desktop.Launch;

/// <summary>The machine that the game is really running on.</summary>
internal static class LocalMachine
{
    public static string UserDataDirectory => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Wheelhouse");

    public static Platform Describe(string dataDirectory, int refreshRate) => new()
    {
        DataDirectory = dataDirectory,
        SystemMemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        RefreshRate = refreshRate,
        Now = () => DateTimeOffset.Now,
        IsOnline = HasNetwork,
        OpenPage = OpenPage,
    };

    /// <summary>Judged from the machine's own interfaces; nothing is sent.</summary>
    private static bool HasNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }

    /// <summary>The address is one argument of the desktop's opener, so no shell ever reads it.</summary>
    private static void OpenPage(Uri page)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            Process.Start(opener, [page.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"Could not open {page}: {fault.Message}");
        }
    }
}
