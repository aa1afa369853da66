namespace VudIruv;

/// <summary>Booleans as numbers.</summary>
public static class BoolEx
{
    public static int GetInt(this bool b) => b ? 1 : 0;
}
