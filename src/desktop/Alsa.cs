using System.Runtime.InteropServices;

namespace Ostrevia.Desktop;

/// <summary>Linux's sound library, which SDL may use underneath.</summary>
static unsafe class Alsa
{
    /// <summary>Without a sound card it would print a screenful of errors. SDL reports what matters in one line.</summary>
    public static void KeepQuiet()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }
}
