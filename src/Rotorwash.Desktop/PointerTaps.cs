using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rotorwash.Engine.Input;

namespace Rotorwash.Desktop;

/// <summary>Hears mouse presses as the window's event queue delivers them, so a click shorter than a frame still counts.</summary>
/// <remarks>Polling the mouse once a frame misses a press and release that both land between two frames.</remarks>
internal static unsafe class PointerTaps
{
    private const uint MouseButtonDown = 0x401;
    private static readonly HashSet<PointerButton> Pending = [];
    private static bool _installed;

    [DllImport("SDL2", EntryPoint = "SDL_AddEventWatch", CallingConvention = CallingConvention.Cdecl)]
    private static extern void AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userData);

    [DllImport("SDL2", EntryPoint = "SDL_GetMouseState", CallingConvention = CallingConvention.Cdecl)]
    private static extern uint GetMouseState(out int x, out int y);

    /// <summary>The pointer in window pixels as the event queue last saw it, also while a button is held.</summary>
    public static Microsoft.Xna.Framework.Point? Position()
    {
        if (!_installed) return null;
        GetMouseState(out var x, out var y);
        return new Microsoft.Xna.Framework.Point(x, y);
    }

    public static void Install()
    {
        if (_installed) return;
        NativeLibrary.SetDllImportResolver(typeof(PointerTaps).Assembly, Resolve);
        try
        {
            AddEventWatch(&OnEvent, IntPtr.Zero);
            _installed = true;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the hook, clicks are still seen by polling; only sub-frame taps can slip.
        }
    }

    /// <summary>Moves the presses heard since the last call into the frame.</summary>
    public static void Drain(HashSet<PointerButton> into)
    {
        into.UnionWith(Pending);
        Pending.Clear();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        // The event starts with its type; a mouse button event keeps the button number at byte 16.
        if ((uint)Marshal.ReadInt32(sdlEvent) != MouseButtonDown) return 1;
        switch (Marshal.ReadByte(sdlEvent, 16))
        {
            case 1: Pending.Add(PointerButton.Primary); break;
            case 2: Pending.Add(PointerButton.Middle); break;
            case 3: Pending.Add(PointerButton.Secondary); break;
        }
        return 1;
    }

    private static IntPtr Resolve(string name, System.Reflection.Assembly assembly, DllImportSearchPath? path)
    {
        if (name != "SDL2") return IntPtr.Zero;
        foreach (var candidate in new[] { "libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "libSDL2.so" })
            if (NativeLibrary.TryLoad(candidate, assembly, path, out var handle)) return handle;
        return IntPtr.Zero;
    }
}
