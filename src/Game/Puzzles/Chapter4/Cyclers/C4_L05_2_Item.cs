namespace QuarnNew;

/// <summary>A shape switcher of the second such puzzle; it behaves as the first's.</summary>
public class C4_L05_2_Item : C4_L03_1_Item;
