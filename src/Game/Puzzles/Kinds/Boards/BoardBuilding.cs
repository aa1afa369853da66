namespace QuarnNew;

/// <summary>Lets a puzzle build its board before the puzzle's own first frame.</summary>
internal static class BoardBuilding
{
    /// <summary>
    /// A board that builds itself does so on its own first frame, which comes after its puzzle's, since parents start first.
    /// The puzzle, which loads its saved input onto the cells, builds it at once instead, and only once.
    /// </summary>
    public static void BuildNow<T>(this ZunInstanceList<T> board) where T : class
    {
        if (!board.autoCreate) return;
        board.autoCreate = false;
        board.ReCreat();
    }
}
