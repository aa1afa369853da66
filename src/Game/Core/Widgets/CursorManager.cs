/*
 * Keeps the wanted pointer state in fields and copies it to the host. WhenStarted applies the
 * default picture, visibility and lock; after that Update swaps pictures on the left button, and
 * the setters push visibility and lock at once. Pictures pass through SetCustomCursor, which does
 * nothing on macOS.
 */
namespace QuarnNew;

/// <summary>Who draws a custom cursor. The desktop host always leaves it to the system.</summary>
public enum CursorMode { Auto, ForceSoftware }

/// <summary>Swaps the mouse pointer's picture while the button is down. On macOS the picture is left alone.</summary>
public class CursorManager : Component
{
    public Texture? defaultCursor;
    public Texture? clickCursor;
    public Texture? hoverCursor;
    public Vector2 hotspot;
    public CursorMode cursorMode;
    public bool visible = true;
    public bool lockCursor;

    public static bool IsMacPlatform() => App.Platform == PlatformKind.MacOS;

    public void SetDefaultCursor() => SetCustomCursor(defaultCursor);

    public void SetClickCursor() => SetCustomCursor(clickCursor);

    public void SetHoverCursor() => SetCustomCursor(hoverCursor);

    public void SetCustomCursor(Texture? texture)
    {
        // A null texture clears the custom cursor instead of pairing null with the hotspot.
        if (!IsMacPlatform()) App.Host.CustomCursor = texture is null ? null : (texture, hotspot);
    }

    public void SetCursorVisibility(bool isVisible)
    {
        visible = isVisible;
        ApplyState();
    }

    public void SetCursorLockState(bool isLocked)
    {
        lockCursor = isLocked;
        ApplyState();
    }

    public void ToggleCursorLock() => SetCursorLockState(!lockCursor);

    protected override void WhenStarted()
    {
        // On macOS the starting visibility and lock are skipped too, though the later setters
        // still apply them.
        if (IsMacPlatform()) return;
        SetDefaultCursor();
        ApplyState();
    }

    protected override void Update()
    {
        if (Input.WentDown(PointerButton.Left)) SetClickCursor();
        else if (Input.WentUp(PointerButton.Left)) SetDefaultCursor();
    }

    private void ApplyState() => (App.Host.IsCursorVisible, App.Host.IsCursorLocked) = (visible, lockCursor);
}
