namespace VudIruv.AntiAddiction;

/// <summary>How a message board is coloured.</summary>
public enum MessageBoardType
{
    Normal,
    Error,
}
