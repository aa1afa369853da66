namespace QuarnNew;

/// <summary>A level that has been entered, and whether for the first time.</summary>
public class EnterLevelArgs
{
    public string levelName = "";
    public bool isFirstEnter;

    public static EnterLevelArgs Create(string levelName, bool isFirstEnter) =>
        new() { levelName = levelName, isFirstEnter = isFirstEnter };
}
