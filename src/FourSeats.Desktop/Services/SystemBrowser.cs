/*
 * Hands a page's address to the system's shell, and turns a failed launch into a logged warning
 * and false.
 */
using System.ComponentModel;
using System.Diagnostics;
using FourSeats.Game.Core;

namespace FourSeats.Desktop;

/// <summary>Opens pages in the user's default browser.</summary>
sealed class SystemBrowser(ILog log) : IBrowser
{
    public bool Open(Uri page)
    {
        try
        {
            // Without UseShellExecute the address would be taken for a program's file name. Start
            // gives null where no new process starts, which still counts as opened.
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            log.Write(LogLevel.Warning, $"No browser opens {page}: {e.Message}");
            return false;
        }
    }
}
