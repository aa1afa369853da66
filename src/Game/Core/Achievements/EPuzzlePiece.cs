namespace QuarnNew;

/// <summary>The pieces of a chapter's jigsaw. A member's name is the piece's id.</summary>
public enum EPuzzlePiece
{
    puzzle_piece_1 = 1,
    puzzle_piece_2,
    puzzle_piece_3,
    puzzle_piece_4,
    puzzle_piece_5,
    puzzle_piece_6,
    puzzle_piece_7,
    puzzle_piece_8,
    puzzle_piece_9,
    puzzle_piece_10,
    puzzle_piece_11,
    puzzle_piece_12,
}
