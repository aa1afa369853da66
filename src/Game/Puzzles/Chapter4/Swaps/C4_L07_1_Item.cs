namespace QuarnNew;

/// <summary>A slot of the chapter 4 picture board.</summary>
public class C4_L07_1_Item : SlotSwapItem;
