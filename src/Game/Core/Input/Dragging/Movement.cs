namespace QuarnNew;

/// <summary>The axes along which a dragged thing follows the pointer.</summary>
public enum Movement { Horizontal, Vertical, Any }
