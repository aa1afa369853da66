namespace VudIruv;

/// <summary>The chapters. A member's name is also its save slot, its resource folder and its key in the chapter table.</summary>
public enum EGameChapter
{
    Chapter1,
    Chapter2,
    Chapter3,
    Chapter4,
    Chapter5,
}
