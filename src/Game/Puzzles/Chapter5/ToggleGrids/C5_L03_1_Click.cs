namespace QuarnNew;

/// <summary>The area that takes the grid's clicks.</summary>
public class C5_L03_1_Click : ToggleGridClick;
