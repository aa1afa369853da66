/*
 * A click turns a piece, which posts OnPieceChanged only when its turn ends on a right direction,
 * and that event runs the win test here.
 */
namespace QuarnNew;

/// <summary>Pieces turned in quarter turns until each faces its way.</summary>
public class C4_L02_0 : StateCycler<C4_L02_0_Piece>
{
    public C4_L02_0_Piece[] pieces = [];

    public override string SaveKey => "C4_L02_0";

    protected override C4_L02_0_Piece[] Items => pieces;

    protected override void Apply(C4_L02_0_Piece item, int state) => item.Initialize(this, (EDirection)state);

    protected override void OnAwake()
    {
        base.OnAwake();
        // Apply places a piece without posting, so listening this early starts no win test from
        // it.
        AddListener(EventName.OnPieceChanged, CheckCanUnlock);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        RemoveListener(EventName.OnPieceChanged, CheckCanUnlock);
    }

    /// <summary>What the pieces post.</summary>
    public static class EventName
    {
        public const string OnPieceChanged = "C4_L02_0OnPieceChanged";
    }
}
