namespace QuarnNew;

/// <summary>The events that are dispatched on <see cref="MainView.Instance"/>.</summary>
public static class MainEventConst
{
    public const string EnableRaycastMask = "EnableRaycastMask";
    public const string DisableRaycastMask = "DisableRaycastMask";

    /// <summary>The mask was tapped, and has switched itself off.</summary>
    public const string OnRaycastMaskClick = "OnRaycastMaskClick";
}
