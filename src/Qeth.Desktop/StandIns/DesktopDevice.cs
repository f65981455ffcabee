/*
 * Answers the game's questions about the machine from .NET's runtime information, and about the
 * language from SystemLanguage. Nothing is cached, so each read asks again.
 */
using System.Runtime.InteropServices;
using Qeth.Game.Services;

namespace Qeth.Desktop.StandIns;

sealed class DesktopDevice : IDevice
{
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public long MemoryMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);
    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Platform =>
        System.OperatingSystem.IsWindows() ? "Windows"
        : System.OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    public string Language => SystemLanguage.Read();

    /// <summary>
    /// Calls back with null before it returns; callers must do without an identifier.
    /// </summary>
    public void RequestAdvertisingId(Action<string?> onResult) => onResult(null);
}
