namespace QuarnNew;

/// <summary>A slot of the chapter 2 tile board.</summary>
public class C2_L08_2_Item : SlotSwapItem;
