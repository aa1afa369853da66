namespace QuarnNew;

/// <summary>Constants that several flows share.</summary>
public static class ConstValue
{
    public const string TeachScene = "Level_0";
    public const string EmptyScene = "Empty";
    public const int FrameRate = 60;
}
