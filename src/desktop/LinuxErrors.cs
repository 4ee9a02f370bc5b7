using System.Runtime.InteropServices;

namespace Ostrevia.Desktop;

/// <summary>Switches off the error handling of two libraries under SDL. What matters, SDL reports by itself.</summary>
static unsafe class LinuxErrors
{
    /// <summary>Xlib would end the process, even when a program that asked for our clipboard has merely quit.</summary>
    public static void IgnoreX11() => SetHandler("libX11.so.6", "XSetErrorHandler");

    /// <summary>Without a sound card ALSA would print a screenful.</summary>
    public static void IgnoreAlsa() => SetHandler("libasound.so.2", "snd_lib_error_set_handler");

    static void SetHandler(string libraryName, string setterName)
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(libraryName, out var library)
            && NativeLibrary.TryGetExport(library, setterName, out var setter))
        {
            ((delegate* unmanaged<delegate* unmanaged<int>, void>)setter)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    static int Ignore() => 0;
}
