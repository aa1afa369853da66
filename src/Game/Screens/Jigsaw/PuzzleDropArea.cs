namespace QuarnNew;

/// <summary>A slot of the photograph's board.</summary>
public class PuzzleDropArea : Image
{
    public int index;
}
