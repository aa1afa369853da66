namespace QuarnNew;

/// <summary>The chapter 4 picture board: tiles swapped two at a time until each stands in its own slot.</summary>
public class C4_L07_1 : SlotSwap<C4_L07_1_Item>
{
    public override string SaveKey => nameof(C4_L07_1);

    protected override bool SoundsBetweenMoves => true;
}
