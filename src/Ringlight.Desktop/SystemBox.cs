using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ringlight.Desktop;

/// <summary>A box that needs nothing of SDL's, for the one refusal that SDL cannot show: that its own library is missing.</summary>
static partial class SystemBox
{
    /// <summary>Shows the text until the player closes the box, where the system has a way to show one.</summary>
    public static void Show(string title, string text)
    {
        if (OperatingSystem.IsWindows())
        {
            MessageBox(0, text, title, IconError);
            return;
        }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return;
        foreach (var (program, arguments) in Helpers(title, text))
        {
            try
            {
                using var shown = Process.Start(new ProcessStartInfo(program, arguments)
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                })!;
                // What it says of itself is not for the player, whose standard error holds the one line.
                _ = shown.StandardOutput.ReadToEndAsync();
                shown.StandardError.ReadToEnd();
                shown.WaitForExit();
                return;
            }
            catch (Win32Exception)
            {
                // Not installed.
            }
        }
    }

    // Linux has no box of its own: each desktop brings a program that shows one, and X's own plain one is often there besides.
    static (string Program, string[] Arguments)[] Helpers(string title, string text) =>
    [
        ("zenity", ["--error", "--no-markup", $"--title={title}", $"--text={text}"]),
        ("kdialog", ["--title", title, "--error", text]),
        ("xmessage", ["-center", "-title", title, "-buttons", "OK", "-default", "OK", text]),
    ];

    const uint IconError = 0x10;

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);
}
