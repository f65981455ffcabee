using System.ComponentModel;
using System.Diagnostics;
using Qeth.Game.Services;

namespace Qeth.Desktop.StandIns;

/// <param name="launch">Shows a page; <see cref="Launch"/> hands it to the system's browser.</param>
sealed class SystemBrowser(Action<string> log, Action<Uri> launch) : IBrowser
{
    public static void Launch(Uri page) =>
        Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();

    public void Open(string address)
    {
        // Addresses also come from downloaded content, and the shell would run a path as readily as show a page.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            log($"[browser] refused, not a web address: {address}");
            return;
        }
        log($"[browser] {page}");
        try
        {
            launch(page);
        }
        catch (Win32Exception error)
        {
            log($"[browser] could not be started: {error.Message}");
        }
    }
}
