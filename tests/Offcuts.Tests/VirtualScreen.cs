/*
 * Starts Xvfb as a child process and works it from outside: xdotool moves the pointer and types,
 * Xlib calls send messages and open windows, and the frame buffer file gives the pixels. The
 * constructor returns only once the server has announced its display number, which the tools, the
 * Xlib connections and the game under test then use. Dispose ends the server and removes its
 * folder, so clients should be closed before it.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Offcuts.Tests;

/// <summary>An X server of the test's own, with a pointer to move and pixels to read.</summary>
internal sealed class VirtualScreen : IDisposable
{
    /// <summary>
    /// The name of the runtime library; plain libX11.so often comes only with the development
    /// package.
    /// </summary>
    private const string Xlib = "libX11.so.6";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("offcuts-screen-");
    private readonly Process _server;

    public VirtualScreen(Int2 size, bool withGl)
    {
        // With -displayfd 1 the server picks a free display number and prints it, so screens of
        // several tests do not collide. -noreset keeps it from resetting when its last client
        // leaves, as happens after an xdotool command. A depth of 24 gives the four bytes a pixel
        // that Look expects.
        var options =
            $"-displayfd 1 -noreset -screen 0 {size.X}x{size.Y}x24 -fbdir {_folder} {(withGl ? '+' : '-')}extension GLX";
        _server =
            Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // Keeps the error pipe drained; once full, it would block the server.
        _server.BeginErrorReadLine();
        // Blocks until the server is ready. A printed 99 gives ":99", and null means that the
        // server ended without printing.
        Display = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Display { get; }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Do(string commands)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", commands)
            { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Display } })!;
        // Read before waiting for the exit, as a tool blocked on a full pipe would never exit.
        var printed = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        // A search that finds no window prints nothing, so callers can poll for a window by
        // comparing with an empty string.
        return printed.Trim();
    }

    /// <summary>Reads the server's frame buffer, which it keeps as an XWD file.</summary>
    public Texture Look()
    {
        var file = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        // The header is a row of big-endian 32-bit numbers, so field 19 starts at byte 76.
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(field * 4));
        // The pixels follow the header, whose size is field 0, and a colour map of field 19
        // entries of 12 bytes. A header of 160 bytes and 256 colours would put them at 3232. Field
        // 12 is the bytes in a row.
        var (start, stride) = (Header(0) + Header(19) * 12, Header(12));
        var picture = new Texture(Header(4), Header(5));
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            // The file runs from the top row down and a Texture from the bottom row up, so in a
            // picture 720 high, i = 0 reads row 719. The bytes of a pixel are blue, green, red and
            // one unused.
            var at = start + (picture.Height - 1 - i / picture.Width) * stride + i % picture.Width * 4;
            picture.Pixels[i] = new Color32(file[at + 2], file[at + 1], file[at]);
        }

        return picture;
    }

    /// <summary>Sends the message that a window manager sends for the close button.</summary>
    public void CloseWindow(string title)
    {
        const long ClientMessage = 33;
        // Parsing fails unless exactly one visible window has the title.
        var window = nint.Parse(Do($"search --onlyvisible --name {title}"));
        var display = XOpenDisplay(Display);
        // Laid out as Xlib's client message on a 64-bit system, where each field takes one long:
        // type, window, message type, format and then the data. The event union is 24 longs in
        // size, and Xlib may read all of it.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        // Closing the connection also flushes it; until then the event may only be queued on this
        // side.
        _ = XCloseDisplay(display);
    }

    /// <summary>
    /// Opens a plain window of another program over that area, in one colour, and gives it the keyboard focus. Disposing it
    /// closes it, and the focus goes to the desktop, not back to the window below.
    /// </summary>
    public IDisposable Cover(Rect area, Color32 colour)
    {
        const int RevertToParent = 2;
        var display = XOpenDisplay(Display);
        // The colour is packed as red, green, blue, so magenta becomes 0xFF00FF.
        var window = XCreateSimpleWindow(
            display, XDefaultRootWindow(display), (int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height, 0, 0,
            (nuint)(colour.R << 16 | colour.G << 8 | colour.B));
        _ = XMapRaised(display, window);
        // The server must have mapped the window first, as it refuses the focus to one that is not
        // viewable.
        _ = XSync(display, 0);
        _ = XSetInputFocus(display, window, RevertToParent, 0);
        _ = XSync(display, 0);
        // The connection stays open until then, because the server destroys a client's windows
        // when it disconnects.
        return new Closing(() =>
        {
            _ = XDestroyWindow(display, window);
            _ = XSync(display, 0);
            _ = XCloseDisplay(display);
        });
    }

    public void Dispose()
    {
        // The server has to be gone before its folder is deleted, as it keeps the frame buffer
        // there.
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, long[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern nint XCreateSimpleWindow(
        nint display, nint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    [DllImport(Xlib)]
    private static extern int XMapRaised(nint display, nint window);

    [DllImport(Xlib)]
    private static extern int XSetInputFocus(nint display, nint window, int revertTo, nint time);

    [DllImport(Xlib)]
    private static extern int XDestroyWindow(nint display, nint window);

    [DllImport(Xlib)]
    private static extern int XSync(nint display, int discard);

    /// <summary>
    /// Lets a using block decide how long the covering window stays.
    /// </summary>
    private sealed class Closing(Action close) : IDisposable
    {
        public void Dispose() => close();
    }
}
