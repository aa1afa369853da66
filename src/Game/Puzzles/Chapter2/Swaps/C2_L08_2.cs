namespace QuarnNew;

/// <summary>The chapter 2 tile board: tiles swapped two at a time until each stands in its own slot.</summary>
public class C2_L08_2 : SlotSwap<C2_L08_2_Item>
{
    public override string SaveKey => nameof(C2_L08_2);
}
